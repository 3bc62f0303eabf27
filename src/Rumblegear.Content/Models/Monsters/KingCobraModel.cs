/*
 * Builds a cobra as a chain, Body to Neck to Head with the Tail off the Body, and gives it the
 * Serpent clips plus one lunge. Those clips rely on the chain: the Neck undoes the Body's yaw in a
 * slither, and the Head undoes the Neck's roll at rest. The colours and clips must stay above
 * Model, since static initialisers run in order.
 */
using static Rumblegear.Content.Anatomy;
using static Rumblegear.Content.MonsterModel;
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>A great black cobra with a wide hood marked in gold, reared high above its coils.</summary>
public static class KingCobraModel
{
    private static readonly Color Onyx = Color.Hex(0x24202E);
    private static readonly Color Gold = Color.Hex(0xF5C542);
    private static readonly Color Throat = Color.Hex(0xD94E2B);

    /// <summary>
    /// With a reach of 0.4 the root slides back 0.16 and then forward 0.4, so the strike comes
    /// mostly from the Neck, which swings from -28 to 42 degrees.
    /// </summary>
    private static readonly AnimationSet Moves = Skeletons.Serpent.With(Gestures.Lunge("ArcAttack", PolygonalKingCobra.AimSeconds, 0.4f, 0.4f));

    /// <summary>
    /// The hood, throat, rings and bars share a tilt of -25 degrees, so change it in each. The bars
    /// follow that slant by stepping 0.25 back for each 0.5 up, and narrow from 2.6 to 2 to 1.4.
    /// </summary>
    public static MonsterModel Model { get; } = new MonsterModel(Moves, Gold, 8, 2)
        .Piece("Body", Root, (0, 0.7f, 0), Torus(Onyx, 1.5f, 1.4f, 9, 5).Dappled(0.1f) + Torus(Gold, 1.5f, 0.5f, 9, 3).At(0, 0.6f, 0))
        .Piece("Tail", "Body", (0, 0, -1.6f), Tube(Onyx, 5, (0, 0, 0, 0.7f), (1.2f, 0, -1.2f, 0.55f), (2.4f, 0, -0.6f, 0.3f), (3, 0.1f, 0.4f, 0)))
        .Piece("Neck", "Body", (0, 0.2f, 0.3f), Tube(Onyx, 6, (0, 0, 0, 0.9f), (0, 2, 0.3f, 0.7f), (0, 4, 0, 0.6f))
            + Extrude(Onyx, 0.3f, 0.1f, (0, 1.4f), (2.3f, 2.8f), (2.6f, 4.2f), (1.2f, 5.2f), (0, 5.3f), (-1.2f, 5.2f), (-2.6f, 4.2f), (-2.3f, 2.8f)).Turned(-25, 0, 0).At(0, 0, -0.2f)
            + Extrude(Throat, 0.3f, 0, (0, 1.9f), (1.8f, 3), (2, 4.1f), (0, 4.9f), (-2, 4.1f), (-1.8f, 3)).Glowing(0.15f).Turned(-25, 0, 0).At(0, 0, 0)
            + (Ball(Gold, 0.55f, 6).Scaled(1, 1, 0.3f) + Ball(Onyx, 0.25f, 5).At(0, 0, 0.12f)).Turned(-25, 0, 0).At(1.1f, 3.6f, -1.3f).Mirrored()
            + Shape.Repeat(3, i => Box(Gold, 2.6f - 0.6f * i, 0.22f, 0.2f).Turned(-25, 0, 0).At(0, 2.4f + 0.5f * i, -0.65f - 0.25f * i)))
        .Piece("Head", "Neck", (0, 4.3f, 0.6f), (Loft(Gold, 0.5f, (-0.5f, 1.3f, -0.3f, 0.7f), (0.6f, 1.8f, -0.3f, 0.9f), (2, 0.9f, -0.2f, 0.4f))
            + Eyes(Gold, 0.45f, 0.45f, 0.55f, 0.9f, 30) + Cone(Gold, 0.35f, 0.8f, 4).At(0, 0.8f, -0.2f)
            + Spike(Ivory, 0.15f, (0.3f, -0.1f, 1.4f), (0.3f, -0.8f, 1.45f)).Mirrored()).LookingUp());
}
