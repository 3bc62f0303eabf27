namespace Rumblegear.Game;

/// <summary>
/// The save record of the map campaign. Winning a whole map at one difficulty opens its first level at the next.
/// A mode is the number of a <see cref="LevelModeType"/>.
/// </summary>
public sealed class LevelDataPersistent : ICheckedRecord
{
    public const int LevelsPerMap = 15;
    public const int MapCount = 4;

    /// <summary>Winning the last map's last level opens one more, which no map holds.</summary>
    public const int HighestLevel = MapCount * LevelsPerMap + 1;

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

    void ICheckedRecord.KeepInRange(RecordBounds bounds)
    {
        bounds.Cut(levelData, HighestLevel, nameof(levelData));
        foreach (var (index, level) in levelData.Index())
        {
            level.levelID = bounds.Within(level.levelID, index + 1, index + 1, nameof(level.levelID));
            foreach (var mode in (Mode[])[level.modeMedium, level.modeHard, level.modeCrazy])
                mode.turnLose = bounds.Count(mode.turnLose, nameof(mode.turnLose));
        }

        var reached = Reached();
        currentLevelUnlocked = bounds.Within(currentLevelUnlocked, reached, reached, nameof(currentLevelUnlocked));
        AgreeWithProgress(bounds);
    }

    // The progress, the length of the list and the levels won at Medium each tell how far the player came; the most
    // that any of them tells stands, up to the highest level.
    private int Reached()
    {
        var lastWon = levelData.FindLastIndex(level => level.modeMedium.isSuccess) + 1;
        return Math.Clamp(Math.Max(currentLevelUnlocked, Math.Max(levelData.Count, lastWon + 1)), 1, HighestLevel);
    }

    // Every level below the progress was won at Medium, which opened Hard at the first level of each map it finished,
    // and the newest is open; the list holds each of them.
    private void AgreeWithProgress(RecordBounds bounds)
    {
        if (levelData.Count < currentLevelUnlocked) bounds.Kept($"{levelData.Count} levels", $"{currentLevelUnlocked} levels", nameof(levelData));
        while (levelData.Count < currentLevelUnlocked) levelData.Add(new Level(levelData.Count + 1));
        foreach (var level in levelData)
        {
            var (medium, isBelow) = (level.modeMedium, level.levelID < currentLevelUnlocked);
            if (medium.isUnlocked && (medium.isSuccess || !isBelow)) continue;
            bounds.Kept($"level {level.levelID} {(medium.isUnlocked ? "not won" : "locked")}", isBelow ? "won" : "open", nameof(level.modeMedium));
            (medium.isUnlocked, medium.isSuccess) = (true, medium.isSuccess || isBelow);
        }

        for (var map = 1; map * LevelsPerMap < currentLevelUnlocked; map++)
        {
            if (levelData[FirstLevelOf(map) - 1].modeHard is not { isUnlocked: false } hard) continue;
            bounds.Kept($"map {map} won without Hard open", "open", nameof(Level.modeHard));
            hard.isUnlocked = true;
        }
    }

    private static int FirstLevelOf(int map) => (map - 1) * LevelsPerMap + 1;

    private static IEnumerable<int> LevelsOf(int map) => Enumerable.Range(FirstLevelOf(map), LevelsPerMap);

    private Mode? Find(int level, int mode) => levelData.ElementAtOrDefault(level - 1)?.At((LevelModeType)mode);
}
