namespace Rumblegear.Game;

/// <summary>
/// The save record of the map campaign. Winning a whole map at one difficulty opens its first level at the next.
/// A mode is the number of a <see cref="LevelModeType"/>.
/// </summary>
public sealed class LevelDataPersistent : ICheckedRecord
{
    public const int LevelsPerMap = 15;

    /// <summary>The campaign progress that the whole game reads.</summary>
    public int currentLevelUnlocked = 1;

    public readonly List<Level> levelData = [new(1)];

    public void CompleteLevel(int level, int mode)
    {
        if (Find(level, mode) is not { isUnlocked: true, isSuccess: false } played) return;
        var isMedium = mode == (int)LevelModeType.Medium;
        if (isMedium && level != currentLevelUnlocked) return;

        played.isSuccess = true;
        if (level % LevelsPerMap == 0) Find(FirstLevelOf(GetMapByLevel(level)), mode + 1)?.isUnlocked = true;
        else Find(level + 1, mode)?.isUnlocked = true;

        if (isMedium) UnlockNextLevel();
        else SaveData();
    }

    public void UnlockNextLevel()
    {
        levelData.Add(new Level(++currentLevelUnlocked));
        SaveData();
    }

    public void IncreaseLose(int level, int mode)
    {
        if (Find(level, mode) is { } played) played.turnLose++;
        SaveData();
    }

    public bool CheckLevelSuccess(int level, int mode) => Find(level, mode) is { isSuccess: true };

    public bool CheckLevelPlayed(int level, int mode) => Find(level, mode) is { isUnlocked: true, isSuccess: true };

    /// <summary>Whether the level's whole map is won at that difficulty.</summary>
    public bool CheckAllLevelModeSuccess(int level, int mode) =>
        !Enum.IsDefined((LevelModeType)mode) || LevelsOf(GetMapByLevel(level)).All(each => CheckLevelSuccess(each, mode));

    /// <summary>Opens a difficulty throughout the level's map, without writing.</summary>
    public void UnlockAllLevelMode(int level, int mode)
    {
        foreach (var each in LevelsOf(GetMapByLevel(level))) Find(each, mode)?.isUnlocked = true;
    }

    /// <summary>The map's highest level that is open at that difficulty, else its first.</summary>
    public int GetMaxLevelSuccessInMap(int map, int mode) =>
        LevelsOf(map).LastOrDefault(each => Find(each, mode) is { isUnlocked: true }, FirstLevelOf(map));

    public int GetCurrentCampaignLevel() => currentLevelUnlocked;

    public int GetCurrentMapUnlocked() => GetMapByLevel(currentLevelUnlocked);

    public int GetCurrentMap(int level) => GetMapByLevel(level);

    public int GetMapByLevel(int level) => (level + LevelsPerMap - 1) / LevelsPerMap;

    /// <summary>How many of the map's levels are open: 0 or less for a map not reached.</summary>
    public int GetCurrentLevelUnlockInMap(int map) => Math.Min(LevelsPerMap, currentLevelUnlocked - FirstLevelOf(map) + 1);

    public void SaveData() => RuntimeStorage.SaveData(RuntimeStorage.DataPersistantType.LEVEL_DATA, this);

    bool ICheckedRecord.IsSound() => currentLevelUnlocked >= 1 && levelData.Count == currentLevelUnlocked;

    void ICheckedRecord.KeepInRange(RecordBounds bounds)
    {
        foreach (var level in levelData)
            foreach (var mode in (Mode[])[level.modeMedium, level.modeHard, level.modeCrazy])
                mode.turnLose = bounds.Count(mode.turnLose, nameof(mode.turnLose));
    }

    private static int FirstLevelOf(int map) => (map - 1) * LevelsPerMap + 1;

    private static IEnumerable<int> LevelsOf(int map) => Enumerable.Range(FirstLevelOf(map), LevelsPerMap);

    private Mode? Find(int level, int mode) => levelData.ElementAtOrDefault(level - 1)?.At((LevelModeType)mode);
}
