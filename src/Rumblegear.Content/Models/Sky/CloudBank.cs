namespace Rumblegear.Content;

/// <summary>
/// Heaped cloud clumps in a ring around a hole, for a layer that hangs in front of the camera. The light is painted into
/// the corners as seen from the camera (top left bright, bellies cool blue), so the clouds look the same under every
/// level's sun, and their backs, which the camera never sees, are left out. A see-through fringe round each lump
/// softens its outline and hides the corners of its silhouette.
/// </summary>
public static class CloudBank
{
    /// <summary>Faces turned further than this from the camera are never seen.</summary>
    private const float HiddenFacing = 0.45f;

    /// <summary>The fringe starts just inside a lump's outline and fades out beyond it, in lump radii.</summary>
    private const float FringeInside = 0.9f, FringeOutside = 1.22f;

    private static readonly Vector3 ToLight = new Vector3(-0.4f, 0.65f, -0.65f).Normalized;
    private static readonly Color Sunlit = Color.White, Belly = Color.Hex(0xB4C6F0), Edge = Color.Hex(0xF2F7FF);

    /// <summary>Lumps of one clump, as offset and radius in clump sizes: a big crown on a row of smaller ones.</summary>
    private static readonly (float X, float Y, float Radius)[] Lumps =
    [
        (0, 0.25f, 1), (-1.05f, -0.2f, 0.72f), (1.0f, -0.25f, 0.68f), (0.45f, 0.8f, 0.58f), (-0.55f, 0.6f, 0.5f),
    ];

    /// <summary>
    /// <paramref name="count"/> clumps around the ring, each with <paramref name="lumps"/> lumps of balls with <paramref name="sides"/> sides,
    /// drawn out from the middle by <paramref name="reach"/> and sized <paramref name="size"/>. <paramref name="shade"/> dims the whole layer
    /// toward the belly colour. The body is solid; the fringe is to be drawn see-through.
    /// </summary>
    public static (Mesh Body, Mesh Fringe) Ring(int count, int lumps, int sides, (float Min, float Max) reach, float size, float shade, int seed)
    {
        var dice = new RandomStream(seed);
        var (body, fringe) = (new Builder(), new Builder());
        for (var i = 0; i < count; i++)
        {
            var angle = (i + dice.Range(-0.3f, 0.3f)) * MathF.Tau / count;
            var (sin, cos) = MathF.SinCos(angle);
            var distance = dice.Range(reach.Min, reach.Max);
            // The screen is tall, so the ring is too.
            var centre = new Vector3(sin * distance * 0.75f, cos * distance * 1.3f, dice.Range(-1.5f, 1.5f));
            // Clumps at the sides are narrower, so that they leave the view before they come close enough to show their corners.
            var clump = new Clump(centre, size * dice.Range(0.85f, 1.15f), 0.55f + 0.45f * MathF.Abs(cos), dice.Value < 0.5f, shade);
            for (var k = 0; k < lumps; k++) clump.AddLump(Lumps[k], sides, body, fringe);
        }

        return (body.ToMesh(), fringe.ToMesh());
    }

    /// <summary>Wrapped light, a cooler belly toward the bottom of the clump, and a pale rim where the surface turns away.</summary>
    private static Color Paint(Vector3 normal, float height, float shade)
    {
        var light = Scalar.Clamp01((Vector3.Dot(normal, ToLight) + 0.6f) / 1.6f);
        var lit = light * float.Lerp(0.5f, 1.15f, Scalar.Clamp01(height));
        var color = Color.Blend(Belly, Sunlit, lit);
        var rim = MathF.Pow(1 - MathF.Abs(normal.Z), 3);
        return Color.Blend(Color.Blend(color, Edge, rim * 0.5f), Belly, shade);
    }

    private readonly record struct Clump(Vector3 Centre, float Size, float Width, bool Flipped, float Shade)
    {
        private float Bottom => Centre.Y - 0.6f * Size;
        private float Height => 2.1f * Size;

        public void AddLump((float X, float Y, float Radius) lump, int sides, Builder body, Builder fringe)
        {
            // Lumps further back sit a little deeper, so the crown overlaps the row in front of it.
            var depth = (lump.Y + 0.25f) * 0.4f * Size;
            var middle = Centre + new Vector3((Flipped ? -lump.X : lump.X) * Size * Width, lump.Y * Size, depth);
            var stretch = new Vector3(1.1f, 0.9f, 0.8f) * lump.Radius * Size;
            foreach (var face in Solids.Ball(Color.White, 1, sides).Faces)
            {
                if (face.Normal.Z > HiddenFacing) continue;
                var first = body.Count;
                foreach (var point in face.Points) body.Add(middle + point * stretch, (point / stretch).Normalized, ColorAt(middle + point * stretch, (point / stretch).Normalized, 1));
                body.Fan(first, face.Points.Length);
            }

            AddFringe(middle, stretch, sides, fringe);
        }

        private void AddFringe(Vector3 middle, Vector3 stretch, int segments, Builder fringe)
        {
            var first = fringe.Count;
            for (var i = 0; i < segments; i++)
            {
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / segments);
                var outward = new Vector3(cos, sin, 0);
                var (inside, outside) = (middle + outward * stretch * FringeInside, middle + outward * stretch * FringeOutside);
                fringe.Add(inside, -Vector3.Forward, ColorAt(inside, outward, 0.9f));
                fringe.Add(outside, -Vector3.Forward, ColorAt(outside, outward, 0));
            }

            for (var i = 0; i < segments; i++)
            {
                var (a, b) = (first + 2 * i, first + 2 * ((i + 1) % segments));
                fringe.Quad(a, a + 1, b + 1, b);
            }
        }

        private Color ColorAt(Vector3 position, Vector3 normal, float alpha) => Paint(normal, (position.Y - Bottom) / Height, Shade).WithAlpha(alpha);
    }

    private sealed class Builder
    {
        private readonly List<MeshVertex> vertices = [];
        private readonly List<int> indices = [];

        public int Count => vertices.Count;

        public void Add(Vector3 position, Vector3 normal, Color color) => vertices.Add(new MeshVertex(position, normal, color));

        public void Fan(int first, int corners)
        {
            for (var k = 2; k < corners; k++) indices.AddRange(first, first + k - 1, first + k);
        }

        public void Quad(int a, int b, int c, int d) => indices.AddRange(a, b, c, a, c, d);

        public Mesh ToMesh() => new([.. vertices], [.. indices]);
    }
}
