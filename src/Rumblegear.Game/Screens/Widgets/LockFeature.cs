namespace Rumblegear.Game;

/// <summary>Locks a feature until a campaign level is passed.</summary>
public sealed class LockFeature : FeatureLock
{
    public required int levelRequire;

    protected override void Check()
    {
        // Named by the stage that opens it, as the campaign names its stages; "pass" read as the season pass.
        if (RuntimeStorage.levelData.currentLevelUnlocked <= levelRequire) SetLock($"Stage {levelRequire + 1}", $"Reach stage {levelRequire + 1} of the campaign to open this.");
    }
}
