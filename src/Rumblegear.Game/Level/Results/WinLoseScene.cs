/*
 * Settles a finished run and leads the player out of it. OnWake quiets the level underneath, then
 * OnStart fills the texts, prepares a win's bonus offer, records the outcome and starts Settle,
 * which pays everything in one transaction before unloading the level. Each payment takes a hidden
 * cell through GetSlot, and ShowContent later reveals the collected cells. Settle starts that
 * reveal itself unless PrepareWin has set haveBonusReward; then it waits for GrantBonus or
 * HideBonusBtnEvent. The button events at the end choose the next scene.
 */
namespace Rumblegear.Game;

/// <summary>The result of a run, loaded on top of its level. It pays at once, unloads the level, and then reveals what it paid.</summary>
public sealed class WinLoseScene : Component
{
    public const int EventReplayEnergy = 10;

    /// <summary>
    /// Only the presence of the first key matters: it is missing until the first bonus has been
    /// paid.
    /// </summary>
    private const string FirstBonusKey = "isFirstBonus", BonusCounterKey = "bonus_counter";
    private const int NewModeLevel = 5;
    private const float FadeSeconds = 0.2f;

    public required bool isWin;
    public required UiGroup canvasGroup, bottomCanvas, bonusCanvas;
    public required SceneObject bonusContainer, miniBonusContainer, openBonusObj, watchVideoObj;
    public required SceneObject replayBtn, bottomButon, bottomForSkyland, noRewardsNote;
    public required Button bonusBtn, miniBonusBtn;
    public required Label levelText, timeComplete, stageComplete;
    public required Image rewardBorderImg;
    public required ContainerWinLose rewardContainer;
    public required Template winloseSlotPrefab;
    public required ExperienceBar experience;
    public required PopupCommon newModePopup;
    public required SoundClip winClip, loseClip, revealClip;

    /// <summary>
    /// Cells in the order they were paid, which is also the order of the reveal. Bonus cells come
    /// after the run's loot.
    /// </summary>
    private readonly List<WinLoseSlot> slots = [];
    /// <summary>
    /// True only after a campaign win while the first bonus is still unpaid. PrepareWin must set it
    /// before Settle reads it.
    /// </summary>
    private bool haveBonusReward;

    private static GameManager Game => GameManager.Instance;
    private static GameMode Mode => Game.currentGameMode;
    private SceneObject contents => rewardContainer.Object;

    public static SceneName LevelSceneOf(GameMode mode) => mode switch
    {
        GameMode.SkylandChallenge => SceneName.SKYLAND_SCENE,
        GameMode.DangerousRoad => SceneName.DANGEROUSROAD_SCENE,
        _ => SceneName.GAMEPLAY_SCENE,
    };

    /// <summary>
    /// Payout calls this for each thing it pays. The cell is filled at once but stays hidden until
    /// ShowContent reaches it.
    /// </summary>
    public WinLoseSlot GetSlot(bool isBonusReward)
    {
        var slot = PoolByID.Instance.GetPrefab<WinLoseSlot>(winloseSlotPrefab, contents);
        // Set in both cases, because a cell from the pool may still carry the label of its last
        // use.
        slot.ShowBonusReward(isBonusReward);
        slot.Hide();
        slots.Add(slot);
        return slot;
    }

    /// <summary>The first bonus ever is a gift; later ones take a video.</summary>
    public void ShowAds()
    {
        AnalystManager.Instance.ClickBonusReward();
        AnalystManager.Instance.VideoClick(VideoLocation.BonusReward);
        if (Preferences.Has(FirstBonusKey)) IronsourceManager.Instance.ShowRewardVideoAds(GrantBonus);
        else GrantBonus();
    }

    /// <summary>
    /// Declines the bonus. The run's own loot is still waiting for its reveal if the first bonus
    /// was on offer, so it starts here.
    /// </summary>
    public void HideBonusBtnEvent()
    {
        bonusCanvas.HideCanvas(FadeSeconds);
        Run(ShowContent());
    }

    public void HomeEvent()
    {
        ShowInterVideo();
        SceneFlow.ActiveScene(SceneName.HOME_SCENE);
    }

    public void NextEvent()
    {
        if (Mode is GameMode.Campaign or GameMode.DangerousRoad) ShowInterVideo();
        if (Mode == GameMode.Campaign) SceneFlow.ActiveScene(SceneName.SELECT_LEVEL_SCENE);
        else if (Mode is GameMode.DangerousRoad or GameMode.SkylandChallenge) SceneFlow.ActiveScene(SceneName.EVENT_SCENE);
    }

    /// <summary>
    /// A campaign replay goes back to the level choice and costs nothing here. The two event modes
    /// start again at once for 10 energy: with 10 the level loads and 0 is left, with 9 the event
    /// screen opens and nothing is taken.
    /// </summary>
    public void ReplayEvent()
    {
        ShowInterVideo();
        if (Mode == GameMode.Campaign) SceneFlow.ActiveScene(SceneName.SELECT_LEVEL_SCENE);
        if (Mode is not (GameMode.DangerousRoad or GameMode.SkylandChallenge)) return;
        if (Mode == GameMode.SkylandChallenge) SkylandRun.Begin();

        // Asked once, before the charge, so that the chosen scene and the payment rest on the same
        // answer.
        var canPay = CurrencySystem.GetCurrency(CurrencyType.ENERGY) >= EventReplayEnergy;
        SceneFlow.ActiveScene(canPay ? LevelSceneOf(Mode) : SceneName.EVENT_SCENE);
        if (canPay) CurrencySystem.ChangeEnergy(-EventReplayEnergy);
    }

    public void UpgradeCarEvent() => SceneFlow.ActiveScene(SceneName.GARAGE_SCENE);

    public void GotoSkyLandEvent() => SceneFlow.ActiveScene(SceneName.EVENT_SCENE);

    public void GotoPvpModeEvent()
    {
        // Set before the scene change, so that the home screen finds the request when it opens.
        Game.isShowPvpPopup = true;
        SceneFlow.ActiveScene(SceneName.HOME_SCENE);
    }

    protected override void OnWake()
    {
        // Keeps the screen invisible until OnStart has filled it and fades it in.
        canvasGroup.Alpha = 0;
        // The level is still loaded beneath this screen, so its listener and its interface have to
        // step back, if they exist.
        if (CameraControl.HasInstance) CameraControl.Instance.DisableAudioListener();
        if (UIGameplay.HasInstance) UIGameplay.Instance.MakeWayForResult();
    }

    // Not on being enabled: the cells' pool and the panels must have woken first.
    protected override void OnStart()
    {
        SoundManager.Instance.StopMainAudioSource();
        ShowTexts();
        if (isWin) PrepareWin();
        RunRecords.RecordOutcome(isWin);
        canvasGroup.ShowCanvas(0.85f);
        Run(Settle());
    }

    /// <summary>
    /// Shows a video between scenes unless a result tutorial is open, the player has any VIP level,
    /// the first chapter is unlocked but still below stage 2, or too little time has passed since
    /// the timer was reset. The callers change scene whether or not one is shown.
    /// </summary>
    private static void ShowInterVideo()
    {
        if (TutorialWinUI.IsShowing || TutorialLoseUI.IsShowing) return;
        if (Vip.GetCurrentVip() > 0 || RuntimeStorage.chapterData.Chapters[0] is { IsUnlocked: true, CurrentStage: < 2 }) return;
        if (Game.TimeResetInter < Game.MinTimeShowInter)
        {
            Log.Info($"Chua du thoi gian show inter: {Game.TimeResetInter}/{Game.MinTimeShowInter}");
            return;
        }

        AnalystManager.Instance.AdsInterCanShow();
        if (!IronsourceManager.HasInstance) return;
        IronsourceManager.Instance.ShowInterAds(callBackFaild: () => Log.Info("Show Inter Video faild"));
        LevelVideo.FlagAdShowing();
    }

    /// <summary>
    /// All three texts are written in every mode, but only the label of the current mode is
    /// switched on.
    /// </summary>
    private void ShowTexts()
    {
        Show(levelText, GameMode.Campaign, $"Stage {ChapterManager.Instance.stage}");
        Show(timeComplete, GameMode.DangerousRoad, "Total time: " + ClockText.Of(LevelManager.Instance.timePlay));
        Show(stageComplete, GameMode.SkylandChallenge, $"Stage {Game.skylandStageNow}/30");

        static void Show(Label label, GameMode mode, string text)
        {
            label.Text = text;
            label.Object.SetActive(Mode == mode);
        }
    }

    private void PrepareWin()
    {
        // Settle has not completed the level yet, so this compares the newest level as it stood
        // before this win.
        if (RuntimeStorage.levelData.currentLevelUnlocked == NewModeLevel) After(3, newModePopup.OpenEvent);
        // Shows the experience before the gain. Settle raises the bar from there once it knows the
        // amount.
        experience.ShowCurrent();
        if (Mode == GameMode.DangerousRoad) replayBtn.SetActive(false);
        if (Mode != GameMode.Campaign) return;

        // Until the first bonus is paid the large panel offers it as a gift; afterwards the small
        // one offers a video. Just one of the two panels is on, and only its button is wired.
        haveBonusReward = !Preferences.Has(FirstBonusKey);
        openBonusObj.SetActive(haveBonusReward);
        watchVideoObj.SetActive(!haveBonusReward);
        bonusContainer.SetActive(haveBonusReward);
        miniBonusContainer.SetActive(!haveBonusReward);
        (haveBonusReward ? bonusBtn : miniBonusBtn).Clicked = ShowAds;
        // Counts campaign wins made after the first bonus was paid.
        if (!haveBonusReward) Preferences.SetInt(BonusCounterKey, Preferences.GetInt(BonusCounterKey) + 1);
    }

    private IEnumerator<Wait> Settle()
    {
        var isCampaign = Mode == GameMode.Campaign;
        // Filled inside the transaction and used after it, to move the experience bar.
        var exp = 0;

        // The quests, the level, the experience and the loot land in several records and the preferences: all or none.
        RuntimeStorage.Together(() =>
        {
            RunRecords.CreditQuests(isWin);
            if (isCampaign && isWin) exp = RunRecords.CompleteCampaignLevel();
            // A campaign run is paid whether won or lost, a dangerous road only when won, and a
            // sky-island run gets no loot here.
            if (isCampaign || (isWin && Mode == GameMode.DangerousRoad)) new Payout(() => GetSlot(isBonusReward: false)).PayRunLoot(isCampaign, isWin);
        });
        if (isCampaign && isWin) Run(experience.IncreaseEXPEff(exp));
        yield return Wait.Seconds(0.5f);

        // CreditQuests takes its kill counts from LevelManager, so the level must not go before
        // the settlement is through.
        SceneFlow.RemoveScene(LevelSceneOf(Mode));
        SoundManager.Instance.MainPOS(isWin ? winClip : loseClip);
        // While the first bonus is on offer the reveal waits, so that its prizes can appear
        // together with the loot.
        if (!haveBonusReward) Run(ShowContent());
        // Must follow CompleteCampaignLevel, which still needs the level just played and whose
        // unlocking decides whether the next map is open.
        RunRecords.AdvanceChosenLevel();
    }

    private void GrantBonus()
    {
        // Both offers go before anything is paid, so the same offer cannot be pressed again.
        bonusContainer.SetActive(false);
        miniBonusContainer.SetActive(false);
        var payout = new Payout(() => GetSlot(isBonusReward: true));

        // The first bonus is marked paid in the same save as its prizes.
        RuntimeStorage.Together(() =>
        {
            // Read before the key is set below, so the very first grant pays the fixed gift and
            // later ones the random pair.
            if (Preferences.Has(FirstBonusKey)) payout.PayRandomBonus();
            else
            {
                payout.PayFirstBonus();
                Preferences.SetInt(FirstBonusKey, 1);
            }
        });

        AnalystManager.Instance.VideoWatched(VideoLocation.BonusReward);
        Run(ShowContent());
    }

    private IEnumerator<Wait> ShowContent()
    {
        rewardBorderImg.TweenColor(StaticVariables.WHITE_INTERACTABLE, 0.15f);
        // No cells were taken, as after a lost dangerous road, so a note stands in for the empty
        // container.
        noRewardsNote.SetActive(slots.Count == 0);
        yield return Wait.Seconds(0.2f);
        // Walks a copy, because the loop pauses between cells and a bonus granted meanwhile adds
        // to the list, which would break a loop over the list itself. Eight cells take about 8 *
        // 0.075 = 0.6 seconds.
        foreach (var slot in slots.ToArray())
        {
            slot.Show();
            SoundManager.Instance.MainPOS(revealClip);
            yield return Wait.Seconds(0.075f);
        }

        yield return Wait.Seconds(0.1f);
        rewardContainer.Refresh();
        yield return Wait.Seconds(0.75f);
        if (Mode == GameMode.SkylandChallenge && Game.isTutorialSkyland)
        {
            // Cleared on first use, so the special bottom bar shows once and later results get the
            // usual one.
            Game.isTutorialSkyland = false;
            bottomButon.SetActive(false);
            bottomForSkyland.SetActive(true);
        }
        else bottomCanvas.ShowCanvas(FadeSeconds);
    }
}
