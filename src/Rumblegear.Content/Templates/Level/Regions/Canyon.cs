/*
 * Gives the canyon its colours, light and prop shapes, which the Region base bakes into meshes and
 * registers. Hoodoo stacks rough stone drums and serves both as the odd trees and, wider and
 * lower, as the boulders. The variant picks a form and also seeds the scattering and roughening.
 */
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>Sandstone mesas in the late afternoon: cacti, hoodoos and old bones.</summary>
public sealed class Canyon : Region
{
    private static readonly Color Cactus = Color.Hex(0x4FA368);
    private static readonly Color Bone = Color.Hex(0xF6EBD3);

    public override Color[] GroundColors { get; } = [Color.Hex(0xC6B088), Color.Hex(0xC1AA83), Color.Hex(0xCAB58E), Color.Hex(0xAC8F70), Color.Hex(0xA7896B)];

    protected override Color Soil => Color.Hex(0xC4683F);

    protected override Color Stone => Color.Hex(0xC9784F);

    public override Shape Tree(int variant)
    {
        if (variant % 2 == 1) return Hoodoo(variant, 1.9f, 5);
        // Points are x, y, z and radius: the arm starts inside the stem, bends upward at x 2.1 and
        // narrows at the tip.
        var arm = Tube(Cactus, 5, (0, 0, 0, 0.6f), (1.7f, 0.2f, 0, 0.62f), (2.1f, 1, 0, 0.62f), (2.1f, 2.6f, 0, 0.58f), (2.1f, 3, 0, 0.25f));
        var stem = Lathe(Cactus, 7, (0.85f, 0), (1, 3), (0.95f, 7), (0.45f, 7.8f));
        // The two arms end near y 6.4 and 5.2 on opposite sides. The flower joins after Dappled
        // and Shaded, so it keeps its plain pink.
        return (stem + arm.At(0, 3.4f, 0) + arm.Flipped().At(0, 2.2f, 0)).Dappled(0.09f).Shaded(0.2f) + Ball(Color.Hex(0xFFA9C0), 0.5f, 5).At(0, 8, 0);
    }

    public override Shape Boulder(int variant) => Hoodoo(variant, 3.3f, 3) + Bush(variant).Scaled(0.6f).At(-2.6f, 0, -2.2f);

    public override Shape Bush(int variant) => variant % 2 == 0
        ? Scatter(2, 1.1f, variant, _ => Ball(Cactus.Lighter(0.1f), 1.1f, 6).Dappled(0.1f).At(0, 0.8f, 0) + Cone(Color.Hex(0xFFE08A), 0.4f, 0.5f, 5).At(0, 1.8f, 0))
        : Blades(Color.Hex(0x6DAF8B), 1.4f).Scaled(1.9f) + Blades(Color.Hex(0x5A9C7A), 1.1f).Scaled(2.8f, 1.4f, 2.8f).Turned(0, 60, 0);

    public override Shape Tuft(int variant) => variant switch
    {
        0 or 2 => Scatter(3, 1.4f, variant, _ => Blades(Color.Hex(0xB59A55), 1.1f)),
        1 => Scatter(4, 1.7f, variant, i => Rock(Stone.Lighter(0.15f), 0.5f, i, 4).Scaled(1.3f, 0.6f, 1)),
        _ => Shape.Repeat(3, i => Tube(Bone, 3, (0, 0.7f, 0, 0.16f), (0.7f, 0.6f, 0, 0.15f), (1, 0, 0, 0.08f)).Mirrored().At(0, 0, i * 0.6f)),
    };

    /// <summary>
    /// Blocks are 1.3 or 1.85 high in turn; the centre rises by 0.27 for the taller ones, so both
    /// kinds reach just below y 0.
    /// </summary>
    public override Shape Fence() => Shape.Repeat(4, i =>
        Box(Stone.Lighter(0.1f + i % 2 * 0.1f), 2.85f, 1.3f + i % 2 * 0.55f, 1.2f, 0.22f).At(i * 3 - 4.5f, 0.6f + i % 2 * 0.27f, 0).Shaded(0.2f));

    public override Atmosphere NewAtmosphere() => new()
    {
        Sun = new Color(0.66f, 0.52f, 0.34f),
        SkyFill = new Color(0.56f, 0.56f, 0.68f),
        Fog = Color.Hex(0xFFDDB5),
        SkyTop = Color.Hex(0xFFDDB5),
        SkyBottom = Color.Hex(0xE98E7A),
    };

    protected override Shape Cloud(int variant) => Puffs(Color.Hex(0xFFF0DE), variant).Glowing(0.55f);

    /// <summary>
    /// Drums 1.6 high rise in steps of 1.45 and so overlap by 0.15. Five layers have radius factors
    /// 1, 0.86, 0.72, 0.58 and 0.85: the last breaks the taper to put a wide cap on a thin neck.
    /// </summary>
    private Shape Hoodoo(int seed, float radius, int layers) => Shape.Repeat(layers, i =>
        Cylinder(i % 2 == 0 ? Stone : Color.Hex(0xE7A56F), radius * (i == layers - 1 ? 0.85f : 1 - i * 0.14f), 1.6f, 6, 0.25f)
            .Roughened(0.2f, seed + i).Turned(0, i * 23 + seed * 40, 0).At(0, 0.75f + i * 1.45f, 0)).Shaded(0.2f);
}
