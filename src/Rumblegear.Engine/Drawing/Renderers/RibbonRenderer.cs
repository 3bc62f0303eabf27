namespace Rumblegear.Engine;

/// <summary>A see-through strip through a row of points, which turns its face to the camera.</summary>
public abstract class RibbonRenderer : Renderer
{
    protected RibbonRenderer() => Material = Material.Transparent;

    public float Width { get; set; } = 1;

    /// <summary>The width at the last point, as a share of <see cref="Width"/>.</summary>
    public float EndWidthShare { get; set; } = 1;

    /// <summary>Multiplies the colour at the last point.</summary>
    public Color EndTint { get; set; } = Color.White;

    /// <summary>Faces the sky, as a tyre mark does.</summary>
    public bool LiesFlat { get; set; }

    public abstract int Count { get; }

    public override Bounds Bounds
    {
        get
        {
            var first = Count > 0 ? WorldPoint(0) : Position;
            var box = new Bounds(first, first);
            for (var i = 1; i < Count; i++) box = box.Including(WorldPoint(i));
            return new Bounds(box.Min - new Vector3(Width), box.Max + new Vector3(Width));
        }
    }

    public abstract Vector3 WorldPoint(int index);
}
