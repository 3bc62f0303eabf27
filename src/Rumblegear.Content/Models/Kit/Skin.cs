/*
 * Joins neighbouring rings with quads, closes the ends if asked, and then turns the whole skin
 * outward, so callers may list rings in either direction.
 */
namespace Rumblegear.Content;

/// <summary>Stretches faces over a row of rings with equally many points, in whichever direction they run.</summary>
public static class Skin
{
    private const float SamePoint = 1e-4f;

    public static Shape Over(Color color, Vector3[][] rings, bool capped = true)
    {
        List<Vector3[]> polygons = [];
        for (var r = 1; r < rings.Length; r++)
        {
            var (low, high) = (rings[r - 1], rings[r]);
            for (int i = 0, j = low.Length - 1; i < low.Length; j = i++) polygons.Add(Distinct([low[j], low[i], high[i], high[j]]));
        }

        if (capped)
        {
            // The first cap looks the opposite way from the last, hence the reversal.
            polygons.AddRange(Polygon.ConvexPieces(Distinct([.. rings[0].Reverse()])));
            polygons.AddRange(Polygon.ConvexPieces(Distinct(rings[^1])));
        }

        var shape = new Shape(polygons.Where(points => points.Length >= 3).Select(points => new Face(points, color)));
        // Three times the signed volume; negative means that the faces point inward.
        var volume = shape.Faces.Sum(face => Vector3.Dot(face.Center, face.Area));
        return volume < 0 ? shape.InsideOut() : shape;
    }

    /// <summary>
    /// Drops a point that meets its successor. A cone's tip thus turns quads into triangles and
    /// leaves its cap empty.
    /// </summary>
    private static Vector3[] Distinct(Vector3[] ring) => [.. ring.Where((point, i) => Vector3.Distance(point, ring[(i + 1) % ring.Length]) > SamePoint)];
}
