/*
 * Assembles a flying insect on the shared flier skeleton, with two sting gestures and a spell clip
 * added. The abdomen is the "Tail" piece, hinged where it meets the body, so the attacks can curl
 * it with the stinger attached. The lengths that time these clips come from PolygonalFrightfly, so
 * a change there alters the animation too.
 */
using static Rumblegear.Content.Anatomy;
using static Rumblegear.Content.MonsterModel;
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>A hornet the size of a pony: banded abdomen, a long stinger and four glassy wings.</summary>
public static class FrightflyModel
{
    private static readonly Color Amber = Color.Hex(0xF2A81C);
    private static readonly Color Band = Color.Hex(0x2A1E14);
    private static readonly Color Glass = Color.Hex(0xB8F4FF);

    /// <summary>
    /// The abdomen's coil and strike turns share a sign, so it goes on curling the same way from
    /// wind-up into blow. The body's have opposite signs: it rears by 20, then pitches the other
    /// way by 25.
    /// </summary>
    private static readonly AnimationSet Moves = Skeletons.Flier.With(
        Gestures.Blow("AttackSting", PolygonalFrightfly.StingSeconds, 0.5f, static (pose, coil, strike) => pose
            .Turn("Tail", 60 * coil + 80 * strike, 0, 0).Turn("Body", -20 * coil + 25 * strike, 0, 0).Move(Root, 0, 0, 1.5f * strike)),
        Gestures.Blow("AttackProjectile", PolygonalFrightfly.ShotWindUp, 0.3f, static (pose, coil, strike) => pose
            .Turn("Tail", 50 * coil + 70 * strike, 0, 0).Grow("Tail", 0.15f * coil)),
        AnimationClip.Once("CastSpell", PolygonalFrightfly.VolleyWindUp, static (pose, t) => pose.Turn("Body", -30 * Pose.Arc(t), 0, 0)
            .Turn("WingR", 0, 0, 50 * Pose.Wave(t, 8)).Turn("WingL", 0, 0, -50 * Pose.Wave(t, 8)).Grow("Tail", 0.25f * Pose.Arc(t))));

    /// <summary>
    /// The outline begins at x = 0, the edge on the hinge, so the wing beats from its root and not
    /// from its middle.
    /// </summary>
    private static readonly Shape Wing = Plate(Glass, 0.03f, 0, (0, 0.2f), (1.4f, 0.5f), (3, 0.3f), (3.2f, -0.1f), (1.6f, -0.5f), (0, -0.2f)).Glowing(0.25f);

    /// <summary>
    /// One "Wing" pair gives four wings: each side merges a full wing with a copy at 0.75, about
    /// 2.4 long instead of 3.2, and the two beat together. The dark bands narrow from 1.6 to 1.1 to
    /// follow the taper of the abdomen.
    /// </summary>
    public static MonsterModel Model { get; } = new MonsterModel(Moves, Amber, 5.6f, 1.4f)
        .Piece("Body", Root, (0, 3, 0), Ball(Band, 1, 7).Scaled(1, 0.9f, 1.2f) + Shape.Repeat(3, i => Spike(Band, 0.12f, (0.5f, -0.5f, 0.5f - 0.5f * i), (1.4f, -2.7f, 0.7f - 0.6f * i))).Mirrored())
        .Piece("Tail", "Body", (0, -0.1f, -0.9f), Loft(Amber, 0.9f, (-0.1f, 1.2f, -0.6f, 0.6f), (-1.3f, 1.7f, -0.9f, 0.9f), (-2.8f, 0.8f, -0.5f, 0.4f)).Dappled(0.06f)
            + Shape.Repeat(3, i => Box(Band, 1.6f - 0.25f * i, 1.5f - 0.25f * i, 0.3f).At(0, 0.05f, -0.8f - 0.6f * i))
            + Spike(Ivory, 0.18f, (0, -0.1f, -2.8f), (0, -0.6f, -4)))
        .Piece("Head", "Body", (0, 0.2f, 1.2f), (Ball(Amber, 0.8f, 7).At(0, 0, 0.3f) + Ball(Materials.HostileRed, 0.45f, 6).Glowing(0.5f).At(0.5f, 0.15f, 0.6f).Mirrored()
            + Spike(Band, 0.12f, (0.3f, 0.5f, 0.6f), (0.8f, 1.6f, 1.2f)).Mirrored() + Spike(Band, 0.15f, (0.25f, -0.5f, 0.9f), (0.1f, -0.9f, 1.4f)).Mirrored()).LookingUp())
        .Pair("Wing", "Body", (0.4f, 0.8f, 0), Wing.Turned(0, -15, 15) + Wing.Scaled(0.75f).Turned(0, 20, 8).At(0, -0.1f, -0.3f));
}
