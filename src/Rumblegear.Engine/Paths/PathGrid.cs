namespace Rumblegear.Engine;

/// <summary>Where on a level one can walk, as square nodes. Agents use the grid that is switched on, once it has been scanned.</summary>
public sealed class PathGrid : Component
{
    /// <summary>How far above and below the grid's centre the ground is looked for.</summary>
    private const float GroundRange = 4;

    static PathGrid() => StaticState.OnReset(() => Active = null);

    public static PathGrid? Active { get; private set; }

    public LayerMask GroundMask { get; set; }
    public LayerMask ObstacleMask { get; set; }

    /// <summary>The room that a node needs around it, free of obstacles.</summary>
    public float Clearance { get; set; } = 1.2f;

    public Vector3 Center { get; set; }
    public int Width { get; private set; }
    public int Depth { get; private set; }
    public float NodeSize { get; private set; } = 1;

    internal WalkMap? Map { get; private set; }

    /// <summary>In nodes. It takes effect at the next scan.</summary>
    public void SetDimensions(int width, int depth, float nodeSize) => (Width, Depth, NodeSize) = (width, depth, nodeSize);

    public void Scan()
    {
        Map = null;
        if (Width <= 0 || Depth <= 0 || NodeSize <= 0) return;
        foreach (var collider in ColliderIndex.All) collider.Sync();
        Map = new WalkMap(Center - new Vector3(Width, 0, Depth) * NodeSize / 2, Width, Depth, NodeSize, IsClearGround);
    }

    public bool IsWalkable(Vector3 point) => Map?.IsOpen(point) ?? false;

    protected override void OnEnable() => Active = this;

    protected override void OnDisable()
    {
        if (Active == this) Active = null;
    }

    private bool IsClearGround(Vector3 point)
    {
        if (!Physics.Raycast(point + Vector3.Up * GroundRange, Vector3.Down, out var ground, 2 * GroundRange, GroundMask, triggers: false))
            return false;

        // On a coarse grid a thin wall must not fall between two nodes.
        var radius = MathF.Max(Clearance, NodeSize / 2);
        Collider obstacle = null!;
        var center = ground.Point + Vector3.Up * Clearance;
        return Physics.OverlapSphere(center, radius, new Span<Collider>(ref obstacle), ObstacleMask, triggers: false) == 0;
    }
}
