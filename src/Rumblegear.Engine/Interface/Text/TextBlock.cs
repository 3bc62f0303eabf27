/*
 * Reads marked-up text into glyphs, measures them at a candidate size and places them on
 * baselines. Read comes first, since it fills the glyph list and the margin on which the
 * measurements rest. Measure and Fitted only compute; Arrange stores the positions, FontSize,
 * LineCount, Bounds and End. Line alone decides where a line breaks: Extent walks it for the
 * widest line and the count, and Arrange walks it again with the same arguments, so that both see
 * the same lines.
 */
using System.Runtime.InteropServices;

namespace Rumblegear.Engine;

/// <summary>A label's glyphs, broken into lines and fitted to its rectangle. Constants are in units of the font size.</summary>
public sealed class TextBlock
{
    public const float CapHeight = 0.727f;
    public const float PictureSize = 1.2f;
    public const float OutlineWidth = 0.105f;

    private const float LineHeight = 1.22f;
    private const float ShrinkStep = 0.95f;
    private const float Tolerance = 0.01f;

    private readonly List<Glyph> glyphs = [];
    private float margin;

    /// <summary>
    /// A view straight into the list's storage, so it must not be held across Read, which refills
    /// the list.
    /// </summary>
    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>After shrinking.</summary>
    public float FontSize { get; private set; }

    public int LineCount { get; private set; }

    /// <summary>What the lines cover.</summary>
    public Area Bounds { get; private set; }

    /// <summary>Where the next character would go, on the baseline.</summary>
    public Vector2 End { get; private set; }

    public override string ToString() => string.Concat(glyphs.Where(glyph => glyph.Sprite is null).Select(glyph => glyph.Character));

    internal void Read(string text, TextStyle style, bool rich, Sprite[] sprites)
    {
        glyphs.Clear();
        Markup.Read(text, Typeface.For(style), rich, sprites, glyphs);
        // In units of the font size, and counted once at each end of a line. Empty text gets none,
        // so it measures zero wide.
        margin = (style & TextStyle.Outlined) != 0 && glyphs.Count > 0 ? OutlineWidth : 0;
    }

    internal Vector2 Measure(float size, float maxWidth)
    {
        var (width, lines) = Extent(size, maxWidth, splitWords: true);
        return new Vector2(width, lines * LineHeight * size);
    }

    /// <summary>The size, from <paramref name="size"/> down to <paramref name="minSize"/>, at which the text fits the area.</summary>
    internal float Fitted(Area area, float size, float minSize, bool wrap)
    {
        var room = Room(area);
        var wrapWidth = wrap ? room.X : float.PositiveInfinity;
        while (size > minSize && !Fits(size, wrapWidth, room)) size = MathF.Max(MathF.Floor(size * ShrinkStep), minSize);
        // Each step takes 95% rounded down, so 30 goes to 28, 26, then 24, and the last step lands
        // on minSize exactly. That size is returned even if the text still does not fit.
        return size;
    }

    /// <summary>Lays the glyphs out at that size.</summary>
    internal void Arrange(Area area, Align alignment, float size, bool wrap)
    {
        var wrapWidth = wrap ? Room(area).X : float.PositiveInfinity;
        (var width, LineCount) = Extent(size, wrapWidth, splitWords: true);
        FontSize = size;
        var point = alignment.Point();
        var extent = new Vector2(width, LineCount * LineHeight * size);
        var corner = area.At(point) - extent * point;
        Bounds = new Area(corner, corner + extent);

        var all = CollectionsMarshal.AsSpan(glyphs);
        // Y points up. The first baseline lies (1.22 + 0.727) / 2 = 0.9735 of the size below the
        // top, which leaves equal gaps above and below the capitals within the line.
        var pen = new Vector2(0, Bounds.Max.Y - (LineHeight + CapHeight) / 2 * size);
        for (int line = 0, start = 0; line < LineCount; line++, pen.Y -= LineHeight * size)
        {
            var (next, lineWidth) = Line(start, size, wrapWidth, splitWords: true);
            pen.X = corner.X + (width - lineWidth) * point.X + margin * size;
            // After the last line next is one past the count, hence the Min.
            for (; start < Math.Min(next, all.Length); start++)
            {
                all[start].Position = pen;
                pen.X += all[start].Advance * size;
            }

            End = pen;
        }
    }

    private static Vector2 Room(Area area) =>
        new(area.Width > 0 ? area.Width : float.PositiveInfinity, area.Height > 0 ? area.Height : float.PositiveInfinity);

    // The gap above the first line and below the last may stick out.
    private bool Fits(float size, float wrapWidth, Vector2 room)
    {
        // Words stay whole here, so one that is too wide forces a smaller size. Arrange splits it
        // only if it is still too wide at the size it is given.
        var (width, lines) = Extent(size, wrapWidth, splitWords: false);
        // Two lines at size 20 need (1.22 + 1) * 20 = 44.4, not 48.8.
        return width <= room.X + Tolerance && ((lines - 1) * LineHeight + 1) * size <= room.Y + Tolerance;
    }

    private (float Width, int Lines) Extent(float size, float maxWidth, bool splitWords)
    {
        var (widest, lines) = (0f, 0);
        // The <= gives empty text one line, and text that ends in a line break an empty line after
        // it.
        for (var start = 0; start <= glyphs.Count; lines++)
        {
            (start, var width) = Line(start, size, maxWidth, splitWords);
            widest = MathF.Max(widest, width);
        }

        return (widest, lines);
    }

    /// <summary>Where the next line starts, which is past the count after the last one, and this line's width.</summary>
    private (int Next, float Width) Line(int start, float size, float maxWidth, bool splitWords)
    {
        var all = Glyphs;
        var pen = 2 * margin * size;
        // The width up to the last glyph that is not a space, so trailing spaces neither widen a
        // line nor shift its alignment.
        var inked = pen;
        (int Next, float Width)? lastBreak = null;
        for (var i = start; i < all.Length; i++)
        {
            if (all[i].Character == '\n') return (i + 1, inked);
            pen += all[i].Advance * size;
            if (all[i].Character == ' ')
            {
                lastBreak = (i + 1, inked);
                continue;
            }

            if (pen > maxWidth + Tolerance)
            {
                if (lastBreak is { } found) return found;
                // Without i > start, an area narrower than one glyph would return the same start
                // forever. As it is, such a line holds one glyph.
                if (splitWords && i > start) return (i, inked);
            }

            inked = pen;
        }

        return (all.Length + 1, inked);
    }
}
