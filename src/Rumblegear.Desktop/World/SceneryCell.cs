/*
 * Bakes the placement, tint and glow of several renderers into one mesh in world space. Add only
 * notes a renderer with a snapshot of its state; Refresh drops members whose state no longer
 * matches and rebuilds the mesh if the membership changed. Mesh and Bounds therefore lag behind
 * Add until the next Refresh. The cell owns its mesh and unloads it before building another, so a
 * reference to it must not be kept across a Refresh.
 */
namespace Rumblegear.Desktop;

/// <summary>The static meshes of one patch of ground, merged into one.</summary>
internal sealed class SceneryCell(Layer layer, bool castsShadow)
{
    private readonly List<(MeshRenderer Renderer, (Mesh, int, Look, Layer, bool) State)> members = [];
    private bool isStale;

    public Layer Layer => layer;

    public bool CastsShadow => castsShadow;

    public bool IsEmpty => members.Count == 0;

    /// <summary>
    /// Keeps its last value when the cell empties, so check IsEmpty or Mesh first.
    /// </summary>
    public Bounds Bounds { get; private set; }

    public GpuMesh? Mesh { get; private set; }

    public void Add(MeshRenderer renderer)
    {
        members.Add((renderer, StateOf(renderer)));
        isStale = true;
    }

    /// <summary>Lets go of the members that changed or vanished, and merges the rest again if need be.</summary>
    public void Refresh(HashSet<MeshRenderer> merged)
    {
        // Runs backwards, so that removing a member does not make the loop skip one.
        for (var i = members.Count - 1; i >= 0; i--)
        {
            var (renderer, state) = members[i];
            if (renderer.IsShown && renderer.IsStatic && state == StateOf(renderer)) continue;

            // What changed once is likely to go on changing.
            if (renderer.IsShown) renderer.IsStatic = false;
            merged.Remove(renderer);
            members.RemoveAt(i);
            isStale = true;
        }

        if (!isStale) return;
        isStale = false;
        Mesh?.Unload();
        Mesh = IsEmpty ? null : Merge();
    }

    /// <summary>
    /// The snapshot is compared by value. Layer and shadow are part of it because the cell's own
    /// are fixed, so a renderer that changes either no longer belongs here.
    /// </summary>
    private static (Mesh, int, Look, Layer, bool) StateOf(MeshRenderer renderer) =>
        (renderer.Mesh, renderer.Object.PlacementVersion, renderer.LookWith(renderer.Material), renderer.Object.Layer, renderer.CastsShadow);

    private GpuMesh Merge()
    {
        List<MeshVertex> vertices = [];
        List<int> indices = [];
        // Starting from a member, not from an empty box, keeps the world's origin out. Refresh
        // calls this only when there is a member.
        Bounds = members[0].Renderer.Bounds;
        foreach (var (renderer, _) in members)
        {
            Bounds = Bounds.Including(renderer.Bounds);
            Append(renderer, vertices, indices);
        }

        return new GpuMesh([.. vertices], [.. indices]);
    }

    private static void Append(MeshRenderer renderer, List<MeshVertex> vertices, List<int> indices)
    {
        // The count before appending is what this mesh's indices must be shifted by.
        var (first, world, tint) = (vertices.Count, renderer.Object.WorldMatrix, renderer.LookWith(renderer.Material).Tint);
        Matrix4x4.Invert(world, out var inverse);
        // The inverse transpose keeps normals upright on unevenly scaled surfaces: a scale of (2,
        // 1, 1) takes (1, 1, 0) to (0.5, 1, 0) before normalising.
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (var vertex in renderer.Mesh.Vertices)
        {
            var normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized;
            var glow = renderer.Material.Shading == Shading.Unlit ? 1 : vertex.Glow;
            vertices.Add(new MeshVertex(Vector3.Transform(vertex.Position, world), normal, vertex.Color * tint, glow));
        }

        var source = renderer.Mesh.Indices;
        var mirrored = world.GetDeterminant() < 0;
        // Reading the whole list backwards flips each triangle, undoing the mirroring: 0, 1, 2, 0,
        // 2, 3 becomes 3, 2, 0, 2, 1, 0.
        for (var i = 0; i < source.Length; i++) indices.Add(first + source[mirrored ? source.Length - 1 - i : i]);
    }
}
