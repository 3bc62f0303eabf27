/*
 * Puts the tour at a chosen step, opens the scene again so that the step takes hold, and looks at
 * what the player can reach and read. Reachable compares the whole list of control names, so an
 * extra button let through by the overlay fails as surely as a missing one. The hand is judged by
 * area: it may not touch the words it points at. Scripts cover the stage, win and lose scenes.
 */
namespace Rumblegear.Tests;

/// <summary>The guided tour's last overlays: the level choice's Play and the passive board's upgrade.</summary>
public sealed class TourTests : MenuTest
{
    private static TutorialUIManager Tour => TutorialUIManager.Instance;

    private static string[] Reachable => [.. Eyes.Controls.Select(seen => seen.Control.Object.Name)];

    [Fact]
    public void PlayOnTheLevelChoiceEndsThePlayStepAndItsHandLeavesTheStageCountReadable()
    {
        Session.Open(SceneFlow.SELECT_LEVEL_SCENE);
        Tour.tutPlayingName = TutorialUIManager.TutorialName.PLAY;
        Session.Open(SceneFlow.SELECT_LEVEL_SCENE);
        Session.Run(0.5f);
        Assert.Equal(["Play"], Reachable);
        AssertHandLeavesReadable(text => text.StartsWith("Stage "));

        // Has to be in place before the click, which moves on to this scene.
        StandIn(SceneFlow.PRE_PLAY_SCENE);
        Click("Play");
        Session.Run(0.5f);
        Assert.Equal(TutorialUIManager.TutorialName.NULL, Tour.tutPlayingName);
        Assert.Equal(SceneFlow.PRE_PLAY_SCENE, Scenes.Active.Name);
    }

    [Fact]
    public void ThePassiveBoardLiftsUpgradeOnlyAfterOkayAndItsUpgradeEndsTheTour()
    {
        Session.Open(SceneFlow.PASSIVE_SKILL_SCENE);
        Tour.tutPlayingName = TutorialUIManager.TutorialName.UPGRADE_PASSIVE_SKILL;
        // Gold for the upgrade that the tour asks for.
        CurrencySystem.ChangeGold(1000, false);
        Session.Open(SceneFlow.PASSIVE_SKILL_SCENE);
        Session.Run(2);
        Assert.Equal(["Okay"], Reachable);

        Click("Okay");
        Session.Run(0.5f);
        // Nothing but the button: the hole's margin reaches the edge of the cells above it.
        Assert.Equal(["Upgrade"], Reachable);
        Assert.DoesNotContain("Back", Reachable);
        // The key must still be missing here, which shows that the upgrade, and not Okay, writes
        // it.
        Assert.False(Preferences.Has(TutorialUIManager.DoneAllKey));
        Click("Upgrade");
        Session.Run(4);
        Assert.Equal(1, Preferences.GetInt(TutorialUIManager.DoneAllKey));
        Assert.Equal(1, RuntimeStorage.passiveSkillData.GetCounter());
    }

    [Fact]
    public void TheFirstWinsHandPointsAtTheGiftWithoutCoveringItsCaption()
    {
        Play("stage 30");
        // Forcing the state gives a win without playing the stage through.
        GameManager.Instance.ChangeState(StateTypes.WIN);
        Play("add WinScene\nexpect-enabled \"Open bonus\"\nwait 3");
        var hand = Ui.Visible<Image>().Single(seen => seen.Widget.Object.Name == "Hand").Area;
        var caption = Ui.Visible<Label>().Single(seen => seen.Widget.Text == "A gift for your first victory!").Area;
        Assert.False(hand.Touches(caption));
    }

    [Fact]
    public void TheFirstLosssHandOnHomeLeavesTheAdviceReadable()
    {
        Play("stage 1");
        GameManager.Instance.ChangeState(StateTypes.LOSE);
        Play("add LoseScene\nexpect-enabled Home\nwait 1");
        AssertHandLeavesReadable(text => text.StartsWith("Upgrade your car"));
    }

    [Theory]
    [InlineData(SceneFlow.SELECT_LEVEL_SCENE, TutorialUIManager.TutorialName.PLAY)]
    [InlineData(SceneFlow.PASSIVE_SKILL_SCENE, TutorialUIManager.TutorialName.UPGRADE_PASSIVE_SKILL)]
    public void AFinishedTourShowsNothingWhateverTheStep(string scene, TutorialUIManager.TutorialName step)
    {
        // The finished mark has to win over the step set below, even when the step belongs to the
        // scene opened.
        Preferences.SetInt(TutorialUIManager.DoneAllKey, 1);
        Session.Open(SceneFlow.HOME_SCENE);
        Session.Run(1);
        Tour.tutPlayingName = step;
        Session.Open(scene);
        Session.Run(2);
        // The pattern accepts both a scene without a spotlight and one whose spotlight is hidden.
        Assert.False(Scenes.FindFirst<TutorialSpotlight>() is { IsShown: true });
        Assert.DoesNotContain("Okay", Reachable);
    }

    private void Play(string script) => new ScriptRunner(Session).Play(script);

    /// <summary>Over a whole bob of the hand.</summary>
    private void AssertHandLeavesReadable(Func<string, bool> words)
    {
        // The label is measured once and the hand at each step, so the words must be ones that
        // stay still. Single fails if no visible label matches, or more than one.
        var label = Ui.Visible<Label>().Single(seen => words(seen.Widget.Text)).Area;
        // Twenty steps of 0.07 seconds cover 1.4 seconds of the hand's movement.
        for (var step = 0; step < 20; step++)
        {
            Assert.False(Ui.Visible<Image>().Single(seen => seen.Widget.Object.Name == "Hand").Area.Touches(label));
            Session.Run(0.07f);
        }
    }
}
