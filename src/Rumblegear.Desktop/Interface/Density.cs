namespace Rumblegear.Desktop;

/// <summary>Chooses how many pixels a layout unit gets in the atlas.</summary>
internal static class Density
{
    private const float SteadyRange = 0.001f;

    /// <summary>The window's own density, stepped up or down for a scaled object so that a scale tween passes through only a few.</summary>
    public static float For(in Matrix3x2 toScreen, float pixelsPerUnit, float extraScale = 1)
    {
        var scale = extraScale * MathF.Max(new Vector2(toScreen.M11, toScreen.M12).Length(), new Vector2(toScreen.M21, toScreen.M22).Length());
        return pixelsPerUnit * scale switch { < 0.3f => 0.3f, < 0.55f => 0.55f, < 0.78f => 0.78f, < 1.12f => 1, < 1.6f => 1.5f, < 2.4f => 2.25f, _ => 3.5f };
    }

    /// <summary>Neither scaled nor turned, so its pictures can be laid pixel on pixel.</summary>
    public static bool IsPlain(in Matrix3x2 toScreen) =>
        MathF.Abs(toScreen.M11 - 1) + MathF.Abs(toScreen.M22 - 1) + MathF.Abs(toScreen.M12) + MathF.Abs(toScreen.M21) < SteadyRange;
}
