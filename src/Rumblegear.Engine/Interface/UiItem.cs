namespace Rumblegear.Engine;

/// <summary>A widget as it stands on the screen: how its rectangle maps there, the mask around it, and what its groups make of it.</summary>
public readonly record struct UiItem(Widget Widget, Matrix3x2 ToScreen, Area Clip, float Alpha, bool BlocksPointer)
{
    public Area LocalArea => Widget.Rect.Area;

    /// <summary>What the screen's edges and the masks leave of the rectangle.</summary>
    public Area VisibleArea => LocalArea.Transformed(ToScreen).Within(Clip);

    internal bool Catches(Vector2 point) =>
        BlocksPointer && Widget is not IGraphic { CatchesPointer: false } && Clip.Contains(point)
        && Matrix3x2.Invert(ToScreen, out var inverse) && LocalArea.Contains(Vector2.Transform(point, inverse));
}
