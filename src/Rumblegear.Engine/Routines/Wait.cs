namespace Rumblegear.Engine;

/// <summary>What a routine yields. Every wait lasts at least until the next frame, and rounds up to whole frames.</summary>
public readonly struct Wait
{
    /// <summary>Keeps 0.1f, which is a hair over six frames, from lasting seven.</summary>
    internal const double Slack = 1e-4;

    private Wait(float seconds, bool isRealTime = false, Func<bool>? condition = null, Routine other = default) =>
        (Duration, IsRealTime, Condition, Other) = (seconds, isRealTime, condition, other);

    /// <summary>The next frame, even while time stands still.</summary>
    public static Wait Frame => default;

    internal float Duration { get; }
    internal bool IsRealTime { get; }
    internal Func<bool>? Condition { get; }
    internal Routine Other { get; }

    public static Wait Seconds(float seconds) => new(seconds);

    public static Wait RealSeconds(float seconds) => new(seconds, isRealTime: true);

    public static Wait Until(Func<bool> condition) => new(0, condition: condition);

    /// <summary>Until another routine has ended or been stopped.</summary>
    public static Wait For(Routine other) => new(0, other: other);
}
