/*
 * Builds the reaper's model and clips in static initialisers. These run from top to bottom, so the
 * colours, Moves and Scythe that Model reads have to stay above it. The clips pose pieces by name,
 * so names such as Cape and ArmR must match those given to Piece and Pair.
 */
using static Rumblegear.Content.Anatomy;
using static Rumblegear.Content.MonsterModel;
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>A floating black robe with a peaked hood and a scythe as large as itself.</summary>
public static class ReaperModel
{
    private static readonly Color Robe = Color.Hex(0x3A3356);
    private static readonly Color Soul = Color.Hex(0x6BFFC4);

    private static readonly AnimationSet Moves = Skeletons.Flier.With(
        Gestures.Sweep("AttackSlash", ToonReaper.SlashWindUp, 0.6f),
        AnimationClip.Loop("AttackTeleport", 0.33f, static (pose, t) => Spin(pose, t).Turn("Body", 18, 0, 0)),
        AnimationClip.Loop("AttackSpin", 0.5f, static (pose, t) => Spin(pose, -t).Move("Body", 0, 0.8f, 0)));

    /// <summary>
    /// The glowing strip follows the blade's lower edge and hangs a little below it: at x -1.3 the
    /// steel ends at 4.8 and the strip at 4.45.
    /// </summary>
    private static readonly Shape Scythe = Box(Wood, 0.3f, 7, 0.3f).At(0, 1.9f, 0)
        + Extrude(Steel, 0.3f, 0.1f, (0.5f, 5.6f), (-1.4f, 5.9f), (-3.2f, 5.2f), (-4.4f, 3.6f), (-2.8f, 4.5f), (-1.3f, 4.8f), (0.4f, 4.6f))
        + Extrude(Soul, 0.14f, 0, (-4.5f, 3.3f), (-2.7f, 4.15f), (-1.3f, 4.45f), (0, 4.35f), (0, 4.8f), (-1.4f, 5), (-3, 4.7f)).Glowing();

    public static MonsterModel Model { get; } = new MonsterModel(Moves, Robe, 6.6f, 1.7f)
        .Piece("Body", Root, (0, 2.8f, 0), Lathe(Robe, 8, (1.75f, -1.3f), (1.1f, 0.3f), (1.4f, 1), (0.7f, 1.5f)).Shaded()
            + Spike(Robe.Darker(0.3f), 0.65f, (0, -1.1f, 1.2f), (0, -2.4f, 1.8f)).Radial(7) + Torus(Soul.Darker(0.2f), 1.2f, 0.3f, 8, 3).Glowing(0.6f))
        .Piece("Head", "Body", (0, 1.2f, 0.3f), (Tube(Robe.Lighter(0.08f), 7, (0, 0, 0, 1.2f), (0, 1.2f, -0.2f, 1.55f), (0, 2.3f, -0.5f, 1), (0, 3, -1.3f, 0.45f), (0, 2.9f, -2.4f, 0))
            + Skull(Soul).Scaled(0.82f).At(0, 0.2f, 0.65f)).LookingUp())
        .Piece("Cape", "Body", (0, 1.2f, -0.9f), Cape(Robe.Darker(0.15f), 4, 3.6f))
        .Pair("Arm", "Body", (1.3f, 0.9f, 0), Arm(Robe, Ivory, 0.45f), right: Scythe.Flipped().Held(lean: 6));

    /// <summary>
    /// A full 360 degrees as t goes from 0 to 1 ends where it began, so the loop has no jump. The
    /// limbs ignore t, so passing -t reverses only the turning.
    /// </summary>
    private static Pose Spin(Pose pose, float t) => pose.Turn(Root, 0, 360 * t, 0).Turn("ArmR", 70, 0, 35).Turn("ArmL", 0, 0, -70).Turn("Cape", 40, 0, 0);
}
