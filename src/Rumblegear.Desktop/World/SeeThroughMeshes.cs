/*
 * Add turns a renderer and one of its materials into an item with its distance and instance data.
 * Draw sorts the items, uploads their instances in that same order, and draws each run of alike
 * neighbours in one call, so an item's index is also its place in the buffer. Draw also empties
 * the list, and leaves depth writing off.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Rumblegear.Desktop;

/// <summary>Collects the meshes that blend with what is behind them, and draws them from far to near.</summary>
internal sealed class SeeThroughMeshes(MeshStore store, GpuProgram solid)
{
    private readonly GpuProgram[] patterns = PatternTiming.Programs("Mesh.vert");
    private readonly List<Item> items = [];
    private readonly List<MeshInstance> instances = [];

    public void Add(MeshRenderer renderer, Material material, in Look look, Vector3 eye)
    {
        if (look.Alpha <= 0) return;
        var (world, box) = (renderer.Object.WorldMatrix, renderer.Mesh.Bounds);
        var instance = new MeshInstance(world, look, material.Shading == Shading.Lit ? 0 : 1);
        // Taken from the mesh's own box, before placement: gauges run along Z and other patterns
        // along Y.
        var (start, extent) = material.Pattern == Pattern.Gauge ? (box.Min.Z, box.Size.Z) : (box.Min.Y, box.Size.Y);
        // World.Z is as long as the scale along Z. At a scale of 6, a material without its own
        // texture scale gets 12 / 4 = 3 repeats.
        var repeats = PatternTiming.Repeats(material, 2 * world.Z.Length());
        instance.Values.W = material.Shading == Shading.Additive ? 1 : 0;
        instance.PatternValues = new Vector4(PatternTiming.Shift(material, look), repeats, start, MathF.Max(extent, 0.001f));

        // Marks on the ground lie under everything else, wherever their middle is.
        var distance = renderer.Bounds.Size.Y < 0.2f ? 1e6f - renderer.Position.Y * 100 : Vector3.Distance(eye, renderer.Bounds.Center);
        // A mark at height 0 counts as 1,000,000 away and one at 0.1 as 999,990, so the higher is
        // drawn later, over the lower.
        items.Add(new Item(distance, renderer.Object.Id, material == renderer.SecondMaterial, store.Get(renderer.Mesh), material, instance));
    }

    public void Draw(in ViewUniforms view, bool upsideDown)
    {
        // Swapping a and b in the first place alone sorts distance downwards and the rest upwards.
        // At equal distance and id, the coat follows its base and so lies on top.
        items.Sort(static (a, b) => (b.Distance, a.Id, a.IsCoat).CompareTo((a.Distance, b.Id, b.IsCoat)));
        instances.Clear();
        foreach (ref var item in CollectionsMarshal.AsSpan(items)) instances.Add(item.Instance);
        store.Send(instances);
        // For meshes A, A, B, the first pass draws 0 and 1 and leaves next at 2; the step then
        // makes first 2 and next 3.
        for (int first = 0, next = 1; first < items.Count; first = next++)
        {
            var item = items[first];
            // Joining alike items that are not neighbours would break the order from far to near.
            while (next < items.Count && items[next].Mesh == item.Mesh && items[next].Material == item.Material
                && items[next].Instance.IsMirrored == item.Instance.IsMirrored) next++;
            Prepare(item, view, upsideDown);
            store.Draw(item.Mesh, first, next - first);
        }

        Rlgl.DisableDepthMask();
        items.Clear();
    }

    private void Prepare(in Item item, in ViewUniforms view, bool upsideDown)
    {
        var isFadedSolid = item.Material.Shading is Shading.Lit or Shading.Unlit;
        (isFadedSolid ? solid : patterns[(int)item.Material.Pattern]).Use(view);
        // A faded solid writes its depth like a solid one; a pattern does not, and so cannot hide
        // what is drawn after it.
        if (isFadedSolid) Rlgl.EnableDepthMask();
        else Rlgl.DisableDepthMask();
        // A mirrored copy and an upside-down picture each reverse the winding, and together they
        // cancel out.
        if (isFadedSolid || item.IsCoat || item.Material.Pattern == Pattern.Shield) MeshStore.CullBacks(item.Instance.IsMirrored != upsideDown);
        else Rlgl.DisableBackfaceCulling();
    }

    private readonly record struct Item(float Distance, int Id, bool IsCoat, GpuMesh Mesh, Material Material, MeshInstance Instance);
}
