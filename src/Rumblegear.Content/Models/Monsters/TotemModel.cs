/*
 * Builds a legless totem from two stacked masks, with clips that hop and squash it as a whole
 * through Root. The wings are children of Head and the fire bowl is part of it, so ArcAttack's
 * lift of 0.7 carries them along.
 */
using static Rumblegear.Content.Anatomy;
using static Rumblegear.Content.MonsterModel;
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>A winged totem pole of two scowling masks, with a fire bowl for a mortar. It gets about by hopping.</summary>
public static class TotemModel
{
    private static readonly Color Cedar = Color.Hex(0xB06A38);
    private static readonly Color Teal = Color.Hex(0x22B8B0);

    /// <summary>
    /// Move squashes the pole over the first quarter of t and starts the leap at 0.2, so the two
    /// overlap slightly; in a 0.6 second loop the leap starts after 0.12 seconds.
    /// </summary>
    private static readonly AnimationSet Moves = Skeletons.Biped.With(
        AnimationClip.Loop("Move", 0.6f, static (pose, t) => pose.Move(Root, 0, 1.1f * Pose.Arc(t, 0.2f), 0).Grow(Root, 0, -0.14f * Pose.Arc(t, 0, 0.25f), 0)
            .Turn("ArmR", 0, 0, -25 * Pose.Wave(t)).Turn("ArmL", 0, 0, 25 * Pose.Wave(t))),
        Gestures.Blow("ArcAttack", 0.2f, 0.5f, static (pose, coil, strike) => pose.Grow(Root, 0.18f * coil, 0.14f * strike - 0.25f * coil, 0.18f * coil)
            .Move("Head", 0, 0.7f * strike, 0).Turn("ArmR", 0, 0, 40 * strike).Turn("ArmL", 0, 0, -40 * strike)));

    /// <summary>
    /// The dark slits are 0.34 deep against 0.3 for the teeth, so they stand out by 0.02 instead of
    /// sharing a surface. The feathers grow from 2.7 to 3.5 long and step back 0.1 each, which
    /// layers them.
    /// </summary>
    public static MonsterModel Model { get; } = new MonsterModel(Moves, Cedar, 6.8f, 1.9f)
        .Piece("Body", Root, (0, 0, 0), Mask(Cedar.Darker(0.15f), 3.5f) + Box(Ivory, 2, 0.55f, 0.3f).At(0, 0.6f, 1.7f)
            + Shape.Repeat(3, i => Box(Hollow, 0.1f, 0.55f, 0.34f).At(i * 0.5f - 0.5f, 0.6f, 1.7f)))
        .Piece("Head", "Body", (0, 2.8f, -0.25f), Mask(Cedar, 2.9f) + Tube(Gilt, 4, (0, 1, 1.3f, 0.6f), (0, 0.9f, 2.3f, 0.42f), (0, 0.2f, 2.8f, 0))
            + Lathe(Teal.Darker(0.3f), 7, (0.8f, 2.7f), (1.35f, 3.6f), (1, 3.6f), (0.8f, 3.3f)) + Rock(Materials.Fire, 0.85f, 3, 5).Glowing().At(0, 3.6f, 0))
        .Pair("Arm", "Head", (1.3f, 1.5f, 0), Shape.Repeat(3, i =>
            Extrude(i == 1 ? Ivory : i == 0 ? Materials.HostileRed.Darker(0.15f) : Teal, 0.4f, 0, (0, -0.4f), (2 + i * 0.4f, -0.45f), (2.7f + i * 0.4f, 0.4f), (0, 0.4f))
                .Turned(0, 0, i * 20 - 16).At(0, i * 0.3f - 0.3f, -0.1f * i)).Turned(-25, 0, 0));

    /// <summary>
    /// The box is 2.8 high and raised by half of that, so it stands on y 0; the upper mask's offset
    /// of 2.8 relies on this.
    /// </summary>
    private static Shape Mask(Color wood, float width) => Box(wood, width, 2.8f, width, 0.4f).Shaded(0.2f).At(0, 1.4f, 0)
        + Box(Teal, width + 0.2f, 0.4f, width + 0.2f).At(0, 2.4f, 0) + Eyes(Materials.Fire.Lighter(0.3f), 0.72f, 0.7f, 1.6f, width / 2, 0);
}
