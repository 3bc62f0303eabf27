/*
 * Builds the prototype's meshes once, in static initialisers that read the vectors and colours
 * above them. Car joins the chassis, the hull and the mirrored side parts into one body; Turret
 * and Rails are separate meshes around their own origins. Many lines of light and trim are laid
 * over a loft or a profile by repeating its points, so a change to the shape beneath has to be
 * made in both places.
 */
using static Rumblegear.Content.CarShapes;
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>The prototype: a white, fork-nosed wedge with lines of light, swept wings, twin turbines and a rail gun.</summary>
public static class VerudoVuvivModel
{
    public static readonly Vector3 TurretMount = new(0, 2.85f, -0.45f), Muzzle = new(0, 0, 2.5f), SubTurretMount = new(0, 3.9f, -2.2f);

    private const float WheelRadius = 0.82f;

    private static readonly Color Paint = Color.Hex(0xF4F7FF), Carbon = Color.Hex(0x252B52), Trim = Color.Hex(0xFF4FA3), Neon = Materials.PlayerCyan;
    private static readonly Vector3 Front = new(1.6f, WheelRadius, 1.8f), Rear = new(1.62f, WheelRadius, -1.8f), Tailpipe = new(0.62f, 1.55f, -3.2f);

    /// <summary>
    /// AlongX at the end of the wheel's line turns just the neon ring, since Wheel already returns
    /// its shape turned. The ring sits at 0.41, just outside the wheel's half width of 0.4. The
    /// number given to Pod is how far its point reaches ahead of the hub: the front one ends at z
    /// 1.8 + 1.45 = 3.25. Pod places its light by Lerp along that slope, so it follows a longer
    /// nose.
    /// </summary>
    public static CarModel Car { get; } = new()
    {
        Body = Shape.Join(Chassis(Front, Rear), Hull(), Pod(Front.Z, 1.45f).Mirrored(), Pod(Rear.Z, 1.2f).Mirrored(), Flank().Mirrored(), Tail().Mirrored()).ToMesh(),
        Wheel = Wheel(WheelRadius, 0.8f, Carbon, Neon) + Torus(Neon, WheelRadius * 0.62f, 0.12f, 10, 3).Glowing().At(0, 0.41f, 0).AlongX(),
        FrontHub = Front, RearHub = Rear, Exhaust = Tailpipe,
    };

    /// <summary>
    /// The trim repeats the z and tops of the last three loft sections. The neon bar is 1.16 long
    /// in a body at most 1.1 wide, so its ends show on both sides.
    /// </summary>
    public static Mesh Turret { get; } = Shape.Join(
        Loft(Paint, 0.5f, (-1, 0.4f, 0, 0.3f), (-0.4f, 1.1f, -0.26f, 0.34f), (0.3f, 1, -0.26f, 0.28f), (0.85f, 0.6f, -0.16f, 0.12f)),
        Band(Trim, -0.12f, 0.12f, (-0.4f, 0.34f), (0.3f, 0.28f), (0.85f, 0.12f)),
        Cylinder(Neon, 0.17f, 1.16f, 6).Glowing().AlongX().At(0, 0.02f, -0.1f)).ToMesh();

    /// <summary>
    /// Each rail starts at x 0.12, so the pair leaves a slot of 0.24 for the neon bar, which is
    /// 0.14 wide. The white block spans both rails and holds them together. They end at 2.45, just
    /// short of Muzzle.
    /// </summary>
    public static Mesh Rails { get; } = Shape.Join(
        Plate(Carbon, 0.24f, 0, (0.12f, 0.4f), (0.38f, 0.4f), (0.38f, 1.3f), (0.24f, 2.45f), (0.12f, 2.2f)).Mirrored(),
        Box(Neon, 0.14f, 0.12f, 1.6f).Glowing().At(0, 0, 1.3f),
        Box(Paint, 0.84f, 0.32f, 0.2f).At(0, 0, 1.25f)).ToMesh();

    /// <summary>
    /// The carbon band follows the hull's tops from z 1 forward, and the neon band has the same
    /// points 0.02 higher, so that it lies on the carbon and not in it. The last plate makes the
    /// fork: its tips reach z 3.3 while the middle stops at 3.05.
    /// </summary>
    private static Shape Hull() => Shape.Join(
        Loft(Paint, 0.32f, (-2.8f, 2.2f, 0.9f, 1.5f), (-1.2f, 2.6f, 0.6f, 1.75f), (1, 2.5f, 0.55f, 1.55f), (2.5f, 2.1f, 0.55f, 1.05f), (3, 1.2f, 0.6f, 0.78f)).Shaded(0.2f),
        Band(Carbon, -0.36f, 0.36f, (1, 1.55f), (2.5f, 1.05f), (3, 0.78f)),
        Band(Neon, -0.08f, 0.08f, (1, 1.57f), (2.5f, 1.07f), (3, 0.8f)).Glowing(),
        Loft(Glass, 0.55f, (-0.3f, 1.7f, 1.2f, 2.3f), (0.55f, 1.6f, 1.2f, 2.15f), (1.8f, 0.9f, 1.1f, 1.36f)).Glazed(),
        Loft(Paint, 0.5f, (-2.6f, 0.5f, 1.3f, 1.75f), (-1, 1.6f, 1.2f, 2.38f), (-0.2f, 1.8f, 1.2f, 2.36f)),
        Cylinder(Carbon, 0.42f, 0.3f, 8).At(0, 2.48f, TurretMount.Z),
        Plate(Carbon, 0.1f, 0, (-1.9f, 2.7f), (1.9f, 2.7f), (1.6f, 3.3f), (0.8f, 3.05f), (-0.8f, 3.05f), (-1.6f, 3.3f)).At(0, 0.48f, 0));

    /// <summary>A fairing over a wheel, drawn out to a point in front.</summary>
    private static Shape Pod(float z, float nose) => Shape.Join(
        Profile(Paint, 0.85f, 0.1f, (-1.15f, 0.8f), (-1.05f, 1.75f), (-0.3f, 1.95f), (0.5f, 1.85f), (nose, 0.85f), (0.95f, 0.62f), (0.8f, 1.3f), (0.4f, 1.68f), (-0.45f, 1.68f), (-0.85f, 1.3f)),
        Band(Trim, -0.14f, 0.14f, (-1, 1.77f), (-0.3f, 1.95f), (0.5f, 1.85f)),
        Band(Neon, -0.26f, 0.26f, (float.Lerp(0.5f, nose, 0.45f), 1.41f), (float.Lerp(0.5f, nose, 0.7f), 1.16f)).Glowing()).At(1.55f, 0, z);

    /// <summary>
    /// The sill runs from z -0.8 to 0.8 and so ends inside the wheel fairings, which stop at about
    /// 0.65 and -0.6.
    /// </summary>
    private static Shape Flank() => Shape.Join(
        Box(Carbon, 0.6f, 0.5f, 1.6f).Tapered(0.4f, 1).At(1.5f, 0.8f, 0),
        Box(Neon, 0.08f, 0.1f, 1.6f).Glowing().At(1.8f, 0.62f, 0),
        Box(Trim, 0.36f, 0.1f, 0.2f).Turned(0, 25, 15).At(1.05f, 1.8f, 0.8f));

    /// <summary>
    /// The turn by -90 degrees points the turbine backwards with its mouth, at height 0, on
    /// Tailpipe; the light lies 0.01 behind it. The wing and its light are joined before they are
    /// tilted, so the edge stays lit along its length whatever the angle.
    /// </summary>
    private static Shape Tail() => Shape.Join(
        Lathe(Carbon, 8, (0.28f, -1.7f), (0.48f, -1.2f), (0.48f, -0.3f), (0.38f, 0)).Turned(-90, 0, 0).At(Tailpipe),
        Disc(Neon, 0.3f, 8).Glowing().Turned(-90, 0, 0).At(Tailpipe + Vector3.Back * 0.01f),
        Box(TailLight, 0.6f, 0.1f, 0.1f).Glowing().At(1.55f, 1.5f, -2.92f),
        Shape.Join(
            Plate(Carbon, 0.12f, 0, (0, 0.55f), (1.5f, -0.45f), (1.6f, -1), (0, -0.45f)),
            Plate(Neon, 0.16f, 0, (1.5f, -0.35f), (1.68f, -0.5f), (1.78f, -1.2f), (1.6f, -1.05f)).Glowing()).Turned(0, 0, 32).At(0.6f, 1.9f, -2.35f));
}
