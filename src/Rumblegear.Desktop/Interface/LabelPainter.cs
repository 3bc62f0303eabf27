/*
 * Paint draws a label's inline pictures, then its outlines, then its faces, through a shared batch
 * whose matrix must already lead from label units to pixels. Where Density.IsPlain holds and the
 * glyphs are under the size limit, they go on pixel positions with an identity matrix; otherwise
 * they stay in label units and the matrix scales pictures of stepped sizes. That identity matrix
 * is not undone, so the caller sets the matrix again for each label.
 */
namespace Rumblegear.Desktop;

/// <summary>Draws labels: all outlines first, so that none covers its neighbour's face.</summary>
internal sealed class LabelPainter(QuadBatch batch, GlyphPictures glyphs, SpritePictures sprites)
{
    private const float LargestPixelSize = 600;
    private const float PhasedBelow = 40;

    // Sizes a glyph is kept at when its label is scaled or turned: an animated label passes through a new size each frame,
    // and each would take room in the atlas.
    private const int StepsPerOctave = 24;

    public void Paint(Label label, in UiItem item, float pixelsPerUnit)
    {
        var alpha = label.Color.A * item.Alpha;
        if (alpha <= 0 || label.Text == "") return;
        var text = label.Shown;
        if (!text.Bounds.Inset(-text.FontSize).Transformed(item.ToScreen).Touches(item.Clip)) return;

        var density = Density.For(item.ToScreen, pixelsPerUnit);
        var exact = text.FontSize * density;
        var snaps = Density.IsPlain(item.ToScreen) && exact < LargestPixelSize;
        // Snapped text takes the nearest quarter pixel: 17.3 becomes 17.25.
        var pixelSize = Math.Clamp(snaps ? MathF.Round(exact * 4) / 4 : Stepped(exact), 1, LargestPixelSize);
        PaintPictures(text, density, alpha);

        var toPixels = batch.Matrix;
        // Snapped places are already in pixels, so the matrix must not act on them twice.
        // PaintPictures needs it and therefore runs earlier.
        if (snaps) batch.Matrix = Matrix3x2.Identity;

        // The outline fades faster than the face, or it would show through and turn fading text dark.
        if ((label.Style & TextStyle.Outlined) != 0) PaintGlyphs(label.OutlineColor.WithAlpha(label.OutlineColor.A * alpha * alpha), outline: true);
        PaintGlyphs(label.Color.WithAlpha(alpha), outline: false);

        void PaintGlyphs(Color color, bool outline)
        {
            foreach (ref readonly var glyph in text.Glyphs)
            {
                if (glyph.Sprite is not null || char.IsWhiteSpace(glyph.Character)) continue;
                var (place, phase) = snaps ? Snapped(Vector2.Transform(glyph.Position, toPixels), pixelSize) : (glyph.Position, 0);
                var (picture, box) = glyphs.Get(glyph.Character, label.Style, pixelSize, phase, outline);
                var unit = snaps ? 1 : text.FontSize / pixelSize;
                var tint = !outline && glyph.Color is { } own ? own.WithAlpha(own.A * alpha) : color;
                batch.Draw(picture, new Area(place + box.Min * unit, place + box.Max * unit), tint);
            }
        }
    }

    /// <summary>
    /// Rounds up, so a picture is shrunk rather than enlarged: for 100, log2 times 24 is 159.5,
    /// which goes to 160 and gives about 101.6.
    /// </summary>
    private static float Stepped(float pixelSize) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(pixelSize, 1)) * StepsPerOctave) / StepsPerOctave);

    private static (Vector2 Place, int Phase) Snapped(Vector2 place, float pixelSize)
    {
        if (pixelSize >= PhasedBelow) return (Vector2.Round(place), 0);
        var x = MathF.Floor(place.X);
        // For a tiny negative X the difference can round to 1, and the cap then keeps the phase in
        // range.
        return (new Vector2(x, MathF.Round(place.Y)), Math.Min((int)((place.X - x) * GlyphPictures.Phases), GlyphPictures.Phases - 1));
    }

    private void PaintPictures(TextBlock text, float density, float alpha)
    {
        foreach (ref readonly var glyph in text.Glyphs)
        {
            if (glyph.Sprite is not { NativeSize: var shape } sprite) continue;
            // The longer side spans PictureSize font sizes: a 200 by 100 sprite starts from shares
            // 1 and 0.5.
            var size = shape / MathF.Max(shape.X, shape.Y) * TextBlock.PictureSize * text.FontSize;
            var center = glyph.Position + new Vector2(glyph.Advance, TextBlock.CapHeight) / 2 * text.FontSize;
            if (sprites.Get(sprite, size * density, greyed: false) is { } picture)
                batch.Draw(picture, Area.Around(center, size), Color.White.WithAlpha(alpha));
        }
    }
}
