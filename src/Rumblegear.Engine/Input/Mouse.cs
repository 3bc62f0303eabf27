namespace Rumblegear.Engine;

/// <summary>The pointer in this frame, in layout units from the screen's bottom left corner.</summary>
public static class Mouse
{
    private static readonly Vector2 Outside = new(-1, -1);
    private static readonly Queue<(bool Down, Vector2 At)> changes = [];
    private static Vector2 reportedPosition = Outside;
    private static bool reportedDown;
    private static float reportedWheel;

    static Mouse() => StaticState.OnReset(() =>
    {
        changes.Clear();
        Position = reportedPosition = Outside;
        IsHeld = WasPressed = WasReleased = reportedDown = false;
        (Movement, Wheel, reportedWheel) = (default, 0, 0);
    });

    public static Vector2 Position { get; private set; } = Outside;
    public static Vector2 Movement { get; private set; }
    public static bool IsHeld { get; private set; }
    public static bool WasPressed { get; private set; }
    public static bool WasReleased { get; private set; }

    /// <summary>Notches turned since the last frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    public static void Report(Vector2 position, bool down)
    {
        if (down != reportedDown) changes.Enqueue((down, position));
        (reportedPosition, reportedDown) = (position, down);
    }

    public static void ReportWheel(float notches) => reportedWheel += notches;

    // One change of the button a frame, so that the quickest click still has a press and a release.
    internal static void BeginFrame()
    {
        var (down, at) = changes.TryDequeue(out var change) ? change : (IsHeld, reportedPosition);
        (WasPressed, WasReleased, IsHeld) = (down && !IsHeld, !down && IsHeld, down);
        (Movement, Position) = (WasPressed ? Vector2.Zero : at - Position, at);
        (Wheel, reportedWheel) = (reportedWheel, 0);
    }
}
