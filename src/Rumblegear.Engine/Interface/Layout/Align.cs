namespace Rumblegear.Engine;

/// <summary>One of the nine usual places in a rectangle.</summary>
public enum Align
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}
