/*
 * Builds three robot hermit crabs from one plan: Of makes the body, claws and six legs, and each
 * model hands it clips, a trim colour, a scale and a shell. Hermit and Mini share FirstMoves, so a
 * change to those clips shows on both, while HermitTwo has SecondMoves. Of reads Claw and Limb
 * while the static initialisers are still running from top to bottom, so those fields must stay
 * above the models.
 */
using static Rumblegear.Content.Anatomy;
using static Rumblegear.Content.MonsterModel;
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>Robot crabs in borrowed shells: the first carries a striped bomb with a fuse, the second a dish that flickers when it jumps.</summary>
public static class RobotHermitModels
{
    private static readonly Color Tin = Color.Hex(0xC8CFD9);
    private static readonly Color Warning = Color.Hex(0xFFD23A);
    private static readonly Color Bomb = Color.Hex(0x2B2B36);
    private static readonly Color Teal = Color.Hex(0x21C6B0);
    private static readonly Color Violet = Color.Hex(0x6A3CC8);

    /// <summary>
    /// In Run the middle leg on each side turns against the front and hind legs, so neighbours
    /// swing opposite ways. Explosion has grown the root by 0.6 when t reaches 1.
    /// </summary>
    private static readonly AnimationSet FirstMoves = Skeletons.Crawler.With(
        AnimationClip.Loop("Run", 0.22f, static (pose, t) => pose.Turn("Body", 10, 0, 6 * Pose.Wave(t)).Turn("LegR", 0, 30 * Pose.Wave(t), 0).Turn("LegL", 0, -30 * Pose.Wave(t), 0)
            .Turn("MidR", 0, -30 * Pose.Wave(t), 0).Turn("MidL", 0, 30 * Pose.Wave(t), 0).Turn("HindR", 0, 30 * Pose.Wave(t), 0).Turn("HindL", 0, -30 * Pose.Wave(t), 0)),
        AnimationClip.Loop("Charging", 0.12f, static (pose, t) => pose.Grow("Body", 0.12f * Pose.Wave(t), 0.2f * Pose.Wave(t), 0.12f * Pose.Wave(t)).Move(Root, 0.1f * Pose.Wave(t, 2), 0, 0)),
        AnimationClip.Hold("Explosion", 0.2f, static (pose, t) => pose.Grow(Root, 0.6f * t)),
        Gestures.Stomp("Jump", 0.5f, 0.5f, 1));

    /// <summary>
    /// Tail is the piece that holds the shell, so Charge spins the shell one full turn per loop
    /// while the body keeps its heading.
    /// </summary>
    private static readonly AnimationSet SecondMoves = Skeletons.Crawler.With(
        Gestures.Stomp("Jump", PolygonalRobotHermitTwo.TeleportWindUp, 0.5f, 2),
        AnimationClip.Loop("Charge", 0.18f, static (pose, t) => pose.Turn("Tail", 0, 360 * t, 0).Grow("Body", 0.1f * Pose.Wave(t))));

    private static readonly Shape Claw = Tube(Tin, 4, (0, 0, 0, 0.28f), (0.5f, 0, 0.7f, 0.32f)) + Wedge(Warning, 0.5f, 0.3f, 0.7f).At(0.55f, 0.1f, 1.1f) + Wedge(Tin, 0.5f, 0.2f, 0.6f).At(0.55f, -0.2f, 1.05f);

    private static readonly Shape Limb = Tube(Tin.Darker(0.35f), 4, (0, 0, 0, 0.16f), (0.8f, 0.3f, 0, 0.14f), (1.2f, -0.6f, 0, 0.06f));

    /// <summary>
    /// Repeat gives two rings, one of radius 1.18 at height 0.7 and one of 0.88 at 1.3.
    /// </summary>
    public static MonsterModel Hermit { get; } = Of(FirstMoves, Warning, 1,
        Ball(Bomb, 1.2f, 8).At(0, 1, -0.3f) + Shape.Repeat(2, i => Torus(Warning, 1.18f - 0.3f * i, 0.22f, 10, 3).At(0, 0.7f + 0.6f * i, -0.3f))
        + Tube(Wood, 4, (0, 2.1f, -0.3f, 0.1f), (0.3f, 2.6f, -0.4f, 0.08f)) + Ball(Materials.Fire, 0.22f, 4).Glowing().At(0.32f, 2.65f, -0.4f));

    /// <summary>A small hermit for a boss to call up in rings.</summary>
    public static MonsterModel Mini { get; } = Of(FirstMoves, Materials.HostileRed, 0.6f,
        Ball(Bomb, 1.2f, 8).At(0, 1, -0.3f) + Torus(Materials.HostileRed, 1.18f, 0.22f, 10, 3).At(0, 1, -0.3f) + Ball(Materials.HostileRed, 0.3f, 4).Glowing().At(0, 2.3f, -0.3f));

    public static MonsterModel HermitTwo { get; } = Of(SecondMoves, Teal, 1.1f,
        Lathe(Violet, 7, (1.1f, 0), (1.2f, 0.6f), (0.5f, 1.6f), (0, 1.8f)).Dappled(0.1f).At(0, 0.3f, -0.3f));

    /// <summary>
    /// All six legs are one Limb, turned -30, 0 and 30 degrees to fan out from front to back. The
    /// shell is a child of Body, so it moves with the body yet can turn on its own.
    /// </summary>
    private static MonsterModel Of(AnimationSet moves, Color trim, float scale, Shape shell) => new MonsterModel(moves, trim, 3.2f, 1.3f) { Scale = scale }
        .Piece("Body", Root, (0, 1, 0), Dome(Tin, 1.2f, 8).Scaled(1, 0.6f, 1) + Cylinder(trim, 1.22f, 0.25f, 8) + Eyes(trim, 0.3f, 0.35f, 0.45f, 1.05f, 10)
            + Tube(Tin, 4, (0.3f, 0.4f, 0.7f, 0.06f), (0.45f, 1.2f, 0.9f, 0.05f)).Mirrored() + Ball(trim, 0.14f, 4).Glowing().At(0.45f, 1.25f, 0.9f).Mirrored())
        .Piece("Tail", "Body", (0, 0.3f, 0), shell)
        .Pair("Arm", "Body", (0.9f, 0.1f, 0.7f), Claw)
        .Pair("Leg", "Body", (0.9f, 0, 0.3f), Limb.Turned(0, -30, 0))
        .Pair("Mid", "Body", (1, 0, -0.2f), Limb)
        .Pair("Hind", "Body", (0.9f, 0, -0.6f), Limb.Turned(0, 30, 0));
}
