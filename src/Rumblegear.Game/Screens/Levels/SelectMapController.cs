/*
 * Chooses the map and difficulty that the level strip shows. On start it sets the card locks from
 * saved progress and opens the newest unlocked map. Each choice flows from ClickMap through
 * GenerateMode and SelectMode to SelectLevelController.GenerateLevel, which reads currentMode back
 * from here. When the wanted board opened the screen, a second pass may then move to another map.
 */
namespace Rumblegear.Game;

/// <summary>The map cards and the difficulty tabs of the level grid.</summary>
public sealed class SelectMapController : Singleton<SelectMapController>
{
    public const string FromWantedKey = "from_wanted";

    private const float SnapSeconds = 0.3f;

    public required List<ItemMap> listMap;
    public required ScrollView scrollRectMap;
    public required UiRect mapContent;

    /// <summary>Medium, Hard and Crazy.</summary>
    public required List<LevelMode> listLevelModeButton;

    public LevelDataPersistent levelData = null!;
    public int currentLevelUnlocked = 1;
    public int currentMapUnlocked = 1;
    public int currentActiveMap = 1;
    public LevelModeType currentMode = LevelModeType.Medium;

    /// <summary>The wanted board's Go opened this screen; the grid clears the mark once it has read it.</summary>
    public static bool SentByWanted => DecodeData.Get(FromWantedKey) == 1;

    public void ClickMap(int mapID)
    {
        // An unknown or locked map is ignored, and the present choice stays.
        if (listMap.Find(card => card.mapID == mapID) is not { isLock: false } chosen) return;
        foreach (var card in listMap) card.SetUnActive();
        chosen.SetActive();
        (MapManager.Instance.currentMap, currentActiveMap) = (mapID, mapID);
        // Passes the map's first level: with fifteen levels per map, map 3 gives 45 - 14 = 31.
        GenerateMode(mapID * LevelDataPersistent.LevelsPerMap - (LevelDataPersistent.LevelsPerMap - 1));
    }

    /// <summary>A map opens on the highest difficulty that it has unlocked.</summary>
    public void GenerateMode(int firstLevel)
    {
        var (medium, hard, crazy) = (listLevelModeButton[0], listLevelModeButton[1], listLevelModeButton[2]);
        medium.SetUnlock();
        var mode = LevelModeType.Medium;
        // Hard opens once Medium is complete on this map.
        if (levelData.CheckAllLevelModeSuccess(firstLevel, (int)LevelModeType.Medium))
        {
            hard.SetUnlock();
            mode = LevelModeType.Hard;
        }
        else hard.SetLock();

        // Crazy needs Hard complete and its tab unlocked, so the Hard tab must be settled first.
        if (levelData.CheckAllLevelModeSuccess(firstLevel, (int)LevelModeType.Hard) && !hard.isLock)
        {
            crazy.SetUnlock();
            mode = LevelModeType.Crazy;
        }
        else crazy.SetLock();

        SelectMode(mode);
    }

    public void SelectMode(LevelModeType mode)
    {
        if (mode is >= LevelModeType.Medium and <= LevelModeType.Crazy)
        {
            // Locked tabs are passed over, so they keep their locked look.
            foreach (var tab in listLevelModeButton)
                if (!tab.isLock) tab.SetUnActive();
            // The list must stay in the order Medium, Hard, Crazy, because the enum value less one
            // is the index.
            listLevelModeButton[(int)mode - 1].SetActive();
            currentMode = mode;
        }

        // Both refreshes come after currentMode is set, as the level strip reads it. They run even
        // when the mode is out of range, with the old mode kept.
        UpdateMapProcess(currentActiveMap);
        SelectLevelController.Instance.GenerateLevel(currentActiveMap);
    }

    public void UpdateMapProcess(int mapID) => listMap.Find(card => card.mapID == mapID)?.UpdateProcess();

    public void SnapTo(UiRect target)
    {
        // Centres once to measure the goal, then restores the start so that the tween can glide
        // there. Maps 1 and 2 glide to Y 0 instead.
        var start = mapContent.AnchoredPosition;
        scrollRectMap.CenterOn(target);
        var end = currentActiveMap > 2 ? mapContent.AnchoredPosition : start with { Y = 0 };
        mapContent.AnchoredPosition = start;
        mapContent.TweenAnchoredY(end.Y, SnapSeconds);
    }

    protected override void OnStart()
    {
        // Must be set before ClickMap runs, since GenerateMode reads it.
        levelData = RuntimeStorage.levelData;
        // Kept in a local because the mark is cleared below, while the answer is needed again at
        // the end.
        var hunting = SentByWanted;
        if (hunting)
        {
            if (MapManager.HasInstance) (MapManager.Instance.levelMode, MapManager.Instance.currentLevel) = (LevelModeType.Hard, 1);
            DecodeData.Set(FromWantedKey, 0);
        }

        currentLevelUnlocked = levelData.currentLevelUnlocked;
        currentMapUnlocked = levelData.GetCurrentMapUnlocked();
        // With three maps unlocked, indexes 0 and 1 are unlocked here and index 3 onward is
        // locked; index 2, the newest, is left to the next step.
        foreach (var (index, card) in listMap.Index())
        {
            if (index < currentMapUnlocked - 1) card.SetUnLock();
            else if (index >= currentMapUnlocked) card.SetLock();
        }

        // If the unlocked count points past the last card, no map is opened here.
        if (listMap.ElementAtOrDefault(currentMapUnlocked - 1) is { } newest)
        {
            newest.SetActive();
            ClickMap(newest.mapID);
            scrollRectMap.CenterOn(newest.Object.Require<UiRect>());
        }

        // Comes last, because it compares its find with the map opened above.
        if (hunting) OpenHuntingGround();
    }

    /// <summary>
    /// Wanted monsters roam only beyond Medium, so a hunter lands on the newest map whose harder difficulty is open,
    /// and that map opens on it.
    /// </summary>
    private void OpenHuntingGround()
    {
        // Takes the last unlocked card in the list whose Medium levels are all won. With no such
        // card, or if it is already open, the current choice stands.
        var ground = listMap.LastOrDefault(card => !card.isLock
            && levelData.CheckAllLevelModeSuccess(card.mapID * LevelDataPersistent.LevelsPerMap - (LevelDataPersistent.LevelsPerMap - 1), (int)LevelModeType.Medium));
        if (ground is null || ground.mapID == currentActiveMap) return;
        ClickMap(ground.mapID);
        scrollRectMap.CenterOn(ground.Object.Require<UiRect>());
    }
}
