namespace Rumblegear.Game;

/// <summary>The progress of one difficulty of a level or chapter.</summary>
public sealed class Mode
{
    public bool isSuccess;
    public bool isUnlocked;
    public int turnLose;

    public void IncreaseLose()
    {
        turnLose++;
        RuntimeStorage.levelData.SaveData();
    }
}
