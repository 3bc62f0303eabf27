/*
 * Builds the rock golem from rough boulders, with the legs on Root and the head and arms on Body,
 * so a turn of the body leaves the feet planted. Core colours the heart, the eyes and the embers
 * in the arms alike. Mossy greens the torso and shoulder rocks before they are moved into place.
 */
using static Rumblegear.Content.Anatomy;
using static Rumblegear.Content.MonsterModel;
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>A heap of mossy boulders, all shoulders and fists, with a furnace for a heart.</summary>
public static class RockGolemModel
{
    private static readonly Color Granite = Color.Hex(0x9A968F);
    private static readonly Color Moss = Color.Hex(0x3F8A4A);
    private static readonly Color Core = Color.Hex(0xFFA02B);

    // One clip serves both ground attacks, so it lands between their two moments.
    private static readonly AnimationSet Moves = Skeletons.Brute.With(
        Gestures.Whirl("SpinAttack", 1.8f, 3), Gestures.Slam("ShockWaveAttack", (ToonRockGolem.WaveWindUp + ToonRockGolem.BlastWindUp) / 2, 0.9f));

    /// <summary>
    /// The three back crystals stand at x -1.1, 0 and 1.1 and roll 25, 0 and -25 degrees, so they
    /// fan outwards.
    /// </summary>
    public static MonsterModel Model { get; } = new MonsterModel(Moves, Granite, 7, 2.6f)
        .Piece("Body", Root, (0, 1.9f, 0), Mossy(Rock(Granite, 2.4f, 1, 8).Scaled(1.15f, 1, 0.9f)).At(0, 2.3f, -0.3f) + Rock(Granite.Darker(0.25f), 1.5f, 2).At(0, 0.3f, 0)
            + Ball(Core, 0.85f, 5).Glowing().At(0, 1.6f, 1.6f) + Shape.Repeat(3, i => Crystal(Granite.Darker(0.3f), 0.6f, 2).Turned(-25, 0, 25 - i * 25).At(i * 1.1f - 1.1f, 3.7f, -1.3f)))
        .Piece("Head", "Body", (0, 3.3f, 1.3f), (Box(Granite.Lighter(0.1f), 2.1f, 1.8f, 1.9f, 0.35f).At(0, 0.6f, 0) + Box(Granite.Darker(0.3f), 2.3f, 0.4f, 0.7f).At(0, 1.3f, 0.6f)
            + Eyes(Core, 0.58f, 0.5f, 0.68f, 0.95f, 0)).LookingUp())
        .Pair("Arm", "Body", (2.8f, 3.2f, 0), Mossy(Rock(Granite, 1.45f, 3)).At(0.2f, 0.2f, 0) + Ball(Core, 0.7f, 4).Glowing().At(0.8f, -1.3f, 0.3f)
            + Rock(Granite.Darker(0.12f), 1.55f, 5).Scaled(1, 1.15f, 1).At(1.1f, -2.8f, 0.9f))
        .Pair("Leg", Root, (1.3f, 1.9f, 0), Rock(Granite.Darker(0.2f), 1.1f, 6).Scaled(1, 1.1f, 1.2f).At(0, -0.9f, 0.2f));

    /// <summary>
    /// A normal with Y over 0.8 lies within about 37 degrees of straight up, so moss grows only on
    /// top faces, and the X limit leaves one side bare. Both tests use the rock's own coordinates,
    /// so paint it before At shifts it.
    /// </summary>
    private static Shape Mossy(Shape rock) => rock.Painted(Moss, face => face.Normal.Y > 0.8f && face.Center.X < 0.3f);
}
