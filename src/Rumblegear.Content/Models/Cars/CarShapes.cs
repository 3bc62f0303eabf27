using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>The fittings and colours that cars have in common.</summary>
public static class CarShapes
{
    public static readonly Color Rubber = Color.Hex(0x2A2C3E), Iron = Color.Hex(0x39406A), Steel = Color.Hex(0x8793BF), Chrome = Color.Hex(0xE4ECFF);
    public static readonly Color Glass = Color.Hex(0x8BEBFF), DeepGlass = Color.Hex(0x1C3F8F), Headlight = Color.Hex(0xFFF6C8), TailLight = Color.Hex(0xFF4D5A);

    /// <summary>A right-hand wheel with staggered treads and five spokes: about 270 triangles.</summary>
    public static Shape Wheel(float radius, float width, Color rim, Color cap)
    {
        const int treads = 10;
        var (half, bare) = (width / 2, radius * 0.93f);
        var tyre = Lathe(Rubber, treads, (bare * 0.8f, -half), (bare, -half * 0.6f), (bare, half * 0.6f), (bare * 0.84f, half), (bare * 0.66f, half), (bare * 0.56f, half * 0.6f))
            .Painted(rim, face => face.Center.Y > half * 0.7f && face.Center.Flat.Length() < bare * 0.64f);
        var lug = Box(Rubber.Lighter(0.1f), radius * 0.34f, width * 0.52f, radius * 0.2f).Without(face => face.Normal.Z < -0.9f);
        var outer = lug.At(0, half * 0.5f, radius * 0.88f).Radial(treads);
        var inner = lug.Without(face => face.Normal.Y < -0.9f).At(0, -half * 0.4f, radius * 0.88f).Radial(treads / 2).Turned(0, 180f / treads, 0);
        var spokes = Patch(rim, (-0.13f, 0), (0.13f, 0), (0.1f, bare * 0.62f), (-0.1f, bare * 0.62f)).At(0, half * 0.85f, 0).Radial(5);
        var hub = Lathe(cap, 5, (radius * 0.24f, half * 0.8f), (radius * 0.15f, half * 1.15f)).WithoutUnderside();
        return Shape.Join(tyre, outer, inner, spokes, hub).AlongX();
    }

    /// <summary>An angular arch over a wheel whose hub is at the origin.</summary>
    public static Shape Fender(Color color, float radius, float width) => Profile(color, width, 0.05f,
        (-1.3f, 0.1f), (-0.75f, 1.25f), (0.7f, 1.25f), (1.3f, 0.45f), (1.12f, 0.35f), (0.58f, 1.04f), (-0.6f, 1.04f), (-1.08f, 0.1f)).Scaled(1, radius, radius);

    /// <summary>A round lamp in a housing, shining along +z.</summary>
    public static Shape Lamp(Color light, float radius) =>
        (Lathe(Iron, 6, (radius * 0.8f, -radius), (radius * 1.25f, 0)) + Cone(light, radius, radius * 0.35f).WithoutUnderside().Glowing()).AlongZ();

    /// <summary>An exhaust that opens along -z, with its mouth at the origin.</summary>
    public static Shape Exhaust(float radius, float length, Color glow) =>
        (Lathe(Chrome, 6, (radius * 0.7f, -length), (radius, 0)) + Disc(glow, radius * 0.7f, 6).Glowing().At(0, 0.01f, 0)).Turned(-90, 0, 0);

    /// <summary>The frame and the axles between two pairs of hubs.</summary>
    public static Shape Chassis(Vector3 front, Vector3 rear)
    {
        var axle = Cylinder(Steel, 0.15f, 2.6f, 4).AlongX();
        return Box(Iron, 2.1f, 0.5f, 5.2f).At(0, front.Y - 0.13f, 0) + axle.At(front with { X = 0 }) + axle.At(rear with { X = 0 });
    }

    /// <summary>A painted stripe between two values of x, over a row of points on the car's back line.</summary>
    public static Shape Band(Color color, float left, float right, params (float Z, float Y)[] line) => Shape.Repeat(line.Length - 1, i =>
        Patch(color, (left, line[i].Z), (right, line[i].Z), (right, line[i + 1].Z), (left, line[i + 1].Z))
            .Warped(p => p with { Y = 0.02f + (p.Z == line[i].Z ? line[i].Y : line[i + 1].Y) }));

    /// <summary>Makes a shape a window, which mirrors the sky at its top.</summary>
    public static Shape Glazed(this Shape shape) => shape.Painted(Glass).FadedDownTo(DeepGlass).Glowing(0.35f);
}
