/*
 * Shapes the cloud islands' props and sets their colours and light for the Region base, which
 * makes the meshes and templates. Candy colours the puffball trees, bushes and flowers, while
 * CrystalCluster stands in for the last tree and the odd bushes at different sizes. The glow on
 * crystals, fence and clouds is part of their shapes.
 */
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>Pastel islands high in the clouds: puffball trees, glowing crystals, and cloud banks for fences.</summary>
public sealed class CloudIsles : Region
{
    private static readonly Color[] Candy = [Color.Hex(0xFFB3D9), Color.Hex(0xB8A6FF), Color.Hex(0x8FE3D0), Color.Hex(0xFFE08A)];
    private static readonly Color Crystal = Color.Hex(0x7FE6FF), Stem = Color.Hex(0xE8D9FF);

    public override Color[] GroundColors { get; } = [Color.Hex(0x9ADBB8), Color.Hex(0x93D6B2), Color.Hex(0xA2E0BF), Color.Hex(0xF2E6FF), Color.Hex(0xEADCF8)];

    protected override Color Soil => Color.Hex(0xC9B8F0);

    protected override Color Stone => Color.Hex(0xDCD4F5);

    public override Shape Tree(int variant)
    {
        // Returns before Candy is read, so the trees use its first three colours. Region wraps
        // tree numbers to 0 to 3, which keeps the index in range.
        if (variant == 3) return CrystalCluster(1.4f, variant);
        var puff = Candy[variant];
        var stem = Tube(Stem, 5, (0, 0, 0, 0.6f), (0.4f, 2.5f, 0, 0.45f), (0, 5, 0.3f, 0.4f));
        return stem + (Ball(puff, 2.6f, 8).At(0, 6.4f, 0.3f) + Ball(puff.Lighter(0.15f), 1.8f, 7).At(1.8f, 5.2f, 0) + Ball(puff.Darker(0.05f), 1.6f, 7).At(-1.7f, 5.6f, -0.4f)).Shaded(0.2f);
    }

    /// <summary>
    /// A low grove can ask for Bush(4), so the colour index wraps: 4 takes Candy[0] and Candy[1].
    /// </summary>
    public override Shape Bush(int variant) => variant % 2 == 0
        ? (Ball(Candy[variant % 4], 1.3f, 7).At(0, 0.9f, 0) + Ball(Candy[(variant + 1) % 4], 0.9f, 6).At(1.2f, 0.6f, 0.3f)).Shaded(0.2f)
        : CrystalCluster(0.6f, variant);

    public override Shape Tuft(int variant) => variant switch
    {
        0 => Scatter(3, 1.5f, variant, _ => Blades(Color.Hex(0x6FC9A0), 1)),
        1 => Scatter(4, 1.6f, variant, i => Ball(Candy[i % 4], 0.3f, 5).At(0, 0.5f, 0) + Cylinder(Color.Hex(0x6FC9A0), 0.06f, 0.5f, 3)),
        2 => Scatter(3, 1.4f, variant, i => Cone(Crystal, 0.25f, 0.9f, 4).Glowing(0.6f).Turned(12, 0, 0)),
        _ => Scatter(3, 1.2f, variant, i => Ball(Color.White, 0.55f, 5).Scaled(1.3f, 0.6f, 1).Glowing(0.4f)),
    };

    /// <summary>
    /// Puffs 3 apart are at least 3.6 wide after scaling, so they merge into one bank.
    /// </summary>
    public override Shape Fence() => Shape.Repeat(4, i =>
        Ball(Color.White, 1.5f + i % 2 * 0.4f, 7).Scaled(1.2f, 0.75f, 0.9f).Glowing(0.45f).At(i * 3 - 4.5f, 0.7f + i % 2 * 0.2f, 0));

    public override Atmosphere NewAtmosphere() => new()
    {
        Sun = new Color(0.62f, 0.56f, 0.6f),
        SkyFill = new Color(0.6f, 0.62f, 0.8f),
        Fog = Color.Hex(0xE9E1FF),
        SkyTop = Color.Hex(0x86B8FF),
        SkyBottom = Color.Hex(0xFFD6F0),
    };

    protected override Shape Cloud(int variant) => Puffs(Color.White, variant).Glowing(0.7f);

    /// <summary>
    /// Four crystals have sizes 1, 0.85, 0.7 and 0.55 times the given one. Each leans 18 degrees, a
    /// quarter turn on from the one before, and the seed shifts those directions by 20 degrees a
    /// step.
    /// </summary>
    private static Shape CrystalCluster(float size, int seed) => Shape.Repeat(4, i =>
        Lathe(Crystal.Lighter(i * 0.08f), 5, (0.55f, 0), (0.6f, 2.2f), (0, 3.1f)).Glowing(0.55f).Scaled(size * (1 - i * 0.15f)).Turned(18, i * 90 + seed * 20, 0).At(i * 0.4f - 0.6f, 0, (i % 2) * 0.6f));
}
