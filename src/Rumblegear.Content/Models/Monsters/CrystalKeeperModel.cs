/*
 * Assembles a heavy two-legged guardian on the shared brute skeleton, with two attacks added.
 * Shard makes the glowing crystals on back, head, shoulders and fists, so their look is set in one
 * place. The legs hang from the root instead of the body, so turning the body leaves the feet
 * planted.
 */
using static Rumblegear.Content.Anatomy;
using static Rumblegear.Content.MonsterModel;
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>A slate guardian that bristles with ice-blue crystals.</summary>
public static class CrystalKeeperModel
{
    public static readonly Color Gem = Color.Hex(0x7FE3FF);

    private static readonly Color Slate = Color.Hex(0x3C4C8C);

    /// <summary>
    /// Both attacks take their wind-up from ToonCrystalKeeper, so a change to that value retimes
    /// the animation as well.
    /// </summary>
    private static readonly AnimationSet Moves = Skeletons.Brute.With(
        Gestures.Slam("HitGroundAttack", ToonCrystalKeeper.WindUp, 0.9f), Gestures.Stomp("Jump", ToonCrystalKeeper.WindUp, 0.5f));

    /// <summary>
    /// The five back shards fan from 56 to -56 degrees, 28 apart, and are tallest in the middle:
    /// 3.4, 3.9, 4.4, 3.9 and 3.4.
    /// </summary>
    public static MonsterModel Model { get; } = new MonsterModel(Moves, Gem, 7.2f, 2.3f)
        .Piece("Body", Root, (0, 2, 0), Lathe(Slate, 6, (1.2f, -0.3f), (1.1f, 0.6f), (2.3f, 2.6f), (1.3f, 3.4f)).Scaled(1, 1, 0.75f).Dappled().Shaded()
            + Ball(Materials.HostileMagenta, 0.7f, 4).Glowing().At(0, 2, 1.4f)
            + Shape.Repeat(5, i => Shard(0.7f, 4.4f - Math.Abs(i - 2) * 0.5f).Turned(-18, 0, 56 - i * 28).At(i * 0.45f - 0.9f, 2.5f, -1.2f)))
        .Piece("Head", "Body", (0, 3.1f, 0.7f), (Lathe(Slate.Lighter(0.2f), 6, (0.6f, 0), (1.2f, 0.7f), (1.1f, 1.5f), (0.5f, 2)) + Shard(0.35f, 1.4f).At(0, 1.7f, 0.2f)
            + Eyes(Materials.HostileMagenta, 0.55f, 0.46f, 0.95f, 0.98f)).LookingUp())
        .Pair("Arm", "Body", (2.3f, 2.6f, 0), Ball(Slate.Lighter(0.12f), 1, 5) + Shard(0.42f, 1.8f).Turned(0, 0, -50).At(0.5f, 0.3f, 0)
            + Tube(Slate, 5, (0, 0, 0, 0.55f), (0.7f, -1.4f, 0.3f, 0.6f), (0.8f, -1.9f, 0.7f, 0.95f)) + Shard(1.05f, 2.6f).Turned(128, 12, 0).At(0.8f, -1.8f, 0.6f))
        .Pair("Leg", Root, (1, 2, 0), Leg(Slate.Darker(0.2f), Slate, 0.7f, 2));

    private static Shape Shard(float radius, float height) => Crystal(Gem, radius, height).Glowing(0.45f);
}
