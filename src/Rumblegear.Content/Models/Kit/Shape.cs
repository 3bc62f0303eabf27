namespace Rumblegear.Content;

/// <summary>
/// Flat-shaded faces on their way to a mesh. A shape never changes: each method gives a new one. Make them with
/// <see cref="Solids"/>, add them with +, and end with <see cref="ToMesh"/>.
/// </summary>
public sealed class Shape(IEnumerable<Face> faces)
{
    public static Shape Empty { get; } = new([]);

    public IReadOnlyList<Face> Faces { get; } = [.. faces];

    public static Shape operator +(Shape a, Shape b) => new(a.Faces.Concat(b.Faces));

    public static Shape Join(params IEnumerable<Shape> shapes) => new(shapes.SelectMany(shape => shape.Faces));

    /// <summary>One shape for each number from 0 to count - 1.</summary>
    public static Shape Repeat(int count, Func<int, Shape> make) => Join(Enumerable.Range(0, count).Select(make));

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Warped(point => point + offset);

    /// <summary>About the origin, in degrees.</summary>
    public Shape Turned(float pitch, float yaw, float roll) => Turned(Quaternion.Euler(pitch, yaw, roll));

    public Shape Turned(Quaternion rotation) => Warped(point => rotation * point);

    /// <summary>Lays an upright shape down so that its top points forward.</summary>
    public Shape AlongZ() => Turned(90, 0, 0);

    /// <summary>Lays an upright shape down so that its top points right.</summary>
    public Shape AlongX() => Turned(0, 0, -90);

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z)
    {
        var scaled = Warped(point => point * new Vector3(x, y, z));
        return x * y * z < 0 ? scaled.InsideOut() : scaled;
    }

    /// <summary>Narrows toward the top, where width and depth reach these factors; the top also shifts along z by <paramref name="lean"/>.</summary>
    public Shape Tapered(float width, float depth, float lean = 0)
    {
        var (bottom, top) = HeightRange();
        return Warped(p =>
        {
            var t = Scalar.Progress(bottom, top, p.Y);
            return new Vector3(p.X * float.Lerp(1, width, t), p.Y, p.Z * float.Lerp(1, depth, t) + lean * t);
        });
    }

    public Shape Warped(Func<Vector3, Vector3> move) => new(Faces.Select(face => face with { Points = [.. face.Points.Select(move)] }));

    /// <summary>Pushes each corner a little way in a direction of its own, as for rock and foliage. Shared corners stay together.</summary>
    public Shape Roughened(float amount, int seed = 0) => Warped(point => point + NoiseAt(point, seed).InsideUnitSphere() * amount);

    /// <summary>The mirror image across x = 0, alone.</summary>
    public Shape Flipped() => Scaled(-1, 1, 1);

    /// <summary>This shape together with its mirror image across x = 0.</summary>
    public Shape Mirrored() => this + Flipped();

    /// <summary>Copies evenly spread around the y axis.</summary>
    public Shape Radial(int count) => Repeat(count, i => Turned(0, 360f * i / count, 0));

    public Shape InsideOut() => new(Faces.Select(face => face.Flipped()));

    /// <summary>Drops faces that can never be seen.</summary>
    public Shape Without(Func<Face, bool> isHidden) => new(Faces.Where(face => !isHidden(face)));

    public Shape WithoutUnderside() => Without(face => face.Normal.Y < -0.6f);

    public Shape Painted(Color color) => Painted(color, _ => true);

    /// <summary>Paints some faces, such as a belly or a window: <c>Painted(cream, f => f.Normal.Y &lt; 0)</c>.</summary>
    public Shape Painted(Color color, Func<Face, bool> where) => new(Faces.Select(face => where(face) ? face.Recolored((_, _) => color) : face));

    /// <summary>Blends toward a colour from the top down.</summary>
    public Shape FadedDownTo(Color bottomColor) => ByDepth((color, depth) => Color.Blend(color, bottomColor, depth));

    /// <summary>Darkens toward the bottom, which seats a shape on the ground.</summary>
    public Shape Shaded(float amount = 0.3f) => ByDepth((color, depth) => color.Darker(amount * depth));

    /// <summary>Gives each face a slightly different shade.</summary>
    public Shape Dappled(float amount = 0.06f, int seed = 0) => new(Faces.Select(face =>
    {
        var shift = NoiseAt(face.Center, seed).Range(-amount, amount);
        return face.Recolored((_, color) => shift > 0 ? color.Lighter(shift) : color.Darker(-shift));
    }));

    public Shape Glowing(float glow = 1) => new(Faces.Select(face => face with { Glow = glow }));

    public Mesh ToMesh()
    {
        List<MeshVertex> vertices = [];
        List<int> indices = [];
        foreach (var face in Faces)
        {
            var (first, normal) = (vertices.Count, face.Normal);
            if (normal == Vector3.Zero) normal = (face.Area * 1e6f).Normalized;
            for (var i = 0; i < face.Points.Length; i++) vertices.Add(new MeshVertex(face.Points[i], normal, face.Colors[i], face.Glow));
            for (var i = 2; i < face.Points.Length; i++) indices.AddRange(first, first + i - 1, first + i);
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    private static RandomStream NoiseAt(Vector3 point, int seed)
    {
        var cell = Vector3.Round(point * 97);
        return new RandomStream((int)cell.X * 73856093 ^ (int)cell.Y * 19349663 ^ (int)cell.Z * 83492791 ^ seed);
    }

    private Shape ByDepth(Func<Color, float, Color> shade)
    {
        var (bottom, top) = HeightRange();
        return new(Faces.Select(face => face.Recolored((point, color) => shade(color, Scalar.Progress(top, bottom, point.Y)))));
    }

    private (float Bottom, float Top) HeightRange()
    {
        var heights = Faces.SelectMany(face => face.Points).Select(point => point.Y).DefaultIfEmpty().ToArray();
        return (heights.Min(), heights.Max());
    }
}
