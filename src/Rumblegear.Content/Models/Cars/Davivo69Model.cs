/*
 * Builds the car's meshes once, in static initialisers, out of primitives from Solids and fittings
 * from CarShapes. Car joins the private part methods into one body, while the turret, barrel,
 * launcher and rocket are meshes with origins of their own. Body parts are placed in the car's
 * space, with y 0 at the foot of the wheels and +z ahead. Side parts are drawn for the right and
 * doubled by Mirrored. The vectors and colours must stay above the meshes that read them, because
 * static members are set in the order they are written.
 */
using static Rumblegear.Content.CarShapes;
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>The hero: a blue off-road muscle car with racing stripes, a blower through its bonnet and twin cannons on its roof.</summary>
public static class Davivo69Model
{
    /// <summary>
    /// BarrelMount has the same x, 0.56, as the iron housings in Turret; move them together or the
    /// barrels leave their sockets.
    /// </summary>
    public static readonly Vector3 TurretMount = new(0, 3.12f, -0.5f), BarrelMount = new(0.56f, 0, 0.3f), Muzzle = new(0, 0, 1.85f);

    /// <summary>
    /// Sets the tyre, the hub height and the fender scale together, so a new radius keeps the
    /// wheels on y 0. The arch tops out at 0.88 + 1.25 * 0.88 = 1.98, about level with the hull.
    /// </summary>
    private const float WheelRadius = 0.88f;

    private static readonly Color Paint = Color.Hex(0x2A84FF), Trim = Color.Hex(0xFFC531), Stripe = Color.Hex(0xF6F9FF), Spark = Materials.PlayerCyan;
    private static readonly Vector3 Front = new(1.6f, WheelRadius, 1.85f), Rear = new(1.6f, WheelRadius, -1.75f), Tailpipe = new(0.72f, 1.05f, -3.2f);

    public static CarModel Car { get; } = new()
    {
        Body = Shape.Join(Hull(), Cabin(), Blower(), Nose(), Tail(), Flank().Mirrored()).ToMesh(),
        Wheel = Wheel(WheelRadius, 0.86f, Trim, Chrome),
        FrontHub = Front, RearHub = Rear, Exhaust = Tailpipe,
    };

    /// <summary>
    /// Modelled around its pivot, not in the car's space. Its lowest point is 0.27 under the
    /// origin, so at TurretMount it reaches down to 2.85, where the ring on the cabin roof waits.
    /// </summary>
    public static Mesh Turret { get; } = Shape.Join(
        Loft(Trim, 0.4f, (-0.7f, 0.6f, -0.15f, 0.2f), (-0.35f, 0.85f, -0.27f, 0.36f), (0.3f, 0.85f, -0.27f, 0.32f), (0.7f, 0.55f, -0.18f, 0.1f)),
        Box(Spark, 0.3f, 0.12f, 0.06f).Glowing().At(0, -0.03f, 0.71f),
        Box(Iron, 0.4f, 0.46f, 1).At(0.56f, 0, -0.02f).Mirrored(),
        Cylinder(Paint, 0.27f, 0.16f, 6).AlongX().At(0.83f, 0, -0.1f).Mirrored()).ToMesh();

    /// <summary>
    /// Drawn upright and laid along +z at the end, so the heights here are distances towards the
    /// muzzle. The glowing disc at 1.73 clears the rim at 1.72 by 0.01, which keeps the two faces
    /// from flickering, and Muzzle lies just beyond at 1.85.
    /// </summary>
    public static Mesh Barrel { get; } = Shape.Join(
        Cylinder(Steel, 0.14f, 1.5f, 6).At(0, 0.75f, 0),
        Cylinder(Stripe, 0.21f, 0.6f, 6).At(0, 0.45f, 0),
        Lathe(Iron, 6, (0.17f, 1.3f), (0.24f, 1.42f), (0.24f, 1.72f)),
        Disc(Spark, 0.15f, 6).Glowing().At(0, 1.73f, 0)).AlongZ().ToMesh();

    /// <summary>The rocket pod, with its tubes pointing up. It stands on the origin.</summary>
    public static Mesh Launcher { get; } = Shape.Join(
        Cylinder(Steel, 0.25f, 1.3f, 6).At(0, 0.65f, 0),
        Box(Trim, 2.3f, 1.1f, 1.2f, 0.14f).At(0, 1.7f, 0),
        Box(Iron, 2.36f, 0.25f, 1.26f).At(0, 1.6f, 0),
        Shape.Repeat(6, i => Cone(Spark, 0.24f, 0.45f).Glowing(0.6f).At((i % 3 - 1) * 0.7f, 2.25f, i / 3 * 0.56f - 0.28f))).ToMesh();

    /// <summary>It flies along +z.</summary>
    public static Mesh Rocket { get; } = Shape.Join(
        Lathe(Stripe, 6, (0.2f, -0.9f), (0.32f, -0.6f), (0.32f, 0.4f)),
        Lathe(Trim, 6, (0.34f, 0.4f), (0.25f, 0.8f), (0, 1.15f)),
        Extrude(Paint, 0.08f, 0, (0.2f, -0.1f), (0.7f, -0.7f), (0.7f, -1), (0.2f, -0.8f)).Radial(3)).Glowing(0.3f).AlongZ().ToMesh();

    /// <summary>
    /// The points given to Stripes repeat the z and the top of each loft section, such as -2.5 and
    /// 2. Change one without the other and the stripes sink into the paint or float above it.
    /// </summary>
    private static Shape Hull() => Shape.Join(
        Chassis(Front, Rear),
        Loft(Paint, 0.24f, (-2.85f, 2.3f, 1.1f, 1.85f), (-2.5f, 2.6f, 0.9f, 2), (0.9f, 2.6f, 0.85f, 1.95f), (2.35f, 2.5f, 0.9f, 1.8f), (2.85f, 2.3f, 1, 1.6f)).Shaded(0.25f),
        Stripes((-2.85f, 1.85f), (-2.5f, 2), (0.9f, 1.95f), (2.35f, 1.8f), (2.85f, 1.6f)));

    private static Shape Cabin()
    {
        // The box is first raised by half its height to stand on y 0, then tapered, and only then
        // moved to the car. Its top ends at 1.93 + 0.72 = 2.65, inside the roof panel, so no gap
        // shows.
        var glass = Box(Glass, 2.1f, 0.72f, 2.9f).At(0, 0.36f, 0).Tapered(0.82f, 0.56f, -0.15f).FadedDownTo(DeepGlass).Glowing(0.35f).At(0, 1.93f, -0.35f);
        var pillars = Tube(Paint, 4, (1.03f, 1.9f, 1.1f, 0.1f), (0.85f, 2.66f, 0.3f, 0.1f))
            + Tube(Paint, 4, (1.04f, 1.9f, -0.65f, 0.09f), (0.85f, 2.66f, -0.7f, 0.09f))
            + Tube(Paint, 4, (1, 1.9f, -1.75f, 0.22f), (0.8f, 2.64f, -1.25f, 0.15f));
        // The roof's top is 2.68 + 0.08 = 2.76, which is the height of its stripes. They run from
        // -1.39 to 0.39, 0.06 short of each end, to stay off the bevel. The ring follows
        // TurretMount along z, but its height is set by hand.
        return Shape.Join(
            glass, pillars.Mirrored(),
            Box(Paint, 1.92f, 0.16f, 1.9f, 0.06f).At(0, 2.68f, -0.5f),
            Stripes((-1.39f, 2.76f), (0.39f, 2.76f)),
            Cylinder(Iron, 0.52f, 0.2f, 8).At(0, 2.84f, TurretMount.Z));
    }

    /// <summary>
    /// The lower box starts at 1.81, under the bonnet's surface, so the blower seems to rise
    /// through it. The discs sit 0.01 in front of the upper box, whose face is at z 2.2.
    /// </summary>
    private static Shape Blower() => Shape.Join(
        Box(Iron, 0.9f, 0.34f, 0.9f).At(0, 1.98f, 1.7f),
        Box(Chrome, 1, 0.3f, 0.8f, 0.1f).At(0, 2.26f, 1.8f),
        Shape.Repeat(3, i => Disc(TailLight, 0.1f, 6).Glowing(0.5f).AlongZ().At((i - 1) * 0.26f, 2.26f, 2.21f)));

    /// <summary>
    /// In the row of teeth, i % 4 is 0 for the first and the last, which reach down to -0.2 as
    /// fangs; the three between them stop at -0.04.
    /// </summary>
    private static Shape Nose() => Shape.Join(
        Box(Rubber, 1.15f, 0.4f, 0.1f).At(0, 1.32f, 2.84f),
        Shape.Repeat(5, i => Extrude(Chrome, 0.08f, 0, (-0.09f, 0.18f), (0.09f, 0.18f), (0, i % 4 == 0 ? -0.2f : -0.04f)).At((i - 2) * 0.22f, 1.33f, 2.91f)),
        Lamp(Headlight, 0.22f).At(0.87f, 1.34f, 2.95f).Mirrored(),
        Plate(Trim, 0.34f, 0.08f, (-1.35f, -0.2f), (1.35f, -0.2f), (1.3f, 0.15f), (0.7f, 0.42f), (-0.7f, 0.42f), (-1.3f, 0.15f)).At(0, 0.88f, 2.85f),
        Box(Steel, 1.4f, 0.1f, 0.7f).Turned(-28, 0, 0).At(0, 0.58f, 2.75f));

    /// <summary>
    /// The pipe is placed at Tailpipe, the same point that Car reports as its exhaust, so effects
    /// and mesh stay together. The wing is 3 wide and ends at x 1.5, within the end plates around
    /// 1.52.
    /// </summary>
    private static Shape Tail() => Shape.Join(
        Box(Iron, 2.5f, 0.3f, 0.35f).At(0, 0.95f, -2.8f),
        Box(TailLight, 0.6f, 0.2f, 0.08f).Glowing().At(0.7f, 1.52f, -2.87f).Mirrored(),
        Exhaust(0.25f, 0.7f, Spark).At(Tailpipe).Mirrored(),
        Box(Iron, 0.1f, 0.62f, 0.3f).Turned(-24, 0, 0).At(0.85f, 2.2f, -2.68f).Mirrored(),
        Profile(Trim, 3, 0, (-3.25f, 2.66f), (-3.22f, 2.54f), (-2.5f, 2.42f), (-2.62f, 2.52f)),
        Profile(Paint, 0.1f, 0, (-3.35f, 2.88f), (-3.2f, 2.36f), (-2.4f, 2.3f), (-2.7f, 2.62f)).At(1.52f, 0, 0).Mirrored());

    /// <summary>
    /// The rear fender is turned before it is moved; the other way round, the turn would swing it
    /// about the car's middle to the front axle. At x 1.5 and 0.85 wide, the fenders start at 1.075
    /// and so cut into the hull, whose side is at 1.3.
    /// </summary>
    private static Shape Flank() => Shape.Join(
        Fender(Paint, WheelRadius, 0.85f).At(Front with { X = 1.5f }),
        Fender(Paint, WheelRadius, 0.85f).Turned(0, 180, 0).At(Rear with { X = 1.5f }),
        Tube(Chrome, 5, (1.2f, 1, 0.75f, 0.13f), (1.5f, 0.82f, 0.5f, 0.14f), (1.52f, 0.82f, -0.6f, 0.17f)),
        Profile(Trim, 0.04f, 0, (0.75f, 1.72f), (-0.05f, 1.72f), (0.1f, 1.52f), (-0.7f, 1.16f), (0.55f, 1.42f), (0.35f, 1.56f)).At(1.31f, 0, 0),
        Box(Trim, 0.3f, 0.2f, 0.12f).At(1.3f, 2.14f, 0.7f));

    /// <summary>
    /// One band from 0.1 to 0.48, mirrored, leaves a gap of 0.2 along the middle. The line must
    /// follow the surface beneath, as Band lifts the paint by a mere 0.02.
    /// </summary>
    private static Shape Stripes(params (float Z, float Y)[] line) => Band(Stripe, 0.1f, 0.48f, line).Mirrored();
}
