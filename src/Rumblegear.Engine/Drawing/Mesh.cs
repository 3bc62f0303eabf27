namespace Rumblegear.Engine;

/// <summary>
/// Coloured triangles that never change. For a triangle a, b, c, Cross(b - a, c - a) points out of its front.
/// Keep a mesh in a static field: the window uploads each one once.
/// </summary>
public sealed class Mesh(MeshVertex[] vertices, int[] indices)
{
    public ReadOnlySpan<MeshVertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; } = Measure(vertices);

    private static Bounds Measure(MeshVertex[] vertices)
    {
        var bounds = vertices.Length == 0 ? default : new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices) bounds = bounds.Including(vertex.Position);
        return bounds;
    }
}
