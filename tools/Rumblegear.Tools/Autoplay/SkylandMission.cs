namespace Rumblegear.Tools;

/// <summary>A sky-island run from the event screen: island after island, until the car falls or the thirtieth is won.</summary>
public sealed class SkylandMission : Mission
{
    public override string Name => "skyland";

    public override int Stage => GameManager.Instance.skylandStageNow;

    protected override string WayIn => "open NEvent\nclick \"Play Skyland\"\nexpect-scene Skyland";

    protected override void Prepare(Gear gear)
    {
        base.Prepare(gear);
        PreparedSave.UnlockLevel(Math.Max(RuntimeStorage.levelData.currentLevelUnlocked, 5));
    }
}
