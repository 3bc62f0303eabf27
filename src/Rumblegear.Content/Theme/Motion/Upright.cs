namespace Rumblegear.Content;

/// <summary>Keeps its object level on the screen however its parents turn, as a prize on a spinning wheel stays readable.</summary>
public sealed class Upright : Component
{
    // After the tweens that turn the parents, before the frame is drawn.
    protected override void OnLateFrame()
    {
        if (Object.Parent is not { } parent) return;
        var level = Quaternion.Inverse(parent.Rotation);
        if (Object.LocalRotation != level) Object.LocalRotation = level;
    }
}
