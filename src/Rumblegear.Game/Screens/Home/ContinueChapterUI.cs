namespace Rumblegear.Game;

/// <summary>Offers to take up an interrupted run, free of energy, until the player takes it up or declines it.</summary>
public sealed class ContinueChapterUI : Component
{
    public required Label stageTxt;

    private static int StoredChapter => Math.Max(1, DecodeData.Get("continue_chapter", 1));
    private static int StoredStage => Math.Max(1, DecodeData.Get("continue_chapter_stage", 1));

    public void ContinueChapter()
    {
        DecodeData.Set("continue_sound", 0);
        var run = ChapterManager.Instance;
        (run.chapter, run.stage) = (StoredChapter, StoredStage);

        // The launch pad picks its level by the game's mode, which the last event or match may have changed.
        run.currentGameMode = GameManager.Instance.currentGameMode = GameMode.Campaign;
        SceneFlow.ActiveScene(SceneName.PRE_PLAY_SCENE);
    }

    /// <summary>The run is thrown away only here, at the player's word.</summary>
    public void Decline()
    {
        DecodeData.Set("is_continue_chapter", 0);
        NPopupController.Instance.ClosePopup();
    }

    protected override void OnEnable() => stageTxt.Text = $"Stage {StoredChapter}-{StoredStage}";
}
