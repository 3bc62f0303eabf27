using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Rumblegear.Engine;

/// <summary>
/// The colliders that are switched on. The sides of their ground-plane rectangles lie packed in arrays, which a search compares
/// eight at a time; for a level's thousand or so that needs no tree, and switching and moving cost next to nothing.
/// </summary>
internal static class ColliderIndex
{
    private const int Lanes = 8;

    private static readonly List<Collider> colliders = [];
    private static readonly List<Batch> batches = [];
    private static readonly List<Collider> fresh = [];
    private static readonly List<Collider> found = [];
    private static int lastUse;

    static ColliderIndex() => StaticState.OnReset(() =>
    {
        colliders.Clear();
        batches.Clear();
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
        if (collider.Slot / Lanes == batches.Count) batches.Add(default);
        if (!collider.IsFresh) fresh.Add(collider);
        collider.IsFresh = true;
        return ++lastUse;
    }

    public static void Remove(Collider collider)
    {
        var (slot, last) = (collider.Slot, colliders.Count - 1);
        colliders[slot] = colliders[last];
        colliders[slot].Slot = slot;
        Update(colliders[slot]);
        colliders.RemoveAt(last);
    }

    public static void Update(Collider collider)
    {
        var (min, max) = Swept(collider.Extent, -collider.Travel);
        var (index, lane) = Math.DivRem(collider.Slot, Lanes);
        ref var batch = ref CollectionsMarshal.AsSpan(batches)[index];
        (batch.MinX, batch.MaxX) = (batch.MinX.WithElement(lane, min.X), batch.MaxX.WithElement(lane, max.X));
        (batch.MinZ, batch.MaxZ) = (batch.MinZ.WithElement(lane, min.Z), batch.MaxZ.WithElement(lane, max.Z));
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
        var (minX, maxX) = (Vector256.Create(bounds.Min.X), Vector256.Create(bounds.Max.X));
        var (minZ, maxZ) = (Vector256.Create(bounds.Min.Z), Vector256.Create(bounds.Max.Z));
        var packed = CollectionsMarshal.AsSpan(batches);
        for (var i = 0; i < packed.Length; i++)
        {
            ref var batch = ref packed[i];
            var touching = Vector256.LessThanOrEqual(batch.MinX, maxX) & Vector256.LessThanOrEqual(minX, batch.MaxX)
                & Vector256.LessThanOrEqual(batch.MinZ, maxZ) & Vector256.LessThanOrEqual(minZ, batch.MaxZ);
            for (var lanes = touching.ExtractMostSignificantBits(); lanes != 0; lanes &= lanes - 1)
            {
                var slot = i * Lanes + BitOperations.TrailingZeroCount(lanes);
                if (slot < colliders.Count && Suits(colliders[slot], bounds, mask, triggers)) found.Add(colliders[slot]);
            }
        }

        return CollectionsMarshal.AsSpan(found);
    }

    private static bool Suits(Collider collider, in Bounds bounds, LayerMask mask, bool triggers)
    {
        var slack = MathF.Abs(collider.Travel.Y);
        return (triggers || !collider.IsTrigger) && mask.Contains(collider.Object.Layer)
            && collider.Extent.Min.Y - slack <= bounds.Max.Y && collider.Extent.Max.Y + slack >= bounds.Min.Y;
    }

    private struct Batch
    {
        public Vector256<float> MinX, MaxX, MinZ, MaxZ;
    }
}
