/*
 * Builds two lizard fighters from one body plan. Lizard makes the trunk, head, jaw, tail and
 * limbs, while Swordsman and Raider pass in the colours, a crest for the head and what each fist
 * holds. Both share one set of clips, so an attack or taunt changed there changes for both. The
 * colours, clips and axe must stay above the two models, whose initialisers read them.
 */
using static Rumblegear.Content.Anatomy;
using static Rumblegear.Content.MonsterModel;
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>The teal lizard with a sabre and a shield, and its frilled orange cousin with two axes.</summary>
public static class LizardWarriorModel
{
    private static readonly Color Belly = Color.Hex(0xF7E7B0);

    /// <summary>
    /// Chop and Sweep turn ArmR but not ArmL, so whatever the left fist holds just follows the
    /// Body.
    /// </summary>
    private static readonly AnimationSet Moves = Skeletons.Biped.With(
        Gestures.Chop("Attack1", LizardWarrior.WindUp, 0.3f), Gestures.Sweep("Attack2", LizardWarrior.WindUp, 0.3f), Gestures.Taunt("Taunting", LizardWarriorTwo.TauntSeconds));

    /// <summary>
    /// Held places it for an arm of length 1, the length that Lizard gives its arms; if one
    /// changes, the other must too. It is modelled for the right hand, and Pair mirrors it for the
    /// left.
    /// </summary>
    private static readonly Shape Axe = (Box(Wood, 0.3f, 3.4f, 0.3f).At(0, 1, 0)
        + Extrude(Steel, 0.3f, 0.12f, (0, 1.8f), (1, 1.1f), (1.6f, 2.2f), (1, 3.3f), (0, 2.6f))).Held();

    /// <summary>
    /// The crest spikes step down and back along the skull: the first is rooted at y 1.2, z 0.3 and
    /// the third at y 0.8, z -0.9. The shield skips Held and is set beside the fist by hand, in
    /// right-hand coordinates, since Pair flips it.
    /// </summary>
    public static MonsterModel Swordsman { get; } = Lizard(
        Color.Hex(0x14A89A), Color.Hex(0xFFC93A),
        Shape.Repeat(3, i => Spike(Color.Hex(0xFFC93A), 0.36f, (0, 1.2f - i * 0.2f, 0.3f - i * 0.6f), (0, 2.5f - i * 0.35f, -0.4f - i * 0.8f))),
        (Extrude(Steel, 0.26f, 0.1f, (-0.25f, 0.5f), (0.3f, 0.5f), (0.8f, 2.6f), (0.5f, 3.6f), (-0.6f, 4.4f), (-0.2f, 2.6f)) + Box(Gilt, 1.3f, 0.3f, 0.4f).At(0, 0.5f, 0)).Held(),
        (Extrude(Wood, 0.3f, 0, (0, -1.5f), (1.1f, -0.2f), (1, 1.1f), (-1, 1.1f), (-1.1f, -0.2f)) + Cone(Gilt, 0.55f, 0.7f, 5).AlongZ()).Turned(-35, 25, 0).At(0.8f, -0.8f, 1.4f));

    /// <summary>
    /// The inner star of the frill is 0.3 thick against 0.2 for the outer one, so its face stands
    /// clear and is not hidden.
    /// </summary>
    public static MonsterModel Raider { get; } = Lizard(
        Color.Hex(0xF58A2A), Color.Hex(0x3056C8),
        (Extrude(Color.Hex(0x3056C8), 0.2f, 0, StarOutline(9, 2.5f, 1.8f)) + Extrude(Belly, 0.3f, 0, StarOutline(9, 1.7f, 1.3f))).Turned(-18, 0, 0).At(0, 0.9f, -0.6f),
        Axe, Axe);

    /// <summary>
    /// The legs hang from Root, not the Body, so they stay planted when an attack twists the trunk.
    /// Their joint height and length are both 1.6, which puts the feet on the ground. The belly
    /// colour goes to faces that point within about 53 degrees of straight ahead, where the
    /// normal's z is over 0.6.
    /// </summary>
    private static MonsterModel Lizard(Color scales, Color fin, Shape crest, Shape right, Shape left) => new MonsterModel(Moves, scales, 5.6f, 1.7f)
        .Piece("Body", Root, (0, 1.6f, 0), Tube(scales, 6, (0, -0.3f, -0.2f, 1), (0, 0.8f, 0, 1.35f), (0, 2.1f, 0.5f, 0.9f)).Painted(Belly, face => face.Normal.Z > 0.6f))
        .Piece("Head", "Body", (0, 2, 0.6f), (Loft(scales, 0.5f, (-0.9f, 1.5f, 0.1f, 1.3f), (0.3f, 2.2f, 0.1f, 1.7f), (1.2f, 1.6f, 0.2f, 1), (2.6f, 1.1f, 0.25f, 0.8f))
            + Eyes(Materials.HostileRed.Lighter(0.2f), 0.58f, 0.62f, 1.3f, 0.85f, 30) + crest
            + Shape.Repeat(2, i => Spike(Ivory, 0.15f, (0.62f - i * 0.12f, 0.35f, 1.5f + i * 0.7f), (0.7f - i * 0.12f, -0.2f, 1.5f + i * 0.7f))).Mirrored()).LookingUp(8))
        .Piece("Jaw", "Head", (0, 0.2f, 0.2f), Loft(Belly, 0.4f, (0, 1.6f, -0.45f, 0), (2.2f, 0.9f, -0.1f, 0.2f)))
        .Piece("Tail", "Body", (0, 0.1f, -0.8f), Tube(scales, 5, (0, 0, 0, 0.85f), (0, -0.7f, -1.5f, 0.65f), (0.5f, -0.8f, -2.9f, 0.4f), (1.4f, -0.3f, -4, 0))
            + Shape.Repeat(3, i => Spike(fin, 0.32f, (i * 0.15f, 0.3f - i * 0.4f, -0.6f - i), (i * 0.2f, 1.4f - i * 0.5f, -1.1f - i))))
        .Pair("Arm", "Body", (1.3f, 1.6f, 0.3f), Arm(scales, scales.Darker(0.2f), 0.4f) + Dome(fin, 0.7f, 5), right, left)
        .Pair("Leg", Root, (0.9f, 1.6f, 0), Leg(scales, scales.Darker(0.25f), 0.52f, 1.6f));
}
