namespace Rumblegear.Game;

/// <summary>Starts a run of the chosen chapter.</summary>
public sealed class ChapterUIConrtoller : Singleton<ChapterUIConrtoller>
{
    /// <summary>Later chapters can be unlocked and looked at, but have no stages yet.</summary>
    public const int LastPlayableChapter = 1;

    public required Button playBtn;
    public int energyNeed = 5;

    public void ShowBtnPlay() => playBtn.Object.SetActive(true);

    public void HidenBtnPlay() => playBtn.Object.SetActive(false);

    public void LoadHome() => SceneFlow.ActiveScene(SceneName.HOME_SCENE);

    public void PlayGame()
    {
        var chapter = DecodeData.Get(SelectChapterController.SelectedKey, 1);
        if (chapter > LastPlayableChapter || !ChapterManager.Instance.TryBuyRun(chapter, energyNeed)) return;

        // A level and difficulty picked on the map earlier must not colour this run.
        (MapManager.Instance.levelMode, MapManager.Instance.currentLevel) = (0, RuntimeStorage.levelData.currentLevelUnlocked);
        SceneFlow.ActiveScene(SceneName.PRE_PLAY_SCENE, isAddToStack: false);
    }
}
