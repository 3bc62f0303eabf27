namespace Rumblegear.Content;

/// <summary>The pictures of the level's interface.</summary>
public static class HudArt
{
    public static Sprite StickBase { get; } = Draw("stick base", 256, """
        <circle cx="128" cy="128" r="122" fill="#0B1029"/><circle cx="128" cy="128" r="120" fill="none" stroke="#fff" stroke-width="12"/>
        """);

    public static Sprite StickArrows { get; } = Draw("stick arrows", 256, """
        <circle cx="128" cy="128" r="122" fill="none" stroke="#fff" stroke-width="4" opacity=".55"/>
        <path d="M112 40l16-16 16 16M112 216l16 16 16-16M40 112l-16 16 16 16M216 112l16 16-16 16" fill="none" stroke="#fff" stroke-width="8"
            stroke-linecap="round" stroke-linejoin="round" opacity=".8"/>
        """);

    public static Sprite KnobRim { get; } = Draw("knob rim", 128, """
        <circle cx="64" cy="64" r="58" fill="#fff" fill-opacity=".25" stroke="#fff" stroke-width="6" opacity=".85"/>
        """);

    // The radar's disc and ring; a map inside it is framed by the ring alone, laid over it.
    private const string RadarDisc = """<circle cx="100" cy="100" r="96" fill="#141B3C" fill-opacity=".6" stroke="#0B1029" stroke-width="8"/>""";
    private const string RadarRing = """<circle cx="100" cy="100" r="91" fill="none" stroke="#7FB2FF" stroke-width="3"/>""";

    public static Sprite Radar { get; } = Draw("radar", 200, RadarDisc + RadarRing + """
        <path d="M100 10v180M10 100h180M100 52a48 48 0 1 0 .1 0" fill="none" stroke="#7FB2FF" stroke-width="2" opacity=".35"/>
        """);

    /// <summary>The radar's edge alone, laid over a map inside it.</summary>
    public static Sprite RadarRim { get; } = Draw("radar rim", 200,
        """<circle cx="100" cy="100" r="96" fill="none" stroke="#0B1029" stroke-width="8"/>""" + RadarRing);

    /// <summary>The radar's inner radius, inside its ring, out of the 200 across.</summary>
    public const float RadarInside = 89;

    public static Sprite Blip { get; } = Draw("blip", 20, """<circle cx="10" cy="10" r="8" fill="#FF4D5A" stroke="#0B1029" stroke-width="3"/>""");

    /// <summary>A ring without the tenth at each end of its fill.</summary>
    public static Sprite Gauge { get; } = Draw("gauge", 200, """<path d="M153 27A90 90 0 1 1 47 27" fill="none" stroke="#fff" stroke-width="14"/>""");

    /// <summary>A white band that fades out at both ends.</summary>
    public static Sprite Band { get; } = Draw("band", 128, """
        <linearGradient id="f"><stop stop-color="#fff" stop-opacity="0"/><stop offset=".25" stop-color="#fff"/><stop offset=".75" stop-color="#fff"/>
        <stop offset="1" stop-color="#fff" stop-opacity="0"/></linearGradient><rect width="128" height="128" fill="url(#f)"/>
        """);

    public static Sprite Vignette { get; } = Draw("vignette", 128, """
        <radialGradient id="f" r=".72"><stop offset=".45" stop-color="#fff" stop-opacity="0"/><stop offset="1" stop-color="#fff"/></radialGradient>
        <rect width="128" height="128" fill="url(#f)"/>
        """);

    public static Sprite Icon(string name) => Sprite.Named("Icons/Hud/" + name);

    private static Sprite Draw(string name, int side, string body) =>
        Sprite.FromSvg(name, $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {side} {side}">{body}</svg>""");
}
