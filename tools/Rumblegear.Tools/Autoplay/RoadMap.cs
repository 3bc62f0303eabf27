namespace Rumblegear.Tools;

/// <summary>Where around it the car fits, found by probing, and how far each such place is from a goal.</summary>
internal sealed class RoadMap
{
    public const float NodeSize = 3;

    private const float Clearance = 1.9f, EdgeClearance = 2.2f;
    private const float ForgetAfterSeconds = 2;
    private const int MaxNodes = 30_000;

    private static readonly LayerMask Floor = LayerMask.Of(Layers.GROUND);
    private static readonly LayerMask Walls = LayerMask.Of(Layers.OBSTACLE, Layers.ENVIROMENT, LayerMatrix.Rim);
    private static readonly Cell[] Around = [.. Cell.Steps, new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    private readonly Dictionary<Cell, bool> open = [];
    private readonly Dictionary<Cell, float> distances = [];
    private readonly PriorityQueue<Cell, float> frontier = new();
    private readonly Collider[] touched = new Collider[1];
    private Scene? scene;
    private float probedAt;
    private float height;

    /// <summary>Measures outward from the goal until it has passed the car. A goal that is no road, such as a prison, is left at a cost.</summary>
    public void Survey(Vector3 car, Vector3? goal)
    {
        if (scene != Scenes.Active || Clock.Time - probedAt > ForgetAfterSeconds)
        {
            (scene, probedAt) = (Scenes.Active, Clock.Time);
            open.Clear();
        }

        if (Physics.Raycast(car + Vector3.Up, Vector3.Down, out var floor, 20, Floor, triggers: false)) height = floor.Point.Y;
        distances.Clear();
        frontier.Clear();
        if (goal is not { } target) return;
        frontier.Enqueue(CellOf(target), 0);
        var (carCell, limit) = (CellOf(car), float.MaxValue);
        while (frontier.TryDequeue(out var cell, out var distance) && distance < limit && distances.Count < MaxNodes)
        {
            if (!distances.TryAdd(cell, distance)) continue;
            if (cell == carCell) limit = distance + 4 * NodeSize;
            foreach (var step in Around)
                if (!distances.ContainsKey(cell + step))
                    frontier.Enqueue(cell + step, distance + step.Direction.Length() * NodeSize * (IsOpen(cell + step) ? 1 : cell + step == carCell ? 2 : 30));
        }
    }

    /// <summary>How much nearer the goal the second place is, by road.</summary>
    public float Progress(Vector3 from, Vector3 to) =>
        distances.TryGetValue(CellOf(from), out var before) && distances.TryGetValue(CellOf(to), out var after)
            ? Math.Clamp(before - after, -2 * NodeSize, 2 * NodeSize)
            : -2 * NodeSize;

    /// <summary>How far the car can drive straight on. The node that it stands on is not asked about.</summary>
    public float FreeRun(Vector3 from, Vector3 way, float most)
    {
        for (var run = NodeSize; run <= most; run += NodeSize / 2)
            if (!IsOpen(CellOf(from + way * run))) return run - NodeSize;
        return most;
    }

    private static Cell CellOf(Vector3 place) => new((int)MathF.Floor(place.X / NodeSize), (int)MathF.Floor(place.Z / NodeSize));

    private bool IsOpen(Cell cell)
    {
        if (open.TryGetValue(cell, out var known)) return known;
        var center = new Vector3((cell.X + 0.5f) * NodeSize, height + Clearance + 0.3f, (cell.Z + 0.5f) * NodeSize);
        return open[cell] = Cell.Steps.All(step => Physics.Raycast(center + step.Direction * EdgeClearance, Vector3.Down, 4, Floor, triggers: false))
            && Physics.OverlapSphere(center, Clearance, touched, Walls, triggers: false) == 0;
    }
}
