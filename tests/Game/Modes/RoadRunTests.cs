/*
 * Drives the road run from its start lights to its end: the countdown and tip, the chain of three
 * survivors, the radar and the clock. Each test opens a road through OpenRoad on a fresh save,
 * then either calls the rescue and finish methods directly or clicks START and waits for the car
 * to move. The survivor chain is shared state: each rescue moves its current target on, first to
 * the next person and finally to the finish, and the radar follows it.
 */
namespace Rumblegear.Tests;

/// <summary>The road run's clock and finish.</summary>
public sealed class RoadRunTests : GameTest
{
    private static bool IsLost => Scenes.Named(SceneFlow.LOSE_SCENE) is not null;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFinishStopsTheClockSoARunIsWonOrLostNeverBoth(bool reachesFinish)
    {
        PreparedSave.Apply(Gear.Fresh);
        OpenRoad(DangerousRoadType.Gold);
        new ScriptRunner(Session).Play("click START");
        // The clock is shortened only after the car moves and time runs, so the three seconds are
        // not used up or held back by the start.
        Session.RunUntil(() => RuntimeGameConfig.carCurrent is { state: CarState.MOVE } && Clock.Scale > 0, 10);
        var clock = UIGameplay.Instance;
        clock.timeCanPlay = 3;
        if (reachesFinish) Assert.True(clock.TryFinishRoadRun());
        // Eight seconds are well past the three left, so without the finish the run must be lost.
        // With it, the clock must still read exactly 3.
        Session.Run(8);
        Assert.Equal(!reachesFinish, IsLost);
        if (reachesFinish) Assert.Equal(3, clock.timeCanPlay);
    }

    [Fact]
    public void ThreeSurvivorsWaitOneAfterAnotherAndThenTheFinish()
    {
        PreparedSave.Apply(Gear.Fresh);
        OpenRoad(DangerousRoadType.Gem);
        Session.Run(1);
        var chain = HelpingHumanManager.Instance;
        var seen = new List<SceneObject>();
        for (var person = 1; person <= 3; person++)
        {
            Assert.Equal(person, chain.victimHelped);
            Assert.False(chain.IsEveryoneSafe);
            // Read again on each round, because the rescue at the end of the loop replaces the
            // current target.
            var waiting = chain.humanHelpingCurrent!;
            // Somebody already rescued must not come up again, which the counter alone would not
            // show.
            Assert.DoesNotContain(waiting, seen);
            seen.Add(waiting);
            waiting.Require<Human>().Rescue();
        }

        Assert.True(chain.IsEveryoneSafe);
        // After the third rescue the chain points at the finish itself, so whatever follows the
        // current target needs no special case for the end.
        Assert.Same(LevelManager.Instance.endPos, chain.humanHelpingCurrent);
        Assert.Equal("3/3", chain.victimInfoText.Text);
    }

    [Fact]
    public void TheRadarMarksTheCarTheWaitingSurvivorAndTheFinishWithinItsDisc()
    {
        PreparedSave.Apply(Gear.Fresh);
        OpenRoad(DangerousRoadType.Material);
        new ScriptRunner(Session).Play("click START");
        Session.RunUntil(() => RuntimeGameConfig.carCurrent is { state: CarState.MOVE } && Clock.Scale > 0, 10);
        Session.Run(1);
        var marks = Scenes.FindAll<RoadRadarMarks>().Single();
        var car = marks.radar.carTransform.Rect!.AnchoredPosition;
        var carPlace = RuntimeGameConfig.carCurrent!.Position.XZ;
        foreach (var (mark, goal) in new[] { (marks.survivor, HelpingHumanManager.Instance.humanHelpingCurrent!), (marks.finish, LevelManager.Instance.endPos!) })
        {
            Assert.True(Eyes.Shows(mark.Name), mark.Name + " does not show");
            var onRadar = mark.Rect!.AnchoredPosition;
            // Half the mark's size is taken off the radius so that the whole mark, not just its
            // centre, stays inside the disc.
            Assert.InRange(onRadar.Length(), 0, Hud.RadarSize / 2 - Hud.RadarMarkSize / 2);
            // North is up on the map, so the mark lies from the car's arrow as the goal lies from the car.
            Assert.True(Vector2.Dot(Vector2.Normalize(onRadar - car), Vector2.Normalize(goal.Position.XZ - carPlace)) > 0.99f, mark.Name + " points elsewhere");
        }

        for (var person = 1; person <= 3; person++) HelpingHumanManager.Instance.humanHelpingCurrent!.Require<Human>().Rescue();
        // Lets two ticks pass so the radar can react to the last rescue.
        Session.Tick(2);
        Assert.False(Eyes.Shows(marks.survivor.Name), "a survivor's mark stays after the last rescue");
        Assert.True(Eyes.Shows(marks.finish.Name));
    }

    [Fact]
    public void TheTipOpensOnlyOnceTheStartLightsAndGoHaveGone()
    {
        PreparedSave.Apply(Gear.Fresh);
        OpenRoad(DangerousRoadType.Gold);
        Assert.True(Session.RunUntil(() => Eyes.Sees("GO!"), 10), "the countdown never said GO!");
        // Waiting stops on the tick at which the tip first shows, so the two checks after it catch
        // even a short overlap with GO! or the lights.
        Assert.True(Session.RunUntil(() => Eyes.Sees("Pick up every survivor"), 5), "the tip never opened");
        Assert.False(Eyes.Sees("GO!"), "GO! still shows as the tip opens");
        Assert.False(Eyes.Shows("Start panel"), "the start lights still show as the tip opens");
    }

    /// <summary>
    /// Sets the mode, the road and the state before the scene opens, so that they are in place
    /// while it loads. The caller applies the save beforehand.
    /// </summary>
    private void OpenRoad(DangerousRoadType road)
    {
        var game = GameManager.Instance;
        (game.currentGameMode, game.dangerousRoadType, game.currentState) = (GameMode.DangerousRoad, road, StateTypes.GAMEPLAY);
        Session.Open(SceneFlow.DANGEROUSROAD_SCENE);
    }
}
