/*
 * Builds the shared animation sets out of small pose functions. Of wraps an idle, a move and a
 * fall function in clips, and gives each set the same way to appear and flinch. The pose functions
 * turn joints by name, including some that a given model lacks. Sway and Hover start from Breathe,
 * and Fly from Hover, so a change to Breathe reaches them too. The looped functions use whole
 * numbers of waves, so that the end of a loop meets its start.
 */
using static Rumblegear.Content.MonsterModel;
using static Rumblegear.Engine.Pose;

namespace Rumblegear.Content;

/// <summary>
/// How each build of monster appears, idles ("Idle"), walks ("Move"), flinches ("TakeDamage") and dies ("Die"). All move a Body, a Head,
/// a Jaw, a Tail and a Cape where there is one. Add a kind's attacks with <see cref="AnimationSet.With"/>.
/// </summary>
public static class Skeletons
{
    /// <summary>Pairs: Leg, Arm.</summary>
    public static AnimationSet Biped { get; } = Of(Breathe, 0.62f, Stride, FallOnBack);

    /// <summary>A biped with a giant's pace.</summary>
    public static AnimationSet Brute { get; } = Of(Breathe, 1.1f, Stride, FallOnBack);

    /// <summary>Pairs: Leg in front, Hind behind.</summary>
    public static AnimationSet Quadruped { get; } = Of(Breathe, 0.45f, Gallop, RollOver);

    /// <summary>The Body lies on the ground, a Neck rises from it, and the Tail ends in a Tip.</summary>
    public static AnimationSet Serpent { get; } = Of(Sway, 0.8f, Slither, Slump);

    /// <summary>Pairs: Wing, Arm. It also suits what floats without wings.</summary>
    public static AnimationSet Flier { get; } = Of(Hover, 1.4f, Fly, Drop);

    /// <summary>Pairs: Leg, Mid and Hind from front to back, and Arm for claws.</summary>
    public static AnimationSet Crawler { get; } = Of(Breathe, 0.34f, Scuttle, RollOver);

    /// <summary>
    /// Grow takes a change from full size, where 0 is none: Appear starts at -0.8 and ends at 0,
    /// overshooting a little on the way. strideSeconds is one whole Move loop, which is two steps
    /// for a biped.
    /// </summary>
    private static AnimationSet Of(Action<Pose, float> idle, float strideSeconds, Action<Pose, float> move, Action<Pose, float> fall) => new(
        AnimationClip.Once("Appear", 0.35f, static (pose, t) => pose.Grow(Root, 0.8f * (Ease.OutBack.At(t) - 1))),
        AnimationClip.Loop("Idle", 1.6f, idle),
        AnimationClip.Loop("Move", strideSeconds, move),
        AnimationClip.Once("TakeDamage", 0.28f, Flinch),
        AnimationClip.Hold("Die", 1.5f, (pose, t) =>
        {
            // Fits the fall into the first 0.45 of the clip, 0.675 of its 1.5 seconds, so a fall
            // function sees its own t go from 0 to 1.
            fall(pose, Scalar.Progress(0, 0.45f, t));
            // Once the fall is over, the corpse swells by up to 0.15 between 1.2 and 1.44 seconds,
            // and from 1.38 seconds shrinks to end 0.6 below full size.
            pose.Grow(Root, 0.15f * Arc(t, 0.8f, 0.96f) - 0.6f * Ramp(t, 0.92f));
        }));

    private static void Flinch(Pose pose, float t) => pose.Turn("Body", -16 * Arc(t), 0, 0).Turn("Head", -14 * Arc(t), 0, 8 * Wave(t))
        .Grow(Root, 0.08f * Arc(t), -0.1f * Arc(t), 0.08f * Arc(t));

    private static void Breathe(Pose pose, float t) => pose.Grow("Body", 0.03f * Wave(t)).Turn("Head", 3 * Wave(t, 1, 0.2f), 7 * Wave(t), 0)
        .Turn("ArmR", 0, 0, 5 * Wave(t)).Turn("ArmL", 0, 0, -5 * Wave(t)).Turn("Jaw", 6 + 6 * Wave(t), 0, 0)
        .Turn("Tail", 0, 14 * Wave(t), 0).Turn("Cape", 5 * Wave(t, 1, 0.3f), 0, 0);

    /// <summary>
    /// The absolute value makes two bobs a loop, one for each step. Each arm swings against the leg
    /// on its own side, and the Head turns back 7 of the Body's 9 degrees to keep looking ahead.
    /// </summary>
    private static void Stride(Pose pose, float t) => pose.Move(Root, 0, 0.32f * MathF.Abs(Wave(t, 1, 0.25f)), 0)
        .Turn("Body", 6, 9 * Wave(t), 4 * Wave(t, 1, 0.25f)).Turn("Head", -4, -7 * Wave(t), 0)
        .Turn("LegR", 42 * Wave(t), 0, 0).Turn("LegL", -42 * Wave(t), 0, 0).Turn("ArmR", -22 * Wave(t), 0, 0).Turn("ArmL", 22 * Wave(t), 0, 0)
        .Turn("Tail", 0, -24 * Wave(t, 1, 0.15f), 0).Turn("Cape", 14 + 8 * Wave(t, 2), 0, 0);

    private static void Gallop(Pose pose, float t) => pose.Move(Root, 0, 0.5f * Arc(t), 0).Turn("Body", 8 * Wave(t), 0, 0).Turn("Head", -7 * Wave(t), 0, 0)
        .Turn("LegR", 45 * Wave(t), 0, 0).Turn("LegL", 45 * Wave(t, 1, 0.12f), 0, 0).Turn("HindR", -45 * Wave(t), 0, 0).Turn("HindL", -45 * Wave(t, 1, 0.12f), 0, 0)
        .Turn("Tail", 14 * Wave(t, 1, 0.3f), 0, 0).Turn("Jaw", 14, 0, 0);

    private static void Scuttle(Pose pose, float t)
    {
        // Lift runs a quarter of a loop apart from swing, so a foot is up while it travels one way
        // and down while it travels back.
        var (swing, lift) = (24 * Wave(t), 14 * Wave(t, 1, 0.25f));
        // Left and right legs get the same sign, which moves their feet opposite ways because they
        // point opposite ways. With the middle pair negated, LegR, HindR and MidL step together,
        // and then the other three.
        pose.Turn("Body", 0, 3 * Wave(t), 3 * Wave(t, 1, 0.25f)).Move("Body", 0, 0.1f * Wave(t, 2), 0).Turn("Tail", 0, 10 * Wave(t), 0)
            .Turn("LegR", 0, swing, lift).Turn("MidR", 0, -swing, -lift).Turn("HindR", 0, swing, lift)
            .Turn("LegL", 0, swing, lift).Turn("MidL", 0, -swing, -lift).Turn("HindL", 0, swing, lift)
            .Turn("ArmR", 0, swing / 3, 0).Turn("ArmL", 0, -swing / 3, 0);
    }

    private static void Sway(Pose pose, float t)
    {
        Breathe(pose, t);
        // The Head hangs from the Neck, so its roll of -7 cancels the Neck's 7 and keeps the face
        // level.
        pose.Turn("Neck", 4 * Wave(t, 2), 0, 7 * Wave(t)).Turn("Head", 0, 0, -7 * Wave(t)).Turn("Tip", 0, 25 * Wave(t, 2), 0);
    }

    /// <summary>
    /// The Neck cancels the Body's yaw of 18, so the front holds its course. The Tail and Tip trail
    /// by 0.3 and 0.55 of a loop with wider turns, which sends the wave backward.
    /// </summary>
    private static void Slither(Pose pose, float t) => pose.Turn("Body", 0, 18 * Wave(t), 0).Turn("Neck", 8, -18 * Wave(t), 8 * Wave(t, 1, 0.25f))
        .Turn("Tail", 0, 34 * Wave(t, 1, -0.3f), 0).Turn("Tip", 0, 44 * Wave(t, 1, -0.55f), 0).Turn("ArmR", 12 * Wave(t), 0, 0).Turn("ArmL", -12 * Wave(t), 0, 0);

    private static void Hover(Pose pose, float t)
    {
        Breathe(pose, t);
        // The wings beat four times a loop: in 1.6 seconds when idle, but in 1.4 when Fly calls
        // this.
        pose.Move("Body", 0, 0.35f * Wave(t), 0).Turn("WingR", 0, 0, 32 * Wave(t, 4)).Turn("WingL", 0, 0, -32 * Wave(t, 4));
    }

    private static void Fly(Pose pose, float t)
    {
        Hover(pose, t);
        pose.Turn("Body", 13, 0, 5 * Wave(t)).Turn("Head", -10, 0, 0).Turn("Tail", 14, 0, 0).Turn("Cape", 16 + 7 * Wave(t, 3), 0, 0);
    }

    /// <summary>
    /// Root pivots at the feet, so the body is also raised, by 0.8 at the end, to lie on the ground
    /// and not in it.
    /// </summary>
    private static void FallOnBack(Pose pose, float t) => pose.Turn(Root, -84 * Ease.OutBounce.At(t), 0, 0).Move(Root, 0, 1.4f * Arc(t, 0, 0.4f) + 0.8f * t, 1.5f * t)
        .Turn("ArmR", 0, 0, 80 * t).Turn("ArmL", 0, 0, -80 * t).Turn("Head", 0, 35 * t, 0).Turn("Tail", -70 * t, 0, 0);

    /// <summary>
    /// The hop spans the same 0.6 of the fall as the roll, which lifts the body clear while it
    /// turns over.
    /// </summary>
    private static void RollOver(Pose pose, float t) => pose.Turn("Body", 0, 0, 165 * Ramp(t, 0, 0.6f)).Move(Root, 0, 2.4f * Arc(t, 0, 0.6f), 0)
        .Turn("LegR", 0, 0, -30 * Wave(t, 3)).Turn("LegL", 0, 0, 30 * Wave(t, 3)).Turn("Jaw", 30 * t, 0, 0);

    private static void Slump(Pose pose, float t) => pose.Turn("Neck", -25 * Arc(t, 0, 0.4f), 0, 82 * Ease.OutBounce.At(t))
        .Turn("Tail", 0, 50 * Wave(t, 2) * (1 - t), 0).Turn("Jaw", 35 * t, 0, 0);

    /// <summary>
    /// The drop is 1.8 whatever the height of the Body joint, so place a flier's Body with that in
    /// mind.
    /// </summary>
    private static void Drop(Pose pose, float t) => pose.Move("Body", 0, -1.8f * Ease.OutBounce.At(t), 0).Turn("Body", -70 * Ramp(t), 200 * Ramp(t), 0)
        .Turn("WingR", 0, 0, 35 * t).Turn("WingL", 0, 0, -35 * t);
}
