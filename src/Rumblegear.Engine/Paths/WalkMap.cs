/*
 * Answers where an agent should walk next, not with a whole path. Waypoint tries a straight line
 * first; failing that, it moves both ends to open nodes, gets the step counts to the goal from
 * FloodFrom and follows them downhill. The open nodes are set once in the constructor, so a kept
 * flood holds good for the life of the map. Searches share one queue and reuse the flood arrays,
 * so they must not overlap.
 */
namespace Rumblegear.Engine;

/// <summary>
/// One scan of a grid, and the ways across it. A way is found by flooding the grid from its goal, and the latest floods are kept,
/// so a crowd that chases one point shares a single search.
/// </summary>
internal sealed class WalkMap
{
    private const int KeptFloods = 24;
    private const int NodesLookedAhead = 6;
    /// <summary>
    /// The highest int, so that closed and cut-off nodes never look nearer to the goal in Downhill.
    /// </summary>
    private const int Unreached = int.MaxValue;

    private readonly Vector3 corner;
    private readonly int width, depth;
    private readonly float nodeSize;
    private readonly bool[] open;
    private readonly int[] queue;
    private readonly int[] sides, around;
    private readonly (int Goal, int Used, int[] Steps)[] floods = new (int, int, int[])[KeptFloods];

    public WalkMap(Vector3 firstCorner, int nodesAcross, int nodesDeep, float size, Func<Vector3, bool> isWalkable)
    {
        // A closed border spares every search its range checks.
        (corner, width, depth, nodeSize) = (firstCorner - new Vector3(size, 0, size), nodesAcross + 2, nodesDeep + 2, size);
        open = new bool[width * depth];
        queue = new int[open.Length];
        sides = [1, -1, width, -width];
        around = [.. sides, width + 1, width - 1, 1 - width, -1 - width];
        // A goal of -1 matches no node, and a use of -1 makes unused slots go first.
        for (var i = 0; i < floods.Length; i++) floods[i] = (-1, -1, new int[open.Length]);
        for (var z = 1; z <= nodesDeep; z++)
            for (var x = 1; x <= nodesAcross; x++) open[z * width + x] = isWalkable(CenterOf(z * width + x));
    }

    public bool IsOpen(Vector3 point) => open[NodeAt(point)];

    /// <summary>Whether all four nodes around a point are open.</summary>
    public bool IsWellInside(Vector3 point)
    {
        // Half a node back gives the lowest of the four. If that is clamped to the far border it
        // is closed, and the test ends before it reads past the array.
        var node = NodeAt(point - new Vector3(nodeSize / 2));
        return open[node] && open[node + 1] && open[node + width] && open[node + width + 1];
    }

    /// <summary>The next point to walk straight to; null when that is the goal itself, or when no way leads there.</summary>
    public Vector3? Waypoint(Vector3 from, Vector3 goal)
    {
        if (IsClearLine(from, goal)) return null;
        var (node, end) = (NearestOpen(from), NearestOpen(goal));
        if (node < 0 || end < 0 || node == end) return null;
        var steps = FloodFrom(end);
        if (steps[node] == Unreached) return null;

        node = Downhill(steps, node);
        // The first step is taken unchecked; later ones only while the straight line from the
        // agent stays clear. At the goal Downhill returns the same node, so looking further does
        // no harm.
        for (var i = 0; i < NodesLookedAhead && Downhill(steps, node) is var next && IsClearLine(from, CenterOf(next)); i++) node = next;
        return CenterOf(node);
    }

    /// <summary>
    /// Ignores height. A point outside is clamped to the border, and so counts as closed.
    /// </summary>
    private int NodeAt(Vector3 point)
    {
        var place = (point - corner) / nodeSize;
        return Math.Clamp((int)place.Z, 0, depth - 1) * width + Math.Clamp((int)place.X, 0, width - 1);
    }

    private Vector3 CenterOf(int node) => corner + new Vector3(node % width + 0.5f, 0, node / width + 0.5f) * nodeSize;

    private bool IsClearLine(Vector3 from, Vector3 to)
    {
        // Three samples to a node's length: 2 units on nodes of 1 make 6. The starting node is
        // exempt, so that an agent standing in a closed one can still leave.
        var samples = (int)MathF.Ceiling((to - from).Flat.Length() / nodeSize * 3);
        var start = NodeAt(from);
        for (var i = 1; i <= samples; i++)
            if (NodeAt(Vector3.Lerp(from, to, i / (float)samples)) is var node && node != start && !open[node]) return false;
        return true;
    }

    /// <summary>
    /// Searches up to three nodes each way and compares level distances; -1 when none is open.
    /// </summary>
    private int NearestOpen(Vector3 point)
    {
        const int reach = 3;
        var middle = NodeAt(point);
        if (open[middle]) return middle;
        var (best, least) = (-1, float.MaxValue);
        for (var z = -reach; z <= reach; z++)
        {
            for (var node = middle + z * width - reach; node <= middle + z * width + reach; node++)
            {
                if (node < 0 || node >= open.Length || !open[node]) continue;
                if ((CenterOf(node) - point).Flat.LengthSquared() is var distance && distance < least) (best, least) = (node, distance);
            }
        }

        return best;
    }

    private int Downhill(int[] steps, int node)
    {
        var best = node;
        foreach (var offset in around)
        {
            // The sideways part of the offset: -1, 0 or 1. With a width of 10, an offset of 9
            // splits into -1 and 10, and both those neighbours must be open for the diagonal to be
            // taken.
            var across = (offset + width + 1) % width - 1;
            var cutsCorner = !open[node + across] || !open[node + offset - across];
            if (!cutsCorner && steps[node + offset] < steps[best]) best = node + offset;
        }

        return best;
    }

    private int[] FloodFrom(int goal)
    {
        var slot = 0;
        // Stops at a flood for this goal, else ends on the one used longest ago, which is
        // overwritten.
        for (var i = 1; i < floods.Length && floods[slot].Goal != goal; i++)
            if (floods[i].Goal == goal || floods[i].Used < floods[slot].Used) slot = i;
        ref var flood = ref floods[slot];
        if (flood.Goal != goal) Flood(flood.Steps, goal);
        (flood.Goal, flood.Used) = (goal, Clock.Frame);
        return flood.Steps;
    }

    /// <summary>
    /// Breadth first from an open goal, over sides only, so a diagonal in Downhill can gain two
    /// steps. A node is marked as it is queued, hence enters once, and the queue can't overflow.
    /// </summary>
    private void Flood(int[] steps, int goal)
    {
        Array.Fill(steps, Unreached);
        (steps[goal], queue[0]) = (0, goal);
        for (int head = 0, tail = 1; head < tail; head++)
        {
            foreach (var side in sides)
            {
                var next = queue[head] + side;
                if (open[next] && steps[next] == Unreached) (steps[next], queue[tail++]) = (steps[queue[head]] + 1, next);
            }
        }
    }
}
