/*
 * Assembles a large flying boss from helper shapes and animates it over the shared flier skeleton.
 * Trunk, Ridge and Limb produce the repeated scaly parts, while Beat supplies the wing stroke on
 * which the idle, move, roar and breath clips are layered. Beat returns the pose, which lets a
 * clip chain its own turns after the stroke. Time in the clips runs as a fraction of the clip, so
 * wind-ups and beat counts have to be chosen together with the clip's length in seconds.
 */
using static Rumblegear.Content.Anatomy;
using static Rumblegear.Content.MonsterModel;
using static Rumblegear.Content.Solids;
using static Rumblegear.Engine.Pose;

namespace Rumblegear.Content;

/// <summary>A crimson dragon that hangs just above the ground on wings as wide as the screen.</summary>
public static class DragonModel
{
    private static readonly Color Scale = Color.Hex(0xC92F45), Belly = Color.Hex(0xFFC978), Membrane = Color.Hex(0x5A2A86), Rune = Color.Hex(0x6BFFE6);

    /// <summary>
    /// The three breath clips differ in beats and wind-up share because their lengths differ: 0.08
    /// of 2.1 s is about 0.17 s, 0.12 of 2.4 s about 0.29 s, and 0.03 of 8.1 s about 0.24 s. Seven
    /// beats in the long clip keep its stroke near 1.2 s.
    /// </summary>
    private static readonly AnimationSet Moves = Skeletons.Flier.With(
        AnimationClip.Loop("Idle", 1.3f, static (pose, t) => Beat(pose, t)),
        AnimationClip.Loop("Move", 0.8f, static (pose, t) => Beat(pose, t).Turn("Body", 10, 0, 0)).On("FlyDown"),
        AnimationClip.Once("CastSpellFly", 2, Roar),
        AnimationClip.Once("CastSpell", 2.1f, static (pose, t) => Breathe(pose, t, 2, 0.08f)),
        AnimationClip.Once("FlyFireBreath", 2.4f, static (pose, t) => Breathe(pose, t, 2, 0.12f)),
        AnimationClip.Once("IdleBreath", 8.1f, static (pose, t) => Breathe(pose, t, 7, 0.03f)),
        Gestures.Lunge("AttackProjectile", 0.4f, reach: 1));

    /// <summary>
    /// Three fangs run forward at z 2, 2.9 and 3.8 while x narrows from 0.95 to 0.75 to follow the
    /// snout; mirroring makes six.
    /// </summary>
    private static readonly Shape Fangs = Shape.Repeat(3, i => Spike(Ivory, 0.24f, (0.95f - 0.1f * i, 0, 2 + 0.9f * i), (0.95f - 0.1f * i, -0.8f, 2.1f + 0.9f * i))).Mirrored();

    public static MonsterModel Model { get; } = new MonsterModel(Moves, Scale, 11, 3.6f)
        .Piece("Body", Root, (0, 5, 0), Trunk((0, -0.9f, -4, 1.7f), (0, -0.5f, -2, 2.8f), (0, 0.4f, 0.8f, 3.1f), (0, 1.2f, 2.8f, 1.9f))
            + Ridge(4, i => new Vector3(0, 3.1f - 0.55f * i, 1 - 1.5f * i), 2))
        .Piece("Neck", "Body", (0, 1, 2.2f), Trunk((0, 0, 0, 1.9f), (0, 1.5f, 1.5f, 1.5f), (0, 3.2f, 2.2f, 1.3f)) + Ridge(2, i => new Vector3(0, 3.4f - 1.2f * i, 1 - 0.8f * i), 1.3f))
        .Piece("Head", "Neck", (0, 3.6f, 2.2f), (Loft(Scale, 0.4f, (-1.4f, 2.4f, -0.7f, 1.2f), (0.2f, 3.6f, -0.6f, 1.9f), (1.8f, 2.6f, -0.3f, 1.1f), (4.3f, 1.9f, -0.2f, 0.8f)).Dappled()
            + Eyes(Rune, 1, 1.05f, 1.25f, 1.4f, 35) + Fangs.At(0, -0.2f, 0) + Spike(Gilt, 0.4f, (0, 0.7f, 3.6f), (0, 2, 3.9f)) + Crystal(Rune, 0.45f, 1.5f).Glowing().At(0, 1.7f, 0.3f)
            + (Tube(Gilt, 5, (1.1f, 1.3f, -0.4f, 0.65f), (2, 2.3f, -1.8f, 0.5f), (2.2f, 4, -2.9f, 0)) + Spike(Membrane, 0.55f, (1.4f, 0.1f, -0.4f), (3.4f, 0.4f, -1.8f))).Mirrored()).Scaled(1.15f))
        .Piece("Jaw", "Head", (0, -0.6f, 0), Loft(Belly, 0.4f, (-0.8f, 2.6f, -0.9f, 0), (4.5f, 1.7f, -0.5f, 0.1f)) + Box(Materials.Fire, 1.2f, 0.2f, 3).Glowing().At(0, 0.1f, 2.2f))
        .Pair("Wing", "Body", (1.9f, 2.3f, 0.6f), BatWing(Membrane, Scale, 12.5f) + Spike(Gilt, 0.45f, (5.2f, 0.2f, 4.4f), (5.6f, 0.8f, 6.6f)))
        .Pair("Arm", "Body", (2.3f, -0.6f, 1.9f), Limb(0.75f))
        .Pair("Hind", "Body", (2.3f, -1, -2.2f), Limb(1.15f))
        .Piece("Tail", "Body", (0, -0.9f, -3.6f), Trunk((0, 0, 0, 1.8f), (0, -0.8f, -2.6f, 1.3f), (0, -1, -5, 0.95f)) + Ridge(3, i => new Vector3(0, 1.1f - 0.55f * i, -1 - 1.6f * i), 1.3f))
        .Piece("Tip", "Tail", (0, -1, -4.8f), Trunk((0, 0, 0, 0.95f), (0, 0.2f, -2.2f, 0.6f), (0, 0.8f, -4, 0.35f))
            + Plate(Gilt, 0.4f, 0.15f, (0, 0), (1.6f, 0.6f), (0, -3), (-1.6f, 0.6f)).At(0, 0.8f, -4));

    /// <summary>
    /// Faces whose normal points down by more than about 20 degrees (sine 0.35) take the belly
    /// colour. The test uses the tube's own space, before the piece is posed, so the underside
    /// keeps its paint when the neck bends.
    /// </summary>
    private static Shape Trunk(params (float, float, float, float)[] path) => Tube(Scale, 8, path).Painted(Belly, face => face.Normal.Y < -0.35f).Dappled();

    /// <summary>
    /// Scaling comes before placing, so the points from place are in the piece's own units and are
    /// not multiplied by size. The outline starts at -0.3, which sinks the plate's foot below that
    /// point.
    /// </summary>
    private static Shape Ridge(int count, Func<int, Vector3> place, float size) =>
        Shape.Repeat(count, i => Profile(Gilt, 0.25f, 0, (0.5f, -0.3f), (-0.5f, -0.3f), (-0.45f, 0.9f)).Scaled(size).At(place(i)));

    /// <summary>
    /// The toes start 0.4 apart and end 0.7 apart, so they splay. Size scales leg and claws
    /// together, around the joint.
    /// </summary>
    private static Shape Limb(float size) => (Tube(Scale.Darker(0.1f), 6, (0, 0.4f, 0, 1.2f), (0.6f, -1.4f, 0.9f, 0.85f), (0.5f, -2.6f, 0.3f, 0.65f))
        + Shape.Repeat(3, i => Spike(Ivory, 0.3f, (0.1f + 0.4f * i, -2.6f, 0.5f), (0.7f * i - 0.2f, -3.1f, 1.9f)))).Scaled(size);

    /// <summary>
    /// The body moves against the sign of the right wing's turn, so it bobs with the stroke. The
    /// offsets of 0.2 and -0.2 put neck and tail tip out of step with the wings.
    /// </summary>
    private static Pose Beat(Pose pose, float t, int beats = 1) => pose.Move("Body", 0, -0.5f * Wave(t, beats), 0)
        .Turn("WingR", 0, 0, 10 + 28 * Wave(t, beats)).Turn("WingL", 0, 0, -10 - 28 * Wave(t, beats)).Turn("Neck", 4 * Wave(t, beats, 0.2f), 0, 0)
        .Turn("Tail", 0, 14 * Wave(t, beats), 0).Turn("Tip", 0, 24 * Wave(t, beats, -0.2f), 0).Turn("Jaw", 5, 0, 0);

    /// <summary>
    /// The head shake is multiplied by the arc, so it fades in and out with the roar instead of
    /// starting at full swing.
    /// </summary>
    private static void Roar(Pose pose, float t) =>
        Beat(pose, t, 2).Turn("Body", -18 * Arc(t), 0, 0).Turn("Head", -14 * Arc(t), 9 * Wave(t, 4) * Arc(t), 0).Turn("Jaw", 38 * Arc(t), 0, 0);

    /// <summary>
    /// Here windUp is a share of the clip, not seconds.
    /// </summary>
    private static void Breathe(Pose pose, float t, int beats, float windUp)
    {
        // Reach stays at 0 for the first half of the wind-up, rises to 1 by its end, holds, and
        // falls back over the last 5% of the clip.
        var reach = Ramp(t, windUp / 2, windUp) * (1 - Ramp(t, 0.95f));
        // At full reach the neck bends by 62 and the head by -52, leaving the head just 10 degrees
        // off the body's pitch. The arc pulls the neck back first, during the wind-up.
        Beat(pose, t, beats).Turn("Neck", 62 * reach - 25 * Arc(t, 0, windUp), 0, 0).Turn("Head", -52 * reach, 0, 0).Turn("Jaw", 34 * reach, 0, 0).Move("Body", 0, -1.6f * reach, -2 * reach);
    }
}
