/*
 * Builds two armoured fighters from one shared method, Armoured, which hangs body, head, arms and
 * legs on a model that the caller has already set up with clips, colour and scale. The callers
 * supply what differs: plate colour, helmet crest, sword and shield. Both use the biped skeleton,
 * and their attack clips take the wind-up from their own monster classes.
 */
using static Rumblegear.Content.Anatomy;
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>The caped, horned knight with the burning greatsword, and the plumed squire who comes in packs.</summary>
public static class DeathKnightModel
{
    private static readonly Color Iron = Color.Hex(0x56679E);
    private static readonly Color Bronze = Color.Hex(0xD9973F);
    private static readonly Color Mail = Color.Hex(0x2C3050);
    private static readonly Color Ember = Color.Hex(0xFF4D5E);

    /// <summary>
    /// The cape is added after Armoured returns because it hangs from the "Body" piece made there.
    /// Shape.Empty stands for having no shield.
    /// </summary>
    public static MonsterModel Knight { get; } = Armoured(
        new MonsterModel(Skeletons.Biped.With(Gestures.Chop("ProjectileAttack", ToonDeathKnight.WindUp)), Iron, 5.8f, 1.7f) { Scale = 1.05f },
        Iron,
        Tube(Ivory, 5, (1.1f, 1.4f, 0, 0.5f), (2.1f, 1.8f, 0.1f, 0.4f), (2.3f, 2.7f, 0.4f, 0.24f), (1.9f, 3.4f, 0.6f, 0)).Mirrored(),
        Sword(Ember, Gilt, 4.8f, 1.15f, 0.75f),
        Shape.Empty)
        .Piece("Cape", "Body", (0, 1.9f, -0.9f), Cape(Color.Hex(0xC22F4A), 3.8f, 3.4f));

    /// <summary>
    /// The shield is turned before it is moved to the fist, so it tilts about its own centre. It
    /// has to be placed here, because Armoured calls Held on the sword but uses the shield as
    /// given.
    /// </summary>
    public static MonsterModel Squire { get; } = Armoured(
        new MonsterModel(
            Skeletons.Biped.With(Gestures.Chop("SlashAttack1", ToonDeathKnight2.WindUp), Gestures.Sweep("SlashAttack2", ToonDeathKnight2.WindUp)),
            Bronze, 5.8f, 1.7f)
        { Scale = 0.8f },
        Bronze,
        Profile(Color.Hex(0x2FC4D8), 0.55f, 0, (0.9f, 1.9f), (1.1f, 3), (0, 3.4f), (-1.4f, 3), (-2.3f, 1.4f), (-1, 1.6f)),
        Sword(Steel, Mail, 3.8f, 1.1f),
        (Lathe(Mail, 8, (1.5f, 0), (1.5f, 0.25f)) + Lathe(Steel, 8, (1.25f, 0.25f), (0.5f, 0.5f)) + Cone(Ember, 0.5f, 0.8f, 4).Glowing().At(0, 0.4f, 0))
            .Turned(55, 30, 0).At(Fist + new Vector3(0.2f, 0.3f, 0.3f)));

    /// <summary>
    /// Extends the model it receives and returns the result of the chain, so callers can go on
    /// adding pieces.
    /// </summary>
    private static MonsterModel Armoured(MonsterModel model, Color plate, Shape crest, Shape sword, Shape shield)
    {
        var helm = Lathe(plate, 8, (1.25f, 0), (1.45f, 0.5f), (1.4f, 1.6f), (0.8f, 2.3f), (0, 2.45f))
            + Box(Hollow, 2, 0.85f, 0.7f).At(0, 1.05f, 1.05f) + Box(Steel, 0.3f, 1.9f, 0.4f).At(0, 1.2f, 1.4f) + Eyes(Ember, 0.6f, 0.56f, 1.05f, 1.32f, 5);
        // Being part of the arm's shape, the shoulder plate appears on both sides and lifts with
        // the arm.
        var pauldron = Dome(plate.Lighter(0.2f), 0.95f, 6).At(0.2f, -0.1f, 0) + Spike(Ivory, 0.3f, (0.5f, 0.5f, 0), (1.3f, 1.3f, 0));
        // The legs start 1.5 above the root and are 1.5 long, so hip height and leg length must
        // change together for the feet to stay on the ground.
        return model
            .Piece("Body", MonsterModel.Root, (0, 1.5f, 0), Lathe(plate, 6, (1.3f, -0.3f), (1, 0.4f), (1.5f, 1.4f), (1, 2)).Scaled(1, 1, 0.8f).Shaded()
                + Box(Gilt, 0.7f, 0.5f, 0.3f).At(0, 0.4f, 0.8f))
            .Piece("Head", "Body", (0, 1.85f, 0.3f), (helm + crest).LookingUp())
            .Pair("Arm", "Body", (1.5f, 1.5f, 0), Arm(Mail, plate, 0.42f) + pauldron, sword.Held(), shield)
            .Pair("Leg", MonsterModel.Root, (0.7f, 1.5f, 0), Leg(Mail, plate, 0.48f, 1.5f));
    }
}
