namespace Rumblegear.Game;

/// <summary>Locks a feature until a campaign level is passed.</summary>
public sealed class LockFeature : FeatureLock
{
    public required int levelRequire;

    protected override void Check()
    {
        if (RuntimeStorage.levelData.currentLevelUnlocked <= levelRequire) SetLock($"PASS Lv.{levelRequire}", $"Win campaign level {levelRequire}, a whole chapter run, to open this.");
    }
}
