namespace Rumblegear.Engine;

/// <summary>
/// One movement, as a function of a pose and the progress from 0 to 1. The trigger of its own name starts it.
/// <code>AnimationClip.Once("Attack", 0.8f, static (pose, t) => pose.Turn("Arm", -90 * Pose.Arc(t), 0, 0)).WithEvent(0.5f, "Hit")</code>
/// </summary>
public sealed record AnimationClip
{
    private AnimationClip(string name, float duration, ClipEnd end, Action<Pose, float> shape) =>
        (Name, Duration, End, Shape, Triggers) = (name, duration, end, shape, [name]);

    public string Name { get; }

    public float Duration { get; }

    internal ClipEnd End { get; }
    internal Action<Pose, float> Shape { get; }
    internal string[] Triggers { get; private init; }
    internal Func<Animator, bool>? Condition { get; private init; }
    internal (float At, string Name)[] Events { get; private init; } = [];

    /// <summary>Repeats. Asked for during a <see cref="Once"/> clip, it waits for that to end.</summary>
    public static AnimationClip Loop(string name, float duration, Action<Pose, float> shape) => new(name, duration, ClipEnd.Loop, shape);

    /// <summary>Plays once and returns to the looping clip that was last asked for.</summary>
    public static AnimationClip Once(string name, float duration, Action<Pose, float> shape) => new(name, duration, ClipEnd.Return, shape);

    /// <summary>Plays once and keeps its last pose until another clip is asked for.</summary>
    public static AnimationClip Hold(string name, float duration, Action<Pose, float> shape) => new(name, duration, ClipEnd.Hold, shape);

    /// <summary>Further triggers that start it.</summary>
    public AnimationClip On(params string[] triggers) => this with { Triggers = [.. Triggers, .. triggers] };

    /// <summary>Whenever a value of the animator changes, the first clip whose condition holds is asked for.</summary>
    public AnimationClip When(Func<Animator, bool> condition) => this with { Condition = condition };

    /// <summary>Raises an event of the animator at a progress from 0 to 1.</summary>
    public AnimationClip WithEvent(float at, string name) => this with { Events = [.. Events, (at, name)] };
}
