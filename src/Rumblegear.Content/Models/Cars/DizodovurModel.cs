/*
 * Builds the buggy's meshes once, in static initialisers. Car joins the hull, cockpit, tail,
 * flanks and coils into one body in the car's space, and Turret and Prongs are separate meshes
 * around their own origins. Flank and Coil draw the right-hand side, and Car mirrors them. The
 * mounts, colours and the Bolt outline are read while those meshes are built, so they must stay
 * above them.
 */
using static Rumblegear.Content.CarShapes;
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>The storm chaser: a violet open-wheeled buggy with a bubble canopy, two coils and a three-pronged scatter gun.</summary>
public static class DizodovurModel
{
    /// <summary>
    /// CoilTip is the middle of the right-hand coil's ball; the left one has the opposite x.
    /// </summary>
    public static readonly Vector3 TurretMount = new(0, 3.15f, -0.55f), Muzzle = new(0, 0, 2.1f), CoilTip = new(0.95f, 3.75f, -2.65f);

    private const float WheelRadius = 1, ProngAngle = 15;

    private static readonly Color Paint = Color.Hex(0x8E4BFF), Trim = Color.Hex(0xFFE03D), Copper = Color.Hex(0xF09A52), Spark = Materials.PlayerCyan;
    private static readonly Vector3 Front = new(1.68f, WheelRadius, 1.9f), Rear = new(1.68f, WheelRadius, -1.75f), Tailpipe = new(0.42f, 1.3f, -3.1f);
    private static readonly (float, float)[] Bolt = [(0.3f, -0.7f), (-0.38f, 0.1f), (-0.04f, 0.1f), (-0.25f, 0.8f), (0.4f, -0.15f), (0.08f, -0.15f)];

    /// <summary>
    /// The frame is narrowed to 0.7, which shortens the axles from 1.3 to 0.91 a side; the steel
    /// blocks of Strut, from 0.7 to 1.4, carry on to the wheels. The 0.95 moves the front axle from
    /// 1.9 to 1.805, still within its block.
    /// </summary>
    public static CarModel Car { get; } = new()
    {
        Body = Shape.Join(Chassis(Front, Rear).Scaled(0.7f, 1, 0.95f), Hull(), Cockpit(), Tail(), Flank().Mirrored(), Coil().Mirrored()).ToMesh(),
        Wheel = Wheel(WheelRadius, 0.9f, Paint, Trim),
        FrontHub = Front, RearHub = Rear, Exhaust = Tailpipe,
    };

    public static Mesh Turret { get; } = Shape.Join(
        Loft(Paint, 0.5f, (-0.8f, 0.5f, -0.1f, 0.2f), (-0.4f, 1.15f, -0.3f, 0.38f), (0.3f, 1.25f, -0.3f, 0.34f), (0.7f, 1.05f, -0.2f, 0.2f)),
        Dome(Spark, 0.3f, 6).Glowing().At(0, 0.35f, -0.1f),
        Profile(Trim, 0.08f, 0, (0.35f, 0), (-0.3f, -0.1f), (-1.05f, 0.55f), (-0.3f, 0.35f)).Turned(0, 0, -35).At(0.55f, 0, 0).Mirrored()).ToMesh();

    /// <summary>
    /// Each prong is laid along +z, turned by -15, 0 or 15 degrees and then shifted sideways. The
    /// shift comes last so that the turn does not bend it. The middle prong stands 0.25 ahead of
    /// the others and ends at 2.05 + 0.1 = 2.15, close to Muzzle.
    /// </summary>
    public static Mesh Prongs { get; } = Shape.Repeat(3, i => Shape.Join(
        Cylinder(Steel, 0.11f, 1.3f, 5).At(0, 1.05f, 0),
        Cylinder(Trim, 0.19f, 0.4f, 5).At(0, 1.2f, 0),
        Lathe(Spark, 5, (0.1f, 1.6f), (0.19f, 1.72f), (0, 2.05f)).Glowing()).AlongZ().At(0, 0, i == 1 ? 0.1f : -0.15f).Turned(0, (i - 1) * ProngAngle, 0).At((i - 1) * 0.16f, 0, 0)).ToMesh();

    /// <summary>
    /// The bolt is tilted by 14 degrees to lie on the bonnet, which falls from 1.95 to 1.55 between
    /// z 0.9 and 2.5. At z 1.92 the paint is at about 1.695, so the bolt at 1.72 just clears it.
    /// </summary>
    private static Shape Hull() => Shape.Join(
        Loft(Paint, 0.42f, (-2.6f, 1.5f, 1.05f, 1.75f), (-1.3f, 2.1f, 0.85f, 2), (0.9f, 2.1f, 0.8f, 1.95f), (2.5f, 1.35f, 0.85f, 1.55f), (3.05f, 0.8f, 0.95f, 1.25f)).Shaded(0.3f),
        Plate(Trim, 0.04f, 0, Bolt).Scaled(0.85f).Turned(14, 0, 0).At(0, 1.72f, 1.92f),
        Lamp(Headlight, 0.27f).At(0.72f, 1.72f, 2.5f).Mirrored(),
        Tube(Trim, 5, (0, 0.85f, 3.25f, 0.13f), (0.75f, 0.85f, 3.15f, 0.13f), (1, 0.9f, 2.7f, 0.13f), (0.6f, 0.95f, 2.3f, 0.13f)).Mirrored());

    /// <summary>
    /// The roof plate and the mast take their z from TurretMount. Their heights do not, so a higher
    /// turret needs a longer mast.
    /// </summary>
    private static Shape Cockpit() => Shape.Join(
        Dome(Glass, 0.82f, 10).Scaled(0.95f, 0.9f, 1.3f).Glazed().At(0, 1.88f, 0.3f),
        Tube(Trim, 4, (0.85f, 1.7f, 1.1f, 0.1f), (0.66f, 2.6f, 0.4f, 0.1f), (0.6f, 2.72f, -0.9f, 0.1f), (0.6f, 1.8f, -1.9f, 0.1f)).Mirrored(),
        Box(Iron, 1.3f, 0.14f, 0.9f).At(0, 2.74f, TurretMount.Z),
        Cylinder(Steel, 0.36f, 1, 6).At(0, 2.45f, TurretMount.Z - 0.2f));

    /// <summary>
    /// The glowing cylinder shares the iron one's axis but is 0.03 thicker and shorter, so it shows
    /// as a ring around the middle.
    /// </summary>
    private static Shape Tail() => Shape.Join(
        Cylinder(Iron, 0.45f, 1.7f, 6).AlongX().At(0, 2.02f, -2.1f),
        Cylinder(Spark, 0.48f, 0.5f, 6).Glowing().AlongX().At(0, 2.02f, -2.1f),
        Box(TailLight, 0.9f, 0.14f, 0.08f).Glowing().At(0, 1.62f, -2.62f),
        Exhaust(0.25f, 0.7f, Spark).At(Tailpipe).Mirrored());

    /// <summary>
    /// The ball sits on the origin until the end, so the tilt leaves it exactly at CoilTip. The
    /// copper rings shrink towards it: 0.44, 0.37 and 0.3.
    /// </summary>
    private static Shape Coil() => Shape.Join(
        Lathe(Steel, 5, (0.24f, -1.9f), (0.1f, -0.2f)),
        Shape.Repeat(3, i => Lathe(Copper, 6, (0.2f, -0.1f), (0.44f - 0.07f * i, 0), (0.2f, 0.1f)).At(0, 0.3f * i - 1.05f, 0)),
        Ball(Spark, 0.3f, 6).Glowing()).Turned(-14, 0, -7).At(CoilTip);

    /// <summary>
    /// The pod's face towards +z is painted dark to look like an air intake.
    /// </summary>
    private static Shape Flank() => Shape.Join(
        Loft(Trim, 0.45f, (-0.7f, 0.5f, 0.95f, 1.45f), (0.2f, 0.75f, 0.85f, 1.62f), (0.7f, 0.6f, 0.95f, 1.5f)).Painted(Rubber, face => face.Normal.Z > 0.9f).At(1.25f, 0, 0),
        Strut(Front.Z), Strut(Rear.Z),
        Profile(Paint, 0.9f, 0, (0.75f, 1.95f), (0.35f, 2.25f), (-0.6f, 2.3f), (-1.25f, 2.6f), (-0.65f, 2.16f), (0.3f, 2.12f)).At(Rear.X, 0, Rear.Z),
        Box(Iron, 0.8f, 0.12f, 0.3f).Turned(0, 0, 25).At(1, 2.02f, Rear.Z + 0.2f));

    /// <summary>
    /// The spring's ends lie on the line of the chrome rod: at x 1.15 the rod is at about 1.14.
    /// Move the rod and the spring must follow.
    /// </summary>
    private static Shape Strut(float z) => Tube(Chrome, 4, (1.35f, 0.95f, z, 0.1f), (0.5f, 1.75f, z, 0.1f)) + Tube(Trim, 5, (1.15f, 1.14f, z, 0.19f), (0.75f, 1.52f, z, 0.19f))
        + Box(Steel, 0.7f, 0.16f, 0.3f).At(1.05f, WheelRadius, z);
}
