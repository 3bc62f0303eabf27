/*
 * Prepares outlines that may be concave for faces, which must be convex. Inset makes the smaller
 * end outline for a bevel in Solids.Extrude, and ConvexPieces cuts the end caps for Skin.Over.
 * Both take either winding, because they measure it from the area of a Face.
 */
namespace Rumblegear.Content;

/// <summary>Flat outlines that may be concave.</summary>
internal static class Polygon
{
    private const float Straight = 1e-6f;

    /// <summary>Moves every edge inward by a distance.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance)
    {
        // 1 for a counterclockwise outline, -1 for a clockwise one, so that Inward points inside
        // for both.
        var side = MathF.Sign(new Face([.. outline.Select(p => new Vector3(p, 0))], Color.White).Area.Z);
        Vector2 Inward(Vector2 from, Vector2 to) => new Vector2(from.Y - to.Y, to.X - from.X).Normalized * side;
        return [.. outline.Select((point, i) =>
        {
            var before = Inward(outline[(i + outline.Length - 1) % outline.Length], point);
            var after = Inward(point, outline[(i + 1) % outline.Length]);
            // Dividing by 1 + dot keeps both edges at the full distance: a square corner inset by
            // 0.1 moves 0.1 along each axis. The floor of 0.15 limits the move at very sharp
            // corners.
            return point + (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), 0.15f);
        })];
    }

    /// <summary>Clips ears until what is left is convex.</summary>
    public static IEnumerable<Vector3[]> ConvexPieces(Vector3[] outline)
    {
        if (outline.Length < 3) yield break;
        var normal = new Face(outline, Color.White).Normal;
        List<Vector3> left = [.. outline];
        float Side(Vector3 a, Vector3 b, Vector3 p) => Vector3.Dot(Vector3.Cross(b - a, p - a), normal);
        Vector3[] Corner(int i) => [left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]];
        float Bend(Vector3[] c) => Side(c[0], c[1], c[2]);
        bool IsEar(Vector3[] c) => Bend(c) > Straight
            && !left.Except(c).Any(p => Side(c[0], c[1], p) >= 0 && Side(c[1], c[2], p) >= 0 && Side(c[2], c[0], p) >= 0);

        while (left.Count > 3 && Enumerable.Range(0, left.Count).Any(i => Bend(Corner(i)) < -Straight))
        {
            // Each round removes one point, even when no ear is found and index 0 is taken, so the
            // loop ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        yield return [.. left];
    }
}
