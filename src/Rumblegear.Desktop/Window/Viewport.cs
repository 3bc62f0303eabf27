namespace Rumblegear.Desktop;

/// <summary>The 9:16 part of the window that the game fills, in pixels. It is centred, so Y holds from the top and from the bottom.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    public float PixelsPerUnit => Height / Screen.Height;

    public static Viewport FittedInto(int width, int height)
    {
        var scale = MathF.Min(width / Screen.Width, height / Screen.Height);
        var (fittedWidth, fittedHeight) = ((int)MathF.Round(Screen.Width * scale), (int)MathF.Round(Screen.Height * scale));
        return new Viewport((width - fittedWidth) / 2, (height - fittedHeight) / 2, Math.Max(fittedWidth, 1), Math.Max(fittedHeight, 1));
    }

    /// <summary>From a pixel counted from the window's top left corner.</summary>
    public Vector2 ToLayout(Vector2 pixel) => new Vector2(pixel.X - X, Y + Height - pixel.Y) / PixelsPerUnit;
}
