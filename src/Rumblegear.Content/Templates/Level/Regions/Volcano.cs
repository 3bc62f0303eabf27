/*
 * Supplies the volcano's look as overrides of Region, from ground colours to props, clouds and
 * atmosphere. Tree, Bush and Tuft each choose a model by variant, and all three can end in Shards,
 * the shared builder of glowing crystal clusters. Boulder also reuses Bush for a crystal at its
 * side.
 */
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>Ash and basalt over a sea of lava: crystal spires, dead trees and embers.</summary>
public sealed class Volcano : Region
{
    private static readonly Color Ember = Color.Hex(0xFF9A2E);
    private static readonly Color Crystal = Color.Hex(0x8F7BFF);
    private static readonly Color Char = Color.Hex(0x3A3040);

    public override Color[] GroundColors { get; } = [Color.Hex(0x6E6680), Color.Hex(0x69617B), Color.Hex(0x736A84), Color.Hex(0x8D7F88), Color.Hex(0x877983)];

    protected override Color Soil => Color.Hex(0x4B3C52);

    protected override Color Stone => Color.Hex(0x4E4863);

    public override Shape Tree(int variant)
    {
        if (variant == 1) return Shards(7.5f, 1.2f, variant);
        if (variant == 3) return Lathe(Stone, 7, (3, 0), (1.7f, 2.6f), (1.3f, 5)).Roughened(0.25f).Dappled() + Dome(Ember, 1.1f, 6).Scaled(1, 0.5f, 1).Glowing().At(0, 5.05f, 0);
        // The ember sits at the limb's last point, where the tube's radius runs out to 0, so
        // moving one means moving the other.
        var limb = Tube(Char, 4, (0, 0, 0, 0.45f), (1.6f, 0.9f, 0, 0.32f), (2, 2.8f, 0.3f, 0)) + Ball(Ember, 0.34f, 4).Glowing().At(2, 2.8f, 0.3f);
        // Limbs climb from 2.6 by 1.1 while turning 130 degrees each, and the variant adds 30
        // more. Variant 2 puts them at 60, 190 and 320 degrees.
        return Tube(Char, 5, (0, 0, 0, 1.1f), (0.2f, 1.5f, 0, 0.65f), (-0.3f, 4.5f, 0, 0.5f), (0.3f, 8, 0, 0))
            + Shape.Repeat(3, i => limb.Turned(0, i * 130 + variant * 30, 0).At(0, 2.6f + i * 1.1f, 0));
    }

    /// <summary>
    /// Each column is 0.55 taller than the last but is lifted only 0.27 more, about half, so the
    /// extra height goes up and the feet stay level. Bush(0) is even and therefore gives crystals,
    /// not a rock.
    /// </summary>
    public override Shape Boulder(int variant) => Scatter(5, 2.2f, variant, i =>
        Cylinder(Stone, 1.4f, 2.4f + i * 0.55f, 6).Painted(Stone.Lighter(0.2f), f => f.Normal.Y > 0.5f).At(0, 1.2f + i * 0.27f, 0).Shaded()) + Bush(0).Scaled(0.8f).At(-2, 0, -2.6f);

    public override Shape Bush(int variant) => variant % 2 == 0
        ? Shards(2.6f, 0.55f, variant)
        : Rock(Stone, 1.5f, variant).At(0, 0.6f, 0).Shaded() + Rock(Ember, 0.6f, variant, 4).Glowing().At(1.3f, 0.2f, -0.7f);

    public override Shape Tuft(int variant) => variant switch
    {
        0 => Scatter(4, 1.6f, variant, i => Rock(Stone, 0.5f, i, 4).Scaled(1.2f, 0.7f, 1)),
        1 => Disc(Ember.Darker(0.15f), 0.9f, 7).Glowing(0.8f).At(0, 0.06f, 0) + Shape.Repeat(5, i => Rock(Char, 0.5f, i, 4).At(0, 0, 1).Turned(0, 72 * i, 0)),
        2 => Scatter(3, 1.4f, variant, _ => Blades(Char.Lighter(0.15f), 1.1f)),
        _ => Shards(1.1f, 0.26f, variant),
    };

    /// <summary>
    /// The cones stand 2.4 apart, from -4.8 to 4.8. Their heights cycle with i % 3: 1.9, 2.4, 2.9,
    /// 1.9, 2.4.
    /// </summary>
    public override Shape Fence() =>
        Shape.Repeat(5, i => Cone(Stone.Lighter(i % 2 * 0.08f), 1.25f, 1.9f + i % 3 * 0.5f, 5).Roughened(0.2f, i).Shaded().At(i * 2.4f - 4.8f, -0.1f, 0))
        + Box(Ember, TileSize, 0.2f, 0.5f).Glowing().At(0, 0.1f, 0);

    public override Atmosphere NewAtmosphere() => new()
    {
        Sun = new Color(0.68f, 0.5f, 0.36f),
        SkyFill = new Color(0.58f, 0.56f, 0.72f),
        GroundFill = new Color(0.95f, 0.48f, 0.3f),
        Rim = new Color(0.42f, 0.26f, 0.2f),
        Fog = Color.Hex(0x9A3B3C),
        SkyTop = Color.Hex(0x9A3B3C),
        SkyBottom = Color.Hex(0xFF8A2B),
    };

    protected override Shape Cloud(int variant) => Puffs(Color.Hex(0x54364A), variant);

    private static Shape Shards(float height, float radius, int seed)
    {
        var shard = Lathe(Crystal.Lighter(0.35f), 5, (radius * 0.7f, 0), (radius, height * 0.72f), (0, height)).FadedDownTo(Crystal.Darker(0.3f)).Dappled(0.12f).Glowing(0.45f);
        // The calls bind before the plus, so the seed turns just the three small leaning shards,
        // by 50 degrees a step, around an upright one that stays put.
        return shard + shard.Scaled(0.6f).Turned(28, 0, 0).At(0, 0, radius * 0.7f).Radial(3).Turned(0, seed * 50, 0);
    }
}
