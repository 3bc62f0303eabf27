/*
 * Decides when a level is won and leads on from there. Check compares the kills with the target as
 * the game mode asks, and holds a campaign or sky win back while the car is dead. A campaign win
 * stores the cleared stage and goes on through the skill choice or LeaveStage, until stage 30 ends
 * the chapter with the result scene. A sky win takes a similar way with its own saved keys, and an
 * arena win is handed to PVP1VS1Manager once the network answers.
 */
namespace Rumblegear.Game;

/// <summary>The win rule of each mode, and the way on from a won stage. <paramref name="host"/> runs its waits.</summary>
public sealed class StageVictory(Component host)
{
    private const int LastStage = 30;
    private const float ResultDelay = 5;

    private bool isWon;
    private bool awaitsRevival;

    private static Car Car => RuntimeGameConfig.carCurrent!;

    public static void LeaveStage()
    {
        // Both delays count from now, so CloseWipe comes one second before the stage is left.
        CoroutineUtils.PlayCoroutine(CloseWipe, 3);
        CoroutineUtils.PlayCoroutine(LoadNextStage, 4);
    }

    public void Check()
    {
        // Check is called again by later deaths and rescues; without this test they would credit
        // the win twice or start a second wait for the revival.
        if (isWon || awaitsRevival) return;
        var level = LevelManager.Instance;
        switch (GameManager.Instance.currentGameMode)
        {
            case GameMode.Campaign when level.enemyDie >= level.totalEnemy:
                OnceCarLives(WinCampaignStage);
                break;
            case GameMode.SkylandChallenge when level.enemyDie == level.totalEnemy:
                OnceCarLives(WinSkyStage);
                break;
            case GameMode.PVP when level.enemyDie >= level.totalEnemy:
                // Set before the wait for the network, or another death during it would start the
                // coroutine again.
                isWon = true;
                host.Run(WinArenaWhenOnline());
                break;
        }
    }

    private static void CloseWipe() => UIGameplay.Instance.EndTransitionTransition();

    private static void GoToRestStation()
    {
        UIGameplay.Instance.StartTransition();
        Car.input.SetJoystick(true);
        SkylandStation.Instance.MoveToStation();
    }

    private static void LoadNextStage()
    {
        // AdvanceRun has already raised the stage, so the one just cleared is stage - 1.
        if (ChapterManager.Instance.IsStageBonus(ChapterManager.Instance.stage - 1))
        {
            GoToRestStation();
            return;
        }

        DecodeData.Set("chapter_current_car_hp", Car.carHealth.GetHealthCurrent());
        DecodeData.Set("chapter_current_car_max_hp", Car.carHealth.GetMaxCurrentHP());
        SceneFlow.ReloadScene(SceneName.GAMEPLAY_SCENE);
    }

    private static void ShowResultSoon() => CoroutineUtils.PlayCoroutine(() => SceneFlow.AddScene(SceneName.WIN_SCENE), ResultDelay);

    private static void AdvanceRun(ChapterManager run)
    {
        // Sent while run.stage is still the cleared stage; the save below raises it.
        EventManagerWithParam<int>.CallEvent(GameEvent.CHANGE_CHAPTER_STAGE, run.stage);

        // The stage, its kills and the way on in one save: a run killed after it goes on at the next stage with them counted once.
        RuntimeStorage.Together(() =>
        {
            RuntimeStorage.chapterData.CompleteStage(run.chapter, run.stage);
            RunRecords.CreditClearedStage();
            run.stage++;
            ChapterManager.StoreRunToContinue(run.chapter, run.stage);
        });
        // With a skill to choose, the stage is not left from here; EnemySpawner.NextStage is the
        // other way into LeaveStage.
        if (run.IsChapterSkillSelect()) EventManager.CallEvent(GameEvent.SKILL_SELECT);
        else LeaveStage();
    }

    // The result screen counts this stage's kills.
    private static void FinishChapter(ChapterManager run)
    {
        ShowResultSoon();
        var (record, chapter) = (RuntimeStorage.chapterData, run.chapter);
        record.CompleteStage(chapter, run.stage);
        // Chapters is indexed from 0 and chapter counts from 1, so Chapters[chapter] is the
        // following one: after chapter 2 this tests Chapters[2] and unlocks chapter 3. After the
        // last chapter the index would be out of range, hence the first test.
        if (chapter < record.Chapters.Count && !record.Chapters[chapter].IsUnlocked) record.UnlockChapter(chapter + 1);
    }

    // A shot in flight can kill the last monster while the revive offer is open.
    private void OnceCarLives(Action win)
    {
        if (Car.state == CarState.DIE) host.Run(AfterRevival(win));
        else win();
    }

    private IEnumerator<Wait> AfterRevival(Action win)
    {
        awaitsRevival = true;
        yield return Wait.Until(() => PlayerCar.IsDriving);
        // Cleared before the win, because WinCampaignStage can return with the victim still to be
        // saved, and the rescue must then get through Check.
        awaitsRevival = false;
        win();
    }

    // The result needs the network, as the rival's side of it would. It waits a frame for the player's panel to count the last kill.
    private static IEnumerator<Wait> WinArenaWhenOnline()
    {
        yield return Wait.Frame;
        while (!NUntils.CheckInternet()) yield return Wait.Seconds(1);
        PVP1VS1Manager.Instance.Win();
    }

    private void Win()
    {
        isWon = true;
        GameManager.Instance.ChangeState(StateTypes.WIN);
        Car.carForce.SetCanJump(false);
    }

    private void WinCampaignStage()
    {
        var (level, run) = (LevelManager.Instance, ChapterManager.Instance);
        // A trial drive goes back to the car selection and skips the progress, the statistics and
        // the win state.
        if (GameManager.Instance.GetState() == StateTypes.TRY_NOW)
        {
            isWon = true;
            SceneFlow.ActiveScene(SceneName.SELECT_CAR_SCENE);
            return;
        }

        level.isKillAllEnemy = true;
        // The monsters are dead but the rescue is still open. isWon stays false, so the Check that
        // follows SAVE_VICTIM_SUCCESS can win the stage.
        if (level.levelConfig.saveVictim && !level.isSaveVictimSuccess) return;

        if (AnalystManager.HasInstance) AnalystManager.Instance.WinStage(run.chapter, run.stage);
        Win();
        Car.carHealth.SetBlockDamaged(true);
        Car.carEffects.isBlockAddEnergy = true;
        if (run.stage < LastStage) AdvanceRun(run);
        else FinishChapter(run);
    }

    private void WinSkyStage()
    {
        Win();
        Car.WinEffect();
        Log.Info("Move to Skyland Station");
        var stage = DecodeData.Get("skyland_current_stage", 1);
        // The best stage is not lowered: with 12 stored, clearing stage 8 leaves 12.
        if (stage >= DecodeData.Get("skyland_max_stage_complete")) DecodeData.Set("skyland_max_stage_complete", stage);
        if (AnalystManager.HasInstance) AnalystManager.Instance.SkylandWin(stage);
        if (stage == LastStage)
        {
            ShowResultSoon();
            return;
        }

        // The island's kills with the way on, as a campaign stage's; the result screen counts the last island's.
        RuntimeStorage.Together(() =>
        {
            RunRecords.CreditClearedStage();
            DecodeData.Set("skyland_current_stage", stage + 1);
            DecodeData.Set("skyland_current_car_hp", Car.carHealth.GetHealthCurrent());
            DecodeData.Set("skyland_current_car_max_hp", Car.carHealth.GetMaxCurrentHP());
        });
        Car.input.SetJoystick(false);
        CoroutineUtils.PlayCoroutine(CloseWipe, 1);
        CoroutineUtils.PlayCoroutine(LeaveSkyStage, 2);
    }

    private static void LeaveSkyStage()
    {
        DecodeData.Set("skyland_continue_play", 1);
        // WinSkyStage has already stored the next stage, so an even number means that an odd one
        // was cleared: after stage 5 this reads 6 and leads to the station.
        if (DecodeData.Get("skyland_current_stage") % 2 == 0) GoToRestStation();
        else SceneFlow.ReloadScene(SceneName.SKYLAND_SCENE);
    }
}
