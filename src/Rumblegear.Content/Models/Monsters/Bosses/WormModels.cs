/*
 * Builds a large worm and a small one, both animated from the shared serpent skeleton with
 * separate attack sets. Segment and Mound supply the body rings and the ring of stones, and the
 * queen's two jaws share one row of teeth. The mound sits in the root "Body" piece while neck and
 * head are pieces above it, so clips can move the worm without moving the earth. Colours, clips
 * and teeth are read while the models are being built and must stay above them.
 */
using static Rumblegear.Content.Anatomy;
using static Rumblegear.Content.MonsterModel;
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>The queen worm, who towers out of a mound with her coils behind her, and her small, blunt brood.</summary>
public static class WormModels
{
    private static readonly Color Hide = Color.Hex(0x8B3FB8), Belly = Color.Hex(0xF2B6C9), Earth = Color.Hex(0x7A5236), Grub = Color.Hex(0xE58FB4);

    /// <summary>
    /// In "AttackBaron" the neck grows wider while it gets shorter during the coil, then stretches
    /// upward in the strike.
    /// </summary>
    private static readonly AnimationSet QueenMoves = Skeletons.Serpent.With(
        Gestures.Lunge("AttackBite", 0.15f, 0.4f, reach: 0.3f),
        Gestures.Blow("AttackBaron", 0.3f, 0.9f, static (pose, coil, strike) =>
            pose.Grow("Neck", 0.12f * coil, 0.1f * strike - 0.15f * coil, 0.12f * coil).Turn("Head", -55 * strike, 0, 0).Turn("Jaw", 35 * strike, 0, 0)),
        AnimationClip.Once("Summon", 1.3f, static (pose, t) => pose.Turn("Neck", -14 * Pose.Arc(t), 0, 6 * Pose.Wave(t, 4) * Pose.Arc(t)).Turn("Head", -18 * Pose.Arc(t), 0, 0)
            .Turn("Jaw", 38 * Pose.Arc(t), 0, 0).Turn("ArmR", 0, 50 * Pose.Arc(t), 0).Turn("ArmL", 0, -50 * Pose.Arc(t), 0)));

    /// <summary>
    /// "Spawn" starts the neck 5 units down, since the ease is 0 there, and ends at rest. OutBack
    /// passes 1 on the way, so the worm shoots slightly too high before it settles. The head hangs
    /// from the neck and rises with it.
    /// </summary>
    private static readonly AnimationSet BroodMoves = Skeletons.Serpent.With(
        Gestures.Lunge("AttackProjectile", ToonWorm.WindUp, reach: 0),
        AnimationClip.Once("Spawn", 0.5f, static (pose, t) => pose.Move("Neck", 0, 5 * (Ease.OutBack.At(t) - 1), 0)));

    /// <summary>
    /// Seven teeth at steps of 30 degrees cover a half circle, the front of a mouth. The head uses
    /// them with a Y scale of -1, pointing down, and the jaw with 0.8, pointing up.
    /// </summary>
    private static readonly Shape Teeth = Shape.Repeat(7, i => Spike(Ivory, 0.36f, (2.1f, 0, 0), (1.9f, 1.4f, 0)).Turned(0, -30 * i, 0));

    /// <summary>
    /// The tail is a half hoop: each ring is pushed out by 2.5, turned by 8 to 172 degrees and
    /// shifted back by 2.5, so it leaves near z 0 and returns near z -5, where a second mound hides
    /// the end. The order of those moves makes the arch. The crown's points are 5, 5.6, 6.2, 5.6
    /// and 5 high.
    /// </summary>
    public static MonsterModel Queen { get; } = new MonsterModel(QueenMoves, Hide, 13, 3.6f)
        .Piece("Body", Root, (0, 0, 0), Mound(4.6f, 9))
        .Piece("Neck", "Body", (0, 0, 0), Shape.Repeat(5, i => Segment(3.1f - 0.16f * i).Turned(-14 + 9 * i, 0, 0).At(0, 0.8f + 1.8f * i, -MathF.Sin(i * 0.75f))))
        .Piece("Head", "Neck", (0, 9.6f, 0.9f), (
            Dome(Hide, 3.3f, 10).Scaled(1, 0.85f, 1.2f).Dappled().At(0, 0, 0.6f) + Ball(Hollow, 2.3f, 6).At(0, -0.7f, 0.6f) + Teeth.Scaled(1.2f, -1, 1.5f).At(0, 0.1f, 1)
            + Eyes(Materials.Poison, 1.35f, 1.25f, 1.35f, 3.75f) + Eyes(Materials.Poison, 0.7f, 2.45f, 1.2f, 2.6f, 50)
            + Shape.Repeat(5, i => Extrude(Gilt, 0.5f, 0.15f, (-0.8f, 2), (0.8f, 2), (0, 6.2f - 0.6f * MathF.Abs(i - 2))).Turned(-16, 0, 30 * (i - 2)).At(0, 0, -0.6f))
            + Ball(Materials.Poison, 0.7f, 6).Glowing().At(0, 2.9f, 1.2f)).LookingUp(10))
        .Piece("Jaw", "Head", (0, -1, -0.4f), Dome(Belly, 2.7f).Scaled(1, -0.6f, 1.25f).At(0, 0, 1.4f) + Teeth.Scaled(1, 0.8f, 1.3f).At(0, 0, 1.6f))
        .Pair("Arm", "Head", (2.8f, -0.5f, 1), Tube(Ivory, 5, (0, 0, 0, 0.8f), (1.7f, -0.2f, 1.6f, 0.7f), (1.6f, -0.3f, 3.6f, 0.45f), (-0.2f, -0.2f, 5.2f, 0)))
        .Piece("Tail", "Body", (0, 0, -5), Shape.Repeat(5, i => Segment(1.9f - 0.1f * i).At(0, 0, 2.5f).Turned(-8 - 41 * i, 0, 0)).At(0, 0, -2.5f) + Mound(2.4f, 5).At(0, 0, -5))
        .Piece("Tip", "Tail", (0, 0, -8.5f), Segment(1.2f).At(0, 0.6f, 0) + Cone(Gilt, 1, 3.2f).At(0, 1.2f, 0) + Mound(1.6f, 4));

    /// <summary>
    /// The odd ring is darker and sits 0.25 further back, which gives the short neck its kink.
    /// </summary>
    public static MonsterModel Brood { get; } = new MonsterModel(BroodMoves, Grub, 4.6f, 1.3f)
        .Piece("Body", Root, (0, 0, 0), Mound(1.7f, 5))
        .Piece("Neck", "Body", (0, 0, 0), Shape.Repeat(3, i => Cylinder(Grub.Darker(i % 2 * 0.12f), 1.1f, 1.2f, 7, 0.3f).At(0, 0.5f + i, -0.25f * (i % 2))))
        .Piece("Head", "Neck", (0, 3.4f, 0.2f), (Ball(Hide, 1.35f, 7) + Cylinder(Hollow, 0.6f, 0.5f, 6).AlongZ().At(0, -0.4f, 1.15f) + Eyes(Materials.Poison, 0.6f, 0.5f, 0.45f, 1.1f)
            + Spike(Ivory, 0.3f, (0.9f, -0.4f, 0.7f), (0.7f, -0.4f, 2.2f)).Mirrored() + Spike(Gilt, 0.35f, (0, 1.1f, 0), (0, 2.2f, -0.6f))).LookingUp());

    /// <summary>
    /// Faces that point almost straight up or down are removed, leaving an open ring for stacking.
    /// The belly limit is a share of the radius, so the painted strip keeps its proportion on rings
    /// of any size.
    /// </summary>
    private static Shape Segment(float radius) =>
        Cylinder(Hide, radius, 2, 9, 0.5f).Without(face => MathF.Abs(face.Normal.Y) > 0.95f).Painted(Belly, face => face.Center.Z > radius * 0.55f).Shaded(0.2f)
        + Spike(Gilt, radius * 0.2f, (radius * 0.85f, 0, 0), (radius * 1.6f, 0.5f, 0.5f)).Mirrored() + Spike(Hide.Darker(0.4f), radius * 0.25f, (0, 0, -radius * 0.8f), (0, 0.9f, -radius * 1.55f));

    /// <summary>
    /// Stones are spread evenly, 40 degrees apart for nine; 360f keeps the division in floating
    /// point. The index also varies the rock and cycles through three shades.
    /// </summary>
    private static Shape Mound(float radius, int stones) => Shape.Repeat(stones, i =>
        Rock(Earth.Lighter(i % 3 * 0.07f), radius * 0.42f, i, 5).Scaled(1.2f, 0.7f, 1).At(0, 0.2f, radius * 0.8f).Turned(0, 360f * i / stones, 0)).WithoutUnderside();
}
