/*
 * Builds the ogre as one static model with three clips timed by RockHurler's wind-ups. Jump and
 * CastSpell share SpecialWindUp, so changing it shifts both. Piece offsets count from the parent:
 * the legs hang from Root at 1.2 and are made with length 1.2, so the two numbers must change
 * together.
 */
using static Rumblegear.Content.Anatomy;
using static Rumblegear.Content.MonsterModel;
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>A pot-bellied ogre with a boulder in its fist and a basket of more on its back.</summary>
public static class RockHurlerModel
{
    private static readonly Color Hide = Color.Hex(0xE0A070);
    private static readonly Color Pelt = Color.Hex(0x6B3F2A);
    private static readonly Color Stone = Color.Hex(0x6E6478);

    private static readonly AnimationSet Moves = Skeletons.Biped.With(
        Gestures.Chop("AttackProjectile", RockHurler.ThrowWindUp, 0.6f),
        Gestures.Stomp("Jump", RockHurler.SpecialWindUp, height: 2.5f),
        Gestures.Slam("CastSpell", RockHurler.SpecialWindUp));

    /// <summary>
    /// The pelt is painted before the belly is raised by 1.1, so its edge at -0.4 ends up 0.7 above
    /// the body's pivot; painted afterwards, only the lowest faces would pass the test. The
    /// basket's rim lies at 1.4 + 2.2 = 3.6, so the spare rocks at 3.8 and 3.7 show above it.
    /// </summary>
    public static MonsterModel Model { get; } = new MonsterModel(Moves, Hide, 5.6f, 2)
        .Piece("Body", Root, (0, 1.3f, 0), Ball(Hide, 1.9f, 8).Painted(Pelt, face => face.Center.Y < -0.4f).At(0, 1.1f, 0)
            + Lathe(Wood, 6, (0.9f, 0), (1.4f, 2.2f)).Dappled(0.15f).At(0, 1.4f, -2) + Rock(Stone, 0.9f, 1, 5).At(0.5f, 3.8f, -2.1f) + Rock(Stone, 0.75f, 2, 5).At(-0.6f, 3.7f, -1.9f))
        .Piece("Head", "Body", (0, 2.5f, 0.8f), (Ball(Hide, 1.2f, 7).Scaled(1.1f, 0.9f, 1).At(0, 0.8f, 0) + Box(Hide.Darker(0.15f), 2.1f, 0.8f, 1.4f, 0.25f).At(0, 0.1f, 0.7f)
            + (Spike(Ivory, 0.24f, (0.8f, 0.3f, 1.25f), (1.1f, 1.3f, 1.5f)) + Spike(Hide, 0.45f, (1.1f, 0.9f, 0), (2.2f, 1.4f, -0.3f))).Mirrored()
            + Cone(Color.Hex(0xE8532B), 0.5f, 1.2f, 5).At(0, 1.7f, -0.1f) + Eyes(Materials.PlayerYellow, 0.55f, 0.48f, 1.05f, 1)).LookingUp())
        .Pair("Arm", "Body", (1.7f, 2.1f, 0), Arm(Hide, Hide.Darker(0.1f), 0.58f, 1.3f),
            right: (Rock(Stone, 1.45f, 4) + Rock(Materials.HostileRed, 1.25f, 9).Turned(30, 30, 0).Glowing()).At(1.2f, -0.1f, 1.5f))
        .Pair("Leg", Root, (0.9f, 1.2f, 0), Leg(Hide, Pelt, 0.55f, 1.2f));
}
