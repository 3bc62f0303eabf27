namespace Rumblegear.Engine;

/// <summary>A distance from each edge. A single number stands for all four.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);

    public static Insets operator *(Insets a, float factor) => new(a.Left * factor, a.Top * factor, a.Right * factor, a.Bottom * factor);
}
