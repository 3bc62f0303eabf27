namespace Rumblegear.Engine;

/// <summary>A strip through points that code sets: a beam, a rope, a bolt of lightning.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    private Vector3[] points = new Vector3[2];

    /// <summary>When false, the points are relative to the object.</summary>
    public bool InWorldSpace { get; set; } = true;

    public int PointCount
    {
        get => points.Length;
        set => Array.Resize(ref points, value);
    }

    public override int Count => points.Length;

    public Vector3 GetPoint(int index) => points[index];

    public void SetPoint(int index, Vector3 point) => points[index] = point;

    public void SetPoints(params ReadOnlySpan<Vector3> all)
    {
        PointCount = all.Length;
        all.CopyTo(points);
    }

    public override Vector3 WorldPoint(int index) => InWorldSpace ? points[index] : Object.ToWorld(points[index]);
}
