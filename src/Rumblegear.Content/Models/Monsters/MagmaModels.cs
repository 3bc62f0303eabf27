/*
 * Builds two lava brutes that share colours, kit parts and the slow Brute skeleton, but have their
 * own bodies and attack clips. Each model is a trunk on Root with the head and arms on it, and
 * legs on Root, so that the trunk can swell or lean over planted feet. Wind-ups come mostly from
 * the monsters' own classes, which keeps a blow in step with the rules. The colours, clip sets and
 * Slag must stay above the models that read them.
 */
using static Rumblegear.Content.Anatomy;
using static Rumblegear.Content.MonsterModel;
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>
/// Two lava brutes. The first is squat, with a smoking crater on its back and fists of slag; the second is tall and horned,
/// its cracks burning white-blue.
/// </summary>
public static class MagmaModels
{
    private static readonly Color Crust = Color.Hex(0x3A2522);
    private static readonly Color Lava = Color.Hex(0xFF6A1A);
    private static readonly Color Basalt = Color.Hex(0x262838);
    private static readonly Color WhiteHeat = Color.Hex(0x8FE8FF);

    /// <summary>
    /// Skill2 has its wind-up written here: of its 0.7 seconds, the fists let go at 0.11 and land
    /// at 0.2. Charge is driven by Arc throughout, so the pose is back at rest when the clip ends.
    /// </summary>
    private static readonly AnimationSet FirstMoves = Skeletons.Brute.With(
        Gestures.Chop("Skill1", PolygonalMagma.ThrowWindUp, 0.3f),
        AnimationClip.Once("Charge", PolygonalMagma.ChargeSeconds, static (pose, t) => pose.Grow("Body", 0.15f * Pose.Arc(t)).Move(Root, 0, -0.4f * Pose.Arc(t), 0)
            .Turn("ArmR", -40 * Pose.Arc(t), 0, 40 * Pose.Arc(t)).Turn("ArmL", -40 * Pose.Arc(t), 0, -40 * Pose.Arc(t)).Turn("Head", -20 * Pose.Arc(t), 0, 0)),
        Gestures.Slam("Skill2", 0.2f, 0.5f));

    /// <summary>
    /// Here Charge swells the Body by Ramp, so it ends the clip 0.2 wider, while the arms and head
    /// return to rest. The height shivers six times on the way.
    /// </summary>
    private static readonly AnimationSet SecondMoves = Skeletons.Brute.With(
        Gestures.Cast("Skill1", PolygonalMagmaTwo.VolleyWindUp, 0.15f),
        AnimationClip.Once("Charge", PolygonalMagmaTwo.EnrageSeconds, static (pose, t) => pose.Grow("Body", 0.2f * Pose.Ramp(t), 0.1f * Pose.Wave(t, 6), 0.2f * Pose.Ramp(t))
            .Turn("ArmR", -150 * Pose.Arc(t), 0, 0).Turn("ArmL", -150 * Pose.Arc(t), 0, 0).Turn("Head", -35 * Pose.Arc(t), 0, 0)));

    /// <summary>
    /// The lava rock is smaller than the crust, but its shift of 0.3 up and 0.3 forward pushes it
    /// out through the upper front.
    /// </summary>
    private static readonly Shape Slag = Rock(Crust, 0.85f, 3) + Rock(Lava, 0.6f, 5).Glowing().At(0, 0.3f, 0.3f);

    /// <summary>
    /// Each glowing crack is moved out to z 1.85 before its last turn, which carries it round the
    /// trunk in steps of 72 degrees; turned first, the five would share one spot. The slag sits at
    /// Fist times 1.2 because the arm is 1.2 long. Hip height and leg length are both 1, so the
    /// feet meet the ground.
    /// </summary>
    public static MonsterModel Magma { get; } = new MonsterModel(FirstMoves, Lava, 5.2f, 2.2f)
        .Piece("Body", Root, (0, 1.6f, 0), (Rock(Crust, 2, 11) + Shape.Repeat(5, i => Box(Lava, 0.25f, 1.6f, 0.12f).Glowing().Turned(0, i * 72, 30 - 15 * i).At(0, 0.4f, 1.85f).Turned(0, i * 72, 0))).Scaled(1.1f, 0.9f, 1)
            + Lathe(Crust, 7, (1.1f, 0), (0.7f, 0.9f), (0.9f, 1.1f)).At(0, 1.3f, -0.7f) + Disc(Lava, 0.7f, 7).Glowing().At(0, 2.35f, -0.7f))
        .Piece("Head", "Body", (0, 1.3f, 1.2f), (Rock(Crust, 0.95f, 4) + Eyes(Materials.PlayerYellow, 0.55f, 0.45f, 0.2f, 0.85f) + Box(Lava, 1, 0.2f, 0.2f).Glowing().At(0, -0.35f, 0.9f)).LookingUp())
        .Pair("Arm", "Body", (1.9f, 0.9f, 0.2f), Arm(Crust, Crust, 0.55f, 1.2f), right: Slag.At(Fist * 1.2f), left: Slag.At(Fist * 1.2f))
        .Pair("Leg", Root, (0.9f, 1, 0), Leg(Crust, Basalt, 0.6f, 1));

    /// <summary>
    /// The trunk's lowest ring is 0.6 below its joint at 2.6, level with the hips at 2, and the
    /// legs are 2 long to reach the ground. Raise the hips and these three must move together.
    /// </summary>
    public static MonsterModel MagmaTwo { get; } = new MonsterModel(SecondMoves, WhiteHeat, 7.4f, 1.8f)
        .Piece("Body", Root, (0, 2.6f, 0), Lathe(Crust, 6, (1.2f, -0.6f), (1.9f, 1.2f), (1.3f, 2.2f)).Dappled(0.12f)
            + Ball(WhiteHeat, 1.1f, 7).Glowing().At(0, 1, 1.05f) + Torus(Lava, 1.2f, 0.35f, 8, 3).Glowing(0.7f).AlongZ().At(0, 1, 1.2f)
            + Shape.Repeat(3, i => Rock(Lava, 0.55f, 20 + i).Glowing(0.6f).At(1.5f, 2.1f + 0.35f * i, -0.4f * i)).Mirrored())
        .Piece("Head", "Body", (0, 2.3f, 0.2f), (Rock(Crust, 0.95f, 6).At(0, 0.6f, 0) + Eyes(WhiteHeat, 0.55f, 0.42f, 0.65f, 0.85f)
            + Spike(Lava, 0.35f, (0.6f, 1, 0), (1.7f, 2.6f, -0.4f)).Glowing(0.5f).Mirrored()
            + (Cone(WhiteHeat, 0.8f, 2.2f, 5) + Cone(Lava, 0.5f, 2.8f, 5).At(0.4f, 0, -0.2f) + Cone(Lava, 0.45f, 2.4f, 5).At(-0.4f, 0, -0.3f)).Glowing().At(0, 1.3f, -0.2f)).LookingUp())
        .Pair("Arm", "Body", (1.7f, 1.9f, 0), Arm(Crust, WhiteHeat, 0.5f, 1.4f))
        .Pair("Leg", Root, (0.8f, 2, 0), Leg(Crust, Basalt, 0.55f, 2));
}
