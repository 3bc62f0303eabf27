namespace Rumblegear.Engine;

/// <summary>A scene's light, fog and sky. The one enabled last holds; the defaults are a sunny day.</summary>
public sealed class Atmosphere : Component
{
    private static readonly List<Atmosphere> running = [];

    static Atmosphere() => StaticState.OnReset(running.Clear);

    public static Atmosphere Daylight { get; } = new();

    public static Atmosphere Current => running.Count > 0 ? running[^1] : Daylight;

    /// <summary>The way that the sunlight travels.</summary>
    public Vector3 SunDirection { get; set; } = new(0.55f, -1, 0.35f);

    public Color Sun { get; set; } = new(0.62f, 0.53f, 0.36f);

    /// <summary>The light on faces that look up, even in shadow.</summary>
    public Color SkyFill { get; set; } = new(0.54f, 0.6f, 0.74f);

    /// <summary>The light on faces that look down.</summary>
    public Color GroundFill { get; set; } = new(0.42f, 0.39f, 0.47f);

    /// <summary>The light along outlines.</summary>
    public Color Rim { get; set; } = new(0.26f, 0.3f, 0.36f);

    public Color Fog { get; set; } = Color.Hex(0xBFE6FF);

    /// <summary>Distance from the camera.</summary>
    public float FogStart { get; set; } = 80;

    public float FogEnd { get; set; } = 260;

    /// <summary>The background at the top of the picture.</summary>
    public Color SkyTop { get; set; } = Color.Hex(0xBFE6FF);

    public Color SkyBottom { get; set; } = Color.Hex(0x58AEF5);

    /// <summary>Where blob shadows lie and debris bounces.</summary>
    public float GroundHeight { get; set; } = 2;

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);
}
