/*
 * Builds the mesh pieces of a six-legged spider and joins them to the Crawler clips plus a spit
 * and a jump. Pieces hang from one another by name, and a parent must be added before its
 * children, because AddTo looks each parent up in that order. Static initialisers run from top to
 * bottom, so the colour, the clips and the limb must stay above Model.
 */
using static Rumblegear.Content.Anatomy;
using static Rumblegear.Content.MonsterModel;
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>A sooty spider with a molten belly, high on its legs.</summary>
public static class HellCreeperModel
{
    private static readonly Color Soot = Color.Hex(0x45303F);

    private static readonly AnimationSet Moves = Skeletons.Crawler.With(
        Gestures.Lunge("ProjectileAttack", HellCreeper.SpitWindUp, reach: 0.8f), Gestures.Stomp("Jump", HellCreeper.JumpWindUp, height: 6));

    /// <summary>
    /// Runs from the hip at the origin to a glowing tip at y = -2. The Body joint is 2 up and the
    /// leg joints add 0, so the tips just reach the ground; if one height changes, the other must
    /// follow.
    /// </summary>
    private static readonly Shape Limb = Tube(Soot, 4, (0, 0, 0, 0.4f), (1.7f, 1.4f, 0, 0.36f), (2.7f, -0.3f, 0, 0.3f))
        + Spike(Materials.Fire, 0.32f, (2.7f, -0.3f, 0), (3.1f, -2, 0)).Glowing(0.6f);

    public static MonsterModel Model { get; } = new MonsterModel(Moves, Materials.Fire, 4.8f, 2.1f)
        .Piece("Body", Root, (0, 2, 0), Ball(Soot, 1.35f, 6).Scaled(1, 0.8f, 1.1f))
        .Piece("Tail", "Body", (0, 0.4f, -0.8f), (Ball(Materials.Fire, 1.75f, 8).Glowing(0.85f)
            + Shape.Repeat(3, i => Torus(Soot, i == 1 ? 1.65f : 1.3f, 0.65f, 8, 3).At(0, i - 1, 0)).AlongZ()
            + Shape.Repeat(3, i => Spike(Ivory, 0.32f, (0, 1.4f, i - 1), (0, 2.7f, i * 1.3f - 1.7f)))).At(0, 0.6f, -1.5f))
        .Piece("Head", "Body", (0, 0.2f, 1.1f), (Ball(Soot.Lighter(0.12f), 1.2f, 7).At(0, 0.2f, 0.4f) + Eyes(Materials.PlayerYellow, 0.6f, 0.5f, 0.35f, 1.4f)
            + Eyes(Materials.Fire, 0.3f, 0.3f, 0.95f, 1.15f)).LookingUp())
        .Piece("Jaw", "Head", (0, -0.2f, 1.2f), Tube(Ivory, 4, (0.5f, 0, 0, 0.3f), (0.85f, -0.1f, 0.9f, 0.24f), (0.2f, -0.3f, 1.6f, 0)).Mirrored())
        .Pair("Leg", "Body", (0.8f, 0, 0.6f), Limb.Turned(0, -42, 0))
        .Pair("Mid", "Body", (1, 0, 0), Limb)
        .Pair("Hind", "Body", (0.8f, 0, -0.6f), Limb.Turned(0, 38, 0));
}
