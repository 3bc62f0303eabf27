namespace Rumblegear.Content;

/// <summary>A flat, convex polygon of a <see cref="Shape"/>, with a colour for each corner.</summary>
public sealed record Face(Vector3[] Points, Color[] Colors, float Glow = 0)
{
    public Face(Vector3[] points, Color color) : this(points, [.. points.Select(_ => color)]) { }

    public Vector3 Center => Points.Aggregate(Vector3.Add) / Points.Length;

    public Vector3 Normal => Area.Normalized;

    /// <summary>Points out of the front, and is as long as the face is large.</summary>
    internal Vector3 Area
    {
        get
        {
            var sum = Vector3.Zero;
            for (var i = 2; i < Points.Length; i++) sum += Vector3.Cross(Points[i - 1] - Points[0], Points[i] - Points[0]);
            return sum / 2;
        }
    }

    internal Face Flipped() => this with { Points = [.. Points.Reverse()], Colors = [.. Colors.Reverse()] };

    internal Face Recolored(Func<Vector3, Color, Color> color) => this with { Colors = [.. Points.Zip(Colors, color)] };
}
