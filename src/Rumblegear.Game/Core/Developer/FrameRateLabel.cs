/*
 * Checks the rate every tenth frame and rewrites the label only when it has changed.
 */
namespace Rumblegear.Game;

/// <summary>Shows the measured drawing rate on its label.</summary>
public sealed class FrameRateLabel : Component
{
    private const int FramesBetweenUpdates = 10;

    public required Label fpsText;
    public string suffix = "";

    /// <summary>
    /// Starts at a value no rate has, so the first check writes even a 0.
    /// </summary>
    private int shown = -1;

    protected override void OnFrame()
    {
        if (Clock.Frame % FramesBetweenUpdates != 0 || shown == World.DrawRate) return;
        shown = World.DrawRate;
        fpsText.Text = shown + suffix;
    }
}
