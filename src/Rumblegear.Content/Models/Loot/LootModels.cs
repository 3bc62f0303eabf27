/*
 * Builds each pickup as a new Shape on every call, from solids joined with +, and leaves the
 * conversion to a mesh to the caller. Most take a colour for the part that tells variants apart.
 * Bolt, Star and Cross also serve as emblems on other pickups. An emblem is made deeper than the
 * body it crosses, so that it shows on front and back and its faces do not coincide with those
 * below.
 */
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>Everything that can be picked up. Each faces -z and is centred on the origin, unless it says otherwise.</summary>
public static class LootModels
{
    public static readonly Color Gilt = Color.Hex(0xFFC531), Wood = Color.Hex(0xD9964E), Violet = Color.Hex(0x9B4DFF);

    private static readonly Color Steel = Color.Hex(0xDCE5FF), Iron = Color.Hex(0x3A4478);

    /// <summary>
    /// Rim, disc and star have half depths of 0.15, 0.17 and 0.19, so each layer stands 0.02 above
    /// the last. The hidden side walls are dropped: the disc is still upright then, so its test
    /// uses Y, while the star already faces z.
    /// </summary>
    public static Shape Coin() =>
        ((Cylinder(Gilt.Darker(0.06f) * new Color(1, 0.85f, 0.6f), 1, 0.3f, 10) + Cylinder(Gilt, 0.8f, 0.34f, 10).Without(face => MathF.Abs(face.Normal.Y) < 0.5f)).AlongZ()
        + Extrude(Color.Hex(0xFFF2A0), 0.38f, 0, StarOutline(5, 0.58f, 0.27f)).Without(face => MathF.Abs(face.Normal.Z) < 0.5f)).Glowing(0.6f);

    /// <summary>
    /// The cross is 1.3 deep against the heart's 1.2, so it stands out by 0.05 on both sides.
    /// </summary>
    public static Shape Heart(Color color) => Extrude(color, 1.2f, 0.35f,
        (0, -1.6f), (1.5f, -0.1f), (1.7f, 0.7f), (1.3f, 1.35f), (0.6f, 1.45f), (0, 0.95f), (-0.6f, 1.45f), (-1.3f, 1.35f), (-1.7f, 0.7f), (-1.5f, -0.1f))
        + Cross(Color.White, 1.3f, 1.3f).At(0, 0.1f, 0);

    /// <summary>
    /// The handle's ends start at y = 1.3, inside the box whose top is at 1.35, so they stay
    /// hidden.
    /// </summary>
    public static Shape RepairKit(Color color) =>
        Box(Color.White, 3.6f, 2.7f, 1.6f, 0.35f) + Cross(color, 1.9f, 1.75f) + Box(color, 0.35f, 2.8f, 1.7f, 0.1f).At(1.35f, 0, 0).Mirrored()
        + Tube(Iron, 4, (-0.8f, 1.3f, 0, 0.2f), (-0.6f, 1.9f, 0, 0.2f), (0.6f, 1.9f, 0, 0.2f), (0.8f, 1.3f, 0, 0.2f));

    /// <summary>
    /// Scaling also shrinks the depth, so callers that scale the bolt down pass a larger one.
    /// </summary>
    public static Shape Bolt(Color color, float depth = 0.8f) =>
        Extrude(color, depth, 0.12f, (0.6f, 2), (-1.2f, -0.3f), (-0.15f, -0.3f), (-0.6f, -2), (1.2f, 0.4f), (0.2f, 0.4f));

    /// <summary>
    /// The bolt ends up 4.2 * 0.58 = 2.436 deep, a little more than the cylinder's diameter of 2.4,
    /// and so pokes out at front and back.
    /// </summary>
    public static Shape Battery(Color color) =>
        Cylinder(color, 1.2f, 2.6f, 8) + Cylinder(Iron, 1.32f, 0.5f, 8, 0.12f).At(0, -1.5f, 0) + Cylinder(Steel, 1.32f, 0.5f, 8, 0.12f).At(0, 1.5f, 0)
        + Cylinder(Gilt, 0.5f, 0.5f, 6).At(0, 1.95f, 0) + Bolt(Color.White, 4.2f).Scaled(0.58f);

    public static Shape Shield(Color color)
    {
        (float, float)[] outline = [(0, 1.9f), (1.6f, 1.3f), (1.35f, -0.6f), (0, -1.9f), (-1.35f, -0.6f), (-1.6f, 1.3f)];
        // Each layer is smaller but deeper: half depths are 0.3 for the steel, 0.507 for the
        // colour after scaling and about 0.58 for the star.
        return Extrude(Steel, 0.6f, 0.15f, outline) + Extrude(color, 1.3f, 0.4f, outline).Scaled(0.78f) + Star(Color.White).Scaled(0.36f, 0.36f, 1.05f);
    }

    /// <summary>
    /// Offsets of -0.7 and 0.8 make the pair reach from -1.8 to 1.8, centred on the origin. The
    /// upper one is lighter.
    /// </summary>
    public static Shape Chevrons(Color color) => Shape.Repeat(2, i =>
        Extrude(color.Lighter(0.35f * i), 0.9f, 0.15f, (0, 1), (1.6f, -0.1f), (1.6f, -1.1f), (0, 0), (-1.6f, -1.1f), (-1.6f, -0.1f)).At(0, i * 1.5f - 0.7f, 0));

    /// <summary>
    /// The middle shell sits 0.4 higher than its neighbours. Each tip starts at 0.9, where its case
    /// ends.
    /// </summary>
    public static Shape Shells(Color color) => Shape.Repeat(3, i =>
        (Cylinder(Gilt, 0.52f, 1.8f, 6) + Lathe(color, 6, (0.52f, 0.9f), (0.4f, 1.5f), (0, 2))).At((i - 1) * 1.1f, i % 2 * 0.4f - 0.6f, 0))
        + Box(Iron, 3.5f, 0.5f, 1.2f, 0.15f).At(0, -0.7f, 0);

    /// <summary>
    /// Only the case and dial are laid down; the button and hands are built in place. The hands are
    /// 1.1 deep to pass through the dial's 1.
    /// </summary>
    public static Shape Stopwatch(Color color) =>
        (Cylinder(color, 1.6f, 0.9f, 12, 0.2f) + Cylinder(Color.White, 1.2f, 1, 12)).AlongZ() + Cylinder(Steel, 0.45f, 0.7f, 6, 0.1f).At(0, 1.85f, 0)
        + Box(Iron, 0.24f, 1, 1.1f).At(0, 0.42f, 0) + Box(Iron, 0.8f, 0.24f, 1.1f).At(0.32f, 0, 0);

    public static Shape Star(Color color) => Extrude(color, 1.1f, 0.4f, StarOutline(5, 2, 1.05f));

    /// <summary>
    /// Each crystal leans about its foot at the origin, by -36, 0 and 36 degrees, before the group
    /// is lowered. The middle one is larger and lighter.
    /// </summary>
    public static Shape Crystal(Color color) => Shape.Repeat(3, i =>
        Lathe(color.Lighter(i % 2 * 0.4f), 5, (0.3f, 0), (0.75f, 2.1f), (0, 3.1f)).Scaled(i == 1 ? 1.2f : 0.85f).Turned(0, 0, (i - 1) * 36)).At(0, -1.7f, 0);

    /// <summary>
    /// The fade touches the body alone. Each flame is tilted and moved outward first, so that
    /// Radial spreads the four around the body.
    /// </summary>
    public static Shape Fireball(Color color) =>
        Lathe(color, 7, (0, -1.6f), (1.1f, -1.2f), (1.4f, -0.3f), (0.8f, 0.9f), (0, 2.2f)).FadedDownTo(Gilt)
        + Cone(color, 0.55f, 1.7f, 4).Turned(20, 0, 0).At(0, -0.1f, 0.85f).Radial(4);

    public static Shape ThunderBall(Color color) => Ball(color, 1.25f) + Torus(Color.White, 1.8f, 0.3f).Turned(0, 0, 22) + Bolt(Gilt, 3.2f).Scaled(0.85f);

    /// <summary>
    /// Wedges are tall on their -z side, which here faces the body, so the fins slope away outward.
    /// </summary>
    public static Shape Rocket(Color color) =>
        (Lathe(Color.White, 8, (0.55f, -1.5f), (0.85f, -0.3f), (0.75f, 0.9f)) + Cone(color, 0.75f, 1.2f, 8).At(0, 0.9f, 0)
        + Wedge(color, 0.2f, 1.4f, 1).At(0, -1.1f, 1.05f).Radial(4)).Turned(0, 0, -30);

    /// <summary>Stands on the origin.</summary>
    public static Shape GiftBox() =>
        (Box(Violet, 2.4f, 1.9f, 2.4f, 0.15f).At(0, 0.95f, 0).Shaded() + Box(Violet.Lighter(0.25f), 2.8f, 0.6f, 2.8f, 0.15f).At(0, 2.1f, 0)
        + (Box(Gilt, 0.6f, 1.9f, 2.5f).At(0, 0.95f, 0) + Box(Gilt, 0.6f, 0.7f, 2.9f).At(0, 2.1f, 0)).Radial(4)
        + Torus(Gilt, 0.5f, 0.42f, 6).AlongZ().Scaled(1.2f, 0.8f, 1.6f).Turned(0, 0, 25).At(0.65f, 2.9f, 0).Mirrored()).Glowing(0.3f);

    /// <summary>Stands on the origin.</summary>
    public static Shape Crate()
    {
        var frame = Wood.Darker(0.28f);
        // Planks 0.86 wide at steps of 0.9 leave gaps of 0.04 between them.
        var planks = Shape.Repeat(4, i => Box(Wood.Lighter(i % 2 * 0.1f), 0.86f, 3.4f, 3.5f).At((i - 1.5f) * 0.9f, 0, 0));
        // One side with a single corner post; four turned copies give each corner exactly one.
        var side = Box(frame, 3.8f, 0.55f, 0.5f).At(0, 1.55f, 1.7f) + Box(frame, 3.8f, 0.55f, 0.5f).At(0, -1.55f, 1.7f)
            + Box(Steel.Darker(0.2f), 0.7f, 3.8f, 0.7f, 0.12f).At(1.7f, 0, 1.7f) + Star(Gilt).Scaled(0.5f, 0.5f, 0.3f).Glowing(0.5f).At(0, 0, 1.8f);
        // The posts are the tallest part at 3.8, so lifting by half of that stands the crate on
        // the origin.
        return (planks + side.Radial(4) + Star(Gilt).Scaled(0.55f, 0.55f, 0.3f).Glowing(0.5f).AlongZ().At(0, 1.75f, 0)).At(0, 1.9f, 0);
    }

    /// <summary>
    /// The bars are 0.34 of the size thick: a size of 1.9 gives 0.646.
    /// </summary>
    private static Shape Cross(Color color, float size, float depth) => Box(color, size, size * 0.34f, depth) + Box(color, size * 0.34f, size, depth);
}
