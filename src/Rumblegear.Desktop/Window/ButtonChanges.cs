namespace Rumblegear.Desktop;

/// <summary>
/// The left button's presses and releases in the order the window library saw them, so that a click whose press and
/// release both fall between two polls still reaches the game, at the point pressed.
/// </summary>
public sealed class ButtonChanges
{
    // Far more than a frame can hold; a flood beyond it keeps the newest state, as polling would.
    private const int Capacity = 64;

    private readonly Queue<(bool Down, Vector2 Pixel)> changes = new(Capacity);

    public void Record(bool down, Vector2 pixel)
    {
        if (changes.Count == Capacity) changes.Dequeue();
        changes.Enqueue((down, pixel));
    }

    /// <summary>
    /// Hands the changes since the last report to the engine, then the state polled now, which on its own is all that a
    /// library without events gives.
    /// </summary>
    public void Report(Viewport view, Vector2 polledPixel, bool polledDown)
    {
        while (changes.TryDequeue(out var change)) Mouse.Report(view.ToLayout(change.Pixel), change.Down);
        Mouse.Report(view.ToLayout(polledPixel), polledDown);
    }
}
