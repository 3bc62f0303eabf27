namespace Rumblegear.Engine;

/// <summary>How an image shows its <see cref="Image.Fill"/>.</summary>
public enum FillMode
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,

    /// <summary>Clockwise from the top.</summary>
    Ring,

    RingAnticlockwise,
}
