/*
 * Runs the tutorial level as a chain of events. Closing a panel, driving through a flag and the
 * death of a monster each trigger the next step, through CloseTut, CollisionFlagTut and
 * IncreaseEnemyDie. Progress lives in three counters: panels opened, flags passed and monsters
 * gone. OpenTutEnd stops the script and shows the closing panel, from which LoadHome or
 * StartPlaySkyland leads on to a real level.
 */
namespace Rumblegear.Game;

/// <summary>The script of a new player's first level: a guide's panels, three flags, four waves, and a dragon that cannot be beaten.</summary>
public sealed class NTutorial : Singleton<NTutorial>
{
    private const int CarHealth = 3000, CarDamage = 300, FullEnergy = 10000;
    /// <summary>
    /// These are positions counted from zero: the skill panel is the fourth and the last lesson the
    /// fifth. Since currentTut counts opened panels, CloseTut compares it with these plus one. The
    /// portal's arrow follows the three flag arrows in listArow.
    /// </summary>
    private const int SkillPanel = 3, LastLesson = 4, PortalArrow = 3;
    private const float SecondsBetweenMonsters = 0.1f;

    /// <summary>The last one is the closing panel.</summary>
    public required SceneObject[] listTut;
    public required SceneObject buttonOke, btnLoadHome, TutZone;
    public required Animator AIAnim;
    public required SceneObject[] listFlag, listArow;
    public required SceneObject[] listEnemyWave1, listEnemyWave2, listEnemyWave3, listEnemyWave4;
    public required SceneObject joystick, skillTut, handTapToSkill, fxSkill;
    public required UiGroup skillCar;
    public required SceneObject boss, waringBoss, portal;
    public int rocketDamage = 500;

    private int flagIndex;
    /// <summary>
    /// A total over all waves that is not reset between them.
    /// </summary>
    private int enemyDeath;
    private bool isTutSuccess;

    /// <summary>How many panels have been opened.</summary>
    public int currentTut { get; private set; }

    /// <summary>
    /// The car must have been published before OnStart uses it, as SelectGameplay does on waking.
    /// </summary>
    private static Car Car => RuntimeGameConfig.carCurrent!;

    /// <summary>The tutorial is over for good, and its gift chest is owed until home pays it, in the same save.</summary>
    public static void MarkDone()
    {
        Preferences.SetInt(NSplash.FirstOpenKey, 1);
        // MarkDone can run twice, at the last lesson and again on leaving. Checking for the paid
        // key keeps a chest that was already paid from being owed again.
        if (!Preferences.Has(TutorialHomeUI.ChestPaidKey)) Preferences.SetInt(TutorialHomeUI.ChestOwedKey, 1);
        Preferences.Save();
    }

    public static void ReportDone()
    {
        if (!AnalystManager.HasInstance) return;
        AnalystManager.Instance.CompleteFirstTutorial();
        AnalystManager.Instance.FistTimeWinLevel(0, LevelModeType.Medium, 0);
    }

    public static void LoadHome()
    {
        MarkDone();
        var run = ChapterManager.Instance;
        // The mode has to be set before the scene opens, because PrePlayUI picks the level from it
        // on waking. The run starts at stage 1 of the selected chapter, or of chapter 1 if none
        // was saved.
        GameManager.Instance.currentGameMode = run.currentGameMode = GameMode.Campaign;
        (run.chapter, run.stage) = (DecodeData.Get("current_chapter_selected", 1), 1);
        SceneFlow.ActiveScene(SceneName.PRE_PLAY_SCENE, isAddToStack: false);
    }

    /// <summary>The closing panel's other way on. Like the chapter, it ends the tutorial for good.</summary>
    public static void StartPlaySkyland()
    {
        MarkDone();
        SkylandRun.Begin();
        var game = GameManager.Instance;
        game.isTutorialSkyland = true;
        game.currentGameMode = GameMode.SkylandChallenge;
        SceneFlow.ActiveScene(SceneName.PRE_PLAY_SCENE, isAddToStack: false);
    }

    public void OpenTut()
    {
        if (!isTutSuccess) Run(OpenNextPanel());
    }

    public void OpenTutEnd()
    {
        // Stopping the routines keeps a panel that is about to open from appearing over the
        // closing one, and isTutSuccess then turns away later calls to OpenTut.
        StopRoutines();
        HidePanels();
        isTutSuccess = true;
        TutZone.SetActive(true);
        // True once all five lessons have been opened; an earlier end leaves the guide's animation
        // as it is.
        if (currentTut > LastLesson) BeSad();
        listTut[^1].SetActive(true);
    }

    public void ShowButtonCloseTut()
    {
        if (!isTutSuccess) AIAnim.Trigger("Idle");
        (isTutSuccess ? btnLoadHome : buttonOke).SetActive(true);
    }

    public void CloseTut()
    {
        HidePanels();
        // The first panel leads straight to the second, so the car stays held and the joystick
        // hidden between them.
        if (currentTut == 1)
        {
            OpenTut();
            return;
        }

        TutZone.SetActive(false);
        joystick.SetActive(true);
        if (Car.state != CarState.DIE) Car.state = CarState.MOVE;
        // What follows depends on the panel just closed: the second starts the flags, the fourth
        // the skill lesson, and the fifth fills the car's energy. The third needs nothing here, as
        // wave 1 was started before it opened.
        if (currentTut == 2) ShowFlag();
        else if (currentTut == SkillPanel + 1) TeachSkill();
        else if (currentTut == LastLesson + 1) ChargeCar();
    }

    public void HiddenHandTapToSkill() => handTapToSkill.SetActive(false);

    public void CollisionFlagTut()
    {
        listArow[flagIndex].SetActive(false);
        // The old arrow is hidden before the index moves on. With three flags the third pass makes
        // it 3, which ends the flags: the car is held, wave 1 appears and the next panel opens a
        // second later.
        if (++flagIndex < listFlag.Length)
        {
            ShowFlag();
            return;
        }

        HoldCar();
        ShowListEnemyWave1();
        After(1, OpenTut);
    }

    public void IncreaseEnemyDie()
    {
        // The cases are running totals: 3 gone, then 5 more, 3 more and 5 more. They have to be
        // changed together with the number of monsters in the waves, or a step comes early or not
        // at all. Wave 3 is not started from here, and other totals do nothing.
        switch (++enemyDeath)
        {
            case 3:
                ChargeCar();
                ShowEnemyWave2();
                break;
            case 8:
                portal.SetActive(true);
                listArow[PortalArrow].SetActive(true);
                break;
            case 11:
                ShowEnemyWave4();
                break;
            case 16:
                Run(BringBoss());
                break;
        }
    }

    public void ShowListEnemyWave1() => Run(ShowWave(listEnemyWave1));

    public void ShowEnemyWave2() => Run(ShowWave(listEnemyWave2));

    public void ShowEnemyWave3() => Run(ShowWave(listEnemyWave3));

    public void ShowEnemyWave4() => Run(ShowWave(listEnemyWave4));

    protected override void OnWake()
    {
        base.OnWake();
        GameManager.Instance.currentState = StateTypes.TUTORIAL;
        TutorialUIManager.Instance.tutPlayingName = TutorialUIManager.TutorialName.TUT_1_NEW;
    }

    protected override void OnStart()
    {
        joystick.SetActive(false);
        skillCar.Alpha = 0;
        fxSkill.SetActive(false);
        Car.state = CarState.IDLE;
        // The delay puts this after the 0.1 seconds at which SelectGameplay may restore saved
        // health, so the tutorial's value is the one that stays.
        After(0.2f, () => Car.SetHealthAndDamageTut(CarHealth, CarDamage));
        After(4, OpenTut);
    }

    private static void HoldCar()
    {
        // A dead car keeps its state, since IDLE would overwrite DIE; its speed is set to zero
        // either way.
        if (Car.state != CarState.DIE) Car.state = CarState.IDLE;
        Car.carSpeed.SetSpeed(0);
    }

    private static void ChargeCar()
    {
        Car.carEffects.AddEnergy(FullEnergy);
        EventManager.CallEvent(GameEvent.FULL_ENERGY_SKILL_CAR);
    }

    private static IEnumerator<Wait> ShowWave(SceneObject[] monsters)
    {
        // Monsters appear a tenth of a second apart, so the fifth of a wave comes 0.4 seconds
        // after the first.
        foreach (var monster in monsters)
        {
            monster.SetActive(true);
            yield return Wait.Seconds(SecondsBetweenMonsters);
        }
    }

    private void ShowFlag()
    {
        listFlag[flagIndex].SetActive(true);
        listArow[flagIndex].SetActive(true);
    }

    // A new save does not own the skill, so the lesson lends it, ready to use.
    private void TeachSkill()
    {
        SkillUI.Instance.EnableUsingSkill();
        EventManager.CallEvent(GameEvent.FULL_ENERGY_SKILL_CAR);
        skillCar.Alpha = 1;
        fxSkill.SetActive(true);
        handTapToSkill.SetActive(true);
    }

    private void HidePanels()
    {
        buttonOke.SetActive(false);
        foreach (var panel in listTut) panel.SetActive(false);
    }

    private void BeSad()
    {
        AIAnim.Trigger("Sad");
        Log.Info("Sad");
    }

    private IEnumerator<Wait> OpenNextPanel()
    {
        yield return Wait.Frame;
        HoldCar();
        TutZone.SetActive(true);
        // Only the first panel has the guide fly in, which delays it by two seconds.
        if (currentTut == 0)
        {
            AIAnim.Trigger("Fly");
            yield return Wait.Seconds(1);
            AIAnim.Trigger("Idle");
            yield return Wait.Seconds(1);
        }

        if (currentTut > LastLesson) BeSad();
        else AIAnim.Trigger("Speak");
        // The old count is the position of the panel to open: with three opened so far, panel is
        // 3, the skill panel, and currentTut becomes 4.
        var panel = currentTut++;
        listTut[panel].SetActive(true);
        if (panel == SkillPanel) skillTut.SetActive(true);
        // The tutorial is reported and saved as soon as the last lesson opens, so a player who
        // quits during the fight that follows has still finished it.
        if (panel != LastLesson) yield break;
        ReportDone();
        MarkDone();
    }

    private IEnumerator<Wait> BringBoss()
    {
        waringBoss.SetActive(true);
        // The car is stopped while the warning shows, two seconds before the boss appears.
        HoldCar();
        yield return Wait.Seconds(2);
        waringBoss.SetActive(false);
        boss.SetActive(true);
    }
}
