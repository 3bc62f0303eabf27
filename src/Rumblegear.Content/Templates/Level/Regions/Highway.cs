/*
 * Shapes the highway's street furniture and sets its colours and evening light; the Region base
 * makes meshes and templates from them. Tree stands for the tall things at the roadside, two of
 * which come from Lamp and Billboard, and Bush for the low ones. Thin markings are set slightly
 * proud of the surface behind them, so that the two do not share a plane.
 */
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>An elevated highway at dusk: asphalt slabs, painted lanes, guard rails, cones, lamps and road signs.</summary>
public sealed class Highway : Region
{
    private static readonly Color Steel = Color.Hex(0xC7CFE6), Paint = Color.Hex(0xFFC531), Warning = Color.Hex(0xFF6A2B), Sign = Color.Hex(0x2E8F5C);

    public override Color[] GroundColors { get; } = [Color.Hex(0x5E6479), Color.Hex(0x596074), Color.Hex(0x62687D), Color.Hex(0x7A8094), Color.Hex(0x767C90)];

    protected override Color Soil => Color.Hex(0x8C8FA3);

    protected override Color Stone => Color.Hex(0xB4B8C9);

    /// <summary>
    /// The remainder keeps any non-negative number on one of four forms: lamp, billboard, road sign
    /// or a tapering tree.
    /// </summary>
    public override Shape Tree(int variant) => (variant % 4) switch
    {
        0 => Lamp(),
        1 => Billboard(),
        2 => Cylinder(Steel.Darker(0.2f), 0.35f, 6, 6).At(0, 3, 0) + Box(Sign, 4.2f, 2.4f, 0.3f, 0.15f).At(0, 6.2f, 0) + Box(Color.White, 3.4f, 0.3f, 0.35f).At(0, 6.4f, 0),
        _ => Lathe(Color.Hex(0x3E8A5A), 7, (2.2f, 1), (0.3f, 8)).Shaded(0.2f) + Cylinder(Color.Hex(0x6B4A36), 0.45f, 1.5f, 5).At(0, 0.5f, 0),
    };

    /// <summary>
    /// The barrier's stripes are 1.02 deep against its 1, so they show 0.01 in front of the white.
    /// </summary>
    public override Shape Bush(int variant) => variant % 2 == 0
        ? Scatter(3, 1.2f, variant, _ => Cone(Warning, 0.6f, 1.6f, 6).At(0, 0.1f, 0) + Box(Color.White, 1, 0.2f, 1).At(0, 0.05f, 0) + Cylinder(Color.White, 0.4f, 0.25f, 6).At(0, 0.9f, 0))
        : Box(Color.White, 3, 1.2f, 1, 0.25f).At(0, 0.6f, 0) + Shape.Repeat(3, i => Box(Warning, 0.5f, 1.22f, 1.02f).Turned(0, 0, 20).At(i - 1, 0.6f, 0));

    public override Shape Tuft(int variant) => variant switch
    {
        0 => Box(Paint, 0.5f, 0.04f, 3.2f).At(0, 0.02f, 0),
        1 => Scatter(3, 1.4f, variant, _ => Blades(Color.Hex(0x8FAF5A), 0.9f)),
        2 => Shape.Repeat(2, i => Box(Color.White, 0.4f, 0.04f, 2.4f).At(i * 1.2f - 0.6f, 0.02f, 0)),
        _ => Scatter(3, 1.2f, variant, i => Rock(Stone, 0.4f, i, 4).Scaled(1.2f, 0.5f, 1)),
    };

    public override Shape Fence()
    {
        var post = Box(Steel.Darker(0.25f), 0.4f, 1.6f, 0.4f).At(0, 0.8f, 0);
        // One rail shape is placed at two heights; a full tile long, it joins up with the next
        // fence's.
        var rail = Box(Steel, TileSize, 0.55f, 0.25f, 0.1f).Shaded(0.2f);
        // Rails at z 0.25 lie against the front of the posts, and the reflectors at 0.4 sit on the
        // upper rail's face, in line with the posts at x -4, 0 and 4.
        return Shape.Repeat(3, i => post.At(i * 4 - 4, 0, 0)) + rail.At(0, 1.2f, 0.25f) + rail.At(0, 0.6f, 0.25f)
            + Shape.Repeat(3, i => Box(Warning, 0.3f, 0.3f, 0.05f).Glowing(0.7f).At(i * 4 - 4, 1.2f, 0.4f));
    }

    public override Atmosphere NewAtmosphere() => new()
    {
        Sun = new Color(0.7f, 0.5f, 0.42f),
        SkyFill = new Color(0.48f, 0.5f, 0.72f),
        Fog = Color.Hex(0xF4B58E),
        SkyTop = Color.Hex(0x6C6FC9),
        SkyBottom = Color.Hex(0xFFB27A),
    };

    protected override Shape Cloud(int variant) => Puffs(Color.Hex(0xFFD9C2), variant).Glowing(0.5f);

    /// <summary>
    /// The pole ends at 8.5 and the tube carries on to z 2.4, where the head hangs. The glowing
    /// panel spans y 8.5 to 8.62 and the head starts at 8.575, so the light peeps out below.
    /// </summary>
    private static Shape Lamp() =>
        Cylinder(Steel.Darker(0.2f), 0.3f, 8.5f, 6).At(0, 4.25f, 0) + Tube(Steel.Darker(0.2f), 4, (0, 8.4f, 0, 0.25f), (0, 9, 1.2f, 0.22f), (0, 9, 2.4f, 0.2f))
        + Box(Color.Hex(0x3A4478), 0.9f, 0.45f, 1.4f, 0.15f).At(0, 8.8f, 2.6f) + Box(Color.Hex(0xFFF1B8), 0.7f, 0.12f, 1.1f).Glowing().At(0, 8.56f, 2.6f)
        + Cylinder(Steel, 0.6f, 0.4f, 6).At(0, 0.2f, 0);

    /// <summary>
    /// The board covers y 5.2 to 8.4, which hides the tops of the 6-high posts.
    /// </summary>
    private static Shape Billboard() =>
        (Cylinder(Steel.Darker(0.25f), 0.35f, 6, 6).At(-2.2f, 3, 0) + Cylinder(Steel.Darker(0.25f), 0.35f, 6, 6).At(2.2f, 3, 0))
        + Box(Color.Hex(0x3D8BFF), 6.4f, 3.2f, 0.4f, 0.2f).At(0, 6.8f, 0) + Box(Paint, 5.4f, 0.5f, 0.42f).Glowing(0.4f).At(0, 7.4f, 0)
        + Box(Color.White, 3.6f, 0.4f, 0.42f).Glowing(0.3f).At(-0.6f, 6.4f, 0);
}
