namespace Rumblegear.Engine;

/// <summary>A strip along the way that its object has come. Its first point is the newest.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private const int MostPoints = 24;

    private readonly List<(Vector3 Position, float Time)> points = [];

    public TrailRenderer() => (EndWidthShare, EndTint) = (0, Color.Clear);

    /// <summary>How long a point lasts.</summary>
    public float Seconds { get; set; } = 0.25f;

    /// <summary>When false, the trail stays behind and runs out.</summary>
    public bool IsEmitting { get; set; } = true;

    public override int Count => points.Count;

    public void Clear() => points.Clear();

    // The way behind is kept only in a window: its head is what is on screen or not.
    protected override Bounds SightBounds => new(Position - new Vector3(Width), Position + new Vector3(Width));

    public override Vector3 WorldPoint(int index) => index == 0 && IsEmitting ? Position : points[index].Position;

    protected override void OnLateFrame()
    {
        if (!Graphics.HasWindow || Clock.Delta == 0) return;
        while (points.Count > 0 && Clock.Time - points[^1].Time > Seconds) points.RemoveAt(points.Count - 1);
        if (!IsEmitting) return;
        if (points.Count > 1 && points[0].Time - points[1].Time < Seconds / MostPoints) points[0] = (Position, Clock.Time);
        else points.Insert(0, (Position, Clock.Time));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }
}
