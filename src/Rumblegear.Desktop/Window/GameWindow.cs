/*
 * Opens raylib's window, keeps its portrait shape and paints one picture per Draw call. Paint
 * begins a drawing and leaves it open, so its caller must end it: Draw does so at once,
 * SaveScreenshot only after it has read the pixels. View is worked out anew from the current
 * window size on each read, so painting and mouse positions follow a resize without any stored
 * state.
 */
using Raylib_cs;

namespace Rumblegear.Desktop;

/// <summary>The native window: it keeps the portrait shape and paints the running world.</summary>
public sealed class GameWindow : IDisposable
{
    private const float MonitorShare = 0.88f;
    private const double ResizeSettleSeconds = 0.4;

    private readonly InterfacePainter interfacePainter = new();
    private readonly WorldPainter world;
    private double? resizedAt;

    /// <summary>Releases the display's claim once the window is open, and makes one when none is given.</summary>
    public GameWindow(WindowSize? size = null, DisplayClaim? display = null)
    {
        using (display ?? DisplayClaim.Require())
        {
            NativeHeap.KeepLargeBlocksMapped();
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
            WindowOpening.Open(size?.Width ?? 540, size?.Height ?? 960);
        }

        // Raylib closes the window on Escape by default; with no exit key, Escape is a key like
        // others.
        Raylib.SetExitKey(KeyboardKey.Null);
        NativeMouseButtons.Install();
        Raylib.SetWindowMinSize(WindowSize.MinSide, WindowSize.MinSide);
        if (size is null) FitToMonitor();
        // Made here because there is a GL context only once the window is open. The initialiser of
        // interfacePainter runs before this constructor's body, so that class cannot touch the
        // graphics card in its own constructor.
        world = new WorldPainter();
    }

    public Viewport View => Viewport.FittedInto(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>
    /// WindowInput compares this count with the last one it saw, so that input polled by one frame
    /// is reported once.
    /// </summary>
    public int DrawnFrames { get; private set; }

    public PainterCensus Census
    {
        get
        {
            var (targets, portraits, meshes, cells) = world.Census;
            return new PainterCensus(interfacePainter.AtlasPages, interfacePainter.Restarts, targets, portraits, meshes, cells);
        }
    }

    public bool ShouldClose => Raylib.WindowShouldClose();

    public bool IsFocused => Raylib.IsWindowFocused();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public static void PollEvents() => Raylib.PollInputEvents();

    public static void Nap(double seconds) => Raylib.WaitTime(seconds);

    public void Draw()
    {
        DrawnFrames++;
        KeepShape();
        Paint();
        Raylib.EndDrawing();
    }

    /// <summary>False when the picture is of one colour.</summary>
    public bool SaveScreenshot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Paint();
        // Raylib batches its draw calls, so the batch is sent before the pixels are read, and they
        // are read before EndDrawing swaps the buffers.
        Rlgl.DrawRenderBatchActive();
        var picture = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        var saved = Raylib.ExportImage(picture, path);
        var corner = Raylib.GetImageColor(picture, 0, 0);

        // A grid, since a sparse picture such as the last contact sheet can leave a single line empty.
        const int grid = 8;
        var isBlank = Enumerable.Range(0, picture.Height / grid).All(row =>
            Enumerable.Range(0, picture.Width / grid).All(column => Raylib.GetImageColor(picture, column * grid, row * grid).Equals(corner)));
        Raylib.UnloadImage(picture);
        return saved ? !isBlank : throw new IOException($"Could not write {path}.");
    }

    public void Dispose()
    {
        // The painters go first, since closing the window destroys the GL context that their
        // resources live in.
        interfacePainter.Dispose();
        world.Dispose();
        Raylib.CloseWindow();
    }

    private void Paint()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        interfacePainter.Prepare(View);
        world.Paint(View, targetsOnly: interfacePainter.HidesWorld);
        interfacePainter.Paint(View);
    }

    private static void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var (width, height) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (width <= 0 || height <= 0) return;
        // On a 1920x1080 monitor the height allowed is 950, which gives a 534x950 window at X 693
        // and Y 65. Y is worked out from the monitor's full height, as fitted.Y would centre only
        // within the reduced one.
        var fitted = Viewport.FittedInto(width, (int)(height * MonitorShare));
        var corner = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowSize(fitted.Width, fitted.Height);
        Raylib.SetWindowPosition((int)corner.X + fitted.X, (int)corner.Y + (height - fitted.Height) / 2);
    }

    // Once the player lets go of the edge. Until then, and when maximised, bars fill the rest.
    private void KeepShape()
    {
        if (Raylib.IsWindowResized()) resizedAt = Raylib.GetTime();
        // With no resize pending resizedAt is null, the comparison is false and the method
        // returns. Each further resize restarts the wait. After it the height is kept and the
        // width follows, so a height of 800 gives a width of 450.
        if (!(Raylib.GetTime() - resizedAt > ResizeSettleSeconds)) return;
        resizedAt = null;
        var height = Raylib.GetScreenHeight();
        var width = (int)MathF.Round(height * Screen.Width / Screen.Height);
        if (!Raylib.IsWindowMaximized() && width != Raylib.GetScreenWidth()) Raylib.SetWindowSize(width, height);
    }
}
