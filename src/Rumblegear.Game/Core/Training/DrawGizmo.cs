namespace Rumblegear.Game;

/// <summary>
/// A marker for the makers: a line along the object's heading, or a wire ball around it, <see cref="length"/> long.
/// It draws only in a developer run, and only while <see cref="isShown"/>.
/// </summary>
public sealed class DrawGizmo : Component
{
    public enum DrawType
    {
        LINE = 0,
        WIRE_SPHERE = 1,
    }

    private const int CircleSegments = 40;
    private const float LineWidth = 0.35f;

    public Color color = Color.White;
    public float length = 1;
    public DrawType drawType;

    /// <summary>Whether the object's markers show; the debug overlay switches it.</summary>
    public bool isShown = true;

    private readonly List<LineRenderer> lines = [];
    private float drawnLength = float.NaN;

    protected override void OnStart()
    {
        if (!World.Setup.Developer) Enabled = false;
    }

    protected override void OnLateFrame()
    {
        if (isShown && drawnLength != length) Draw();
        foreach (var line in lines) line.Enabled = isShown;
    }

    private void Draw()
    {
        drawnLength = length;
        if (lines.Count == 0)
        {
            var rings = drawType == DrawType.LINE ? 1 : 3;
            for (var i = 0; i < rings; i++)
                lines.Add(Object.AddChild("Gizmo").Add(new LineRenderer { Tint = color, Width = LineWidth, InWorldSpace = false }));
        }

        if (drawType == DrawType.LINE)
        {
            lines[0].SetPoints(Vector3.Zero, Vector3.UnitZ * length);
            return;
        }

        lines[0].SetPoints(Ring(v => new Vector3(v.X, 0, v.Y)));
        lines[1].SetPoints(Ring(v => new Vector3(v.X, v.Y, 0)));
        lines[2].SetPoints(Ring(v => new Vector3(0, v.X, v.Y)));
    }

    private Vector3[] Ring(Func<Vector2, Vector3> plane)
    {
        var points = new Vector3[CircleSegments + 1];
        for (var i = 0; i <= CircleSegments; i++)
        {
            var angle = MathF.Tau * i / CircleSegments;
            points[i] = plane(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * length);
        }

        return points;
    }
}
