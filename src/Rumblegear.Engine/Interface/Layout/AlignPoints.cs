namespace Rumblegear.Engine;

public static class AlignPoints
{
    /// <summary>As shares of a rectangle, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public static Vector2 Point(this Align align) => new((int)align % 3 / 2f, 1 - (int)align / 3 / 2f);
}
