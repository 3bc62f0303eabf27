/*
 * Builds the interface's surfaces as SVG text and turns them into sprites. The white plates are
 * drawn once, when the class is initialized, and get their colour from whoever shows them. The
 * coloured ones are methods that derive their shades from one colour and pass a body to the
 * caching Draw, which builds it only when that kind and colour are not yet stored. Both ways end
 * in the last Draw, which wraps the body in an svg element. Shapes are painted in the order they
 * are written, so outlines come first and faces and highlights last.
 */
using System.Collections.Concurrent;

namespace Rumblegear.Content;

/// <summary>The drawn surfaces of the interface. Most come in any colour and stretch to any size.</summary>
public static class Plates
{
    /// <summary>
    /// Keyed by kind and colour alone. Size, slice and body are not part of the key, so each
    /// coloured plate needs a kind of its own; two that shared one would get whichever was drawn
    /// first. Nothing is ever removed, so a colour that changes each frame would add a sprite for
    /// each new shade.
    /// </summary>
    private static readonly ConcurrentDictionary<(string, Color), Sprite> drawn = [];
    /// <summary>
    /// The outline colour as text, worked out once for the coloured plates that have a dark edge.
    /// </summary>
    private static readonly string Ink = Palette.Outline.ToHex();

    /// <summary>White, for tinting.</summary>
    public static Sprite Rounded { get; } = Draw("rounded", 64, 64, 26, """<rect width="64" height="64" rx="24" fill="#fff"/>""");

    /// <summary>White, for tinting.</summary>
    public static Sprite Circle { get; } = Draw("circle", 128, 128, 0, """<circle cx="64" cy="64" r="63" fill="#fff"/>""");

    /// <summary>White, for tinting and for ring fills.</summary>
    public static Sprite Ring { get; } = Draw("ring", 128, 128, 0, """<circle cx="64" cy="64" r="58" fill="none" stroke="#fff" stroke-width="10"/>""");

    /// <summary>A white border, for marking what is selected.</summary>
    public static Sprite Border { get; } =
        Draw("border", 96, 96, 38, """<rect x="4" y="4" width="88" height="88" rx="30" fill="none" stroke="#fff" stroke-width="8"/>""");

    /// <summary>A soft white light.</summary>
    public static Sprite Glow { get; } = Draw("glow", 128, 128, 0, $"""{Fading("g", 64)}<circle cx="64" cy="64" r="64" fill="url(#g)"/>""");

    /// <summary>A white sunburst to turn behind a prize.</summary>
    public static Sprite Rays { get; } = Draw("rays", 256, 256, 0, Fading("g", 128) + """<path fill="url(#g)" d=" """ + string.Concat(
        Enumerable.Range(0, 12).Select(i => $"M128 128L{OnRim(i * 30 - 8)}L{OnRim(i * 30 + 8)}Z")) + "\"/>");

    /// <summary>White at the top, clear at the bottom.</summary>
    public static Sprite Fade { get; } = Draw("fade", 16, 128, 0, """
        <linearGradient id="f" x2="0" y2="1"><stop stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></linearGradient>
        <rect width="16" height="128" fill="url(#f)"/>
        """);

    /// <summary>The frames of item cells, by rarity number.</summary>
    public static Sprite[] RarityFrames => [.. Palette.Rarities.Select(Cell)];

    /// <summary>A button's face: an outline, a light top edge and a dark lip.</summary>
    public static Sprite Button(Color color) => Draw("button", color, 112, 112, new Insets(36, 38, 36, 44), () => $"""
        {Falling("f", color.Lighter(0.22f), color.Darker(0.04f))}
        <rect width="112" height="112" rx="32" fill="{Ink}"/>
        <rect x="5" y="5" width="102" height="101" rx="27" fill="{Deep(color).ToHex()}"/>
        <rect x="5" y="5" width="102" height="90" rx="27" fill="{color.Lighter(0.6f).ToHex()}"/>
        <rect x="5" y="10" width="102" height="85" rx="26" fill="url(#f)"/>
        <ellipse cx="21" cy="21" rx="8" ry="4.5" transform="rotate(-38 21 21)" fill="#fff" opacity=".65"/>
        """);

    /// <summary>
    /// The layers are offset to give depth. The dark circle spans 6 to 122 from top to bottom, the
    /// light ellipse 6 to 114 and the face 10 to 114. That leaves a light edge of 4 at the top and
    /// a dark lip of 8 at the bottom, inside an outline 5 wide. The slice is 0, unlike that of
    /// Button, which keeps its corners apart.
    /// </summary>
    public static Sprite RoundButton(Color color) => Draw("round button", color, 128, 128, 0, () => $"""
        {Falling("f", color.Lighter(0.25f), color.Darker(0.06f))}
        <circle cx="64" cy="64" r="63" fill="{Ink}"/><circle cx="64" cy="64" r="58" fill="{Deep(color).ToHex()}"/>
        <ellipse cx="64" cy="60" rx="57" ry="54" fill="{color.Lighter(0.6f).ToHex()}"/><ellipse cx="64" cy="62" rx="56" ry="52" fill="url(#f)"/>
        """);

    /// <summary>A panel or card: calmer than a button.</summary>
    public static Sprite Panel(Color color) => Draw("panel", color, 120, 120, new Insets(40, 42, 40, 46), () => $"""
        {Falling("f", color.Lighter(0.05f), color.Darker(0.04f))}
        <rect width="120" height="120" rx="36" fill="{Ink}"/>
        <rect x="5" y="5" width="110" height="110" rx="31" fill="{color.Darker(0.32f).ToHex()}"/>
        <rect x="5" y="5" width="110" height="101" rx="31" fill="{Color.Blend(color, Palette.Quiet, 0.2f).Lighter(0.14f).ToHex()}"/>
        <rect x="5" y="10" width="110" height="96" rx="30" fill="url(#f)"/>
        """);

    /// <summary>A well sunk into a panel.</summary>
    public static Sprite Inset(Color color) => Draw("inset", color, 80, 80, 32, () => $"""
        <rect width="80" height="80" rx="26" fill="{color.Darker(0.42f).ToHex()}"/>
        <rect x="2" y="7" width="76" height="71" rx="24" fill="{color.ToHex()}"/>
        """);

    /// <summary>A capsule for counters, tags and the tracks of bars.</summary>
    public static Sprite Pill(Color color) => Draw("pill", color, 72, 64, new Insets(32, 31), () => $"""
        <rect width="72" height="64" rx="32" fill="{Ink}"/><rect x="4" y="4" width="64" height="56" rx="28" fill="{color.ToHex()}"/>
        """);

    /// <summary>
    /// Has no outline, because AddBar insets it within a pill that has one. AddBar also divides by
    /// this height of 40 to set the detail scale: a bar of 44 has a rim of 5.5, so its fill gets 33
    /// / 40 = 0.825. Change the two together. The highlight's round ends lie within the side slices
    /// of 20, so only its straight middle stretches.
    /// </summary>
    public static Sprite BarFill(Color color) => Draw("bar", color, 48, 40, new Insets(20, 19), () => $"""
        {Falling("f", color.Lighter(0.3f), Color.Blend(color, Deep(color), 0.4f))}
        <rect width="48" height="40" rx="20" fill="url(#f)"/><rect x="11" y="5" width="26" height="8" rx="4" fill="#fff" opacity=".4"/>
        """);

    /// <summary>The square behind an item, lit from its middle.</summary>
    public static Sprite Cell(Color color) => Draw("cell", color, 160, 160, 0, () => $"""
        <radialGradient id="f" cy=".42" r=".7"><stop stop-color="{color.Lighter(0.36f).ToHex()}"/><stop offset="1" stop-color="{color.Darker(0.14f).ToHex()}"/></radialGradient>
        <rect width="160" height="160" rx="32" fill="{Ink}"/>
        <rect x="5" y="5" width="150" height="150" rx="27" fill="{Deep(color).ToHex()}"/>
        <rect x="5" y="5" width="150" height="143" rx="27" fill="{color.Lighter(0.45f).ToHex()}"/>
        <rect x="10" y="10" width="140" height="134" rx="22" fill="url(#f)"/>
        <path d="M10 96 96 10h26L10 122z" fill="#fff" opacity=".08"/>
        """);

    /// <summary>A title's banner with folded tails. It stretches sideways.</summary>
    public static Sprite Ribbon(Color color) => Draw("ribbon", color, 280, 132, new Insets(110, 0), () => $"""
        {Falling("f", color.Lighter(0.22f), color.Darker(0.06f))}
        <g stroke="{Ink}" stroke-width="6" stroke-linejoin="round">
        <path d="M90 32H5l22 48-22 47h85zM190 32h85l-22 48 22 47h-85z" fill="{Deep(color).ToHex()}"/>
        <path d="M54 104l36 23v-23zM226 104l-36 23v-23z" fill="{color.Darker(0.62f).ToHex()}"/>
        <rect x="50" y="4" width="180" height="104" rx="16" fill="url(#f)"/></g>
        <rect x="64" y="12" width="152" height="7" rx="3.5" fill="#fff" opacity=".45"/>
        <path d="M53 92q0 13 13 13h148q13 0 13-13q-2 5-13 5H66q-11 0-13-5" fill="{Deep(color).ToHex()}"/>
        """);

    /// <summary>A whole screen's background: tyre tracks under a light from above.</summary>
    public static Sprite Backdrop(Color light) => Draw("backdrop", light, 540, 960, 0, () => $"""
        <radialGradient id="f" cx="270" cy="220" r="720" gradientUnits="userSpaceOnUse">
        <stop stop-color="{light.ToHex()}"/><stop offset="1" stop-color="{Palette.Night.ToHex()}"/></radialGradient>
        <rect width="540" height="960" fill="url(#f)"/>
        <path transform="rotate(24 270 480)" fill="#fff" opacity=".035" d="{string.Concat(
            from x in new[] { -150, 90, 330, 570 } from row in Enumerable.Range(-4, 30) select $"M{x} {row * 44}l56 -26 56 26v22l-56 -26 -56 26z")}"/>
        """);

    // Shadows lean toward red on warm colours and toward blue on cool ones; plain black would muddy them.
    private static Color Deep(Color color) => (color * (color.R > color.B ? new Color(1, 0.78f, 0.7f) : new Color(0.75f, 0.85f, 1))).Darker(0.26f);

    /// <summary>
    /// A gradient from top to bottom. Its ends are shares of the shape it fills, not of the whole
    /// drawing, so a button's face, from 10 to 95, runs through both colours in full. The id has to
    /// match the url(#...) in the same body.
    /// </summary>
    private static string Falling(string id, Color top, Color bottom) =>
        $"""<linearGradient id="{id}" x2="0" y2="1"><stop stop-color="{top.ToHex()}"/><stop offset="1" stop-color="{bottom.ToHex()}"/></linearGradient>""";

    /// <summary>
    /// White that is full at the centre, 0.4 at half the radius and clear at the rim. It is
    /// measured in the drawing's own units and centred on (radius, radius), so the radius has to be
    /// half the side of a square drawing: 64 for Glow, 128 for Rays.
    /// </summary>
    private static string Fading(string id, int radius) => $"""
        <radialGradient id="{id}" cx="{radius}" cy="{radius}" r="{radius}" gradientUnits="userSpaceOnUse"><stop stop-color="#fff"/>
        <stop offset=".5" stop-color="#fff" stop-opacity=".4"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
        """;

    /// <summary>
    /// A point for the path of Rays, as "x y". It lies 130 from the centre at (128, 128), with 0
    /// degrees pointing down and 90 to the right: -8 gives "109.9 256.7". The 130 reaches past the
    /// gradient's 128 so that the straight end of a 16 degree ray, about 128.7 away at its nearest,
    /// falls where the light is already clear.
    /// </summary>
    private static string OnRim(float degrees) =>
        $"{128 + 130 * MathF.Sin(degrees * Scalar.ToRadians):0.#} {128 + 130 * MathF.Cos(degrees * Scalar.ToRadians):0.#}";

    /// <summary>
    /// Runs the body only when the key is missing, so asking again for the same button costs a
    /// lookup. Threads that miss at the same moment may each draw, but all get the one sprite that
    /// was stored.
    /// </summary>
    private static Sprite Draw(string kind, Color color, int width, int height, Insets slice, Func<string> body) =>
        drawn.GetOrAdd((kind, color), _ => Draw($"{kind} {color.ToHex()}", width, height, slice, body()));

    /// <summary>
    /// The viewBox makes one unit of the body one unit of width and height, so coordinates in a
    /// body have to fit the size given beside it. The body goes in as it is and has to be
    /// well-formed SVG.
    /// </summary>
    private static Sprite Draw(string name, int width, int height, Insets slice, string body) =>
        Sprite.FromSvg(name, $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">{body}</svg>""", slice);
}
