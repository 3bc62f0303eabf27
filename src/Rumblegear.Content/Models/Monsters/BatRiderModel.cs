/*
 * Assembles a mount and its rider into a single model on the shared flier skeleton, with a looping
 * attack clip of its own. The rider is a plain shape merged into the "Body" piece, so no clip can
 * move it apart from the bat. Head and wings hang from the body and the jaw from the head, so a
 * turn of the body carries them along.
 */
using static Rumblegear.Content.Anatomy;
using static Rumblegear.Content.MonsterModel;
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>A goblin with a pennant, astride a wide-winged bat.</summary>
public static class BatRiderModel
{
    private static readonly Color Fur = Color.Hex(0x5A4038);
    private static readonly Color Membrane = Color.Hex(0xC9794A);
    private static readonly Color Goblin = Color.Hex(0xB5E04A);

    /// <summary>
    /// The body pitches by -14 and the head by 16, so the head ends up about level while the jaw
    /// drops. The wing turns have opposite signs to keep the beat symmetrical.
    /// </summary>
    private static readonly AnimationSet Moves = Skeletons.Flier.With(AnimationClip.Loop("Attack", 0.3f, static (pose, t) => pose
        .Turn("Body", -14, 0, 0).Turn("Head", 16, 4 * Pose.Wave(t), 0).Grow("Head", 0.15f).Turn("Jaw", 42, 0, 0)
        .Turn("WingR", 0, 0, 20 + 30 * Pose.Wave(t)).Turn("WingL", 0, 0, -20 - 30 * Pose.Wave(t))));

    /// <summary>
    /// Only the goblin's head group is tilted by LookingUp, before it is lifted to the shoulders;
    /// the pole and pennant stay upright.
    /// </summary>
    private static readonly Shape Rider = Lathe(Materials.HostileRed.Darker(0.25f), 5, (0.8f, 0), (0.55f, 1.3f))
        + (Ball(Goblin, 0.9f, 6) + Spike(Goblin, 0.34f, (0.7f, 0, 0), (1.9f, 0.5f, -0.2f)).Mirrored() + Cone(Steel, 0.85f, 1.1f).At(0, 0.45f, -0.1f)
            + Eyes(Materials.PlayerYellow, 0.4f, 0.34f, 0.05f, 0.74f)).LookingUp().At(0, 1.9f, 0.1f)
        + Box(Wood, 0.16f, 4, 0.16f).At(0.7f, 2, -0.8f) + Extrude(Materials.HostileRed, 0.08f, 0, (0, 0), (1.7f, 0.5f), (0, 1)).At(0.75f, 3, -0.8f);

    public static MonsterModel Model { get; } = new MonsterModel(Moves, Membrane, 6.4f, 1.8f)
        .Piece("Body", Root, (0, 2.8f, 0), Ball(Fur, 1.35f, 7).Scaled(1, 0.9f, 1.3f) + Spike(Fur, 0.5f, (0, 0, -1.4f), (0, 0.2f, -3.2f)) + Rider.At(0, 0.9f, -0.6f))
        .Piece("Head", "Body", (0, 0, 1.5f), (Ball(Fur.Lighter(0.12f), 1.15f, 7).At(0, 0.1f, 0.4f) + Eyes(Materials.Fire.Lighter(0.2f), 0.55f, 0.48f, 0.35f, 1.32f)
            + (Spike(Membrane, 0.55f, (0.6f, 0.7f, 0.3f), (1.5f, 2.1f, 0.5f)) + Spike(Ivory, 0.16f, (0.35f, -0.25f, 1.4f), (0.35f, -1, 1.55f))).Mirrored()).LookingUp())
        .Piece("Jaw", "Head", (0, -0.5f, 0.6f), Wedge(Membrane, 1.1f, 0.5f, 1.3f).At(0, 0, 0.5f))
        .Pair("Wing", "Body", (0.9f, 0.3f, 0), BatWing(Membrane, Fur, 4.6f).Turned(0, 0, 8));
}
