/*
 * Assembles a small flying imp whose one added clip, "Attack", is timed by the wind-up in
 * CuteDevil. Horns, eyes, mouth and brow gem are merged into the "Head" piece, so they follow its
 * turns as one. Tail, wings and arms are separate pieces on the body, which leaves them free to
 * move.
 */
using static Rumblegear.Content.Anatomy;
using static Rumblegear.Content.MonsterModel;
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>A round pink imp with a trident, and the gem on its brow that its ray comes from.</summary>
public static class CuteDevilModel
{
    private static readonly Color Rose = Color.Hex(0xFF7C8E);
    private static readonly Color Plum = Color.Hex(0x58264F);

    /// <summary>
    /// The outer prongs lean from x 0.7 out to 0.8 and stop at 4.1, while the middle one stays
    /// straight and reaches 4.6.
    /// </summary>
    private static readonly Shape Trident = Box(Plum, 0.24f, 4, 0.24f).At(0, 0.9f, 0) + Box(Gilt, 1.6f, 0.3f, 0.3f).At(0, 2.9f, 0)
        + Shape.Repeat(3, i => Spike(Gilt, 0.26f, (i * 0.7f - 0.7f, 2.9f, 0), (i * 0.8f - 0.8f, i == 1 ? 4.6f : 4.1f, 0)));

    /// <summary>
    /// The trident is passed for the right arm alone and so is not mirrored. Its grip value of 0.8
    /// equals the last argument given to Arm; keep the two in step.
    /// </summary>
    public static MonsterModel Model { get; } = new MonsterModel(Skeletons.Flier.With(Gestures.Cast("Attack", CuteDevil.WindUp)), Rose, 5.8f, 1.6f)
        .Piece("Body", Root, (0, 2.2f, 0), Ball(Rose, 1.05f, 6) + Spike(Plum, 0.42f, (0.5f, -0.6f, 0.1f), (0.6f, -1.7f, 0.4f)).Mirrored())
        .Piece("Head", "Body", (0, 0.6f, 0.2f), (Ball(Rose, 1.7f, 8).Scaled(1.1f, 0.92f, 1).At(0, 1.3f, 0) + Eyes(Color.Hex(0xFFF07A), 0.78f, 0.68f, 1.25f, 1.45f)
            + Box(Hollow, 1.1f, 0.26f, 0.3f).At(0, 0.45f, 1.3f) + Spike(Ivory, 0.15f, (0.36f, 0.5f, 1.48f), (0.36f, 0.05f, 1.5f)).Mirrored()
            + Tube(Plum, 5, (0.9f, 2.3f, 0.1f, 0.5f), (1.5f, 3.1f, 0.2f, 0.34f), (1.2f, 4, 0.3f, 0)).Mirrored()
            + Ball(Materials.HostileMagenta, 0.42f, 4).Glowing().At(0, 2.2f, 1.25f)).LookingUp())
        .Piece("Tail", "Body", (0, -0.4f, -0.8f), Tube(Rose, 4, (0, 0, 0, 0.24f), (-0.6f, -0.4f, -1.3f, 0.2f), (-1.4f, 0.6f, -2.2f, 0.16f))
            + Spike(Plum, 0.6f, (-1.4f, 0.6f, -2.2f), (-1.8f, 1.7f, -2.7f)))
        .Pair("Wing", "Body", (0.7f, 0.7f, -0.9f), BatWing(Plum.Lighter(0.15f), Plum, 3).Turned(-25, 10, 15))
        .Pair("Arm", "Body", (0.9f, 0.5f, 0.2f), Arm(Rose, Rose, 0.3f, 0.8f), right: Trident.Held(0.8f));
}
