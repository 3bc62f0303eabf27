namespace Rumblegear.Engine;

/// <summary>Frame time. A frame is always 1/60 s of real time; <see cref="Scale"/> turns that into game time.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of a physics step, and of a frame in real time.</summary>
    public const float Step = 1f / FramesPerSecond;

    static Clock() => StaticState.OnReset(() =>
    {
        Frame = 0;
        ExactTime = 0;
        Delta = Step;
        Scale = 1;
    });

    public static int Frame { get; private set; }

    /// <summary>Takes effect from the next frame. At 0, steps and scaled waits stop but frames go on.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game seconds since the last frame.</summary>
    public static float Delta { get; private set; } = Step;

    /// <summary>Game seconds since the start.</summary>
    public static float Time => (float)ExactTime;

    /// <summary>Real seconds since the start.</summary>
    public static double RealTime => Frame / (double)FramesPerSecond;

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => World.Setup.Calendar.Now;

    public static DateTime UtcNow => World.Setup.Calendar.UtcNow;

    internal static double ExactTime { get; private set; }

    internal static void Advance()
    {
        Frame++;
        Delta = Step * Scale;
        ExactTime += Scale / (double)FramesPerSecond;
    }
}
