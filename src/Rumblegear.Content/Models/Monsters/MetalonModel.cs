/*
 * Builds a beetle from a domed trunk, a horned head and three pairs of legs, and drives it with
 * the Crawler clips plus one stab. The horn is part of the Head's mesh, so it follows each turn of
 * the Head, and there is no Jaw or Tail for the clips to move. The colours and Limb must stay
 * above Model, which reads them as it is initialised.
 */
using static Rumblegear.Content.Anatomy;
using static Rumblegear.Content.MonsterModel;
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>A steel beetle behind one great horn.</summary>
public static class MetalonModel
{
    private static readonly Color Shell = Color.Hex(0x3C8CF0);
    private static readonly Color Joint = Color.Hex(0x232B4A);

    /// <summary>
    /// The foot is 1.1 below the hip, matching the Body joint's height of 1.1, so the feet touch
    /// the ground.
    /// </summary>
    private static readonly Shape Limb = Tube(Joint, 4, (0, 0, 0, 0.3f), (1.1f, 0.35f, 0, 0.3f), (1.7f, -1.1f, 0, 0.08f));

    /// <summary>
    /// A reach of 2.2 pulls the root back 0.88 before the stab. The steel dome is slightly larger
    /// than the shell but squeezed to 0.16 of its width, so it shows as a ridge along the back.
    /// </summary>
    public static MonsterModel Model { get; } =
        new MonsterModel(Skeletons.Crawler.With(Gestures.Lunge("StabAttack", PolygonalMetalon.WindUp, reach: 2.2f)), Shell, 3.4f, 1.7f)
            .Piece("Body", Root, (0, 1.1f, 0), (Dome(Shell, 1.9f, 9).Scaled(1, 1, 1.2f).Dappled(0.1f) + Dome(Steel, 2, 8).Scaled(0.16f, 1, 1.22f)
                + Cylinder(Joint, 1.7f, 0.6f, 7).Scaled(1, 1, 1.2f).At(0, -0.2f, 0)
                + Shape.Repeat(2, i => Spike(Steel, 0.36f, (1, 1.2f, 0.5f - i * 1.3f), (1.6f, 2.2f, 0.2f - i * 1.5f))).Mirrored()).At(0, 0, -0.6f))
            .Piece("Head", "Body", (0, 0.3f, 1.3f), Ball(Joint.Lighter(0.12f), 1.1f, 6).At(0, 0.1f, 0.4f) + Eyes(Materials.HostileRed, 0.52f, 0.62f, 0.5f, 1.05f, 35)
                + Tube(Steel, 5, (0, 0, 1, 0.55f), (0, 0.3f, 2.3f, 0.42f), (0, 1.4f, 3.2f, 0.3f)) + Spike(Steel, 0.3f, (0, 1.3f, 3.1f), (0.9f, 2.3f, 3.5f)).Mirrored())
            .Pair("Leg", "Body", (1.2f, 0, 0.6f), Limb.Turned(0, -35, 0))
            .Pair("Mid", "Body", (1.5f, 0, -0.5f), Limb)
            .Pair("Hind", "Body", (1.2f, 0, -1.6f), Limb.Turned(0, 35, 0));
}
