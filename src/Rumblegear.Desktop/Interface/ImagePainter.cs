/*
 * Turns one image of the interface into quads and triangles in the batch. Paint settles the colour
 * and the area, snaps what is neither scaled nor turned to whole pixels, and then picks one way to
 * draw: sliced, tiled, disc, ring or a single quad. Pictures come from the sprite cache at the
 * size they will cover, and when it has none, nothing is drawn. Paint can leave the batch's matrix
 * and clip changed, so a caller that needs the earlier ones must set them again.
 */
namespace Rumblegear.Desktop;

/// <summary>Draws images: plain, sliced, tiled, or filled as a bar or a ring.</summary>
internal sealed class ImagePainter(QuadBatch batch, SpritePictures sprites)
{
    private static readonly Vector2 Middle = new(0.5f);

    public void Paint(Image image, in UiItem item, float pixelsPerUnit)
    {
        var color = image.Color.WithAlpha(image.Color.A * item.Alpha);
        // Leaving here also spares the sprite cache a picture that would not be seen.
        if (color.A <= 0 || image.Fill <= 0 || item.VisibleArea.IsEmpty) return;
        if (image.Greyed) color = Greyed(color, image.Sprite);

        var area = item.LocalArea;
        if (image is { KeepAspect: true, Sprite: { } kept }) area = Fitted(area, kept.NativeSize);
        var density = Density.For(item.ToScreen, pixelsPerUnit);
        var unit = 1f;
        if (Density.IsPlain(item.ToScreen))
        {
            // From here the area is in pixels, so the matrix must become the identity or it would
            // apply twice. A layout unit is now pixelsPerUnit long, and a picture needs just one
            // pixel for each unit of the area.
            area = OnPixels(area.Transformed(batch.Matrix), keepSize: image.Sprite is { SliceBorder.Total: { X: 0, Y: 0 } });
            (batch.Matrix, density, unit) = (Matrix3x2.Identity, 1, pixelsPerUnit);
        }

        // A full ring is no ring here: it is drawn as a plain quad, or sliced if its sprite has a
        // border.
        var isRing = image is { FillMode: FillMode.Ring or FillMode.RingAnticlockwise, Fill: < 1 };
        if (image.Sprite is { } sliced && sliced.SliceBorder != default && !isRing)
            PaintSliced(image, sliced, FilledBar(area, image, sliced, unit), unit, Density.For(item.ToScreen, pixelsPerUnit, Squeeze(image, sliced, item.LocalArea, 1)), color);
        else if (image is { Tiled: true, Sprite: { } tile })
            PaintTiled(image, tile, Filled(area, image), unit, density, color);
        else if ((image.Sprite is null ? sprites.White : sprites.Get(image.Sprite, area.Size * density, image.Greyed)) is { } picture)
        {
            if (image.Round) PaintDisc(picture, area, color);
            else if (isRing) PaintRing(image, picture, area, color);
            else batch.Draw(picture, Filled(area, image), Filled(new Area(Vector2.Zero, Vector2.One), image), color);
        }
    }

    /// <summary>Whether nothing behind the image can be seen anywhere on the screen.</summary>
    public bool HidesScreen(Image image, in UiItem item, float pixelsPerUnit) =>
        image is { Color.A: >= 1, Fill: >= 1, KeepAspect: false, Tiled: false, Round: false } && (image.Sprite?.SliceBorder ?? 0) == default
        && item.Alpha >= 1 && Density.IsPlain(item.ToScreen)
        && item.VisibleArea.Contains(Area.WholeScreen)
        && (image.Sprite is null || sprites.Get(image.Sprite, item.LocalArea.Size * pixelsPerUnit, image.Greyed) is { IsOpaque: true });

    // A rendered picture cannot be greyed in the atlas, so it is dimmed.
    private static Color Greyed(Color color, Sprite? sprite)
    {
        var level = (0.3f * color.R + 0.59f * color.G + 0.11f * color.B) * (sprite is RenderTarget or ModelPortrait ? 0.4f : 1);
        return new Color(level, level, level, color.A);
    }

    private static Area Fitted(Area area, Vector2 shape)
    {
        // The smaller ratio makes the whole shape fit: a 50 by 50 shape in a 200 by 100 area grows
        // by 2, to 100 by 100 in the centre.
        var half = shape * MathF.Min(area.Width / shape.X, area.Height / shape.Y) / 2;
        return new Area(area.Center - half, area.Center + half);
    }

    // An icon keeps its size as it moves, since each size is a picture of its own; panels keep their shared edges instead.
    private static Area OnPixels(Area area, bool keepSize)
    {
        // Rounding sends halves to the even number, 10.5 to 10 but 11.5 to 12; the nudge sends
        // both up, so that neighbours agree.
        var min = Vector2.Round(area.Min + new Vector2(0.01f));
        // From 10.4 to 20.6, a kept size gives 10 pixels (10.2 rounded), and kept edges give 11
        // (10 to 21). At least one pixel is left, so that a thin line does not vanish.
        return new Area(min, Vector2.Max(keepSize ? min + Vector2.Round(area.Size + new Vector2(0.01f)) : Vector2.Round(area.Max + new Vector2(0.01f)), min + Vector2.One));
    }

    private static Area Filled(Area area, Image image) => Filled(area, image.FillMode, image.Fill);

    /// <summary>
    /// Paint cuts the area and the picture's unit square alike, so a filling image is uncovered and
    /// not stretched. Y runs upwards, so filling from the bottom moves Max.
    /// </summary>
    private static Area Filled(Area area, FillMode mode, float fill) => mode switch
    {
        FillMode.LeftToRight => area with { Max = area.At(new Vector2(fill, 1)) },
        FillMode.RightToLeft => area with { Min = area.At(new Vector2(1 - fill, 0)) },
        FillMode.BottomToTop => area with { Max = area.At(new Vector2(1, fill)) },
        FillMode.TopToBottom => area with { Min = area.At(new Vector2(0, 1 - fill)) },
        _ => area,
    };

    // A bar shorter than its two ends is cut instead of squeezed, or its corners would poke out of the track.
    private Area FilledBar(Area area, Image image, Sprite sprite, float unit)
    {
        if (image.Fill >= 1) return area;
        // The share of the bar that its two ends take. With ends of 40 on a bar of 200 it is 0.2:
        // a fill of 0.1 is then laid out 40 long and clipped to the first 20.
        var ends = sprite.SliceBorder.Total * image.DetailScale * unit * Squeeze(image, sprite, area, unit) / area.Size;
        var least = image.FillMode is FillMode.LeftToRight or FillMode.RightToLeft ? ends.X : ends.Y;
        if (image.Fill < least) batch.Clip = batch.Clip.Within(Filled(area, image).Transformed(batch.Matrix));
        return Filled(area, image.FillMode, MathF.Max(image.Fill, least));
    }

    // A border too thick for the area shrinks evenly, so that round corners stay round.
    private static float Squeeze(Image image, Sprite sprite, Area area, float unit)
    {
        // The floor avoids dividing by zero; a side without a border gets ample room and leaves
        // the choice to the other. Ends of 40 in a height of 30 give 0.75.
        var room = area.Size / Vector2.Max(sprite.SliceBorder.Total * image.DetailScale * unit, new Vector2(0.001f));
        return MathF.Min(1, MathF.Min(room.X, room.Y));
    }

    private void PaintSliced(Image image, Sprite sprite, Area area, float unit, float density, Color color)
    {
        // The size asked for does not depend on the area's, so panels of different sizes can share
        // a picture.
        if (sprites.Get(sprite, sprite.NativeSize * image.DetailScale * density, image.Greyed) is not { } picture) return;
        var inner = area.Inset(sprite.SliceBorder * (image.DetailScale * unit * Squeeze(image, sprite, area, unit)));
        var source = new Area(Vector2.Zero, sprite.NativeSize).Inset(sprite.SliceBorder);
        ReadOnlySpan<Vector2> cuts = [area.Min, inner.Min, inner.Max, area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, source.Min / sprite.NativeSize, source.Max / sprite.NativeSize, Vector2.One];
        // Opacity and flat colour are measured inside the slice border, so only the middle cell
        // may claim them; round corners drawn as opaque would hide what lies behind them.
        var edge = new Picture(picture.Texture, picture.Region);
        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
                batch.Draw((row, column) is (1, 1) ? picture : edge, Cell(cuts, column, row), Cell(shares, column, row), color);
    }

    private static Area Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));

    private void PaintTiled(Image image, Sprite sprite, Area area, float unit, float density, Color color)
    {
        const float smallestTile = 4;
        // The least size keeps the loops below moving forward and bounds the number of tiles.
        var size = Vector2.Max(Vector2.Round(sprite.NativeSize * image.DetailScale * unit), new Vector2(smallestTile));
        if (sprites.Get(sprite, size * density, image.Greyed) is not { } picture) return;
        // Both loops move the same corner: the inner one runs it along the row, and the outer step
        // takes it back to the left edge, one tile up.
        for (var corner = area.Min; corner.Y < area.Max.Y; corner = new Vector2(area.Min.X, corner.Y + size.Y))
            for (; corner.X < area.Max.X; corner.X += size.X)
            {
                // The last tile of a row or column is cut, not squeezed: 100 filled with tiles of
                // 32 ends in a strip of 4, which shows the first eighth of the picture.
                var tile = new Area(corner, corner + size).Within(area);
                batch.Draw(picture, tile, new Area(Vector2.Zero, tile.Size / size), color);
            }
    }

    // One triangle for each eighth of a turn, since that is where the rectangle's edge bends.
    private void PaintRing(Image image, in Picture picture, Area area, Color color)
    {
        var turn = image.FillMode == FillMode.Ring ? MathF.Tau : -MathF.Tau;
        // A fill of 0.3 takes three triangles, ending at 0.125, 0.25 and 0.3.
        for (var from = 0f; from < image.Fill; from += 0.125f)
            batch.DrawTriangle(picture, area, Middle, OnEdge(from * turn), OnEdge(MathF.Min(from + 0.125f, image.Fill) * turn), color);
    }

    // Enough sides that the edge looks round at the size of a radar; a frame usually covers it as well.
    private void PaintDisc(in Picture picture, Area area, Color color)
    {
        const int sides = 48;
        for (var side = 0; side < sides; side++)
            batch.DrawTriangle(picture, area, Middle, OnCircle(side * MathF.Tau / sides), OnCircle((side + 1) * MathF.Tau / sides), color);
    }

    private static Vector2 OnCircle(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        // Sine goes to x and cosine to y, so angle 0 is the top and growing angles run clockwise.
        return Middle + new Vector2(sin, cos) / 2;
    }

    private static Vector2 OnEdge(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        // Dividing by the larger part pushes the point out to the square: an eighth of a turn
        // lands on the corner (1, 1). That part is at least 0.7, so it is never zero.
        return Middle + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }
}
