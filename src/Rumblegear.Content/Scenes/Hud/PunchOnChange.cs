/*
 * Compares the label's text with that of the frame before, and on a difference swells its own
 * object and lets it settle.
 */
namespace Rumblegear.Content;

/// <summary>Makes a label jump whenever its text changes.</summary>
public sealed class PunchOnChange : Component
{
    private const float Swell = 0.3f, SettlePerFrame = 0.08f;

    public required Label label;

    private string? shown;
    private float punch;

    protected override void OnLateFrame()
    {
        // The first text seen only fills shown, so a new label does not jump.
        if (shown is not null && label.Text != shown) punch = 1;
        shown = label.Text;
        if (punch == 0) return;
        // A change settles in 13 frames: punch is 0.92 in the first, a scale of about 1.25, and 0
        // in the last.
        punch = MathF.Max(0, punch - SettlePerFrame);
        Object.LocalScale = new Vector3(1 + Swell * punch * punch);
    }
}
