/*
 * Builds one monster as a tree of named pieces and gives it a serpent animation set extended by
 * three attack clips. The clips find pieces by string, and the "Arm" pair is addressed as "ArmR"
 * and "ArmL", so renaming a piece means renaming it in the clips too. Static initialisers run from
 * top to bottom, so the colours, clips and claw must stay above the model that reads them.
 */
using static Rumblegear.Content.Anatomy;
using static Rumblegear.Content.MonsterModel;
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>A violet serpent from the stars with a frilled, three-eyed head and two long claws folded at its sides.</summary>
public static class AlienSerpentModel
{
    private static readonly Color Hide = Color.Hex(0x8A3CE0);
    private static readonly Color Belly = Color.Hex(0x58F0C8);
    private static readonly Color Frill = Color.Hex(0xFF5FA8);

    /// <summary>
    /// In the claw clip, a ramp up over the first 8% times one minus a ramp from 92% holds the arms
    /// raised in between. The wave is added on one arm and subtracted on the other, so the claws
    /// slash in turn.
    /// </summary>
    private static readonly AnimationSet Moves = Skeletons.Serpent.With(
        Gestures.Lunge("AttackProjectile", PolygonalAlienSerpent.ShotWindUp, 0.3f, 0.5f),
        Gestures.Cast("RegenHp", 0.2f, 0.3f),
        AnimationClip.Once("ClawAttack", PolygonalAlienSerpent.ClawSeconds, static (pose, t) => pose
            .Turn("ArmR", -80 * Pose.Arc(t, 0, 0.1f) - 50 * Pose.Ramp(t, 0, 0.08f) * (1 - Pose.Ramp(t, 0.92f)) + 20 * Pose.Wave(t, 9), 0, 40)
            .Turn("ArmL", -130 * Pose.Ramp(t, 0, 0.08f) * (1 - Pose.Ramp(t, 0.92f)) - 20 * Pose.Wave(t, 9), 0, -40).Turn("Neck", 10 * Pose.Wave(t, 4), 0, 0)));

    /// <summary>
    /// The three talons start at the tube's last point, (0.7, -0.9, 1.6), and must move with it.
    /// </summary>
    private static readonly Shape Claw = Tube(Hide, 5, (0, 0, 0, 0.35f), (0.6f, -0.6f, 0.6f, 0.3f), (0.7f, -0.9f, 1.6f, 0.25f))
        + Shape.Repeat(3, i => Spike(Belly, 0.12f, (0.7f, -0.9f, 1.6f), (0.5f + 0.2f * i, -1.2f, 2.5f))).Glowing(0.3f);

    /// <summary>
    /// The seven head spikes fan over angles from 0.2 to 2.9 radians, about 11 to 166 degrees, so
    /// their sine stays positive and none points below the frill.
    /// </summary>
    public static MonsterModel Model { get; } = new MonsterModel(Moves, Belly, 6.4f, 1.7f)
        .Piece("Body", Root, (0, 0.8f, 0), Torus(Hide, 1.2f, 1.5f, 8, 5).Dappled(0.12f) + Torus(Belly, 0.8f, 0.6f, 8, 3).At(0, 0.5f, 0).Glowing(0.2f))
        .Piece("Tail", "Body", (0, 0, -1.3f), Tube(Hide, 5, (0, 0, 0, 0.8f), (-1, 0, -1.4f, 0.6f), (-0.4f, 0, -2.6f, 0.4f)))
        .Piece("Tip", "Tail", (-0.4f, 0, -2.5f), Tube(Belly, 5, (0, 0, 0, 0.4f), (0.7f, 0.2f, -0.8f, 0)).Glowing(0.4f))
        .Piece("Neck", "Body", (0, 0.3f, 0.2f), Tube(Hide, 6, (0, 0, 0, 0.85f), (0, 1.5f, 0.5f, 0.6f), (0, 2.8f, 0.3f, 0.5f))
            + Shape.Repeat(4, i => Box(Belly, 0.9f, 0.2f, 0.3f).Glowing(0.3f).At(0, 0.5f + 0.6f * i, 0.95f - 0.1f * i)))
        .Piece("Head", "Neck", (0, 2.8f, 0.3f), (Loft(Belly, 0.6f, (-0.6f, 1.5f, -0.4f, 0.7f), (0.6f, 2, -0.4f, 0.9f), (2, 1, -0.2f, 0.4f))
            + Eyes(Materials.HostileMagenta, 0.5f, 0.5f, 0.6f, 1.05f, 30) + Ball(Frill, 0.35f, 5).Glowing().At(0, 1, 0.8f)
            + Extrude(Frill, 0.12f, 0, (0, 0), (2.6f, 0.9f), (2.4f, 2.1f), (1.3f, 3), (0, 3.3f), (-1.3f, 3), (-2.4f, 2.1f), (-2.6f, 0.9f)).Shaded(0.2f).Turned(-35, 0, 0).At(0, 0.2f, -0.5f)
            + Shape.Repeat(7, i => Spike(Hide, 0.1f, (0, 0.4f, -0.45f), (2.7f * MathF.Cos(0.2f + 0.45f * i), 0.4f + 2.9f * MathF.Sin(0.2f + 0.45f * i), -2.2f)))).LookingUp())
        .Pair("Arm", "Neck", (1, 1.8f, 0.3f), Claw);
}
