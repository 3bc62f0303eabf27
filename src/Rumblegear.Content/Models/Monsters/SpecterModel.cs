/*
 * Builds a ghost without legs, whose tail tapers to nothing 3.8 behind its pivot. Its two attack
 * clips take their wind-ups from Specter. Blade stands above Model because Model's initialiser
 * reads it.
 */
using static Rumblegear.Content.Anatomy;
using static Rumblegear.Content.MonsterModel;
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>A pale, crowned ghost that trails off into a wisp.</summary>
public static class SpecterModel
{
    private static readonly Color Mist = Color.Hex(0xE4F6FF);
    private static readonly Color Shade = Color.Hex(0x58B8D8);

    private static readonly AnimationSet Moves = Skeletons.Flier.With(
        Gestures.Chop("Attack1", Specter.FirstWindUp), Gestures.Sweep("Attack2", Specter.SecondWindUp));

    public static Shape Blade { get; } = Sword(Materials.HostileMagenta, Hollow, 4.2f, 1.05f, 0.8f);

    /// <summary>
    /// The tail starts at -0.6, inside the robe that ends at -0.9, so the two overlap at the seam.
    /// The sword is a piece of its own on ArmR, so it follows that arm through both attacks. The
    /// crown's band and points are joined before At, so they rise together.
    /// </summary>
    public static MonsterModel Model { get; } = new MonsterModel(Moves, Mist, 6.2f, 1.6f)
        .Piece("Body", Root, (0, 2.6f, 0), Lathe(Mist, 7, (1.1f, -0.9f), (1.45f, 0.3f), (1, 1.3f)).FadedDownTo(Shade).Glowing(0.25f))
        .Piece("Tail", "Body", (0, -0.6f, 0), Tube(Shade, 6, (0, 0, 0, 1.15f), (0, -0.9f, -1, 0.85f), (0.6f, -0.8f, -2.4f, 0.55f), (-0.2f, 0, -3.8f, 0)).Glowing(0.35f))
        .Piece("Head", "Body", (0, 1, 0.2f), (Ball(Mist, 1.6f, 8).At(0, 1.1f, 0).Glowing(0.25f) + Eyes(Materials.HostileMagenta, 0.72f, 0.62f, 1.25f, 1.35f)
            + Ball(Hollow, 0.42f, 5).Scaled(1, 1.2f, 0.6f).At(0, 0.35f, 1.3f)
            + (Cylinder(Gilt, 0.85f, 0.4f, 5) + Spike(Gilt, 0.3f, (0, 0, 0.65f), (0, 1.2f, 0.95f)).Radial(5)).At(0, 2.6f, 0)).LookingUp())
        .Pair("Arm", "Body", (1.3f, 0.9f, 0), Arm(Shade.Lighter(0.4f), Mist, 0.42f).Glowing(0.25f))
        .Piece("Sword", "ArmR", (0, 0, 0), Blade.Held());
}
