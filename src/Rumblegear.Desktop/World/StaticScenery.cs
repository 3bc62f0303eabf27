/*
 * Groups plain static mesh renderers by place, layer and shadow casting, so that a whole cell can
 * be culled and drawn at once. Refresh takes in the renderers that no cell holds yet, then
 * refreshes the cells and drops the empty ones. Holds reads the same merged set, which lets
 * SunShadows pass over a renderer that its cell stands for.
 */
namespace Rumblegear.Desktop;

/// <summary>Sorts static meshes into cells that are small enough to cull and large enough to save draw calls.</summary>
internal sealed class StaticScenery
{
    private const float CellSize = 24;

    private readonly Dictionary<(int X, int Z, Layer Layer, bool CastsShadow), SceneryCell> cells = [];
    private readonly HashSet<MeshRenderer> merged = [];

    public Dictionary<(int X, int Z, Layer Layer, bool CastsShadow), SceneryCell>.ValueCollection Cells => cells.Values;

    public int CellCount => cells.Count;

    public static MeshInstance InPlace { get; } = new(Matrix4x4.Identity, new Look());

    /// <summary>Whether a cell draws this renderer.</summary>
    public bool Holds(MeshRenderer renderer) => renderer.IsStatic && merged.Contains(renderer);

    public void Refresh()
    {
        var renderers = Graphics.Renderers;
        for (var i = 0; i < renderers.Count; i++)
            if (renderers[i] is MeshRenderer { IsStatic: true, IsShown: true } renderer && !merged.Contains(renderer)) Take(renderer);

        foreach (var (key, cell) in cells)
        {
            cell.Refresh(merged);
            // Removing a key does not invalidate a running enumeration of a Dictionary, so no
            // second pass is needed.
            if (cell.IsEmpty) cells.Remove(key);
        }
    }

    private void Take(MeshRenderer renderer)
    {
        var look = renderer.LookWith(renderer.Material);
        var isPlain = look is { Alpha: >= 1, Flash: 0, SecondTint.A: 0, Halo.A: 0 };
        // A renderer turned down here stays out of merged, so Holds is false for it and the next
        // Refresh tries it again.
        if (!isPlain || renderer.Material.Shading is not (Shading.Lit or Shading.Unlit)) return;
        // A centre at X 35 gives 35 / 24 = 1.46 and so cell 1, which reaches from about 12 to 36.
        var place = Vector3.Round(renderer.Bounds.Center / CellSize);
        var key = ((int)place.X, (int)place.Z, renderer.Object.Layer, renderer.CastsShadow);
        if (!cells.TryGetValue(key, out var cell)) cells[key] = cell = new SceneryCell(key.Layer, key.CastsShadow);
        cell.Add(renderer);
        merged.Add(renderer);
    }
}
