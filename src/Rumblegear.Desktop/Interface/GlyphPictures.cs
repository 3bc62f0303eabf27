/*
 * Turns a character into a white picture in the shared atlas and remembers it, so that each mix of
 * character, style, size, phase and outline is drawn once. A miss in Get goes to Rasterise, which
 * takes the glyph's path from Shape, strokes it to its weight and hands the drawing to the atlas.
 * The pictures point into atlas pages, so Forget has to go with a clearing of the atlas; the fonts
 * outlast it until Dispose.
 */
using SkiaSharp;

namespace Rumblegear.Desktop;

/// <summary>Characters and their outlines, rasterised in white at the sizes they are shown at.</summary>
internal sealed class GlyphPictures(Atlas atlas) : IDisposable
{
    /// <summary>Small text is rasterised at this many offsets within a pixel, which keeps it both sharp and evenly spaced.</summary>
    public const int Phases = 3;

    private const float Slant = 0.17f;
    private const float LipDepth = 0.065f;

    private static readonly SKColor FootShade = new(222, 226, 238);

    private readonly Dictionary<Typeface, SKFont> fonts = [];
    private readonly Dictionary<Key, (Picture, Area)> pictures = [];

    /// <summary>The picture, and where it lies in pixels from the glyph's place on the baseline.</summary>
    public (Picture Picture, Area Area) Get(char character, TextStyle style, float pixelSize, int phase, bool outline)
    {
        // The size is compared exactly, so sizes a hair apart each take a picture of their own.
        var key = new Key(character, style, pixelSize, phase, outline);
        return pictures.TryGetValue(key, out var found) ? found : pictures[key] = Rasterise(key);
    }

    public void Forget() => pictures.Clear();

    public void Dispose()
    {
        foreach (var font in fonts.Values) font.Dispose();
    }

    private (Picture, Area) Rasterise(Key key)
    {
        var face = Typeface.For(key.Style);
        using var path = Shape(face, key);
        // How far the ink reaches beyond the path on each side; the stroke is centred on the path,
        // hence twice this as its width.
        var spread = (face.Weight + (key.Outline ? TextBlock.OutlineWidth : 0)) * key.Size;
        var lip = key.Outline ? LipDepth * key.Size : 0;
        var bounds = path.Bounds;
        // One pixel more for the soft edge, which also gives a space, whose path is empty, a box
        // that is not empty.
        bounds.Inflate(spread + 1, spread + 1);
        bounds.Bottom += lip;
        var box = SKRectI.Ceiling(bounds, outwards: true);

        using var shade = key.Outline || (key.Style & TextStyle.Outlined) == 0 ? null : SKShader.CreateLinearGradient(
            new SKPoint(0, -key.Size * 0.45f), default, [SKColors.White, FootShade], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, Shader = shade, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * spread };
        var picture = atlas.Add(box.Width, box.Height, canvas =>
        {
            canvas.Translate(-box.Left, -box.Top);
            Draw(canvas, path, paint);
            canvas.Translate(0, lip);
            if (lip > 0) Draw(canvas, path, paint);
        });
        // The canvas counts y downwards and the area upwards: a box from -20 to 5 becomes an area
        // from -5 to 20.
        return (picture, new Area(new Vector2(box.Left, -box.Bottom), new Vector2(box.Right, -box.Top)));
    }

    private static void Draw(SKCanvas canvas, SKPath path, SKPaint paint)
    {
        paint.IsStroke = false;
        canvas.DrawPath(path, paint);
        paint.IsStroke = true;
        // Skia draws a stroke of width 0 as a hairline, which would thicken a face without weight.
        if (paint.StrokeWidth > 0) canvas.DrawPath(path, paint);
    }

    // Slanted about the middle of a capital, so that the text stays centred.
    private SKPath Shape(Typeface face, Key key)
    {
        if (!fonts.TryGetValue(face, out var font))
            fonts[face] = font = new SKFont(SKTypeface.FromData(SKData.CreateCopy(face.Data))) { Hinting = SKFontHinting.None };
        font.Size = key.Size;
        var path = font.GetGlyphPath(font.GetGlyph(key.Character)) ?? new SKPath();
        var slant = (key.Style & TextStyle.Slanted) != 0 ? Slant : 0;
        // The float keeps phase 1 at a third of a pixel, where whole numbers would give 0.
        var shift = key.Phase / (float)Phases + (face.Weight - slant * TextBlock.CapHeight) / 2 * key.Size;
        path.Transform(SKMatrix.CreateSkew(-slant, 0).PostConcat(SKMatrix.CreateTranslation(shift, 0)));
        return path;
    }

    private readonly record struct Key(char Character, TextStyle Style, float Size, int Phase, bool Outline);
}
