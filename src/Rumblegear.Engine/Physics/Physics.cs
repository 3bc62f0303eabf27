/*
 * Holds gravity and a table of the layer pairs that ignore each other, and answers ray,
 * sphere-cast and overlap queries. A raycast is a sphere cast of radius 0. The queries take
 * candidates from ColliderIndex by way of Near, test them against the exact volumes, and let
 * Insert keep the lowest ranks in the caller's buffer, whose length caps the result.
 */
namespace Rumblegear.Engine;

/// <summary>
/// Gravity, the layer matrix and the queries. A query sees a moving collider where the last step left it, fills the caller's
/// buffer with the nearest results in order, and gives their number.
/// </summary>
public static class Physics
{
    /// <summary>
    /// Caps a cast's length, since an infinite one times a zero component of the direction would
    /// give NaN bounds.
    /// </summary>
    private const float Farthest = 5000;

    private static readonly Vector3 UsualGravity = new(0, -90, 0);
    /// <summary>
    /// Bit b of entry a is set when the two layers ignore each other, so a cleared table lets them
    /// all meet.
    /// </summary>
    private static readonly uint[] ignored = new uint[Layer.MaxCount];

    static Physics() => StaticState.OnReset(() =>
    {
        Gravity = UsualGravity;
        Array.Clear(ignored);
    });

    public static Vector3 Gravity { get; set; } = UsualGravity;

    /// <summary>Whether two layers collide and overlap. In a new world they all do.</summary>
    public static void SetLayersMeet(Layer a, Layer b, bool meet)
    {
        // Both rows change together, so the answer is the same whichever layer asks: parting
        // layers 1 and 3 sets bit 3 in row 1 and bit 1 in row 3.
        ignored[a.Index] = meet ? ignored[a.Index] & ~(1u << b.Index) : ignored[a.Index] | 1u << b.Index;
        ignored[b.Index] = meet ? ignored[b.Index] & ~(1u << a.Index) : ignored[b.Index] | 1u << a.Index;
    }

    public static LayerMask LayersMeeting(Layer layer) => new(~ignored[layer.Index]);

    /// <summary>A ray does not hit a collider that it starts in.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float distance, LayerMask mask, bool triggers = true) =>
        Raycast(origin, direction, out _, distance, mask, triggers);

    public static bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float distance, LayerMask mask, bool triggers = true)
    {
        hit = default;
        // The one hit serves as a buffer of length 1, so it receives the nearest, or stays default
        // on a miss.
        return Raycast(origin, direction, new Span<RayHit>(ref hit), distance, mask, triggers) > 0;
    }

    public static int Raycast(Vector3 origin, Vector3 direction, Span<RayHit> hits, float distance, LayerMask mask, bool triggers = true) =>
        SphereCast(origin, 0, direction, hits, distance, mask, triggers);

    /// <summary>What the sphere overlaps at its start comes first, the nearest to its centre foremost.</summary>
    public static int SphereCast(
        Vector3 origin, float radius, Vector3 direction, Span<RayHit> hits, float distance, LayerMask mask, bool triggers = true)
    {
        (direction, distance) = (direction.Normalized, MathF.Min(distance, Farthest));
        Span<float> ranks = stackalloc float[hits.Length];
        var count = 0;
        foreach (var collider in Near(origin, radius, direction * distance, mask, triggers))
        {
            if (!collider.Volume.Cast(origin, radius, direction, distance, out var reached, out var normal)) continue;
            var (point, rank) = (origin + direction * reached - normal * radius, reached);
            if (reached == 0)
            {
                // This is what lets a ray ignore a collider that it starts in.
                if (radius == 0) continue;
                // The overlap's depth becomes its rank: with radius 2, a gap of 0.5 ranks -1.5 and
                // so precedes a gap of 1 at -1. For a centre inside the volume the point is the
                // centre itself.
                var gap = collider.Volume.DistanceTo(origin, out var outward);
                (point, rank) = (origin - outward * MathF.Max(gap, 0), gap - radius);
            }

            Insert(hits, ranks, ref count, new RayHit(collider, point, normal, reached), rank);
        }

        return count;
    }

    public static int OverlapSphere(Vector3 center, float radius, Span<Collider> found, LayerMask mask, bool triggers = true)
    {
        Span<float> ranks = stackalloc float[found.Length];
        var count = 0;
        foreach (var collider in Near(center, radius, default, mask, triggers))
            if (collider.Volume.DistanceTo(center, out _) is var gap && gap <= radius) Insert(found, ranks, ref count, collider, gap);
        return count;
    }

    private static ReadOnlySpan<Collider> Near(Vector3 center, float radius, Vector3 way, LayerMask mask, bool triggers)
    {
        // Colliders switched on since the last step have no current bounds in the index until they
        // are synced.
        ColliderIndex.SyncFresh();
        var sphere = new Bounds(center - new Vector3(radius), center + new Vector3(radius));
        return ColliderIndex.Near(ColliderIndex.Swept(sphere, way), mask, triggers);
    }

    /// <summary>
    /// Equal ranks keep their order of arrival. With ranks 1 and 3 in a buffer of two, a new 2
    /// pushes the 3 off the end and takes its slot; the count stays 2. An empty buffer always gives
    /// 0.
    /// </summary>
    private static void Insert<T>(Span<T> items, Span<float> ranks, ref int count, T item, float rank)
    {
        var at = count;
        for (; at > 0 && ranks[at - 1] > rank; at--)
            if (at < items.Length) (items[at], ranks[at]) = (items[at - 1], ranks[at - 1]);
        if (at < items.Length) (items[at], ranks[at]) = (item, rank);
        count = Math.Min(count + 1, items.Length);
    }
}
