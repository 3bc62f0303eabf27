namespace Rumblegear.Game;

/// <summary>
/// Draws the route finder's grid over the ground, a line every <see cref="gridSize"/> cells, so that the makers can
/// see which parts of a map the monsters can walk. It draws only in a developer run, and only while
/// <see cref="isShowGird"/>.
/// </summary>
public sealed class DrawGridMap : Component
{
    private const float LineWidth = 0.3f, AboveGround = 0.15f;

    public Color girdColor = Color.Hex(0xFFE600);
    public int gridSize = 2;
    public bool isShowGird;

    public required PathGrid grid;

    private readonly List<LineRenderer> lines = [];
    private (int Width, int Depth, float Size, Vector3 Center) drawn;

    protected override void OnStart()
    {
        if (!World.Setup.Developer) Enabled = false;
    }

    protected override void OnLateFrame()
    {
        if (isShowGird && drawn != (grid.Width, grid.Depth, grid.NodeSize, grid.Center)) Draw();
        foreach (var line in lines) line.Enabled = isShowGird;
    }

    private void Draw()
    {
        drawn = (grid.Width, grid.Depth, grid.NodeSize, grid.Center);
        foreach (var line in lines) line.Object.Destroy();
        lines.Clear();

        var step = Math.Max(1, gridSize);
        var half = new Vector3(grid.Width, 0, grid.Depth) * grid.NodeSize / 2;
        var corner = grid.Center - half + Vector3.UnitY * AboveGround;
        for (var x = 0; x <= grid.Width; x += step) Add(corner + Vector3.UnitX * x * grid.NodeSize, Vector3.UnitZ * grid.Depth * grid.NodeSize);
        for (var z = 0; z <= grid.Depth; z += step) Add(corner + Vector3.UnitZ * z * grid.NodeSize, Vector3.UnitX * grid.Width * grid.NodeSize);
    }

    private void Add(Vector3 from, Vector3 along)
    {
        var line = Object.AddChild("Grid line").Add(new LineRenderer { Tint = girdColor, Width = LineWidth, LiesFlat = true });
        line.SetPoints(from, from + along);
        lines.Add(line);
    }
}
