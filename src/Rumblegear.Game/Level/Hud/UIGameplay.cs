/*
 * Runs a level's interface from game events and from its own clock. OnWake subscribes the handlers
 * and OnDestroy removes the same ones; OnStart loads the clock, hides the play canvas and lets
 * LevelOpening bring it in. While play time runs, OnLateFrame turns game time into one-second
 * ticks for RefreshTimePlay. The ways a run can end meet in isDecided, which stops the clock and
 * blocks a later revive offer. The pause, the wipe and the result code all write the shared
 * Clock.Scale, so the order in which they stop and restart it matters.
 */
namespace Rumblegear.Game;

/// <summary>The interface of every level: counters, clock, banners, buffs and pause, and the way from a death to its result.</summary>
public sealed class UIGameplay : Singleton<UIGameplay>
{
    public const string TILING_ID = "_TilingRatio";

    /// <summary>The wipe's value when the screen is covered; at 0 it is clear.</summary>
    public const float WipeCovered = 20;

    private const float FadeSeconds = 0.2f, PauseSeconds = 0.1f;
    private const float WaveSeconds = 3, WarningSeconds = 2;
    private const float LoseDelay = 0.85f, RoadLoseDelay = 3;
    private const int DangerSeconds = 4, LastStage = 30;
    private static readonly string[] Praises = ["Great!", "Excellent!", "Incredible!", "Incredible!"];

    public required UiGroup gameplayCanvas, gameUICanvas, GameUI, pauseCanvas;
    public required Button pauseButton;
    public required LevelOpening opening;
    public required LevelTips tips;
    public required Notices notices;
    public required ControlLayout controls;
    public required SceneObject warningWave, waveUI, timeCountDownBg, defeatPVP, saveMeObject, skyLandRestoreHp, victimObj, victimNotice;
    public required Label waveTxt, stageCampaignTxt, timePlayText, enemyNumberText, victimQuantity;
    public required Image dangerUI, iconEnemy;
    public required Sprite bossIcon;
    public required SoundClip winClip;
    public required SkillIconEffectUI[] skillIcons;
    public required Material transitionMat;
    public Animator? skylandTransition;

    /// <summary>Holds the clock.</summary>
    public bool isDanger;

    /// <summary>Seconds on the clock. In the campaign it counts on below zero.</summary>
    public int timeCanPlay;

    /// <summary>False from when the player declines the repair offer until the car leaves its stand.</summary>
    public bool canOpenRestore = true;

    /// <summary>
    /// Game seconds gathered towards the next tick of the clock.
    /// </summary>
    private float timeTemp;
    /// <summary>
    /// isShowWarning and isRestoreHP are set once and not cleared here, so the wave warning shows
    /// once and a restored car gets no second repair offer.
    /// </summary>
    private bool isSurvivalMode, isShowWarning, isRestoreHP, isPaused, isLoseSceneDue;

    /// <summary>The run is won or lost, and can no longer be the other.</summary>
    private bool isDecided;
    /// <summary>
    /// The one delayed step of the pause panel: the freeze after it opens, or its switching off
    /// after it closes. Each side stops the other's before it sets its own.
    /// </summary>
    private Routine pauseFollowUp;

    private static GameMode Mode => GameManager.Instance.currentGameMode;
    private static LevelConfig Config => LevelManager.Instance.levelConfig;

    public void SetGameUICanvas(bool isHide)
    {
        if (isHide) gameUICanvas.HideCanvas(FadeSeconds);
        else gameUICanvas.ShowCanvas(FadeSeconds);
    }

    public void ToggleUI()
    {
        if (GameUI.Alpha != 0) HiddenUI();
        else OpenUI();
    }

    /// <summary>
    /// Alpha and input change together, so that buttons which cannot be seen cannot be pressed
    /// either.
    /// </summary>
    public void OpenUI() => (GameUI.Alpha, GameUI.Interactable) = (1, true);

    public void HiddenUI() => (GameUI.Alpha, GameUI.Interactable) = (0, false);

    public void SetShowUI(bool isShow) => gameplayCanvas.Alpha = isShow ? 1 : 0;

    public void SetControl() => controls.Apply();

    public void ShowStartTextGame() => opening.Begin();

    public void ShowDefeatPVP() => defeatPVP.SetActive(true);

    public void PlayWinSoundFx() => SoundManager.Instance.MainPOS(winClip);

    public void ShowSkylandTransition() => skylandTransition?.Trigger("StartToEnd");

    /// <summary>Flashes the danger overlay for the rest of the level.</summary>
    public void ShowDanger() => Run(KeepFlashing());

    public void SetBossIcon()
    {
        iconEnemy.Sprite = bossIcon;
        iconEnemy.SetNativeSize();
        enemyNumberText.Text = "Boss";
    }

    public void ShowWarningWave()
    {
        if (isShowWarning) return;
        isShowWarning = true;
        notices.Show(warningWave, WarningSeconds);
    }

    public void UpdateVictim(int saved) => victimQuantity.Text = $"{saved}/{Config.totalVictimNeedSave}";

    public void ShowVictimUI() => victimObj.SetActive(true);

    public void ShowVictimNotice() => victimNotice.SetActive(true);

    public void HiddenVitimNotice() => victimNotice.SetActive(false);

    public void StartTransition() => HideTransition();

    /// <summary>Uncovers the screen. Game time stands still meanwhile.</summary>
    public void HideTransition()
    {
        // The tween below runs in real time because this stops game time, and its last step starts
        // the clock again.
        Clock.Scale = 0;
        Tweens.Stop(transitionMat);
        // The wipe has to start from fully covered, whatever value an earlier one left on the
        // material.
        transitionMat.SetValue(TILING_ID, WipeCovered);
        transitionMat.TweenValue(TILING_ID, 0, 0.75f).InRealTime().Then(() => Clock.Scale = 1);
    }

    public void EndTransitionTransition() => ShowTransition();

    /// <summary>Covers the screen.</summary>
    public void ShowTransition()
    {
        Tweens.Stop(transitionMat);
        // The wipe starts from the material's present value and, unlike the uncovering, is not set
        // to real time.
        transitionMat.TweenValue(TILING_ID, WipeCovered, 1).Eased(Ease.InExpo);
    }

    /// <summary>The arena runs on behind the panel.</summary>
    public void ShowPauseCanvas()
    {
        // A second call while the panel is open would push a second back action, and closing
        // removes only one.
        if (isPaused) return;
        isPaused = true;
        gameplayCanvas.HideCanvas(PauseSeconds);
        pauseCanvas.ShowCanvas(PauseSeconds);
        // When the panel is reopened within 0.2 seconds of closing, the pending switch-off would
        // take it away again.
        pauseFollowUp.Stop();
        // The freeze waits for the 0.1 second fades, which need game time to run.
        if (Mode != GameMode.PVP) pauseFollowUp = After(PauseSeconds, Freeze);
        BackEventControl.Instance.PushAction(ShowGameplayCanvas, pauseCanvas.Object);
        BackEventControl.Instance.canBackEvent = true;
    }

    public void ShowGameplayCanvas()
    {
        if (!isPaused) return;
        isPaused = false;
        // The clock restarts before the fades below, which would stand still at a scale of zero.
        Clock.Scale = 1;
        pauseCanvas.HideCanvas(FadeSeconds);
        gameplayCanvas.ShowCanvas(FadeSeconds);
        // A panel closed within 0.1 seconds still has its freeze pending, and that would stop the
        // level after play has resumed.
        pauseFollowUp.Stop();
        pauseFollowUp = After(FadeSeconds, () => pauseCanvas.Object.SetActive(false));
        BackEventControl.Instance.RemoveAction();
        BackEventControl.Instance.canBackEvent = false;
    }

    public void Restart()
    {
        // The pause leaves the clock at zero, so it is started before the home scene is opened.
        Clock.Scale = 1;
        SceneFlow.ActiveScene(SceneName.HOME_SCENE);
    }

    /// <summary>Over the paused level, which stays as it is for the board's back button to return to.</summary>
    public void OpenPassiveSkillScene()
    {
        // A board that is already loaded is not added a second time.
        if (Scenes.Named(SceneFlow.PASSIVE_SKILL_SCENE) is null) SceneFlow.AddScene(SceneName.PASSIVE_SKILL_SCENE);
    }

    public void ShowSkyLandRestoreHP()
    {
        if (!isRestoreHP && canOpenRestore) skyLandRestoreHp.SetActive(true);
    }

    public void HiddenSkyLandRestoreHP() => skyLandRestoreHp.SetActive(false);

    public void ClickButtonRestoreHP()
    {
        if (!IronsourceManager.HasInstance) return;
        // The offer closes and counts as used only once the video has been watched, so a failed
        // one leaves it open to try again.
        LevelVideo.Show(VideoLocation.RestoreHpSkyLand, () =>
        {
            if (SpawnHpRestore.HasInstance) SpawnHpRestore.Instance.Spawn();
            HiddenSkyLandRestoreHP();
            isRestoreHP = true;
        });
    }

    public void ClickButtonCloseRestore()
    {
        canOpenRestore = false;
        HiddenSkyLandRestoreHP();
    }

    /// <summary>One tick of the clock. Only a road run is lost when it runs out.</summary>
    public void RefreshTimePlay()
    {
        // Once the run has a result, the clock keeps the time it had.
        if (isDecided) return;
        timeCanPlay--;
        ShowTime();
        // On the road, the tick from 5 to 4 turns the clock red and starts a flash on each tick;
        // the tick from 1 to 0 goes on to the loss. Other modes stop here and only count.
        if (Mode != GameMode.DangerousRoad || timeCanPlay > DangerSeconds) return;
        timePlayText.Color = new Color(1, 0.3f, 0.35f);
        FlashDanger();
        if (timeCanPlay > 0) return;
        if (GameManager.Instance.currentState == StateTypes.GAMEPLAY) LoseDangerousRoad();
        // Replaces the zero time that ShowTime has just written.
        timePlayText.Text = "GAMEOVER";
    }

    /// <summary>For the road run's finish: stops the clock and rules out a loss. False when the run has its result already.</summary>
    public bool TryFinishRoadRun()
    {
        if (isDecided) return false;
        // Sets the flag and returns true in one step, so only the first caller is told that it
        // finished the run.
        return isDecided = true;
    }

    /// <summary>Adds the lose scene, once however many ways the run was lost.</summary>
    public void ShowLoseScene(float delay = 0)
    {
        // isDecided cannot serve as this guard, because a finished road run sets it too. The first
        // call's delay is the one that counts.
        if (isLoseSceneDue) return;
        isDecided = isLoseSceneDue = true;
        if (delay > 0) After(delay, () => SceneFlow.AddScene(SceneName.LOSE_SCENE));
        else SceneFlow.AddScene(SceneName.LOSE_SCENE);
    }

    /// <summary>A result that opens just as the player pauses must not be frozen.</summary>
    public void MakeWayForResult()
    {
        // Does nothing when the panel is closed; when it is open, this also cancels a freeze that
        // is still pending.
        ShowGameplayCanvas();
        gameplayCanvas.HideCanvas(FadeSeconds);
        // Needed even after the call above, which returns early when there is no pause, while a
        // tip or a wipe may have stopped the clock.
        Clock.Scale = 1;
    }

    protected override void OnWake()
    {
        base.OnWake();
        // Each listener added here needs its match in OnDestroy, or the event would go on calling
        // a destroyed interface.
        EventManagerWithParam<SkillIconData>.AddListener(GameEvent.ADD_SKILL_ICON, AddSkillIcon);
        EventManagerWithParam<EnemyNumberData>.AddListener(GameEvent.ENEMY_NUMBER_TEXT, SetEnemyNumberText);
        EventManagerWithParam<int>.AddListener(GameEvent.CHANGE_WAVE, ShowWave);
        EventManager.AddListener(GameEvent.GAME_OVER, ShowGameOverScene);
        EventManager.AddListener(GameEvent.SAVING_ME, ShowSaveMe);
        EventManager.AddListener(GameEvent.GAME_WIN, ShowExcellentText);
        isSurvivalMode = Mode == GameMode.Survival;
        transitionMat.SetValue(TILING_ID, 0);
    }

    protected override void OnStart()
    {
        // The back key is off in a level, and Escape pauses it as the pause button's own key does.
        BackEventControl.Instance.offKeyButton = pauseButton;
        timeCanPlay = Mode == GameMode.DangerousRoad ? Config.timeNeedToCompleteDangerousRoad : Config.timeToDeathTime;
        ShowTime();
        if (Mode == GameMode.Campaign) AnnounceStage();
        // Must come before the opening begins, since the opening is what fades this canvas in.
        gameplayCanvas.HideImmedialyCanvas();
        if (GameManager.Instance.currentState is StateTypes.LOSE or StateTypes.WIN or StateTypes.GAMEPLAY or StateTypes.TUTORIAL
            or StateTypes.SELECT_LEVEL or StateTypes.TRY_NOW) opening.Begin();
        SetControl();
        if (LevelManager.Instance.gameMode == 0 && !NTutorial.HasInstance)
        {
            UpdateVictim(0);
            victimObj.SetActive(Config.saveVictim);
        }

        if (Mode is GameMode.SkylandChallenge or GameMode.PVP) timeCountDownBg.SetActive(false);
        if (Mode == GameMode.SkylandChallenge && DecodeData.Get("skyland_current_stage") > 1 && LevelOpening.IsSkylandContinued) StartTransition();
    }

    protected override void OnLateFrame()
    {
        // The time is added in the last condition, so nothing gathers while an earlier one holds
        // the clock. A frame gives one tick at most, however long it was.
        if (isDanger || isSurvivalMode || NTutorial.HasInstance || !LevelManager.Instance.IsPlayTimeRunning || (timeTemp += Clock.Delta) < 1) return;
        timeTemp = 0;
        RefreshTimePlay();
    }

    protected override void OnDisable() => warningWave.SetActive(false);

    protected override void OnDestroy()
    {
        EventManagerWithParam<SkillIconData>.RemoveListener(GameEvent.ADD_SKILL_ICON, AddSkillIcon);
        EventManagerWithParam<EnemyNumberData>.RemoveListener(GameEvent.ENEMY_NUMBER_TEXT, SetEnemyNumberText);
        EventManagerWithParam<int>.RemoveListener(GameEvent.CHANGE_WAVE, ShowWave);
        EventManager.RemoveListener(GameEvent.GAME_OVER, ShowGameOverScene);
        EventManager.RemoveListener(GameEvent.SAVING_ME, ShowSaveMe);
        EventManager.RemoveListener(GameEvent.GAME_WIN, ShowExcellentText);
        // Ends a wipe that is still running, so that the material is not left half covered.
        Tweens.Stop(transitionMat, complete: true);
        base.OnDestroy();
    }

    private void AnnounceStage()
    {
        var stage = LevelManager.Instance.currentStage;
        if (!NTutorial.HasInstance) stageCampaignTxt.Text = $"STAGE {stage}";
        // The last stage shows no stage title.
        stageCampaignTxt.Object.SetActive(stage != LastStage);
        if (MapManager.Instance.levelMode == LevelModeType.Medium) AnalystManager.Instance.PlayLevel(MapManager.Instance.currentLevel);
    }

    /// <summary>
    /// The campaign's count goes on below zero, but the label stops at zero.
    /// </summary>
    private void ShowTime() => timePlayText.Text = ClockText.Of(Math.Max(0, timeCanPlay));

    private void FlashDanger()
    {
        dangerUI.Object.SetActive(true);
        // Up in 0.2 seconds and down in 0.2, so one flash lasts 0.4.
        dangerUI.TweenAlpha(0.75f, FadeSeconds).Then(() => dangerUI.TweenAlpha(0, FadeSeconds));
    }

    private IEnumerator<Wait> KeepFlashing()
    {
        yield return Wait.Frame;
        while (true)
        {
            FlashDanger();
            // Leaves two seconds between flashes, after the 0.4 that each one takes. The loop has
            // no end of its own.
            yield return Wait.Seconds(2.4f);
        }
    }

    // The fades run in game time, so they are finished before it stops.
    private void Freeze()
    {
        Tweens.Stop(gameplayCanvas, complete: true);
        Tweens.Stop(pauseCanvas, complete: true);
        Clock.Scale = 0;
    }

    private void SetEnemyNumberText(EnemyNumberData data) => enemyNumberText.Text = $"{data.enemyCurrent}/{data.enemyTotal}";

    // The wave after the last is the boss's, which the warning announces; a count such as 4/3 would be wrong.
    private void ShowWave(int wave)
    {
        if (wave > Config.totalEnemyWave) return;
        waveTxt.Text = $"{wave}/{Config.totalEnemyWave}";
        notices.Show(waveUI, WaveSeconds);
    }

    private void ShowExcellentText()
    {
        waveTxt.Text = Dice.Effects.Pick(Praises);
        // Borrows the wave banner, but without a time, so the praise stays until something closes
        // it.
        notices.Show(waveUI);
    }

    private void AddSkillIcon(SkillIconData data)
    {
        // A buff is known by its picture. One that is already running refills its ring to the time
        // it was set up with, and the new data's time is not used.
        if (Array.Find(skillIcons, cell => cell.IsShow && cell.iconImg.Sprite == data.skillIcon) is { } running)
        {
            running.RefreshFillAmount();
            return;
        }

        // Takes the first cell that is switched off, or copies the first cell beside it when all
        // are in use.
        var free = Array.Find(skillIcons, cell => !cell.Object.ActiveSelf)
            ?? skillIcons[0].Object.Copy(skillIcons[0].Object.Parent).Require<SkillIconEffectUI>();
        // The time is set before the cell is switched on, because its frame update divides by it.
        free.Setup(data.skillIcon, data.skillTime);
        free.Object.SetActive(true);
    }

    private void ShowSaveMe()
    {
        // A car that dies after the result is settled gets no revive offer.
        if (isDecided) return;
        // Closes an open pause first, which also starts the clock again.
        ShowGameplayCanvas();
        if (NTutorial.HasInstance)
        {
            Log.Info("oPEN TUT END");
            NTutorial.Instance.OpenTutEnd();
        }
        else saveMeObject.SetActive(true);
    }

    private void ShowGameOverScene()
    {
        // The cases that break go on to hide the car below; a mode without a case returns and
        // leaves it as it is.
        switch (Mode)
        {
            case GameMode.Campaign:
                ShowLoseScene(LoseDelay);
                break;
            case GameMode.DangerousRoad:
                // A run that was finished, or that the clock has already lost, must not spill its
                // loot and lose here as well.
                if (!isDecided) SpillLootAndLose();
                break;
            case GameMode.SkylandChallenge:
                // Losing sends the stored run back to its first stage.
                DecodeData.Set("skyland_current_stage", 1);
                DecodeData.Set("skyland_can_save_me", 0);
                ShowLoseScene(LoseDelay);
                break;
            case GameMode.PVP:
                PVP1VS1Manager.Instance.Lose();
                break;
            default:
                return;
        }

        RuntimeGameConfig.carCurrent?.Object.SetActive(false);
    }

    private void LoseDangerousRoad()
    {
        // The clock can run out while the revive offer is open, and accepting it then would revive
        // a lost run.
        if (SaveMeUI.isShow) saveMeObject.Require<SaveMeUI>().HidePopup(isDisable: true);
        if (RuntimeGameConfig.carCurrent is { } car)
        {
            // Cleared before the car dies, so that the death is handled with none left.
            car.savingMeCounter = 0;
            car.carHealth.DieImmediately();
        }

        SpillLootAndLose();
    }

    private void SpillLootAndLose()
    {
        // Marks the run as decided before the loot spills, and its three seconds leave time to see
        // it.
        ShowLoseScene(RoadLoseDelay);
        if (ReturnReward.HasInstance) ReturnReward.Instance.CarReturnReward();
    }
}
