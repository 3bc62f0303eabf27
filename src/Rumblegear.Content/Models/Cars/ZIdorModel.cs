/*
 * Builds the hot rod and the things it uses in battle as static meshes, made once. Car joins the
 * body from the part methods, with Tank and Flank drawn for the right and mirrored. The turret,
 * the walking bomb, its foot and the charge each have an origin of their own. Static members are
 * set in the order they are written, so the mounts, hubs and colours must stay above the meshes.
 * Layers that lie on one another are kept about 0.01 or more apart, or made slightly thicker, so
 * that the upper one shows.
 */
using static Rumblegear.Content.CarShapes;
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>The fire-breather: a red hot rod with a bare engine, swept pipes, fuel tanks and a dragon's head for a nozzle.</summary>
public static class ZIdorModel
{
    /// <summary>
    /// Muzzle is 0.1 beyond the end of the dragon's upper jaw, which is at z 2.1.
    /// </summary>
    public static readonly Vector3 TurretMount = new(0, 3.15f, -0.75f), Muzzle = new(0, 0, 2.2f);

    private const float WheelRadius = 0.9f;

    private static readonly Color Paint = Color.Hex(0xF0382E), Trim = Color.Hex(0xFFC531), Coal = Color.Hex(0x33304A), Ember = Color.Hex(0xFF9A1F);
    /// <summary>
    /// The front wheels stand 0.15 closer to the middle than the rear ones.
    /// </summary>
    private static readonly Vector3 Front = new(1.5f, WheelRadius, 2.05f), Rear = new(1.65f, WheelRadius, -1.75f), Tailpipe = new(0.6f, 1, -3.15f);

    /// <summary>
    /// The chassis is scaled in x alone, so the axles keep the height and z of the hubs.
    /// </summary>
    public static CarModel Car { get; } = new()
    {
        Body = Shape.Join(Chassis(Front, Rear).Scaled(0.85f, 1, 1), Hull(), Cabin(), Engine(), Nose(), Tank().Mirrored(), Flank().Mirrored()).ToMesh(),
        Wheel = Wheel(WheelRadius, 0.9f, Chrome, Paint),
        FrontHub = Front, RearHub = Rear, Exhaust = Tailpipe,
    };

    /// <summary>
    /// The jaws overlap at the back, near z 0.9, and part towards the front: the lower one ends at
    /// -0.24 and the upper one's underside at 0.16, which leaves an open mouth for the glowing
    /// cone. The teeth are cones turned upside down, with their roots at 0.17 sunk into the upper
    /// jaw. The horns end in a radius of 0, which draws them to a point.
    /// </summary>
    public static Mesh Turret { get; } = Shape.Join(
        Loft(Coal, 0.4f, (-0.85f, 0.6f, -0.15f, 0.2f), (-0.5f, 1, -0.28f, 0.36f), (0.5f, 0.9f, -0.28f, 0.36f)),
        Cylinder(Trim, 0.24f, 1, 6, 0.08f).AlongZ().At(0.6f, 0, -0.15f).Mirrored(),
        Cylinder(Steel, 0.24f, 0.6f, 6).AlongZ().At(0, 0, 0.7f),
        Loft(Paint, 0.35f, (0.85f, 0.7f, -0.2f, 0.35f), (1.2f, 0.9f, 0, 0.48f), (2.1f, 0.55f, 0.16f, 0.4f)),
        Loft(Paint, 0.35f, (0.9f, 0.7f, -0.3f, 0), (1.9f, 0.45f, -0.4f, -0.24f)),
        Cone(Ember, 0.26f, 0.95f).Glowing().AlongZ().At(0, -0.04f, 1.15f),
        Cone(Chrome, 0.07f, 0.24f, 4).Turned(180, 0, 0).At(0.18f, 0.17f, 1.98f).Mirrored(),
        Box(Headlight, 0.1f, 0.12f, 0.26f).Glowing().Turned(12, -10, 0).At(0.36f, 0.38f, 1.42f).Mirrored(),
        Tube(Trim, 4, (0.26f, 0.38f, 1.15f, 0.14f), (0.42f, 0.68f, 0.8f, 0.1f), (0.46f, 0.78f, 0.35f, 0)).Mirrored()).ToMesh();

    /// <summary>The walking bomb's body, which stands on two of <see cref="BombFoot"/>.</summary>
    public static Mesh WalkingBomb { get; } = Shape.Join(
        Ball(Coal, 1.1f, 10),
        Cylinder(Trim, 0.36f, 0.35f, 6).At(0, 1.12f, 0),
        Tube(Chrome, 4, (0, 1.2f, 0, 0.09f), (0, 1.65f, -0.1f, 0.09f), (0, 1.85f, -0.45f, 0.09f)),
        Box(Materials.PlayerCyan, 0.34f, 0.42f, 0.2f).Glowing().Turned(-22, 18, 14).At(0.36f, 0.42f, 0.92f).Mirrored(),
        Extrude(Trim, 0.14f, 0, (0, 0), (0.55f, 0.4f), (0.55f, -0.4f)).Mirrored().At(0, 0.1f, -1.25f)).ToMesh();

    /// <summary>
    /// The origin is at the top of the leg, so a turn swings the foot from there. The sole is at
    /// -0.62 - 0.175 = -0.795.
    /// </summary>
    public static Mesh BombFoot { get; } = (Box(Trim, 0.6f, 0.35f, 0.95f, 0.12f).At(0, -0.62f, 0.15f) + Cylinder(Steel, 0.14f, 0.6f, 5).At(0, -0.25f, 0)).ToMesh();

    /// <summary>A bundle of sticks that lies on the origin.</summary>
    public static Mesh Charge { get; } = Shape.Join(
        Shape.Repeat(5, i => Cylinder(Paint, 0.42f, 2.4f, 6).Painted(Trim, face => MathF.Abs(face.Normal.Y) > 0.9f).AlongX().At(0, 0.4f + i % 2 * 0.66f, (i - 2) * 0.4f)),
        Profile(Coal, 0.5f, 0, (-1.26f, 0), (1.26f, 0), (1.26f, 0.65f), (0.7f, 1.5f), (-0.7f, 1.5f), (-1.26f, 0.65f)),
        Cylinder(Materials.PlayerCyan, 0.4f, 0.2f).Glowing().At(0, 1.58f, 0)).ToMesh();

    /// <summary>
    /// Between z 0.3 and 0.7 the width drops from 2.4 to 1.7 and the top from 2 to 1.8. This step
    /// ends the cab and leaves a low, narrow bed for the engine.
    /// </summary>
    private static Shape Hull() => Shape.Join(
        Loft(Paint, 0.3f, (-2.95f, 1.9f, 1.05f, 1.55f), (-2.3f, 2.5f, 0.85f, 1.95f), (0.3f, 2.4f, 0.8f, 2), (0.7f, 1.7f, 0.8f, 1.8f), (2.6f, 1.35f, 0.85f, 1.6f)).Shaded(0.25f),
        Box(Chrome, 2.3f, 0.18f, 0.2f).At(0, 1.2f, -3),
        Exhaust(0.24f, 0.6f, Ember).At(Tailpipe).Mirrored());

    /// <summary>
    /// The ring under the turret follows TurretMount along z, but its height of 2.82 is its own.
    /// The turret's underside comes down to 3.15 - 0.28 = 2.87, within the ring, so a change of
    /// mount height needs a change here.
    /// </summary>
    private static Shape Cabin() => Shape.Join(
        Box(Glass, 1.85f, 0.55f, 1.7f).Tapered(0.9f, 0.82f, -0.1f).Glazed().At(0, 2.25f, -0.6f),
        Box(Paint, 1.95f, 0.6f, 0.6f).Tapered(0.9f, 0.8f, 0.08f).At(0, 2.25f, -1.3f),
        Tube(Chrome, 4, (0.92f, 1.95f, 0.25f, 0.08f), (0.83f, 2.55f, 0, 0.08f)).Mirrored(),
        Box(Coal, 1.95f, 0.24f, 1.85f, 0.11f).At(0, 2.62f, -0.65f),
        Cylinder(Steel, 0.45f, 0.22f, 8).At(0, 2.82f, TurretMount.Z));

    /// <summary>
    /// The block starts at 1.6, below the top of the hull, so it looks set into the body. The three
    /// trumpets stand at z 1.05, 1.5 and 1.95, and a dark disc 0.01 above each rim passes for its
    /// opening.
    /// </summary>
    private static Shape Engine() => Shape.Join(
        Box(Coal, 0.8f, 0.5f, 1.4f).At(0, 1.85f, 1.5f),
        Box(Chrome, 0.34f, 0.36f, 1.3f).Turned(0, 0, -35).At(0.5f, 1.92f, 1.5f).Mirrored(),
        Shape.Repeat(3, i => (Lathe(Trim, 6, (0.13f, 0), (0.21f, 0.38f)) + Disc(Rubber, 0.14f, 6).At(0, 0.39f, 0)).At(0, 2.08f, 1.05f + 0.45f * i)));

    /// <summary>
    /// Three layers, from back to front: the chrome frame with its face at z 2.85, the glowing
    /// outline around 2.86 and the bars around 2.89. The bars are 1.04 high around 1.28, which
    /// spans the glow from 0.76 to 1.8. Keep this order in z, or the frame hides the glow.
    /// </summary>
    private static Shape Nose() => Shape.Join(
        Extrude(Chrome, 0.3f, 0.07f, (-0.45f, 0.6f), (0.45f, 0.6f), (0.72f, 1.6f), (0.45f, 1.95f), (-0.45f, 1.95f), (-0.72f, 1.6f)).At(0, 0, 2.7f),
        Extrude(Ember, 0.04f, 0, (-0.33f, 0.76f), (0.33f, 0.76f), (0.53f, 1.56f), (0.34f, 1.8f), (-0.34f, 1.8f), (-0.53f, 1.56f)).Glowing().At(0, 0, 2.86f),
        Shape.Repeat(3, i => Box(Coal, 0.1f, 1.04f, 0.06f).At((i - 1) * 0.24f, 1.28f, 2.89f)),
        Lamp(Headlight, 0.21f).At(0.88f, 1.55f, 2.95f).Mirrored());

    /// <summary>
    /// Drawn upright around its middle and tilted before it is moved, so the tilt does not shift
    /// it. The strap is 0.02 thicker than the tank and has the same seven sides, so their flats
    /// line up.
    /// </summary>
    private static Shape Tank() => Shape.Join(
        Lathe(Trim, 7, (0.2f, -0.75f), (0.45f, -0.52f), (0.45f, 0.52f), (0.2f, 0.75f)),
        Cylinder(Coal, 0.47f, 0.22f, 7),
        Cylinder(Chrome, 0.13f, 0.3f, 4).At(0, 0.85f, 0)).Turned(-32, 0, 0).At(0.5f, 2.25f, -2.4f);

    /// <summary>
    /// Only the rear wheels get a fender. The pipes have five sides, so their end caps are the
    /// faces with five points, and that test paints the mouths; give the tubes another number of
    /// sides and it must change too. The inner caps are painted as well, but start inside the body.
    /// The flame at 2.04 rests on the fender, whose top is 0.9 + 1.25 * 0.9 = 2.025.
    /// </summary>
    private static Shape Flank() => Shape.Join(
        Fender(Paint, WheelRadius, 0.9f).Turned(0, 180, 0).At(Rear with { X = 1.6f }),
        Profile(Paint, 0.16f, 0, (-1.2f, 2), (-2.45f, 2), (-2.9f, 1.5f), (-3.25f, 2.85f)).At(1.6f, 0, 0),
        Cone(TailLight, 0.17f, 0.4f, 5).Glowing().Turned(-90, 0, 0).At(1.6f, 2.1f, -3),
        Shape.Repeat(3, i => Tube(Chrome, 5, (0.6f, 1.7f, 1.5f - 0.3f * i, 0.1f), (1.3f, 1.3f, 0.95f - 0.38f * i, 0.13f), (1.8f, 1.62f, 0.45f - 0.38f * i, 0.17f))
            .Painted(Ember, face => face.Points.Length == 5)),
        Plate(Trim, 0.03f, 0, (-0.36f, 0.6f), (0.36f, 0.6f), (0.38f, -0.3f), (0.2f, 0.15f), (0, -0.62f), (-0.18f, 0.12f), (-0.38f, -0.35f)).At(1.6f, 2.04f, Rear.Z + 0.05f));
}
