namespace Rumblegear.Content;

/// <summary>The shapes that every model starts from. Unless it says otherwise, each is upright and centred on the origin.</summary>
public static class Solids
{
    /// <summary>12 triangles, or 44 with a bevel.</summary>
    public static Shape Box(Color color, float width, float height, float depth, float bevel = 0)
    {
        var (x, y, z) = (width / 2, height / 2, depth / 2);
        bevel = MathF.Min(bevel, MathF.Min(x, MathF.Min(y, z)));
        Vector3[] Level(float at, float inset, float cut) => [.. Chamfered(x - inset, z - inset, cut).Select(p => new Vector3(p.X, at, p.Y))];
        return Skin.Over(color, [Level(-y, bevel, 0), Level(bevel - y, 0, bevel), Level(y - bevel, 0, bevel), Level(y, bevel, 0)]);
    }

    /// <summary>A ramp: full height at the back, nothing at the front.</summary>
    public static Shape Wedge(Color color, float width, float height, float depth) =>
        Profile(color, width, 0, (-depth / 2, -height / 2), (depth / 2, -height / 2), (-depth / 2, height / 2));

    /// <summary>An outline of radii and heights turned about the y axis, with closed ends.</summary>
    public static Shape Lathe(Color color, int sides, params (float Radius, float Y)[] outline) =>
        Skin.Over(color, [.. outline.Select(level => Circle(sides, level.Radius).Select(p => new Vector3(p.X, level.Y, p.Y)).ToArray())]);

    public static Shape Cylinder(Color color, float radius, float height, int sides = 8, float bevel = 0) =>
        Lathe(color, sides, (radius - bevel, -height / 2), (radius, bevel - height / 2), (radius, height / 2 - bevel), (radius - bevel, height / 2));

    /// <summary>Stands on the origin.</summary>
    public static Shape Cone(Color color, float radius, float height, int sides = 6) => Lathe(color, sides, (radius, 0), (0, height));

    /// <summary>About sides x (sides - 2) triangles.</summary>
    public static Shape Ball(Color color, float radius, int sides = 8) => Arc(color, radius, sides, -90, Math.Max(2, (sides + 1) / 2));

    /// <summary>Half a ball that stands on the origin.</summary>
    public static Shape Dome(Color color, float radius, int sides = 8) => Arc(color, radius, sides, 0, Math.Max(2, sides / 3));

    /// <summary>A ring that lies flat.</summary>
    public static Shape Torus(Color color, float radius, float thickness, int sides = 12, int tubeSides = 4)
    {
        var section = Circle(tubeSides, thickness / 2).Select(p => new Vector3(radius + p.X, p.Y, 0)).ToArray();
        var rings = Enumerable.Range(0, sides + 1).Select(i => section.Select(p => Quaternion.Euler(0, 360f * (i % sides) / sides, 0) * p).ToArray());
        return Skin.Over(color, [.. rings], capped: false);
    }

    /// <summary>An outline as seen from the front, which may be concave, given depth along z: blades, wings, fins, stars.</summary>
    public static Shape Extrude(Color color, float depth, float bevel, params (float X, float Y)[] outline)
    {
        var points = outline.Select(p => new Vector2(p.X, p.Y)).ToArray();
        var inner = Polygon.Inset(points, bevel);
        static Vector3[] Level(Vector2[] ring, float z) => [.. ring.Select(p => new Vector3(p, z))];
        var half = depth / 2;
        var shoulder = MathF.Max(half - bevel, 0);
        return Skin.Over(color, [Level(inner, -half), Level(points, -shoulder), Level(points, shoulder), Level(inner, half)]);
    }

    /// <summary>An outline as seen from the side, given width along x: hulls, cabins, jaws, boots.</summary>
    public static Shape Profile(Color color, float width, float bevel, params (float Z, float Y)[] outline) =>
        Extrude(color, width, bevel, outline).Turned(0, -90, 0);

    /// <summary>An outline as seen from above, given height along y: plates, leaves, spread wings.</summary>
    public static Shape Plate(Color color, float height, float bevel, params (float X, float Z)[] outline) =>
        Extrude(color, height, bevel, outline).AlongZ();

    /// <summary>A body along z through cross-sections with cut corners. <paramref name="roundness"/> runs from 0, square, to 1, a diamond.</summary>
    public static Shape Loft(Color color, float roundness, params (float Z, float Width, float Bottom, float Top)[] sections) =>
        Skin.Over(color, [.. sections.Select(s =>
        {
            var half = new Vector2(s.Width, s.Top - s.Bottom) / 2;
            return Chamfered(1, 1, roundness).Select(p => new Vector3(p.X * half.X, (s.Top + s.Bottom) / 2 + p.Y * half.Y, s.Z)).ToArray();
        })]);

    /// <summary>A pipe through points, each with its radius: limbs, tails, horns, exhausts.</summary>
    public static Shape Tube(Color color, int sides, params (float X, float Y, float Z, float Radius)[] path)
    {
        var points = path.Select(p => new Vector3(p.X, p.Y, p.Z)).ToArray();
        var rings = new Vector3[points.Length][];
        var across = Vector3.Zero;
        for (var i = 0; i < points.Length; i++)
        {
            var along = ((points[Math.Min(i + 1, points.Length - 1)] - points[i]).Normalized + (points[i] - points[Math.Max(i - 1, 0)]).Normalized).Normalized;

            // Carrying the last ring's direction on keeps the pipe from twisting.
            across = i == 0 ? Quaternion.Facing(along) * Vector3.Right : (across - along * Vector3.Dot(across, along)).Normalized;
            var (center, u, v) = (points[i], across, Vector3.Cross(along, across));
            rings[i] = [.. Circle(sides, path[i].Radius).Select(p => center + u * p.X + v * p.Y)];
        }

        return Skin.Over(color, rings);
    }

    /// <summary>An irregular lump.</summary>
    public static Shape Rock(Color color, float radius, int seed = 0, int sides = 6) =>
        Ball(color, radius, sides).Roughened(radius * 0.28f, seed).Dappled(0.08f, seed);

    /// <summary>One convex face, seen from above: a marking on the ground.</summary>
    public static Shape Patch(Color color, params (float X, float Z)[] outline)
    {
        var face = new Face([.. outline.Select(p => new Vector3(p.X, 0, p.Z))], color);
        return new Shape([face.Area.Y < 0 ? face.Flipped() : face]);
    }

    public static Shape Disc(Color color, float radius, int sides = 12) => Patch(color, [.. Circle(sides, radius).Select(p => (p.X, p.Y))]);

    /// <summary>The outline of a star, or of a gear's teeth, with one point straight up.</summary>
    public static (float, float)[] StarOutline(int points, float outer, float inner) =>
    [
        .. Enumerable.Range(0, points * 2).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / points);
            return i % 2 == 0 ? (sin * outer, cos * outer) : (sin * inner, cos * inner);
        }),
    ];

    private static Shape Arc(Color color, float radius, int sides, float fromDegrees, int bands) => Lathe(color, sides,
    [
        .. Enumerable.Range(0, bands + 1).Select(band =>
        {
            var (sin, cos) = MathF.SinCos(float.Lerp(fromDegrees, 90, band / (float)bands) * Scalar.ToRadians);
            return (cos * radius, sin * radius);
        }),
    ]);

    // Half a side round, so that a face and not an edge looks forward, and the ring mirrors across x.
    private static IEnumerable<Vector2> Circle(int sides, float radius) => Enumerable.Range(0, sides).Select(i =>
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
        return new Vector2(sin, cos) * radius;
    });

    private static Vector2[] Chamfered(float x, float y, float cut) =>
        [new(x, y - cut), new(x - cut, y), new(cut - x, y), new(-x, y - cut), new(-x, cut - y), new(cut - x, -y), new(x - cut, -y), new(x, cut - y)];
}
