/*
 * Builds one small solid per kind of shape and checks its mesh against a volume worked out by
 * hand. The signed volume shows a missing or reversed face, and the normals are compared with the
 * winding.
 */
using static Rumblegear.Content.Solids;

namespace Rumblegear.Tests;

public class SolidsTests
{
    private static readonly Color Paint = Color.White;

    /// <summary>
    /// With 4 sides and radius 1 a cross-section has area 2, so the tube of length 5 holds 10 and
    /// the lathe's pyramid of height 3 holds 2.
    /// </summary>
    private static readonly (string Name, Shape Shape, float Volume)[] Cases =
    [
        ("box", Box(Paint, 2, 3, 4), 24),
        ("mirrored box", Box(Paint, 1, 1, 1).At(3, 0, 0).Mirrored(), 2),
        ("wedge", Wedge(Paint, 2, 3, 4), 12),
        ("lathe drawn downward", Lathe(Paint, 4, (0, 3), (1, 0)), 2),
        ("concave outline", Extrude(Paint, 2, 0, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 6),
        ("loft", Loft(Paint, 1, (0, 2, 0, 2), (-3, 2, 0, 2)), 6),
        ("upright tube", Tube(Paint, 4, (0, 0, 0, 1), (0, 2, 0, 1), (0, 5, 0, 1)), 10),
    ];

    [Fact]
    public void SolidsAreClosedAndFaceOutward()
    {
        foreach (var (name, shape, expected) in Cases)
        {
            // Moved off the origin, because a face in a plane through the origin adds nothing to
            // the sum and could be missing unnoticed.
            var mesh = shape.At(5, 6, 7).ToMesh();
            var volume = 0f;
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                var (a, b, c) = (mesh.Vertices[mesh.Indices[i]], mesh.Vertices[mesh.Indices[i + 1]], mesh.Vertices[mesh.Indices[i + 2]]);
                volume += Vector3.Dot(a.Position, Vector3.Cross(b.Position, c.Position)) / 6;
                Assert.True(Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Normal) >= 0, name);
            }

            Assert.True(MathF.Abs(volume - expected) < 0.01f, $"{name}: {volume}");
        }
    }
}
