/*
 * Builds the walking saucer: a disc with a domed pilot and four legs made from one Limb, the front
 * pair and the hind pair turned 35 degrees in opposite directions. StrikingLeg is a shape of its
 * own that Model does not include.
 */
using static Rumblegear.Content.Anatomy;
using static Rumblegear.Content.MonsterModel;
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>A saucer that walks: a glass-domed pilot on a ringed disc, carried on four jointed legs, with two more folded for striking.</summary>
public static class UlifoModel
{
    private static readonly Color Hull = Color.Hex(0x9AE04A);
    private static readonly Color Rim = Color.Hex(0x3B4A66);
    /// <summary>
    /// Shares its name with the imported Dome method. Where Model calls Dome with Dome as its first
    /// argument, the compiler takes the called name as the method and the argument as this colour.
    /// </summary>
    private static readonly Color Dome = Color.Hex(0xB9F2FF);

    private static readonly AnimationSet Moves = Skeletons.Crawler.With(
        Gestures.Stomp("AttackLeg", PolygonalUlifo.HopSeconds, 0.8f, 2));

    private static readonly Shape Limb = Tube(Rim, 4, (0, 0, 0, 0.25f), (1.6f, 1.1f, 0, 0.22f), (2.6f, -1.8f, 0, 0.12f)) + Ball(Hull, 0.3f, 4).Glowing(0.5f).At(2.6f, -1.8f, 0);

    /// <summary>A striking leg, reaching forward from under the rim.</summary>
    public static Shape StrikingLeg { get; } = Tube(Rim, 4, (0, 0, 0, 0.28f), (0.3f, 0.4f, 1.4f, 0.24f), (0.2f, -1.2f, 2.8f, 0.16f)) + Spike(Materials.HostileRed, 0.2f, (0.2f, -1.2f, 2.8f), (0.1f, -2, 3.3f)).Glowing(0.6f);

    /// <summary>
    /// Each light is moved out to 2.3 before it is turned, so steps of 60 degrees carry the six
    /// around the disc. Turned first, they would all end up in one place.
    /// </summary>
    public static MonsterModel Model { get; } = new MonsterModel(Moves, Hull, 5, 2.4f)
        .Piece("Body", Root, (0, 2.8f, 0), Lathe(Rim, 12, (0.9f, -0.6f), (2.6f, -0.1f), (2.8f, 0.1f), (1.6f, 0.5f)) + Torus(Hull, 2.7f, 0.3f, 14, 3).Glowing(0.6f)
            + Shape.Repeat(6, i => Ball(Materials.PlayerYellow, 0.22f, 4).Glowing().At(2.3f, 0.15f, 0).Turned(0, i * 60, 0)))
        .Piece("Head", "Body", (0, 0.5f, 0), Dome(Dome, 1.4f, 10).Glowing(0.2f) + Ball(Hull, 0.6f, 6).At(0, 0.4f, 0.2f) + Eyes(Materials.HostileRed, 0.35f, 0.25f, 0.55f, 0.7f, 20))
        .Pair("Leg", "Body", (1.6f, -0.3f, 0.9f), Limb.Turned(0, -35, 0))
        .Pair("Hind", "Body", (1.6f, -0.3f, -0.9f), Limb.Turned(0, 35, 0));
}
