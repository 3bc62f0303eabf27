/*
 * Apply reads the stored preferences, each with a default, and sets scale, alpha and screen edge
 * from them.
 */
namespace Rumblegear.Game;

/// <summary>Gives the stick and the buttons the size, opacity and side that the player chose.</summary>
public sealed class ControlLayout : Component
{
    private const int LeftSide = -1;

    public required SceneObject joystickGPTransform;
    public required UiRect skillGPTransform, jumpTransform, itemsRectTransform;
    public required Image[] joystickGP, lightJoysticks, skillGPs;

    public void Apply()
    {
        // The settings' slider stores 0 to 1; an edited file may hold any number.
        var alphaJoystick = Scalar.Clamp01(Preferences.GetFloat("joystickAlpha", 0.25f));
        joystickGPTransform.LocalScale = ScaleFor(Preferences.GetFloat("joystickSize", 0.4f));
        SetAlpha(joystickGP, alphaJoystick);
        // The light is all or nothing: it goes out only when the stick is fully transparent.
        SetAlphaJoystickLight(alphaJoystick == 0 ? 0 : 1);
        skillGPTransform.Object.LocalScale = ScaleFor(Preferences.GetFloat("skillSize", 0.6f));
        // The blend starts at 0.3, so a stored 0 leaves the buttons faint but visible.
        SetAlpha(skillGPs, Scalar.Blend(0.3f, 1, Preferences.GetFloat("skillAlpha", 1)));

        // A trial drive uses the left layout whatever side is stored; the items take the opposite
        // side.
        var isLeft = GameManager.Instance.currentState == StateTypes.TRY_NOW || Preferences.GetInt("skillSide", LeftSide) == LeftSide;
        MoveToSide(skillGPTransform, isLeft);
        MoveToSide(jumpTransform, isLeft);
        MoveToSide(itemsRectTransform, !isLeft);
    }

    public void SetAlphaJoystickLight(float alpha) => SetAlpha(lightJoysticks, alpha);

    /// <summary>
    /// A stored 0 gives half size and 1 full size, so the default 0.4 gives 0.7.
    /// </summary>
    private static Vector3 ScaleFor(float size) => new(Scalar.Blend(0.5f, 1, size));

    private static void SetAlpha(Image[] images, float alpha)
    {
        foreach (var image in images) image.Alpha = alpha;
    }

    private static void MoveToSide(UiRect rect, bool left)
    {
        var (edge, position) = (left ? 0 : 1, rect.AnchoredPosition);
        (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { X = edge }, rect.AnchorMax with { X = edge });
        // The offset must point inward from its edge: -120 becomes 120 on the left. Only the sign
        // is set, so applying the layout again changes nothing.
        rect.AnchoredPosition = position with { X = MathF.CopySign(position.X, left ? 1 : -1) };
    }
}
