/*
 * Turns gestures into mouse and keyboard reports. Each gesture reports a state and then advances
 * the session, because a state that is overwritten before a tick would not be played. The mouse
 * gestures share Point for this, and Press is a Hold of the shortest length.
 */
namespace Rumblegear.Tools;

/// <summary>A player's hands: everything here reaches the game as mouse and key events.</summary>
public sealed class Hands(Session session)
{
    public void Click(Vector2 at)
    {
        // The pointer arrives with the button up first, so that the press starts on a control it
        // already hovers over.
        Point(at, down: false);
        Point(at, down: true);
        Point(at, down: false);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds)
    {
        Point(from, down: true);
        // At least one step, so even a drag of no length reaches its end before the release.
        var frames = Math.Max(1, (int)(seconds * Clock.FramesPerSecond));
        for (var frame = 1; frame <= frames; frame++) Point(Vector2.Lerp(from, to, frame / (float)frames), down: true);
        Point(to, down: false);
    }

    public void Wheel(Vector2 at, float notches)
    {
        Mouse.ReportWheel(notches);
        Point(at, down: false);
    }

    public void Hold(float seconds, params Key[] keys)
    {
        foreach (var key in keys) Keyboard.Report(key, true);
        // At least one clock step, so that a Press of zero seconds still has its keys down for a
        // moment.
        session.Run(MathF.Max(seconds, Clock.Step));
        foreach (var key in keys) Keyboard.Report(key, false);
        // Lets the game see the release before the next gesture.
        session.Tick();
    }

    public void Press(params Key[] keys) => Hold(0, keys);

    public void Type(string text)
    {
        Keyboard.ReportTyped(text);
        session.Tick();
    }

    private void Point(Vector2 at, bool down)
    {
        Mouse.Report(at, down);
        session.Tick();
    }
}
