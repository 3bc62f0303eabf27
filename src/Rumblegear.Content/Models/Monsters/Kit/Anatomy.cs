using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>Body parts and gear that many monsters share.</summary>
public static class Anatomy
{
    public static readonly Color Ivory = Color.Hex(0xF6EED8);
    public static readonly Color Hollow = Color.Hex(0x1B1428);
    public static readonly Color Steel = Color.Hex(0xD5DEEC);
    public static readonly Color Wood = Color.Hex(0x7A4B2E);
    public static readonly Color Gilt = Color.Hex(0xF2B636);

    /// <summary>A pair of scowling, glowing eyes in dark sockets. The point is the right one's, which looks <paramref name="splay"/> degrees outward.</summary>
    public static Shape Eyes(Color glow, float size, float x, float y, float z, float splay = 18)
    {
        (float, float)[] slant = [(-0.5f, 0.12f), (-0.3f, -0.36f), (0.36f, -0.36f), (0.55f, 0.5f)];
        var eye = Extrude(Hollow, 0.4f, 0, slant).Scaled(1.4f, 1.45f, 1) + Extrude(glow, 0.4f, 0, slant).Glowing().At(0, 0, 0.08f);
        return eye.Without(face => face.Normal.Z < -0.9f).Scaled(size).Turned(-10, splay, 0).At(x, y, z).Mirrored();
    }

    /// <summary>Tips a head back, or the camera above would see only its crown.</summary>
    public static Shape LookingUp(this Shape head, float degrees = 20) => head.Turned(-degrees, 0, 0);

    /// <summary>A fang, claw or thorn from a root to a tip.</summary>
    public static Shape Spike(Color color, float radius, (float X, float Y, float Z) from, (float X, float Y, float Z) to) =>
        Tube(color, 4, (from.X, from.Y, from.Z, radius), (to.X, to.Y, to.Z, 0));

    /// <summary>Stands on the origin.</summary>
    public static Shape Crystal(Color color, float radius, float height) => Lathe(color, 5, (radius * 0.6f, 0), (radius, height * 0.65f), (0, height)).Dappled(0.14f);

    /// <summary>Hangs from the shoulder with its elbow bent. The fist is at <see cref="Fist"/>, times the length.</summary>
    public static Shape Arm(Color sleeve, Color hand, float thickness, float length = 1) =>
        Tube(sleeve, 5, (0, 0, 0, thickness), (0.45f * length, -0.8f * length, 0.05f, thickness * 0.85f), (0.55f * length, -1.1f * length, 0.8f * length, thickness * 0.8f))
        + Ball(hand, thickness * 1.25f, 5).At(Fist * length);

    public static Vector3 Fist => new(0.55f, -1.1f, 1);

    /// <summary>Puts an upright weapon in the fist, leaning outward so that the camera sees its length.</summary>
    public static Shape Held(this Shape weapon, float armLength = 1, float lean = 40) => weapon.Turned(-6, 0, -lean).At(Fist * armLength);

    /// <summary>Hangs from the hip, and reaches the ground.</summary>
    public static Shape Leg(Color limb, Color foot, float thickness, float length) =>
        Lathe(limb, 5, (thickness * 0.8f, 0.3f - length), (thickness, 0.2f)).Without(face => MathF.Abs(face.Normal.Y) > 0.9f)
        + Profile(foot, thickness * 2.1f, 0, (-thickness, 0), (thickness * 2.1f, 0), (thickness * 1.8f, 0.45f), (-thickness, 0.85f)).At(0, -length, 0);

    /// <summary>Upright, held at the origin, with its flat toward +z.</summary>
    public static Shape Sword(Color blade, Color guard, float length, float width, float glow = 0) =>
        Extrude(blade, 0.26f, 0.13f, (-width * 0.35f, 0.5f), (width * 0.35f, 0.5f), (width / 2, length - width), (0, length), (-width / 2, length - width)).Glowing(glow)
        + Box(guard, width * 1.7f, 0.32f, 0.45f).At(0, 0.5f, 0) + Box(Wood, 0.26f, 1.1f, 0.26f);

    /// <summary>About two and a half wide, resting on the origin.</summary>
    public static Shape Skull(Color glow) =>
        Ball(Ivory, 1.3f, 8).Scaled(1.05f, 0.9f, 1).At(0, 1.15f, 0) + Box(Ivory, 1.3f, 0.7f, 1.2f).At(0, 0.2f, 0.55f)
        + Shape.Repeat(3, i => Box(Hollow, 0.1f, 0.45f, 0.1f).At(i * 0.34f - 0.34f, 0.15f, 1.13f)) + Eyes(glow, 0.62f, 0.52f, 1.05f, 1.05f);

    /// <summary>A right wing, spread flat from the origin.</summary>
    public static Shape BatWing(Color skin, Color bone, float span) =>
        (Plate(skin, 0.03f, 0, (0, 0.1f), (0.42f, 0.36f), (1, 0.02f), (0.74f, -0.08f), (0.66f, -0.34f), (0.44f, -0.18f), (0.26f, -0.4f), (0, -0.2f))
        + Tube(bone, 4, (0, 0, 0.1f, 0.06f), (0.42f, 0.02f, 0.36f, 0.05f), (1.04f, 0, 0, 0))
        + Spike(bone, 0.035f, (0.42f, 0.02f, 0.36f), (0.67f, 0.02f, -0.36f)) + Spike(bone, 0.035f, (0.42f, 0.02f, 0.36f), (0.26f, 0.02f, -0.42f))).Scaled(span);

    /// <summary>Hangs from the origin to a ragged hem, and billows backward.</summary>
    public static Shape Cape(Color color, float width, float length) =>
        Extrude(color, 0.08f, 0, (-0.3f, 0), (-0.5f, -0.95f), (-0.24f, -0.8f), (0, -1), (0.24f, -0.8f), (0.5f, -0.95f), (0.3f, 0))
            .Scaled(width, length, 1.5f).Shaded(0.25f).Turned(32, 0, 0);
}
