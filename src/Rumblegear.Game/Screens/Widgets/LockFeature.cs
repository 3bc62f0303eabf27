namespace Rumblegear.Game;

/// <summary>Locks a feature until a campaign level is passed.</summary>
public sealed class LockFeature : FeatureLock
{
    public required int levelRequire;

    protected override void Check()
    {
        if (RuntimeStorage.levelData.currentLevelUnlocked <= levelRequire) SetLock($"PASS Lv.{levelRequire}", $"Pass stage {levelRequire} of the campaign to open this.");
    }
}
