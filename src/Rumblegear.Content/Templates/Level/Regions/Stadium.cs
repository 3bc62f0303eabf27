/*
 * Supplies the survival stadium's look as overrides of Region: ground colours, soil and stone,
 * props and atmosphere. The prop methods build fresh geometry from the Solids primitives and the
 * static colours here, and hold no state of their own. Where a method takes a variant, that number
 * picks the model, turns it or seeds its scatter, so the same number leads to the same branch.
 */
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>The survival stadium: a clay ring under floodlights, tyre stacks and steel barriers, hedges to hide in.</summary>
public sealed class Stadium : Region
{
    private static readonly Color Steel = Color.Hex(0x8C97B0), Tyre = Color.Hex(0x2B2E3A), Stripe = Color.Hex(0xFF4D5A), Lamp = Color.Hex(0xFFF2B8);
    /// <summary>
    /// Bush indexes this with variant % 3 and (variant + 1) % 3, so the length must stay three.
    /// Variant 2 takes the last green for the box and wraps to the first for the rock.
    /// </summary>
    private static readonly Color[] Hedges = [Color.Hex(0x3E9E4F), Color.Hex(0x2F8C52), Color.Hex(0x56AE45)];

    public override Color[] GroundColors { get; } = [Color.Hex(0xD8A26A), Color.Hex(0xD39C64), Color.Hex(0xDDA872), Color.Hex(0xC9CBD6), Color.Hex(0xBFC2CE)];

    protected override Color Soil => Color.Hex(0x7C6A78);

    protected override Color Stone => Color.Hex(0x9AA0B4);

    /// <summary>A floodlight mast.</summary>
    public override Shape Tree(int variant)
    {
        var mast = Cylinder(Steel, 0.45f, 9.5f, 6).Shaded() + Box(Steel.Darker(0.2f), 1.6f, 0.5f, 1.6f).At(0, 0.25f, 0);
        // Each lamp plate is centred at -0.38, while its housing ends at -0.35, so the glowing
        // face stands proud instead of being buried. The row is modelled around the origin so that
        // the tilt and the quarter turns pivot on its middle before it is lifted.
        var lamps = Shape.Repeat(3, i => Box(Tyre, 1, 0.9f, 0.7f, 0.1f).At(i - 1, 0, 0) + Box(Lamp, 0.8f, 0.7f, 0.1f).Glowing().At(i - 1, 0, -0.38f));
        return mast + Box(Steel.Darker(0.1f), 3.6f, 0.3f, 0.4f).At(0, 9.2f, 0) + lamps.Turned(-15, variant * 90, 0).At(0, 9.9f, 0);
    }

    /// <summary>A clipped hedge.</summary>
    public override Shape Bush(int variant) =>
        (Box(Hedges[variant % 3], 2.4f, 2, 2.4f, 0.5f).At(0, 1, 0) + Rock(Hedges[(variant + 1) % 3], 1.1f, variant, 5).At(0.4f, 2, -0.3f)).Shaded();

    public override Shape Tuft(int variant) => variant switch
    {
        0 => Scatter(3, 1.4f, variant, _ => Blades(Hedges[0], 1)),
        1 => Box(Color.White, 2.6f, 0.05f, 0.35f).At(0, 0.03f, 0) + Box(Color.White, 2.6f, 0.05f, 0.35f).At(0, 0.03f, 0.9f),
        2 => Scatter(4, 1.5f, variant, i => Rock(Stone, 0.4f, i, 4).Scaled(1.2f, 0.6f, 1)),
        _ => Cone(Color.Hex(0xFF8A2B), 0.45f, 1.1f, 6).Painted(Color.White, f => f.Center.Y > 0.4f && f.Center.Y < 0.7f) + Box(Color.Hex(0xFF8A2B), 1, 0.12f, 1),
    };

    /// <summary>A steel crash barrier with red and white panels.</summary>
    public override Shape Fence()
    {
        var post = Box(Steel.Darker(0.15f), 0.6f, 2.4f, 0.6f).At(0, 1.2f, 0).Shaded();
        // Subtracting 1.5 centres the four quarter-width panels: they sit at -3/8, -1/8, 1/8 and
        // 3/8 of TileSize and fill the tile from edge to edge.
        var panels = Shape.Repeat(4, i => Box(i % 2 == 0 ? Stripe : Color.White, TileSize / 4, 1, 0.3f, 0.08f).At((i - 1.5f) * TileSize / 4, 1.4f, 0));
        return Shape.Repeat(3, i => post.At(i * 4 - 4, 0, 0)) + panels + Box(Steel, TileSize, 0.25f, 0.45f).At(0, 2.2f, 0);
    }

    /// <summary>A stack of tyres.</summary>
    public override Shape Boulder(int variant) => Scatter(3, 1.8f, variant, i =>
        Shape.Repeat(2 + (i + variant) % 2, j => Torus(j % 2 == 0 ? Tyre : Tyre.Lighter(0.1f), 1.1f, 0.55f, 10, 4).At(0, 0.55f + j * 1.05f, 0)))
        + Torus(Stripe, 1.1f, 0.55f, 10, 4).At(0, 3.2f, 0);

    public override Atmosphere NewAtmosphere() => new()
    {
        Sun = new Color(0.66f, 0.56f, 0.42f),
        SkyFill = new Color(0.5f, 0.56f, 0.78f),
        GroundFill = new Color(0.5f, 0.4f, 0.52f),
        Fog = Color.Hex(0x7F8CD8),
        SkyTop = Color.Hex(0x4E5FC2),
        SkyBottom = Color.Hex(0xFFB36B),
    };
}
