namespace Rumblegear.Engine;

/// <summary>Starts, advances and stops tweens. Where two change the same value, the later one wins.</summary>
public static class Tweens
{
    private static readonly List<Tween> running = [];

    static Tweens() => StaticState.OnReset(running.Clear);

    /// <summary>The general form. <paramref name="write"/> gets the target, the start, the goal and the eased progress.</summary>
    public static Tween Start<TTarget, TValue>(
        TTarget target, Func<TTarget, TValue> read, Action<TTarget, TValue, TValue, float> write, TValue goal, float duration) =>
        Add(new ValueTween<TTarget, TValue>(target, read, write, goal, duration));

    public static Tween Number(object target, float from, float to, float duration, Action<float> write) =>
        Start(target, _ => from, (_, a, b, t) => write(float.Lerp(a, b, t)), to, duration);

    public static Sequence Sequence(object? target = null) => Add(new Sequence(target));

    /// <summary>Stops every tween of a target; a tween inside a sequence belongs to the sequence's.</summary>
    public static void Stop(object target, bool complete = false)
    {
        for (int i = 0, count = running.Count; i < count; i++)
            if (running[i].Target == target && !running[i].IsNested) running[i].Stop(complete);
    }

    public static bool IsTweening(object target)
    {
        foreach (var tween in running)
            if (tween.Target == target && tween.IsRunning && !tween.IsNested) return true;
        return false;
    }

    /// <summary>The target of the first tween that will end by itself, if any.</summary>
    internal static Tween? OnItsWay()
    {
        foreach (var tween in running)
            if (tween.IsOnItsWay) return tween;
        return null;
    }

    internal static void AdvanceStep() => Advance(steps: true);

    internal static void AdvanceFrame()
    {
        Advance(steps: false);
        running.RemoveAll(static tween => !tween.IsRunning || tween.IsNested);
    }

    private static void Advance(bool steps)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            if (tween.UsesSteps != steps || tween.IsNested) continue;
            try
            {
                tween.Advance(steps || tween.UsesRealTime ? Clock.Step : Clock.Delta);
            }
            catch (Exception exception)
            {
                tween.Stop();
                Log.Fault(exception, $"A tween of {tween.Target}");
            }
        }
    }

    private static T Add<T>(T tween) where T : Tween
    {
        var scene = tween.Target switch
        {
            SceneObject target => target.Scene,
            Component { Object: { } target } => target.Scene,
            _ => null,
        };
        if (scene is { RunsInRealTime: true }) tween.InRealTime();
        running.Add(tween);
        return tween;
    }
}
