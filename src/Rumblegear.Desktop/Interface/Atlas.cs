using Raylib_cs;
using SkiaSharp;

namespace Rumblegear.Desktop;

/// <summary>Textures that pictures are packed into on shelves as they are first needed, so that the interface takes few draw calls.</summary>
internal sealed class Atlas : IDisposable
{
    public const int LargestPicture = PageSide - 2;

    private const int PageSide = 2048;
    private const int PageBudget = 8;
    private const int FewestPagesForAScreen = 2;

    private readonly List<Texture2D> pages = [];
    private readonly List<int> pageHeightsUsed = [];
    private readonly List<(int Page, int Top, int Height, int Used)> shelves = [];

    /// <summary>Pictures that nothing shows any more have piled up: time to start afresh.</summary>
    public bool IsOverfull => pages.Count > PageBudget;

    /// <summary>
    /// Whether it holds more pages than one screen's pictures fill, at this size. Pictures take room as the square of the
    /// window's size, so a small window's atlas is worth starting afresh far sooner.
    /// </summary>
    public bool HoldsMoreThanAScreen(float pixelsPerUnit) => pages.Count > PagesForAScreen(pixelsPerUnit);

    public int PageCount => pages.Count;

    /// <summary><paramref name="border"/> is the slice border in pixels.</summary>
    public unsafe Picture Add(int width, int height, Action<SKCanvas> draw, Insets border = default)
    {
        var (paddedWidth, paddedHeight) = (width + 2, height + 2);
        using var bitmap = new SKBitmap(new SKImageInfo(paddedWidth, paddedHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(1, 1);
            draw(canvas);
        }

        var pixels = new Span<uint>((void*)bitmap.GetPixels(), paddedWidth * paddedHeight);
        RepeatEdges(pixels, paddedWidth, paddedHeight);
        var (page, x, y) = Reserve(paddedWidth, paddedHeight);
        Raylib.UpdateTextureRec(pages[page], new Rectangle(x, y, paddedWidth, paddedHeight), (void*)bitmap.GetPixels());
        var (corner, size) = (new Vector2(x + 1, y + 1), new Vector2(width, height));
        var picture = new Picture(pages[page].Id, new Area(corner / PageSide, (corner + size) / PageSide));
        return Described(picture, pixels, paddedWidth, SKRectI.Round(new SKRect(1 + border.Left, 1 + border.Top, 1 + width - border.Right, 1 + height - border.Bottom)));
    }

    /// <summary>
    /// Forgets every picture. The pages that a screen fills at this size are painted over rather than made anew: a
    /// software renderer holds on to a freed texture for a while, and a new one on top of it would count twice.
    /// </summary>
    public void Clear(float pixelsPerUnit)
    {
        var kept = Math.Min(pages.Count, PagesForAScreen(pixelsPerUnit));
        foreach (var page in pages[kept..]) Raylib.UnloadTexture(page);
        pages.RemoveRange(kept, pages.Count - kept);
        pageHeightsUsed.Clear();
        pageHeightsUsed.AddRange(Enumerable.Repeat(0, kept));
        shelves.Clear();
    }

    public void Dispose()
    {
        foreach (var page in pages) Raylib.UnloadTexture(page);
        pages.Clear();
    }

    private static int PagesForAScreen(float pixelsPerUnit) =>
        Math.Clamp((int)MathF.Ceiling(PageBudget * pixelsPerUnit * pixelsPerUnit), FewestPagesForAScreen, PageBudget);

    private static Picture Described(Picture picture, ReadOnlySpan<uint> pixels, int stride, SKRectI middle)
    {
        if (middle.Width <= 0 || middle.Height <= 0) return picture;
        var (first, isOpaque, isFlat) = (pixels[middle.Top * stride + middle.Left], true, true);
        for (var y = middle.Top; y < middle.Bottom && (isOpaque || isFlat); y++)
        {
            var row = pixels.Slice(y * stride + middle.Left, middle.Width);
            (isOpaque, isFlat) = (isOpaque && !row.ContainsAnyInRange(0u, 0xFEFFFFFF), isFlat && !row.ContainsAnyExcept(first));
        }

        var color = new Vector4(first & 255, first >> 8 & 255, first >> 16 & 255, first >> 24) / 255;
        return picture with { IsOpaque = isOpaque, FlatColor = isFlat ? color : null };
    }

    // Filtering reads one pixel past the edge, where it must find neither a neighbour nor a gap.
    private static void RepeatEdges(Span<uint> pixels, int width, int height)
    {
        for (var row = 0; row < pixels.Length; row += width) (pixels[row], pixels[row + width - 1]) = (pixels[row + 1], pixels[row + width - 2]);
        pixels.Slice(width, width).CopyTo(pixels);
        pixels.Slice((height - 2) * width, width).CopyTo(pixels[^width..]);
    }

    private (int Page, int X, int Y) Reserve(int width, int height)
    {
        var index = shelves.FindIndex(shelf => shelf.Height >= height && shelf.Height <= height * 1.4f + 8 && shelf.Used + width <= PageSide);
        if (index < 0) index = AddShelf(Math.Min((height + 7) / 8 * 8, PageSide));
        var found = shelves[index];
        shelves[index] = found with { Used = found.Used + width };
        return (found.Page, found.Used, found.Top);
    }

    private int AddShelf(int height)
    {
        var page = pageHeightsUsed.FindIndex(used => used + height <= PageSide);
        if (page < 0) page = AddPage();
        shelves.Add((page, pageHeightsUsed[page], height, 0));
        pageHeightsUsed[page] += height;
        return shelves.Count - 1;
    }

    private unsafe int AddPage()
    {
        const PixelFormat format = PixelFormat.UncompressedR8G8B8A8;
        var page = new Texture2D { Id = Rlgl.LoadTexture(null, PageSide, PageSide, format, 1), Width = PageSide, Height = PageSide, Mipmaps = 1, Format = format };
        Raylib.SetTextureFilter(page, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(page, TextureWrap.Clamp);
        pages.Add(page);
        pageHeightsUsed.Add(0);
        return pages.Count - 1;
    }
}
