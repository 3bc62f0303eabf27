/*
 * Builds two serpents on the same skeleton: a large one with arms and living hair, and a small
 * hooded one. Both chain tail and tip pieces behind the body and neck and head above it, so a bend
 * near the root carries on to the ends. Their wind-ups come from the monster classes, which ties
 * the clips to those values. Lock and the colours must be initialised before the models that use
 * them.
 */
using static Rumblegear.Content.Anatomy;
using static Rumblegear.Content.MonsterModel;
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>The snake-haired gorgon on her coils, and the cobras that she calls.</summary>
public static class GorgonModel
{
    private static readonly Color Scales = Color.Hex(0x1F7A78);
    private static readonly Color Jade = Color.Hex(0xA8EBC0);
    private static readonly Color Sand = Color.Hex(0xF2C84B);

    private static readonly AnimationSet Moves = Skeletons.Serpent.With(
        Gestures.Cast("CastSpell", ToonGorgon.SummonWindUp, 0.6f), Gestures.Lunge("AttackProjectile", ToonGorgon.SpitWindUp, 0.15f, 0.6f));

    /// <summary>
    /// The strand starts 0.8 above its origin, which leaves room for the head when copies are
    /// turned about that point. The second tube begins where the first ends and bends forward as
    /// the snake's head.
    /// </summary>
    private static readonly Shape Lock = Tube(Scales, 4, (0, 0.8f, 0, 0.36f), (0.3f, 1.8f, -0.3f, 0.3f), (-0.1f, 2.5f, 0, 0.26f))
        + Tube(Sand, 4, (-0.1f, 2.5f, -0.1f, 0.26f), (-0.1f, 2.7f, 0.3f, 0.46f), (-0.1f, 2.6f, 1, 0.1f));

    /// <summary>
    /// Seven copies of Lock are turned from 105 to -105 degrees in steps of 35, then moved to the
    /// height of the head's centre, so they radiate around the face. The arms hang from the neck
    /// and sway with it.
    /// </summary>
    public static MonsterModel Gorgon { get; } = new MonsterModel(Moves, Scales, 7, 2)
        .Piece("Body", Root, (0, 0.8f, 0), Torus(Scales, 1.35f, 1.8f, 8, 5).Dappled(0.1f))
        .Piece("Tail", "Body", (0, 0, -1.4f), Tube(Scales, 5, (0, 0, 0, 0.85f), (0.9f, -0.1f, -1.3f, 0.7f), (2.2f, -0.2f, -1.5f, 0.5f)))
        .Piece("Tip", "Tail", (2.1f, -0.2f, -1.5f), Tube(Sand, 5, (0, 0, 0, 0.5f), (1, 0.3f, 0.2f, 0.4f), (1.4f, 1.6f, 0.4f, 0)))
        .Piece("Neck", "Body", (0, 0.2f, 0), Tube(Scales, 6, (0, 0, 0, 1.2f), (0, 1.3f, 0.3f, 0.85f)) + Tube(Jade, 6, (0, 1.3f, 0.3f, 0.75f), (0, 2.4f, 0.2f, 1.1f), (0, 3, 0.2f, 0.5f))
            + Cylinder(Gilt, 1.15f, 0.7f, 6).At(0, 2.2f, 0.25f))
        .Piece("Head", "Neck", (0, 2.9f, 0.3f), (Ball(Jade, 1.2f, 7).At(0, 1, 0.1f) + Eyes(Materials.Poison.Lighter(0.2f), 0.58f, 0.48f, 1, 1.08f)
            + Cone(Gilt, 0.45f, 1, 4).At(0, 1.7f, 0.7f) + Shape.Repeat(7, i => Lock.Turned(0, 0, 105 - i * 35).At(0, 1, -0.4f))).LookingUp())
        .Pair("Arm", "Neck", (1.1f, 2.5f, 0.2f), Arm(Jade, Gilt, 0.3f, 1.1f));

    /// <summary>
    /// Each rear joint sits 0.1 inside the tube before it: the body ends at z -1.3 and the tail
    /// starts at -1.2, the tail ends at -1.5 and the tip starts at -1.4. The radii agree there too,
    /// 0.52 and 0.36, so the three pieces read as one coil; change both sides of a joint together.
    /// </summary>
    public static MonsterModel Cobra { get; } = new MonsterModel(Skeletons.Serpent.With(Gestures.Lunge("AttackBite", ToonCobraSub.WindUp)), Sand, 3.8f, 1.1f)
        .Piece("Body", Root, (0, 0.5f, 0), Tube(Sand, 5, (0, 0, 0.5f, 0.55f), (0.6f, 0, -0.4f, 0.6f), (0, 0, -1.3f, 0.52f)))
        .Piece("Tail", "Body", (0, 0, -1.2f), Tube(Scales, 5, (0, 0, 0, 0.52f), (-0.6f, 0, -0.7f, 0.45f), (-0.2f, 0, -1.5f, 0.36f)))
        .Piece("Tip", "Tail", (-0.2f, 0, -1.4f), Tube(Sand, 5, (0, 0, 0, 0.36f), (0.5f, 0.1f, -0.6f, 0.26f), (0.4f, 0.7f, -1.2f, 0)))
        .Piece("Neck", "Body", (0, 0, 0.4f), Tube(Sand, 5, (0, -0.2f, 0, 0.58f), (0, 1.1f, 0.3f, 0.5f), (0, 2.4f, 0, 0.45f))
            + Extrude(Scales, 0.4f, 0.15f, (0, 0.5f), (1.3f, 1.7f), (1.2f, 2.6f), (0, 3.1f), (-1.2f, 2.6f), (-1.3f, 1.7f)).Turned(-10, 0, 0).At(0, 0, 0.15f))
        .Piece("Head", "Neck", (0, 2.4f, 0.1f), Loft(Sand, 0.5f, (-0.4f, 0.9f, -0.2f, 0.5f), (0.4f, 1.4f, -0.2f, 0.7f), (1.5f, 0.7f, -0.1f, 0.3f))
            + Eyes(Materials.HostileRed, 0.4f, 0.42f, 0.5f, 0.8f, 30) + Spike(Ivory, 0.13f, (0.25f, 0, 1.3f), (0.25f, -0.7f, 1.35f)).Mirrored());
}
