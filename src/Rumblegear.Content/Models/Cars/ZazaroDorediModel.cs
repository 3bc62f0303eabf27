/*
 * Builds the meshes of one truck and its weapon once, when the class is first used, and keeps them
 * in static properties. Private methods each return a Shape for one region of the body; Car joins
 * these into a single mesh and adds a wheel, hub positions and exhaust point. Turret, Pod, Rocket
 * and Bomb are separate meshes around their own origins, so that each can be placed by itself.
 * Forward is +z and y = 0 is the ground under the wheels.
 */
using static Rumblegear.Content.CarShapes;
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>The artillery: a green cab-over truck with a plough, smoke stacks and a rocket pod as big as its cab.</summary>
public static class ZazaroDorediModel
{
    /// <summary>
    /// Bed centres its collar on TurretMount.Z. With the turret's origin at y = 3.3, its base plate
    /// reaches down to 3.3 - 0.75 = 2.55, just inside the collar's top at 2.6, so no gap shows.
    /// </summary>
    public static readonly Vector3 TurretMount = new(0, 3.3f, -1.2f), Muzzle = new(0, 0.9f, 1.6f);

    /// <summary>
    /// A negative pitch lifts the +z end, so the pod aims 17 degrees upward.
    /// </summary>
    private const float WheelRadius = 0.98f, PodTilt = -17;

    /// <summary>
    /// Static initializers run from top to bottom, so these colours and the points around them must
    /// stay above the meshes that read them.
    /// </summary>
    private static readonly Color Paint = Color.Hex(0x12B08A), Trim = Color.Hex(0xFF8F1F), Cream = Color.Hex(0xFFF3D6), Spark = Materials.PlayerYellow;
    /// <summary>
    /// The hubs sit one wheel radius up, which puts the bottom of the wheels at y = 0. Only the +x
    /// side is given.
    /// </summary>
    private static readonly Vector3 Front = new(1.6f, WheelRadius, 1.8f), Rear = new(1.6f, WheelRadius, -1.8f), Tailpipe = new(0.6f, 1.05f, -3.2f);

    /// <summary>
    /// Flank is built for +x alone and mirrored here; the other parts are already symmetrical when
    /// they return.
    /// </summary>
    public static CarModel Car { get; } = new()
    {
        Body = Shape.Join(Chassis(Front, Rear), Cab(), Nose(), Bed(), Flank().Mirrored()).ToMesh(),
        Wheel = Wheel(WheelRadius, 0.95f, Cream, Trim),
        FrontHub = Front, RearHub = Rear, Exhaust = Tailpipe,
    };

    public static Mesh Turret { get; } = Shape.Join(
        Box(Iron, 2.3f, 0.2f, 0.9f).At(0, -0.65f, 0),
        Profile(Paint, 0.2f, 0, (-0.6f, -0.72f), (0.6f, -0.72f), (0.3f, 0.55f), (-0.3f, 0.55f)).At(1.2f, 0, 0).Mirrored(),
        Cylinder(Trim, 0.24f, 0.16f, 6).AlongX().At(1.36f, 0.25f, 0).Mirrored()).ToMesh();

    /// <summary>
    /// Tubes fill two rows of three: i = 4 gives column 0 and, by integer division, row 1, so x = 0
    /// and y = 0.29. Stripes and rear discs float 0.01 off the cream hull to keep their flat faces
    /// from flickering against it. The tilt comes before the final lift, so it turns about the
    /// pod's own origin.
    /// </summary>
    public static Mesh Pod { get; } = Shape.Join(
        Loft(Cream, 0.3f, (-1.35f, 1.8f, -0.48f, 0.48f), (-1.1f, 2.15f, -0.62f, 0.62f), (1, 2.15f, -0.62f, 0.62f)).Shaded(0.2f),
        Loft(Paint, 0.3f, (0.7f, 2.3f, -0.7f, 0.7f), (1.15f, 2.3f, -0.7f, 0.7f)).Painted(Rubber, face => face.Normal.Z > 0.9f),
        Shape.Repeat(2, i => Patch(Trim, (0, 0.4f), (0, 0.05f), (0.7f, -0.35f), (0.7f, 0)).Mirrored().At(0, 0.63f, -0.6f * i)),
        Shape.Repeat(6, i => Lathe(Trim, 6, (0.27f, 0), (0.23f, 0.28f), (0, 0.6f)).Glowing(0.35f).AlongZ().At((i % 3 - 1) * 0.64f, i / 3 * 0.58f - 0.29f, 1.15f)),
        Shape.Repeat(3, i => Disc(Spark, 0.2f, 6).Glowing().Turned(-90, 0, 0).At((i - 1) * 0.5f, 0, -1.36f))).Turned(PodTilt, 0, 0).At(0, 0.35f, 0).ToMesh();

    /// <summary>It flies along +z.</summary>
    public static Mesh Rocket { get; } = Shape.Join(
        Lathe(Cream, 6, (0.25f, -1), (0.42f, -0.6f), (0.42f, 0.3f)),
        Lathe(Spark, 6, (0.5f, 0.3f), (0.42f, 0.8f), (0, 1.3f)),
        Extrude(Paint, 0.1f, 0, (0.3f, -0.2f), (0.85f, -0.7f), (0.85f, -1.1f), (0.3f, -0.9f)).Radial(4)).Glowing(0.3f).AlongZ().ToMesh();

    /// <summary>A sea mine on a foot, around the origin.</summary>
    public static Mesh Bomb { get; } = Shape.Join(
        Ball(Iron, 1.25f, 10).At(0, 0.2f, 0),
        Cylinder(Spark, 1.3f, 0.36f, 10).Glowing(0.5f).At(0, 0.2f, 0),
        Lathe(Paint, 8, (1.2f, -1), (0.8f, -0.6f)),
        Cone(Trim, 0.26f, 0.6f, 5).At(0, 1.15f, 0).Turned(48, 0, 0).Radial(6).At(0, 0.2f, 0),
        Dome(Materials.PlayerCyan, 0.42f, 6).Glowing().At(0, 1.38f, 0)).ToMesh();

    /// <summary>
    /// Tapered scales about x = 0 and z = 0, so it must come before At, or the glass would also
    /// slide along z. The star plate spans y 3.04 to 3.08 and so stands 0.03 above the roof, whose
    /// top is at 3.05.
    /// </summary>
    private static Shape Cab() => Shape.Join(
        Box(Paint, 2.6f, 1.1f, 2.3f, 0.14f).Shaded(0.25f).At(0, 1.65f, 1.7f),
        Box(Glass, 2.4f, 0.7f, 1.85f).Tapered(0.92f, 0.8f, -0.16f).Glazed().At(0, 2.53f, 1.6f),
        Box(Paint, 2.5f, 0.72f, 0.6f).Tapered(0.92f, 1).At(0, 2.53f, 0.88f),
        Tube(Paint, 4, (1.18f, 2.16f, 2.52f, 0.11f), (1.08f, 2.9f, 2.17f, 0.11f)).Mirrored(),
        Tube(Paint, 4, (0, 2.16f, 2.53f, 0.07f), (0, 2.9f, 2.18f, 0.07f)),
        Box(Paint, 2.45f, 0.2f, 1.9f, 0.07f).At(0, 2.95f, 1.48f),
        Plate(Cream, 0.04f, 0, StarOutline(5, 0.62f, 0.26f)).At(0, 3.06f, 1.3f),
        Shape.Repeat(4, i => Box(Spark, 0.3f, 0.16f, 0.2f).Glowing().At((i - 1.5f) * 0.52f, 3.12f, 2.25f)));

    /// <summary>
    /// Plough strips 0.42 wide lie edge to edge from x = 0 to 1.68. The warp sweeps them back with
    /// x, from z + 2.95 at the middle to about z + 2.68 at the tip; it only suits positive x, so
    /// mirroring comes last.
    /// </summary>
    private static Shape Nose() => Shape.Join(
        Box(Rubber, 1.2f, 0.6f, 0.1f).At(0, 1.7f, 2.84f),
        Shape.Repeat(3, i => Box(Chrome, 1.2f, 0.08f, 0.08f).At(0, 1.5f + 0.2f * i, 2.9f)),
        Lamp(Headlight, 0.22f).At(0.93f, 1.74f, 2.98f).Mirrored(),
        Shape.Repeat(4, i => Profile(i % 2 == 0 ? Trim : Rubber, 0.42f, 0, (0, 0.45f), (0.6f, 0.4f), (0.25f, 0.8f), (0.2f, 1.25f), (0, 1.25f)).At(0.21f + 0.42f * i, 0, 0))
            .Warped(p => p with { Z = p.Z + 2.95f - 0.16f * p.X }).Mirrored());

    /// <summary>
    /// The pipe stands at the same Tailpipe that Car reports as its exhaust, so the two move
    /// together.
    /// </summary>
    private static Shape Bed() => Shape.Join(
        Box(Paint, 2.6f, 0.9f, 3.4f, 0.12f).Shaded(0.25f).At(0, 1.55f, -1.25f),
        Box(Iron, 2.1f, 0.06f, 3).At(0, 2.02f, -1.25f),
        Lathe(Steel, 8, (0.95f, 2), (0.9f, 2.25f), (0.55f, 2.35f), (0.55f, 2.6f)).At(0, 0, TurretMount.Z),
        Box(Trim, 2.7f, 0.28f, 0.3f).At(0, 1.2f, -2.95f),
        Box(TailLight, 0.4f, 0.26f, 0.08f).Glowing().At(0.88f, 1.66f, -2.97f).Mirrored(),
        Exhaust(0.22f, 0.6f, Spark).At(Tailpipe).Mirrored());

    /// <summary>
    /// The rear fender turns about its own origin before it moves to the hub. On the stack, only
    /// the end cap has its centre above 3.25, at 3.3, so the rubber colour marks just the opening.
    /// </summary>
    private static Shape Flank() => Shape.Join(
        Fender(Paint, WheelRadius, 0.9f).At(Front with { X = 1.6f }),
        Fender(Paint, WheelRadius, 0.9f).Turned(0, 180, 0).At(Rear with { X = 1.6f }),
        Box(Trim, 0.6f, 0.7f, 0.9f).At(1.45f, 1.2f, 0),
        Box(Iron, 0.64f, 0.74f, 0.16f).At(1.45f, 1.2f, 0),
        Tube(Chrome, 5, (1.5f, 1.5f, 0.4f, 0.18f), (1.5f, 3, 0.4f, 0.18f), (1.55f, 3.3f, 0.2f, 0.2f)).Painted(Rubber, face => face.Center.Y > 3.25f),
        Box(Trim, 0.14f, 0.42f, 0.24f).At(1.42f, 2.55f, 2.25f));
}
