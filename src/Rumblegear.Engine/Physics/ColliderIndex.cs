using System.Runtime.InteropServices;

namespace Rumblegear.Engine;

/// <summary>
/// The colliders that are switched on. Their ground-plane rectangles lie packed in one array, where a search costs one vector
/// comparison each; for a level's thousand or so that needs no tree, and switching and moving cost next to nothing.
/// </summary>
internal static class ColliderIndex
{
    private static readonly List<Collider> colliders = [];
    private static readonly List<Vector4> rectangles = [];
    private static readonly List<Collider> fresh = [];
    private static readonly List<Collider> found = [];
    private static int lastUse;

    static ColliderIndex() => StaticState.OnReset(() =>
    {
        colliders.Clear();
        rectangles.Clear();
        fresh.Clear();
        found.Clear();
        lastUse = 0;
    });

    public static ReadOnlySpan<Collider> All => CollectionsMarshal.AsSpan(colliders);

    /// <summary>Gives the number of this use of the collider.</summary>
    public static int Add(Collider collider)
    {
        collider.Slot = colliders.Count;
        colliders.Add(collider);
        rectangles.Add(new Vector4(float.PositiveInfinity));
        if (!collider.IsFresh) fresh.Add(collider);
        collider.IsFresh = true;
        return ++lastUse;
    }

    public static void Remove(Collider collider)
    {
        var (slot, last) = (collider.Slot, colliders.Count - 1);
        (colliders[slot], rectangles[slot]) = (colliders[last], rectangles[last]);
        colliders[slot].Slot = slot;
        colliders.RemoveAt(last);
        rectangles.RemoveAt(last);
    }

    public static void Update(Collider collider)
    {
        var (min, max) = Swept(collider.Extent, -collider.Travel);
        rectangles[collider.Slot] = new Vector4(min.X, min.Z, -max.X, -max.Z);
    }

    public static void SyncFresh()
    {
        foreach (var collider in fresh)
            if (collider.IsRunning) collider.Sync();
    }

    /// <summary>From here on the moves of newly switched-on colliders are swept.</summary>
    public static void SettleFresh()
    {
        SyncFresh();
        foreach (var collider in fresh) collider.IsFresh = false;
        fresh.Clear();
    }

    public static Bounds Swept(Bounds bounds, Vector3 way) => bounds.Including(new Bounds(bounds.Min + way, bounds.Max + way));

    /// <summary>The colliders that may touch the bounds. The result lasts until the next search.</summary>
    public static ReadOnlySpan<Collider> Near(Bounds bounds, LayerMask mask, bool triggers)
    {
        found.Clear();
        var limit = new Vector4(bounds.Max.X, bounds.Max.Z, -bounds.Min.X, -bounds.Min.Z);
        var packed = CollectionsMarshal.AsSpan(rectangles);
        for (var i = 0; i < packed.Length; i++)
        {
            if (!Vector4.LessThanOrEqualAll(packed[i], limit)) continue;
            var collider = colliders[i];
            if (!mask.Contains(collider.Object.Layer) || (collider.IsTrigger && !triggers)) continue;
            var slack = MathF.Abs(collider.Travel.Y);
            if (collider.Extent.Min.Y - slack <= bounds.Max.Y && collider.Extent.Max.Y + slack >= bounds.Min.Y) found.Add(collider);
        }

        return CollectionsMarshal.AsSpan(found);
    }
}
