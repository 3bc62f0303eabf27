namespace Rumblegear.Desktop;

/// <summary>Paints the world canvases and then the screen canvases over whatever the window shows.</summary>
public sealed class InterfacePainter : IDisposable
{
    private readonly UiList list = new();
    private readonly Atlas atlas = new();
    private readonly QuadBatch batch = new();
    private readonly SpritePictures sprites;
    private readonly GlyphPictures glyphs;
    private readonly ImagePainter images;
    private readonly LabelPainter labels;
    private float pixelsPerUnit;
    private int? backdrop;
    private readonly SceneWatch screens = new();

    public InterfacePainter()
    {
        (sprites, glyphs) = (new SpritePictures(atlas), new GlyphPictures(atlas));
        (images, labels) = (new ImagePainter(batch, sprites), new LabelPainter(batch, glyphs, sprites));
    }

    /// <summary>An opaque image fills the screen in the prepared frame, so nothing behind it need be painted.</summary>
    public bool HidesWorld => backdrop is not null;

    public int AtlasPages => atlas.PageCount;

    public int Restarts { get; private set; }

    /// <summary>Gathers what the next <see cref="Paint"/> shows.</summary>
    public void Prepare(Viewport view)
    {
        // A change of scenes leaves most pictures unused, and the new scene's first frame is slow anyway.
        var screensChanged = screens.Changed();
        if (view.PixelsPerUnit != pixelsPerUnit || atlas.IsOverfull || screensChanged && atlas.HoldsMoreThanAScreen(pixelsPerUnit)) StartAfresh(view.PixelsPerUnit);
        list.Clear();
        if (Camera.Main is { } camera) list.AddWorldCanvases(camera);
        list.AddScreenCanvases();
        backdrop = FrontmostBackdrop();
    }

    public void Paint(Viewport view)
    {
        var items = list.Items[(backdrop ?? 0)..];
        var toPixels = Matrix3x2.CreateScale(view.Width / Screen.Width, view.Height / Screen.Height);
        batch.Begin(view);
        foreach (ref readonly var item in items)
        {
            if (item.Alpha <= 0) continue;
            (batch.Matrix, batch.Clip) = (item.ToScreen * toPixels, item.Clip.Transformed(toPixels));
            if (item.Widget is Image image) images.Paint(image, item, pixelsPerUnit);
            else if (item.Widget is Label label) labels.Paint(label, item, pixelsPerUnit);
        }

        batch.End();
    }

    public void Dispose()
    {
        atlas.Dispose();
        batch.Dispose();
        sprites.Dispose();
        glyphs.Dispose();
    }

    // Screens stack up, and filling pixels is what software rendering is slow at.
    private int? FrontmostBackdrop()
    {
        var items = list.Items;
        for (var i = items.Length - 1; i >= 0; i--)
            if (items[i].Widget is Image image && images.HidesScreen(image, items[i], pixelsPerUnit)) return i;
        return null;
    }

    private void StartAfresh(float newPixelsPerUnit)
    {
        Restarts++;
        pixelsPerUnit = newPixelsPerUnit;
        atlas.Clear(newPixelsPerUnit);
        sprites.Forget();
        glyphs.Forget();
    }
}
