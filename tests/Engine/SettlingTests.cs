/*
 * Checks Settling.OnItsWay, which returns null once nothing is about to happen by itself. The
 * tests start delays, routines, tweens or a timed destruction on a host, tick, and ask at chosen
 * frames. Chain gives a routine that ends with an action, and Every one that repeats without end.
 */
namespace Rumblegear.Tests;

public class SettlingTests : GameTest
{
    private readonly Host host = new SceneObject("host").Add<Host>();

    /// <summary>
    /// Each word needs its own case in the switch below, because the default destroys the host.
    /// </summary>
    public static TheoryData<string> Comings => ["delay", "chain", "tween", "sequence", "destruction"];

    [Theory]
    [MemberData(nameof(Comings))]
    public void WhatComesByItselfKeepsTheScreenUnsettledUntilItHasCome(string coming)
    {
        var came = false;
        Action arrive = () => came = true;
        switch (coming)
        {
            case "delay": host.After(0.5f, arrive); break;
            // The waits add up to 6, 1 and 24 frames, and the short steps between them must not
            // look settled.
            case "chain": host.Run(Chain(arrive, Wait.Seconds(0.1f), Wait.Frame, Wait.Seconds(0.4f))); break;
            case "tween": host.Object.TweenX(1, 0.5f).Then(arrive); break;
            case "sequence": Tweens.Sequence(host).Pause(0.5f).Call(arrive); break;
            default: host.Object.Destroy(0.5f); break;
        }

        var since = Clock.Frame;
        // Half a second is 30 frames. The question comes before each tick, so the last one falls
        // just before the thing is due.
        for (var frame = 0; frame < 30; frame++)
        {
            Assert.NotNull(Settling.OnItsWay(since));
            Session.Tick();
        }

        Session.Run(0.6f);
        Assert.Null(Settling.OnItsWay(since));
        // A destroyed host never calls arrive, so its own end counts as the coming.
        Assert.True(came || host.IsDestroyed);
    }

    [Fact]
    public void WhatWaitsOnSomethingElseOrOnStoppedTimeLeavesItSettled()
    {
        // Neither a condition nor an endless tween has a time at which it is done, so neither
        // counts.
        host.Run(Chain(() => { }, Wait.Until(() => false)));
        host.Object.TweenY(1, 1).Looped();
        Session.Tick(2);
        Assert.Null(Settling.OnItsWay(Clock.Frame));

        // Scaled delays and tweens cannot advance now, but the wait in real seconds below does, so
        // it alone counts.
        Clock.Scale = 0;
        host.After(0.5f, () => { });
        host.Object.TweenZ(1, 1);
        Session.Tick();
        Assert.Null(Settling.OnItsWay(Clock.Frame));
        host.Run(Chain(() => { }, Wait.RealSeconds(0.5f)));
        Assert.NotNull(Settling.OnItsWay(Clock.Frame));
    }

    [Fact]
    public void ARepeatingRoutineCountsOnlyUntilItsNextTurnAndOnlyWhenThatIsNear()
    {
        var turns = 0;
        host.RunRepeating(Every(1, () => turns++));
        Assert.Null(Settling.OnItsWay(Clock.Frame));

        Session.Tick(10);
        var since = Clock.Frame;
        // The first turn ran at once and the next is due at frame 60. At 59 it counts as on its
        // way; the tick after that runs it, and the one that follows is a new wait.
        Session.Tick(49);
        Assert.NotNull(Settling.OnItsWay(since));
        Session.Tick();
        Assert.Equal((2, null), (turns, Settling.OnItsWay(since)));

        host.StopRoutines();
        // Turns are 300 frames apart here. After 60 frames 240 are left, which is too far off to
        // count; after 200 more only 40 are left.
        host.RunRepeating(Every(5, () => { }));
        Session.Tick(60);
        Assert.Null(Settling.OnItsWay(Clock.Frame));
        Session.Tick(200);
        Assert.NotNull(Settling.OnItsWay(Clock.Frame));
    }

    private static IEnumerator<Wait> Chain(Action last, params Wait[] waits)
    {
        foreach (var wait in waits) yield return wait;
        last();
    }

    private static IEnumerator<Wait> Every(float seconds, Action turn)
    {
        while (true)
        {
            turn();
            yield return Wait.Seconds(seconds);
        }
    }

    private sealed class Host : Component;
}
