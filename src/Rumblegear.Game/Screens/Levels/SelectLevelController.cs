/*
 * Drives the row of level buttons for one map, the Go button and the reward area.
 * SelectMapController calls GenerateLevel after a map or difficulty is chosen; that locks or opens
 * the buttons and passes a starting button to ClickLevel. ClickLevel selects and glides to the
 * button, while a scroll by hand reaches SelectLevel through OnValueChange and starts no glide.
 * Button numbers run from 1 within the map, and the difficulty is read from SelectMapController
 * each time.
 */
namespace Rumblegear.Game;

/// <summary>The strip of a map's fifteen level buttons; the one in the middle is chosen.</summary>
public sealed class SelectLevelController : Singleton<SelectLevelController>
{
    private const float SnapSeconds = 0.3f;

    public required List<ItemLevel> listButtonLevel;
    public required ScrollView scrollRectLevel;
    public required UiRect levelContent;
    public required SceneObject comingSoonTxt, rewardCompleteTxt;
    public Vector2 size1 = new(150, 128), size2 = new(176, 150), size3 = new(216, 184);
    public int currentActiveLevelButton = 1;
    public int currentMapSelected = 1;
    public bool isSnap;

    private static int PerMap => LevelDataPersistent.LevelsPerMap;

    private static LevelModeType Mode => SelectMapController.Instance.currentMode;

    /// <summary>
    /// Turns the button number into a campaign-wide level: with fifteen levels per map, button 4 on
    /// map 3 is 4 + 45 - 15 = 34.
    /// </summary>
    public int GetCurrentLevelSelected() => currentActiveLevelButton + currentMapSelected * PerMap - PerMap;

    public void GenerateLevel(int mapID)
    {
        currentMapSelected = mapID;
        var levels = RuntimeStorage.levelData;
        var unlocked = levels.GetCurrentLevelUnlockInMap(mapID);
        var highest = levels.GetMaxLevelSuccessInMap(mapID, (int)Mode);
        foreach (var (index, button) in listButtonLevel.Index())
        {
            var level = (mapID - 1) * PerMap + index + 1;
            button.setUp(level);
            // A button opens only if it lies within the map's unlocked count and its level is also
            // unlocked on the current difficulty.
            if (index >= unlocked) button.UnActiveLevel();
            else if (IsOpen(level)) button.ActiveLevel();
            else button.UnActiveLevel();
        }

        // The remainder turns a campaign level into a button number, with 0 standing for the last
        // button: 32 gives 2, and 30 gives 15.
        ClickLevel(highest % PerMap is 0 ? PerMap : highest % PerMap);
    }

    public void ClickLevel(int levelID)
    {
        currentActiveLevelButton = levelID;
        SelectLevel(levelID);
        SnapTo(listButtonLevel[levelID - 1].Rect);
    }

    public void SelectLevel(int levelID)
    {
        currentActiveLevelButton = levelID;
        var level = GetCurrentLevelSelected();
        var canGo = level <= RuntimeStorage.levelData.currentLevelUnlocked && IsOpen(level);
        if (canGo) MapUIController.Instance.ActiveButtonGo();
        else MapUIController.Instance.HiddenButtonGo();
        // For button 5, index 4 gets size3, indexes 3 and 5 get size2, and the rest get size1.
        foreach (var (index, button) in listButtonLevel.Index())
            button.Rect.Size = index == levelID - 1 ? size3 : Math.Abs(index - (levelID - 1)) == 1 ? size2 : size1;
        // Runs after the Go button is set, because a level beyond MaxLevelNow must hide it again.
        GenerateReward();
    }

    public void GenerateReward()
    {
        var level = GetCurrentLevelSelected();
        var rewards = RewardController.Instance;
        var map = MapUIController.Instance;
        rewards.Clear();
        if (level > GameManager.Instance.MaxLevelNow)
        {
            comingSoonTxt.SetActive(true);
            rewardCompleteTxt.SetActive(false);
            Log.Info("Comming soon");
            map.HiddenButtonGo();
            map.rewardPanel.SetActive(false);
            return;
        }

        comingSoonTxt.SetActive(false);
        var levels = RuntimeStorage.levelData;
        // The count is tested first, so a level with no record yet is treated as not won.
        if (levels.levelData.Count < level || !levels.CheckLevelSuccess(level, (int)Mode))
        {
            map.ActiveReward();
            rewards.SetUpReward("Level" + level + "_1", (int)Mode);
        }
        else rewards.SetSuccess();
    }

    /// <summary>Glides the strip until the button stands in the middle. Scroll notices meanwhile are the glide's own.</summary>
    public void SnapTo(UiRect target)
    {
        // Raised before the routine starts, so that OnValueChange ignores scrolling until the
        // tween ends and lowers it.
        isSnap = true;
        StopRoutines();
        Run(Snap(target));
    }

    /// <summary>The new sizes are laid out first, or the middle would be measured on the old ones.</summary>
    private IEnumerator<Wait> Snap(UiRect target)
    {
        yield return Wait.Frame;
        var start = levelContent.AnchoredPosition;
        // CenterOn moves the content at once; its X is read as the goal, then the start position
        // is put back so the tween has a distance to cover.
        scrollRectLevel.CenterOn(target);
        var end = currentActiveLevelButton > 0 ? levelContent.AnchoredPosition.X : 0;
        levelContent.AnchoredPosition = start;
        levelContent.TweenAnchoredX(end, SnapSeconds).Then(() => isSnap = false);
    }

    /// <summary>The strip's scroll notice. Only a change of the middle button does any work.</summary>
    public void OnValueChange()
    {
        if (isSnap) return;
        // Progress is cut into equal slices: with fifteen buttons, 0.5 falls in slice 7 and picks
        // button 8. The clamp keeps a progress of 1 on button 15.
        var chosen = Math.Clamp((int)(scrollRectLevel.Progress / (1f / PerMap)), 0, PerMap - 1) + 1;
        if (chosen != currentActiveLevelButton) SelectLevel(chosen);
    }

    /// <summary>
    /// A level without a record counts as closed, since ElementAtOrDefault gives null outside the
    /// list.
    /// </summary>
    private static bool IsOpen(int level) => RuntimeStorage.levelData.levelData.ElementAtOrDefault(level - 1)?.At(Mode) is { isUnlocked: true };
}
