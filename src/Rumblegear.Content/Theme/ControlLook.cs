namespace Rumblegear.Content;

/// <summary>Makes a control brighten under the pointer, sink and click when pressed, and grey when it is disabled.</summary>
public sealed class ControlLook : Component
{
    private const float RestingShade = 0.94f, PressedShade = 0.82f;
    private const float HoveredScale = 1.025f, PressedScale = 0.94f;
    private const float EasePerFrame = 0.45f;

    public required Control control;
    public required Image face;

    private float scale = 1;
    private float shade = 1;

    protected override void OnWake() => control.Used += NSound.PlayClickClip;

    protected override void OnLateFrame()
    {
        face.Greyed = !control.Interactable;
        var (goalScale, goalShade) = control.IsPressed ? (PressedScale, PressedShade) : control.IsHovered ? (HoveredScale, 1) : (1, RestingShade);

        // Only a face that is still white: the rules tint some themselves.
        if (shade != goalShade && face.Color == new Color(shade, shade, shade, face.Alpha))
        {
            shade = goalShade;
            face.Color = new Color(shade, shade, shade, face.Alpha);
        }

        if (scale == goalScale) return;
        scale = MathF.Abs(goalScale - scale) < 0.002f ? goalScale : float.Lerp(scale, goalScale, EasePerFrame);
        face.Object.LocalScale = new Vector3(scale);
    }
}
