namespace Rumblegear.Game;

/// <summary>The level grid's Go button, reward panel and completed note, and the start of a map level.</summary>
public sealed class MapUIController : Singleton<MapUIController>
{
    private const int EnergyNeed = 5;

    public required SceneObject buttonGo, rewardPanel, completeTxt;
    public LevelModeType currentMode = LevelModeType.Medium;

    public void HiddenButtonGo() => buttonGo.SetActive(false);

    public void ActiveButtonGo() => buttonGo.SetActive(true);

    public void ActiveReward()
    {
        rewardPanel.SetActive(true);
        completeTxt.SetActive(false);
    }

    public void HiddenReward()
    {
        rewardPanel.SetActive(false);
        completeTxt.SetActive(true);
    }

    public void LoadHome() => SceneFlow.ActiveScene(SceneName.HOME_SCENE);

    /// <summary>A map level is a fresh run of the first chapter at the chosen level and difficulty.</summary>
    public void PlayGame()
    {
        var mode = SelectMapController.Instance.currentMode;
        if (!ChapterManager.Instance.TryBuyRun(1, EnergyNeed, () => CountQuests(mode))) return;
        currentMode = mode;
        var map = MapManager.Instance;
        (map.currentLevel, map.levelMode) = (SelectLevelController.Instance.GetCurrentLevelSelected(), currentMode);
        SceneFlow.ActiveScene(SceneName.PRE_PLAY_SCENE, isAddToStack: false);
    }

    protected override void OnStart()
    {
        GameManager.Instance.currentState = StateTypes.SELECT_LEVEL;
        if (Buffer.HasInstance) Buffer.Instance.ButtonSave.SetActive(true);
    }

    // The panel outlives the screen, and its Start means this screen's level.
    protected override void OnDestroy()
    {
        if (Buffer.HasInstance) Buffer.Instance.ButtonSave.SetActive(false);
        base.OnDestroy();
    }

    private static void CountQuests(LevelModeType mode)
    {
        QuestType[] quests = mode switch
        {
            LevelModeType.Crazy => [QuestType.PLAY_CRAZY_LEVEL_1, QuestType.PLAY_CRAZY_LEVEL_2, QuestType.PLAY_CRAZY_LEVEL_3],
            LevelModeType.Hard => [QuestType.PLAY_HARD_LEVEL_1, QuestType.PLAY_HARD_LEVEL_2, QuestType.PLAY_HARD_LEVEL_3],
            _ => [],
        };
        foreach (var quest in quests)
            if (RuntimeStorage.questData.IsHaveQuest(quest)) RuntimeStorage.questData.UpdateQuestProcess(quest, 1);
    }
}
