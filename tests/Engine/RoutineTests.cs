/*
 * Checks in which frames routines go on and what ends them. Record notes Clock.Frame when it
 * starts and after each wait, so the frames list tells when each step ran. The tests run it on the
 * host made in the constructor, tick the Session and compare the list, in which 0 is the frame
 * before the first tick.
 */
namespace Rumblegear.Tests;

public class RoutineTests : GameTest
{
    private readonly Host host;
    private readonly List<int> frames = [];

    public RoutineTests() => host = new SceneObject("host").Add<Host>();

    /// <summary>
    /// At 60 frames a second 0.1 seconds are 6 frames, and 0.11 are 6.6, rounded up to 7. A wait of
    /// zero still takes one frame.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.01f, 1)]
    [InlineData(0.1f, 6)]
    [InlineData(0.11f, 7)]
    [InlineData(120f, 7200)]
    public void TheFirstStepRunsAtOnceAndWaitsRoundUpToWholeFrames(float seconds, int expected)
    {
        host.Run(Record(Wait.Seconds(seconds)));
        Assert.Equal([0], frames);
        Session.Tick(expected + 1);
        Assert.Equal([0, expected], frames);
    }

    [Fact]
    public void StoppedTimeHoldsOnlyScaledWaits()
    {
        Clock.Scale = 0;
        var scaled = host.Run(Record(Wait.Seconds(0.05f)));
        host.Run(Record(Wait.Frame, Wait.RealSeconds(0.1f), Wait.Until(() => Clock.Frame == 20)));
        Session.Tick(30);
        // Both routines note frame 0 as they start. The second goes on at 1, six real frames later
        // at 7, and at 20; the scaled one never does.
        Assert.Equal([0, 0, 1, 7, 20], frames);
        Assert.True(scaled.IsRunning);
    }

    [Fact]
    public void ASceneInRealTimeMovesItsRoutinesAndTweensInStoppedTime()
    {
        Scenes.Active.RunsInRealTime = true;
        Clock.Scale = 0;
        host.Run(Record(Wait.Seconds(0.1f)));
        host.Object.TweenX(1, 0.5f);
        Session.Tick(40);
        Assert.Equal([0, 6], frames);
        Assert.Equal(1f, host.Object.Position.X);
    }

    [Fact]
    public void RoutinesEndWithTheirObjectButNotWithTheComponentsSwitch()
    {
        var routine = host.Run(Record(Wait.Seconds(1)));
        host.Enabled = false;
        Assert.True(routine.IsRunning);

        // Switching the object off ends the routine for good: after it is back on, 2 seconds pass
        // without the 1 second wait coming through. A routine run while it is off never takes its
        // first step, so no second 0 is noted.
        host.Object.SetActive(false);
        Assert.False(host.Run(Record(Wait.Frame)).IsRunning);
        host.Object.SetActive(true);
        Session.Run(2);
        Assert.Equal([0], frames);
    }

    [Fact]
    public void AnOldHandleCannotStopALaterRoutine()
    {
        // This routine is over within the two ticks, so its handle points to nothing that runs,
        // and stopping it must leave the later one alone.
        var old = host.Run(Record(Wait.Frame));
        Session.Tick(2);
        var later = host.Run(Record(Wait.Seconds(1)));
        old.Stop();
        Assert.True(later.IsRunning);
        later.Stop();
        Assert.False(later.IsRunning);
    }

    private IEnumerator<Wait> Record(params Wait[] waits)
    {
        frames.Add(Clock.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            frames.Add(Clock.Frame);
        }
    }

    private sealed class Host : Component;
}
