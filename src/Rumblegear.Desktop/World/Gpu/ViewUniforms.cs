namespace Rumblegear.Desktop;

/// <summary>What every shader knows of the camera and the light, laid out as View.glsl reads it.</summary>
internal record struct ViewUniforms
{
    public Matrix4x4 ToClip;
    public Matrix4x4 ToShadowMap;
    public Vector4 Eye;

    /// <summary>W is the width of a shadow map texel in the world.</summary>
    public Vector4 ToSun;

    public Color Sun;
    public Color SkyFill;
    public Color GroundFill;
    public Color Rim;
    public Color Fog;

    /// <summary>Where the fog starts, and how much it thickens per unit.</summary>
    public Vector4 FogRange;

    /// <summary>OpenGL's depth runs from -1, and a texture's rows from the top.</summary>
    public static Matrix4x4 ForOpenGl(in Matrix4x4 viewProjection, bool upsideDown) =>
        viewProjection * Matrix4x4.CreateScale(1, upsideDown ? -1 : 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public static ViewUniforms Of(in Matrix4x4 toClip, Vector3 eye, Atmosphere air, bool foggy) => new()
    {
        ToClip = toClip,
        Eye = new Vector4(eye, 1),
        ToSun = new Vector4(-air.SunDirection.Normalized, 0),
        Sun = air.Sun,
        SkyFill = air.SkyFill,
        GroundFill = air.GroundFill,
        Rim = air.Rim,
        Fog = air.Fog,
        FogRange = new Vector4(air.FogStart, foggy ? 1 / MathF.Max(air.FogEnd - air.FogStart, 1) : 0, 0, 0),
    };
}
