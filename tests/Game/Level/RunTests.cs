/*
 * Plays short scripts through ScriptRunner up to a joint of the run, then reads the game's state
 * or calls its panels directly. Where a script says kill, the game starts again from its save, so
 * what is read afterwards is what was stored. The pause tests count frames instead of seconds,
 * since they aim at the moments when a panel is still changing.
 */
namespace Rumblegear.Tests;

/// <summary>The joints of a run: what carries from stage to stage, the revive offer, the pause, and the result.</summary>
public sealed class RunTests : GameTest
{
    private static Car Car => RuntimeGameConfig.carCurrent!;

    private static int Gold => CurrencySystem.GetCurrency(CurrencyType.GOLD);

    [Theory]
    [InlineData(700, false)]
    [InlineData(0, true)]
    public void TheCarStartsAStageWithTheHealthThatItCarriedUnlessThatIsNone(int carried, bool isFull)
    {
        // Stored before the script, so 700 has to come through the opening of stage 2, while 0
        // means full health.
        DecodeData.Set("chapter_current_car_hp", carried);
        Play("save fresh\nstage 2\nwait 0.2");
        Assert.Equal(isFull ? Car.carHealth.GetMaxCurrentHP() : carried, Car.carHealth.GetHealthCurrent());
    }

    [Fact]
    public void AChapterWonFromItsScreenUnlocksTheNextLevelAndLeavesNoLootToPayAgain()
    {
        Play("save fresh\nstage 30");
        RuntimeStorage.skillRuntimeData.AddGoldInGame(500);
        RuntimeStorage.skillRuntimeData.AddMaterialDropInGame(new DropController.MaterialDropData(MaterialType.CHIP, 3));
        // Read after the loot is added but before the win pays it, so the 500 must come on top.
        // More is allowed, as the win may pay gold of its own.
        var before = Gold;
        GameManager.Instance.ChangeState(StateTypes.WIN);
        Play("add WinScene\nwait 6\nkill");
        Assert.Equal(2, RuntimeStorage.levelData.currentLevelUnlocked);
        Assert.True(Gold >= before + 500);
        Assert.Empty(RuntimeStorage.skillRuntimeData.dictMaterialDrop);
    }

    [Fact]
    public void TheReviveCountdownWaitsForTheVideoAndResumesWhenItIsSkipped()
    {
        // Six seconds pass in all, 3.5 on the offer and 2.5 in the video, without the lose scene.
        // Skipping the video must then still lead there.
        Play("save fresh\nstage 1\nhurt 100000\nexpect REVIVE?\nwait 3.5\nclick \"Revive for a video\"\nwait 2.5");
        Assert.Null(Scenes.Named(SceneFlow.LOSE_SCENE));
        Play("click Skip\nexpect-scene LoseScene");
    }

    [Fact]
    public void ARevivedCarIsNotLostWhenTheCountdownWouldHaveEnded()
    {
        // The revive spends all five gems. The large health keeps monsters from wrecking the car
        // in the ten seconds after, so a lose scene could only come from the old countdown.
        Play("save fresh\nbalance gem 5\nstage 1\nhurt 100000\nclick \"Revive for gems\"\nwait 2.2\nhealth 100000\nwait 10");
        Assert.Equal((null, CarState.MOVE, 0), (Scenes.Named(SceneFlow.LOSE_SCENE), Car.state, CurrencySystem.GetCurrency(CurrencyType.GEM)));
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 0)]
    public void QuickPausesAndResumesEndWithTimeAndPanelInStep(int presses, float timeScale)
    {
        Play("save fresh\nstage 1\nwait 1");
        var hud = UIGameplay.Instance;
        // Even turns pause and odd ones resume: two presses end running at scale 1, three end
        // paused at 0.
        for (var i = 0; i < presses; i++)
        {
            if (i % 2 == 0) hud.ShowPauseCanvas();
            else hud.ShowGameplayCanvas();
            // Only two frames apart, so each press meets the panel while the last change may still
            // be under way.
            Session.Tick(2);
        }

        Session.Run(1);
        Assert.Equal((timeScale, timeScale == 0), (Clock.Scale, Eyes.Sees("RESUME")));
    }

    // A click lands within a frame, before the pause's own freeze in that frame.
    [Theory]
    [InlineData("Replay", SceneFlow.GAMEPLAY_SCENE)]
    [InlineData("Home", SceneFlow.HOME_SCENE)]
    public void LeavingThroughThePausePanelAsItFreezesLeavesTimeRunning(string button, string next)
    {
        Play("save fresh\nstage 1\nwait 1");
        // Tries one to four frames between pause and click, so that the click falls before, on and
        // after the freeze.
        for (var frames = 1; frames <= 4; frames++)
        {
            UIGameplay.Instance.ShowPauseCanvas();
            Session.Tick(frames);
            new Hands(Session).Click(Eyes.Find(button)!.Value.Point);
            Session.Run(0.5f);
            Assert.Equal((next, 1f), (Scenes.Active.Name, Clock.Scale));
            // Home leaves no stage to pause, so the next round needs a new one; Replay is already
            // back in the level.
            if (next == SceneFlow.HOME_SCENE) Play("stage 1\nwait 1");
        }
    }

    [Fact]
    public void ARunClosedInStageFourContinuesThereWithItsSkillsAndLoot()
    {
        Play("save mid\nopen NLevel\nclick Play\nautopilot-until \"STAGE 4\" 400");
        // Skills and gold as one text, built anew from the stores at each call, so that before and
        // after the restart compare directly.
        static string Holdings() => $"{string.Join(' ', RuntimeStorage.skillRuntimeData.GetSkillSelectedDict())} {DecodeData.Get(SkillRuntimeData.GoldKey)}";
        var before = Holdings();
        // Without at least one skill chosen, an emptied run would compare equal too.
        Assert.Contains(RuntimeStorage.skillRuntimeData.GetSkillSelectedDict(), skill => skill.Value > 0);
        Play("kill\nclick Continue\nexpect \"STAGE 4\" 15");
        Assert.Equal(before, Holdings());
    }

    [Fact]
    public void TheTutorialsPortalLeadsToStageOneAndEndsTheTutorialForGood()
    {
        Play("start\nautopilot-until 8/16\nwait 2");
        // Sets the car on the portal, so the test does not depend on how it would drive there.
        Car.StandAt(NTutorial.Instance.portal.Position);
        // After the restart the game must open at home, not in the tutorial again.
        Play("expect \"STAGE 1\" 15\nkill\nexpect-scene NHome");
    }

    private void Play(string script) => new ScriptRunner(Session).Play(script);
}
