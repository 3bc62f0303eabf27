namespace Rumblegear.Tools;

/// <summary>A tile's place in a layout, or a step between two. Z grows away from the camera.</summary>
public readonly record struct Cell(int X, int Z)
{
    /// <summary>Forward, right, back and left: each a quarter turn on from the last.</summary>
    public static IReadOnlyList<Cell> Steps { get; } = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    public Vector3 Direction => new(X, 0, Z);

    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Z + b.Z);

    /// <summary>The start and every cell that can be stepped to from it, nearest first.</summary>
    public static List<Cell> Flood(Cell start, Func<Cell, bool> canEnter)
    {
        List<Cell> found = [start];
        HashSet<Cell> seen = [start];
        for (var i = 0; i < found.Count; i++)
            foreach (var step in Steps)
                if (canEnter(found[i] + step) && seen.Add(found[i] + step)) found.Add(found[i] + step);
        return found;
    }
}
