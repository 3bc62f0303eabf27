/*
 * Shapes the meadow's plants and fences and sets its colours; the Region base makes meshes and
 * templates from them. The variant selects a leaf colour or form and seeds the scattering and the
 * rough rocks that serve as foliage. Light and clouds are left at their defaults.
 */
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>Green islands over a summer sea: oaks, firs, blossom and paddock fences.</summary>
public sealed class Meadow : Region
{
    private static readonly Color Bark = Color.Hex(0x8A5A3B);
    private static readonly Color Plank = Color.Hex(0xE9C48F);
    private static readonly Color[] Leaves = [Color.Hex(0x4FB84A), Color.Hex(0x2E9E63), Color.Hex(0x86C93E), Color.Hex(0xF7A6C4)];

    public override Color[] GroundColors { get; } = [Color.Hex(0x74B257), Color.Hex(0x6EAD55), Color.Hex(0x7AB559), Color.Hex(0xC9B07C), Color.Hex(0xC2A874)];

    protected override Color Soil => Color.Hex(0xB07A4C);

    protected override Color Stone => Color.Hex(0xA3ABBD);

    public override Shape Tree(int variant)
    {
        // Region passes 0 to 3 here, which matches the four leaf colours; a larger number would
        // throw.
        var leaf = Leaves[variant];
        var trunk = Lathe(Bark, 5, (0.95f, 0), (0.55f, 1), (0.45f, 4.5f));
        // The fir's cones have radius 3.2, 2.45 and 1.7 and start at y 2, 4 and 6; at 3.9 tall
        // they overlap, and the top reaches 9.9.
        if (variant == 1) return trunk + Shape.Repeat(3, i => Cone(leaf.Lighter(i * 0.09f), 3.2f - i * 0.75f, 3.9f, 7).Shaded(0.25f).Turned(0, i * 25, 0).At(0, 2 + i * 2, 0));
        var crown = Rock(leaf, 2.9f, variant, 7).At(0, 5.9f, 0) + Rock(leaf, 1.9f, variant + 1).At(1.9f, 4.5f, -0.8f) + Rock(leaf, 1.7f, variant + 2).At(-1.9f, 4.8f, -0.6f);
        return trunk + crown.Shaded(0.3f);
    }

    public override Shape Bush(int variant)
    {
        // Wrapping at 3 leaves out the blossom pink and also admits the 4 that a low grove can
        // pass, which gives leaf 1.
        var leaf = Leaves[variant % 3];
        var berries = Scatter(4, 1.2f, variant, _ => Ball(variant % 2 == 0 ? Color.White : Color.Hex(0xFFB3C7), 0.26f, 4)).At(0, 2.1f, 0);
        return (Rock(leaf, 1.6f, variant).At(0, 0.8f, 0) + Rock(leaf, 1.1f, variant + 4, 5).At(1.5f, 0.5f, -0.4f)).Shaded() + berries;
    }

    public override Shape Tuft(int variant)
    {
        var grass = Blades(Color.Hex(0x5CA648), 1.2f);
        return variant switch
        {
            0 => Scatter(3, 1.5f, variant, _ => grass),
            1 => Scatter(4, 1.8f, variant, _ => Flower(Color.White)) + grass,
            2 => Scatter(3, 1.6f, variant, i => Flower(Color.Hex(i == 0 ? 0xC9B6FF : 0xFFE9A8))) + grass,
            _ => Scatter(3, 1.3f, variant, i => Rock(Stone, 0.5f, i, 4).Scaled(1.2f, 0.7f, 1)) + grass.At(1, 0, 1),
        };
    }

    public override Shape Fence()
    {
        var post = Box(Plank.Darker(0.12f), 0.75f, 2.3f, 0.75f).At(0, 1.15f, 0).Shaded() + Cone(Plank.Lighter(0.25f), 0.62f, 0.45f, 4).At(0, 2.3f, 0);
        // Posts stand at x -4, 0 and 4, clear of the tile's ends, while the two planks run its
        // full length to meet the neighbour's.
        return Shape.Repeat(3, i => post.At(i * 4 - 4, 0, 0)) + Shape.Repeat(2, i => Box(Plank, TileSize, 0.42f, 0.34f).At(0, 0.8f + i * 0.9f, 0));
    }

    public override Atmosphere NewAtmosphere() => new();

    /// <summary>
    /// Without keeps the faces that point almost straight up, so the petals are a flat layer seen
    /// from above; the yellow centre lies 0.06 higher to stay visible.
    /// </summary>
    private static Shape Flower(Color petals) =>
        Plate(petals, 0, 0, StarOutline(5, 0.52f, 0.3f)).Without(face => face.Normal.Y < 0.9f).At(0, 0.5f, 0) + Disc(Color.Hex(0xF5B83A), 0.18f, 5).At(0, 0.56f, 0);
}
