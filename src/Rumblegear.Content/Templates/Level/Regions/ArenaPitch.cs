/*
 * Draws the arena's props and sets its colours and light; the Region base turns the shapes into
 * cached meshes and named templates. The base passes variants 0 to 3 to Tree, Boulder and Tuft,
 * while Bush can also get 4, which falls to its last case. Boulder borrows Bush for the clutter at
 * its side, and Bush and Tuft share the small traffic cone.
 */
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>The arena, a floating stadium at dusk: a striped pitch, a clay track, floodlight masts and sponsor boards.</summary>
public sealed class ArenaPitch : Region
{
    private static readonly Color Steel = Color.Hex(0xB8C2DA);
    private static readonly Color Lamp = Color.Hex(0xFFF3B0);
    private static readonly Color Rubber = Color.Hex(0x2C2F3D);
    /// <summary>
    /// Order matters: Boulder takes its stripes from index 2, Bush its barrel bands from 0 and 2,
    /// and the pennant its green from 3.
    /// </summary>
    private static readonly Color[] Boards = [Color.Hex(0xFFC531), Color.Hex(0x3D8BFF), Color.Hex(0xFF4D5A), Color.Hex(0x4CD964)];

    /// <summary>
    /// Three turf shades, then two for the track. The first also covers the middle of Tuft's white
    /// disc, which leaves a ring on the grass.
    /// </summary>
    public override Color[] GroundColors { get; } = [Color.Hex(0x3FA34D), Color.Hex(0x379846), Color.Hex(0x48AE55), Color.Hex(0xC9674B), Color.Hex(0xBD5E45)];

    protected override Color Soil => Color.Hex(0x8C93A8);

    protected override Color Stone => Color.Hex(0x69718E);

    /// <summary>A floodlight mast; the last variant is a pole with the arena's pennant.</summary>
    public override Shape Tree(int variant)
    {
        var height = 8.5f + variant % 2;
        var mast = Cylinder(Steel, 0.34f, height, 6).At(0, height / 2, 0).Shaded(0.2f) + Cylinder(Stone, 0.9f, 0.6f, 8).At(0, 0.3f, 0);
        if (variant == 3) return mast + Extrude(Boards[variant % Boards.Length], 0.12f, 0, (0, 0), (3.2f, -0.9f), (0, -1.8f)).At(0.2f, height - 0.1f, 0);
        // Six lamps fill two rows of three: i % 3 - 1 gives x and the integer i / 3 gives the row,
        // so lamp 4 sits at x 0 in the upper row. At z -0.36 they stand out of the box's front at
        // -0.3.
        var head = Box(Rubber, 3.2f, 1.8f, 0.6f, 0.1f).At(0, height + 0.6f, 0) + Shape.Repeat(6, i => Box(Lamp, 0.8f, 0.6f, 0.2f).Glowing().At(i % 3 - 1, height + 0.3f + i / 3 * 0.75f, -0.36f));
        // The head alone turns, by 0, 40 or 80 degrees; the mast is round enough to stay as it is.
        return mast + head.Turned(0, variant * 40, 0);
    }

    /// <summary>A striped crash barrier with tyres stacked against it.</summary>
    public override Shape Boulder(int variant)
    {
        var barrier = Box(Soil, 5.6f, 2.2f, 2, 0.3f).Tapered(0.8f, 0.6f).At(0, 1.1f, 0).Shaded(0.2f)
            + Shape.Repeat(4, i => Box(i % 2 == 0 ? Boards[2] : Color.White, 1.3f, 0.5f, 2.05f).At(i * 1.4f - 2.1f, 1.7f, 0));
        // Even variants get the tyre stack and odd ones the barrels, never the cones or the crate.
        return barrier.Turned(0, variant * 35, 0) + Bush(variant % 2 == 0 ? 0 : 1).Scaled(0.8f).At(-2.2f, 0, -2);
    }

    /// <summary>Track clutter: stacked tyres, striped barrels, cones and a crate.</summary>
    public override Shape Bush(int variant) => variant switch
    {
        0 => Shape.Repeat(3, i => Torus(Rubber, 0.95f, 0.42f, 10).At(0, 0.42f + i * 0.8f, 0)) + Torus(Rubber, 0.95f, 0.42f, 10).At(1.9f, 0.42f, 0.4f),
        1 => Shape.Repeat(2, i => Barrel(Boards[i * 2]).At(i * 1.9f - 0.95f, 0, i * 0.5f)),
        2 => Scatter(3, 1.2f, variant, i => TrafficCone(i % 2 == 0 ? Palette.Orange : Color.White)),
        _ => Box(Color.Hex(0xC98A4B), 2.2f, 2.2f, 2.2f, 0.2f).At(0, 1.1f, 0).Shaded() + Box(Color.Hex(0x8A5A3B), 2.3f, 0.3f, 2.3f).At(0, 1.1f, 0),
    };

    /// <summary>Pitch markings and litter that the car drives over.</summary>
    public override Shape Tuft(int variant) => variant switch
    {
        0 => Box(Color.White, 2.6f, 0.08f, 0.34f).At(0, 0.04f, 0) + Box(Color.White, 0.34f, 0.08f, 2.6f).At(0, 0.04f, 0),
        1 => TrafficCone(Palette.Orange).Scaled(0.7f),
        2 => Scatter(5, 1.4f, variant, i => Box(Boards[i % Boards.Length], 0.3f, 0.05f, 0.2f).Glowing(0.3f)),
        _ => Disc(Color.White, 0.9f, 10).At(0, 0.04f, 0) + Disc(GroundColors[0], 0.7f, 10).At(0, 0.06f, 0),
    };

    /// <summary>A run of sponsor boards on short posts.</summary>
    public override Shape Fence()
    {
        // Boards 3.8 wide at x -4, 0 and 4 leave gaps of 0.2, also where two tiles meet.
        var board = Shape.Repeat(3, i => Box(Boards[i % Boards.Length], TileSize / 3 - 0.2f, 1.6f, 0.3f, 0.06f).At(i * TileSize / 3 - TileSize / 3, 1.1f, 0).Glowing(0.15f));
        var stripe = Box(Color.White, TileSize, 0.18f, 0.34f).At(0, 1.55f, 0);
        // Posts at x -6, -2, 2 and 6 stand under those gaps; the end ones fall on the tile's
        // edges, where a neighbour's post coincides.
        return board + stripe + Shape.Repeat(4, i => Box(Rubber, 0.3f, 0.5f, 0.4f).At(i * 4 - 6, 0.25f, 0));
    }

    public override Atmosphere NewAtmosphere() => new()
    {
        Sun = new Color(0.66f, 0.58f, 0.46f),
        SkyFill = new Color(0.5f, 0.52f, 0.8f),
        GroundFill = new Color(0.44f, 0.36f, 0.58f),
        Rim = new Color(0.5f, 0.45f, 0.3f),
        Fog = Color.Hex(0x5B4E9E),
        SkyTop = Color.Hex(0x23265E),
        SkyBottom = Color.Hex(0xE0768F),
    };

    protected override Shape Cloud(int variant) => Puffs(Color.Hex(0x8A78C8), variant);

    private static Shape Barrel(Color band) =>
        Cylinder(Color.White, 0.85f, 1.9f, 10).At(0, 0.95f, 0) + Cylinder(band, 0.88f, 0.45f, 10).At(0, 0.6f, 0) + Cylinder(band, 0.88f, 0.45f, 10).At(0, 1.45f, 0);

    /// <summary>
    /// The white band's radius of 0.3 exceeds the cone's, about 0.28 at the band's foot, so it
    /// shows as a collar.
    /// </summary>
    private static Shape TrafficCone(Color color) =>
        Box(Rubber, 1.1f, 0.14f, 1.1f).At(0, 0.07f, 0) + Cone(color, 0.45f, 1.3f, 8).At(0, 0.1f, 0) + Cylinder(Color.White, 0.3f, 0.2f, 8).At(0, 0.7f, 0);
}
