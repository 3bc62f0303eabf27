/*
 * Runs tweens on one scene object by stepping the session's clock, then compares its position and
 * the number of completion calls. Times are picked to fall inside a pass, where the position tells
 * the modes apart, and again after the end.
 */
namespace Rumblegear.Tests;

public class TweenTests : GameTest
{
    private readonly SceneObject thing = new("thing");
    private int calls;

    [Theory]
    [InlineData(LoopMode.Restart, 2.5f, 10)]
    [InlineData(LoopMode.Yoyo, 7.5f, 0)]
    [InlineData(LoopMode.Onward, 12.5f, 20)]
    public void LoopsRunTheirPassesAndCompleteOnce(LoopMode mode, float inSecondPass, float atEnd)
    {
        // At 1.25 s the second pass is a quarter done: Restart goes 0 to 10 and gives 2.5, Yoyo 10
        // to 0 gives 7.5, Onward 10 to 20 gives 12.5.
        thing.TweenX(10, 1).Eased(Ease.Linear).Looped(2, mode).Then(() => calls++);
        Session.Run(1.25f);
        Assert.Equal(inSecondPass, thing.Position.X, 0.01f);
        Session.Run(2);
        Assert.Equal((atEnd, 1), (thing.Position.X, calls));
    }

    [Fact]
    public void ASequenceStartsEachTweenWhereTheLastEndedAndCallsOncePerPass()
    {
        // A pass lasts 0 + 0.5 + 1 s, so at 1 s the last tween is halfway from 10 to 20, at 15.
        Tweens.Sequence(thing).Append(thing.TweenX(10, 0)).Pause(0.5f).Append(thing.TweenX(20, 1).Eased(Ease.Linear)).Call(() => calls++).Looped(2);
        Session.Run(1);
        Assert.Equal(15, thing.Position.X, 0.01f);
        Assert.Equal(0, calls);
        Session.Run(3);
        Assert.Equal((20, 2), (thing.Position.X, calls));
    }

    [Fact]
    public void AStoppedOrOrphanedTweenNeverCompletesUnlessAskedTo()
    {
        var (doomed, finished) = (new SceneObject("doomed"), new SceneObject("finished"));
        foreach (var target in new[] { thing, doomed, finished }) target.TweenX(10, 1).Then(() => calls++);
        Tweens.Stop(thing);
        doomed.Destroy();
        Tweens.Stop(finished, complete: true);
        Session.Run(2);
        Assert.Equal((0, 10, 1), (thing.Position.X, finished.Position.X, calls));
    }

    [Fact]
    public void OnlyRealTimeTweensRunInStoppedTime()
    {
        Clock.Scale = 0;
        thing.TweenX(1, 0.5f);
        thing.TweenY(1, 0.5f).InRealTime();
        thing.TweenZ(1, 0.5f).InPhysicsTime();
        Session.Run(1);
        Assert.Equal(Vector3.Up, thing.Position);
    }
}
