/*
 * Groups instances by mesh and winding, then draws each group with one call to the store. Draw
 * joins the groups into one list for a single upload and walks them again in the same order,
 * counting up each group's start. The emptied lists are kept for later groups, so that a steady
 * scene need not allocate new ones.
 */
namespace Rumblegear.Desktop;

/// <summary>Collects solid meshes, and draws all copies of each in one call.</summary>
internal sealed class SolidBatch(MeshStore store)
{
    private readonly Dictionary<(GpuMesh Mesh, bool Mirrored), List<MeshInstance>> groups = [];
    private readonly Stack<List<MeshInstance>> spare = [];
    private readonly List<MeshInstance> all = [];

    public void Add(Mesh mesh, in MeshInstance instance) => Add(store.Get(mesh), instance);

    public void Add(GpuMesh mesh, in MeshInstance instance)
    {
        // Mirrored copies need the other face culled, which cannot vary within a draw call.
        var key = (mesh, instance.IsMirrored);
        if (!groups.TryGetValue(key, out var copies)) groups[key] = copies = spare.TryPop(out var list) ? list : [];
        copies.Add(instance);
    }

    /// <summary>Draws with the program in use, and empties the batch.</summary>
    public void Draw(bool upsideDown, bool bothSides = false)
    {
        all.Clear();
        foreach (var copies in groups.Values) all.AddRange(copies);
        store.Send(all);
        if (bothSides) Raylib_cs.Rlgl.DisableBackfaceCulling();
        var first = 0;
        foreach (var (key, copies) in groups)
        {
            if (!bothSides) MeshStore.CullBacks(key.Mirrored != upsideDown);
            // Groups of 3 and 2 copies are drawn from 0 and from 3, which holds because groups is
            // unchanged since the upload.
            store.Draw(key.Mesh, first, copies.Count);
            first += copies.Count;
            // Cleared before it is put aside, as Add takes a spare list to be empty.
            copies.Clear();
            spare.Push(copies);
        }

        groups.Clear();
    }
}
