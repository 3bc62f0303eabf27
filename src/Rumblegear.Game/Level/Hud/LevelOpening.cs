namespace Rumblegear.Game;

/// <summary>What a level shows before play: the countdown or the wipe, and then its banner or tip.</summary>
public sealed class LevelOpening : Component
{
    /// <summary>How long the start panel shows before its text reads "GO!".</summary>
    public const float CountSeconds = 2;

    private const float FadeSeconds = 0.2f;
    private const string JumpTipSeenKey = "TipJump";

    public required UiGroup startCanvasGroup;
    public required Label startTimeText, stageTxt;
    public required SceneObject stageUI;
    public UiRect? headerStart;
    public Label? levelName;

    public static bool IsSkylandContinued => DecodeData.Get("skyland_continue_play") == 1;

    private static UIGameplay Hud => UIGameplay.Instance;

    public void Begin() => Run(Open(GameManager.Instance.currentGameMode));

    /// <summary>Where the header starts, off the screen's left, before it slides back to its place.</summary>
    public static readonly Vector2 HeaderStart = new(-800, -206);

    /// <summary>The campaign's opening names the map level. A test drive plays none.</summary>
    public static bool HasHeader => GameManager.Instance.currentGameMode == GameMode.Campaign && !NTutorial.HasInstance
        && !(LevelManager.HasInstance && LevelManager.Instance.isTryNow);

    /// <summary>Slides in the level's header, where a scene has one. It names the level and difficulty being played.</summary>
    public void InitHeaderStartData()
    {
        if (headerStart is null || levelName is null) return;
        var map = MapManager.Instance;
        levelName.Text = $"Level {map.currentLevel}" + DifficultyName(map.levelMode);
        var restingX = headerStart.AnchoredPosition.X;
        headerStart.AnchoredPosition = HeaderStart;
        headerStart.TweenAnchoredX(restingX, 0.5f).Eased(Ease.InOutBack);
    }

    private static string DifficultyName(LevelModeType mode) => mode switch
    {
        LevelModeType.Hard => " - <color=orange>Hard</color>",
        LevelModeType.Crazy => " - <color=red>Crazy</color>",
        _ => " - <color=blue>Normal</color>",
    };

    private IEnumerator<Wait> Open(GameMode mode)
    {
        if (NTutorial.HasInstance)
        {
            Hud.gameplayCanvas.ShowCanvas(FadeSeconds);
            LevelManager.Instance.StartPlayTime();
            yield break;
        }

        if (mode == GameMode.Campaign && ChapterManager.Instance.stage != 1) Hud.StartTransition();
        else if (mode == GameMode.PVP || (mode == GameMode.SkylandChallenge && IsSkylandContinued)) startCanvasGroup.ShowCanvas(FadeSeconds);
        else if (mode is GameMode.Campaign or GameMode.DangerousRoad or GameMode.SkylandChallenge or GameMode.Survival)
        {
            yield return Wait.Seconds(0.25f);
            startCanvasGroup.ShowCanvas(FadeSeconds);
            startTimeText.Text = "";
            yield return Wait.Seconds(CountSeconds);
            startTimeText.Text = "GO!";
            yield return Wait.Seconds(0.5f);
        }

        if (mode == GameMode.SkylandChallenge) ShowSkylandStage();
        else if (mode == GameMode.DangerousRoad) ShowRoadTip();
        else if (mode == GameMode.Campaign) ShowCampaignTips();
        startCanvasGroup.HideCanvas(FadeSeconds);
        Hud.gameplayCanvas.ShowCanvas(FadeSeconds);
        // The road's tip holds the game here, so its clock waits for START.
        LevelManager.Instance.StartPlayTime();
    }

    /// <summary>
    /// The tip stops the clock that the start panel would fade on, so the lights and "GO!" go at once, before the tip
    /// opens over where they stood.
    /// </summary>
    private void ShowRoadTip()
    {
        startCanvasGroup.HideImmedialyCanvas();
        Hud.tips.ShowTip();
    }

    private void ShowSkylandStage()
    {
        stageTxt.Text = $"Stage {LevelManager.Instance.currentLevel}";
        stageUI.SetActive(true);
    }

    private void ShowCampaignTips()
    {
        var mapLevel = MapManager.Instance.currentLevel;
        var isPlaying = GameManager.Instance.currentState == StateTypes.GAMEPLAY;
        if (mapLevel >= 5 && !Preferences.Has(JumpTipSeenKey) && isPlaying)
        {
            Preferences.SetInt(JumpTipSeenKey, 1);
            Hud.tips.ShowTipJump();
        }
        else if (mapLevel == 3 || (LevelManager.Instance.levelConfig.saveVictim && isPlaying)) Hud.tips.ShowTipSaveVictim();

        if (ChapterManager.Instance is { chapter: 1, stage: 3 }) After(1, Hud.tips.ShowTipJump);
    }
}
