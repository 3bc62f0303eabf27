namespace Rumblegear.Game;

/// <summary>Carries the chosen map level and difficulty into a level. A fresh one has no difficulty, which plays as medium.</summary>
public sealed class MapManager : Singleton<MapManager>
{
    public int currentLevel;
    public LevelModeType levelMode;
    public int currentMap = 1;

    protected override void OnWake()
    {
        base.OnWake();
        Object.KeepAcrossScenes();
        currentLevel = RuntimeStorage.levelData.currentLevelUnlocked;
    }
}
