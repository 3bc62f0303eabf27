/*
 * Builds a rooted flower as a chain of Body, Neck and Head, and drives it with the Serpent clips
 * plus an attack of its own. Radial repeats leaves, thorns, teeth, petals and eyes around the
 * stem, so the plant looks much the same from each side. The colours and clips must stay above
 * Model, which reads them.
 */
using static Rumblegear.Content.Anatomy;
using static Rumblegear.Content.MonsterModel;
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>A toothy flower on a bed of leaves. It never turns, so its maw opens to the sky and it has eyes on every side.</summary>
public static class PlantMonsterModel
{
    private static readonly Color Leaf = Color.Hex(0x1E7A45);
    private static readonly Color Petal = Color.Hex(0xFF6FA8);

    /// <summary>
    /// The attack goes straight up, as it has no facing to lunge along. Fully coiled, the Head
    /// sinks 1.2 and widens by 0.35; as the blow lands it is 1.1 above rest, 0.1 narrower and 0.3
    /// taller.
    /// </summary>
    private static readonly AnimationSet Moves = Skeletons.Serpent.With(Gestures.Blow("ArcAttack", ToonPlantMonster.WindUp, 0.45f, static (pose, coil, strike) => pose
        .Move("Head", 0, 1.1f * strike - 1.2f * coil, 0).Grow("Head", 0.35f * coil - 0.1f * strike, 0.3f * strike, 0.35f * coil - 0.1f * strike).Grow("Body", 0.1f * coil)));

    /// <summary>
    /// Radial has to come after At, which sets how far out the copies stand. The eyes are tipped by
    /// LookingUp before At, so that they tilt in place and do not swing about the Head's joint.
    /// </summary>
    public static MonsterModel Model { get; } = new MonsterModel(Moves, Petal, 5.8f, 1.9f)
        .Piece("Body", Root, (0, 0.2f, 0), Plate(Leaf, 0.14f, 0, (0, 0.4f), (1.1f, 2.1f), (0, 4.1f), (-1.1f, 2.1f)).Turned(-12, 0, 0).Radial(6).Dappled(0.12f) + Dome(Leaf.Darker(0.2f), 1.3f, 6))
        .Piece("Neck", "Body", (0, 0.4f, 0), Tube(Leaf.Lighter(0.15f), 5, (0, 0, 0, 0.75f), (0.3f, 1.2f, 0, 0.55f), (0, 2.6f, 0, 0.6f)) + Spike(Ivory, 0.2f, (0, 1, 0.4f), (0, 1.5f, 1.3f)).Radial(3))
        .Piece("Head", "Neck", (0, 2.2f, 0), Lathe(Petal, 8, (0.6f, 0), (1.9f, 0.9f), (1.85f, 1.6f), (1.25f, 2.5f), (1, 2.5f), (0.8f, 2.1f))
            + Disc(Materials.Poison, 0.95f, 8).Glowing().At(0, 2.3f, 0) + Spike(Ivory, 0.26f, (0, 2.4f, 1.15f), (0, 3.3f, 0.7f)).Radial(8)
            + Plate(Ivory, 0.1f, 0, (0, 1.4f), (0.65f, 2.2f), (0, 3), (-0.65f, 2.2f)).Turned(-6, 22, 0).At(0, 0.5f, 0).Radial(8)
            + Eyes(Materials.PlayerYellow, 0.56f, 0.5f, 0, 0, 12).LookingUp().At(0, 1.75f, 1.62f).Radial(3));
}
