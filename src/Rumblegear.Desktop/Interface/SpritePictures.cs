/*
 * Turns SVG sprites into atlas pictures of whole pixel sizes and keeps them by sprite, size and
 * greyness. Get looks for the exact size, then perhaps a stepped one, and rasterises only when
 * neither is kept. Parsed drawings do not depend on the atlas and survive Forget, while pictures
 * point into it, so Forget has to accompany each clearing of the atlas.
 */
using SkiaSharp;
using Svg.Skia;

namespace Rumblegear.Desktop;

/// <summary>Sprites rasterised at the sizes they are shown at.</summary>
internal sealed class SpritePictures(Atlas atlas) : IDisposable
{
    /// <summary>A sprite asked for at more sizes than this is being resized smoothly, and gets the nearest of a few steps.</summary>
    private const int ExactSizes = 12;

    /// <summary>
    /// Each row weighs red, green and blue into one output channel, and the last row keeps alpha.
    /// White becomes 0.86, 0.86, 0.93, a slightly blue grey.
    /// </summary>
    private static readonly SKPaint GreyPaint = new()
    {
        ColorFilter = SKColorFilter.CreateColorMatrix([0.26f, 0.5f, 0.1f, 0, 0, 0.26f, 0.5f, 0.1f, 0, 0, 0.28f, 0.54f, 0.11f, 0, 0, 0, 0, 0, 1, 0]),
    };

    private readonly Dictionary<Sprite, SKSvg?> drawings = [];
    private readonly Dictionary<Sprite, int> sizeCounts = [];
    private readonly Dictionary<(Sprite, int, int, bool), Picture> pictures = [];
    private Picture? white;

    public Picture White => white ??= atlas.Add(2, 2, static canvas => canvas.Clear(SKColors.White));

    /// <summary>Null for a sprite that has no picture.</summary>
    public Picture? Get(Sprite sprite, Vector2 pixels, bool greyed)
    {
        // These are looked up on each call and not kept here; size and greyness have no effect on
        // them.
        if (sprite is RenderTarget or ModelPortrait) return Rendered(sprite);
        var (width, height) = (Whole(pixels.X), Whole(pixels.Y));
        if (pictures.TryGetValue((sprite, width, height, greyed), out var picture)) return picture;
        // The exact lookup comes first, so sizes rasterised before the limit was reached stay
        // exact.
        if (sizeCounts.GetValueOrDefault(sprite) >= ExactSizes) (width, height) = (Stepped(width), Stepped(height));
        if (pictures.TryGetValue((sprite, width, height, greyed), out picture)) return picture;
        return DrawingOf(sprite) is { } drawing ? Rasterise(sprite, drawing, width, height, greyed) : null;
    }

    public void Forget()
    {
        pictures.Clear();
        sizeCounts.Clear();
        white = null;
    }

    public void Dispose()
    {
        foreach (var drawing in drawings.Values) drawing?.Dispose();
    }

    private static Picture? Rendered(Sprite sprite) => WorldPainter.TextureOf(sprite) is { } texture
        ? new Picture(texture.Id, new Area(Vector2.Zero, Vector2.One))
        : null;

    private static int Whole(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, Atlas.LargestPicture);

    /// <summary>
    /// Three steps per octave, rounded up: 100 gives 2 to the power 20/3, about 101.6, hence 102.
    /// </summary>
    private static int Stepped(int pixels) => Whole(MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixels) * 3) / 3));

    private Picture Rasterise(Sprite sprite, SKPicture drawing, int width, int height, bool greyed)
    {
        // Only rasterising counts towards ExactSizes, with plain and greyed pictures counted
        // together.
        sizeCounts[sprite] = sizeCounts.GetValueOrDefault(sprite) + 1;
        // Borders are in native units: 10 of a sprite 100 wide become 5 when it is drawn 50 wide.
        var (border, scale) = (sprite.SliceBorder, new Vector2(width, height) / sprite.NativeSize);
        return pictures[(sprite, width, height, greyed)] = atlas.Add(width, height, canvas =>
        {
            canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
            canvas.DrawPicture(drawing, greyed ? GreyPaint : null);
        }, new Insets(border.Left * scale.X, border.Top * scale.Y, border.Right * scale.X, border.Bottom * scale.Y));
    }

    private SKPicture? DrawingOf(Sprite sprite)
    {
        // A failed parse is kept as null, so a broken sprite is logged once and not parsed again.
        if (!drawings.TryGetValue(sprite, out var drawing)) drawings[sprite] = drawing = Parse(sprite);
        return drawing?.Picture;
    }

    private static SKSvg? Parse(Sprite sprite)
    {
        try
        {
            if (sprite.Svg is { } text) return SKSvg.CreateFromSvg(text);
            Log.Error($"There is no picture named \"{sprite}\".");
        }
        catch (Exception exception)
        {
            Log.Fault(exception, $"The picture \"{sprite}\"");
        }

        return null;
    }
}
