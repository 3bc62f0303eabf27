/*
 * Paints each frame's cameras, first those with a render target and then, unless only targets are
 * wanted, the main camera and the overlays. Paint refreshes the shared scenery before any camera
 * uses it, and afterwards restores the state that raylib's drawing expects. Screen cameras draw
 * straight to the window, or into a larger offscreen picture that is scaled down at the end to
 * smooth edges. Interface code reaches the finished pictures through the static TextureOf, which
 * relies on the painter made last.
 */
using Raylib_cs;

namespace Rumblegear.Desktop;

/// <summary>Paints the cameras of the running world. What it puts on the graphics card lasts as long as the window.</summary>
public sealed class WorldPainter : IDisposable
{
    private const int MostOversampledRows = 2880;

    private static WorldPainter? current;

    private readonly MeshStore store = new();
    private readonly QuadStream quads = new();
    private readonly StaticScenery scenery = new();
    private readonly Offscreen oversampled = new();
    private readonly GpuProgram copy = new("Screen.vert", "Screen.frag", "COPY");
    /// <summary>
    /// Filled by PaintTarget, so a target that no camera has painted yet has no texture.
    /// </summary>
    private readonly Dictionary<RenderTarget, Offscreen> targets = [];
    /// <summary>
    /// Filled by TextureOf on the first request, after which the same picture is reused.
    /// </summary>
    private readonly Dictionary<ModelPortrait, Texture2D> portraits = [];
    private readonly bool isSoftware = OpenGl.IsSoftware();
    private readonly CameraPainter cameras;
    private readonly PortraitPainter portraitPainter;

    public WorldPainter()
    {
        cameras = new CameraPainter(store, quads, scenery);
        portraitPainter = new PortraitPainter(store, quads);
        (current, Graphics.HasWindow) = (this, true);
    }

    private bool SmoothsEdges => Graphics.Quality >= (isSoftware ? Quality.High : Quality.Medium);

    /// <summary>The picture of a render target or a model portrait, upright and with premultiplied alpha. Null for any other sprite.</summary>
    public static Texture2D? TextureOf(Sprite sprite) => current is null ? null : sprite switch
    {
        RenderTarget target => current.targets.GetValueOrDefault(target)?.Texture,
        ModelPortrait portrait => current.portraits.TryGetValue(portrait, out var texture)
            ? texture
            : current.portraits[portrait] = current.portraitPainter.Paint(portrait),
        _ => null,
    };

    internal (int Targets, int Portraits, int Meshes, int SceneryCells) Census => (targets.Count, portraits.Count, store.Count, scenery.CellCount);

    public void Paint(Viewport view, bool targetsOnly)
    {
        // Flushes what raylib has queued, which would otherwise be drawn later, under the state
        // and target set below.
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        store.BeginFrame();
        scenery.Refresh();
        // Targets come before the screen, so that a screen camera can show this frame's pictures.
        for (var i = 0; i < Camera.All.Count; i++)
            if (Camera.All[i] is { Target: { } target } camera) PaintTarget(camera, target, view.PixelsPerUnit);
        if (!targetsOnly) PaintScreen(view);

        RestoreState();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.DisableFramebuffer();
        // The view may cover only a part of the window, so the viewport goes back to the full
        // size.
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    /// <summary>
    /// From here on TextureOf gives null for any sprite, until another painter is made.
    /// </summary>
    public void Dispose() => (current, Graphics.HasWindow) = (null, false);

    /// <summary>Puts back what the window library's own drawing counts on.</summary>
    internal static void RestoreState()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableTexture();
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableColorBlend();
        MeshStore.CullBacks(mirrored: true);
    }

    private void PaintTarget(Camera camera, RenderTarget target, float pixelsPerUnit)
    {
        if (!targets.TryGetValue(target, out var picture)) targets[target] = picture = new Offscreen();
        // Above low quality a target gets twice the pixels each way: 100 units at 1.5 pixels per
        // unit become 300 pixels.
        var scale = pixelsPerUnit * (Graphics.Quality == Quality.Low ? 1 : 2);
        cameras.Prepare(camera);
        // Bound after Prepare and just before Paint, so that the camera's picture lands here. The
        // minimum of 1 keeps a tiny target from asking for an empty texture.
        picture.Bind(Math.Max(1, (int)(target.Width * scale)), Math.Max(1, (int)(target.Height * scale)));
        cameras.Paint(camera);
    }

    private void PaintScreen(Viewport view)
    {
        var main = Camera.Main;
        var mostRows = isSoftware ? MostOversampledRows / 2 : MostOversampledRows;
        // On hardware 1440 rows give 2880 / 1440 = 2, 2160 rows give 1.33, and 2880 or more give
        // 1. The clamp returns exactly 1 there, so the comparisons with 1 below are reliable.
        var scale = SmoothsEdges && main is not null ? Math.Clamp(mostRows / (float)view.Height, 1, 2) : 1;
        if (main is not null) PaintToScreen(main, view, scale);
        // Overlays follow the main camera onto the same surface and at the same scale, in the
        // order of Camera.All.
        for (var i = 0; i < Camera.All.Count; i++)
            if (Camera.All[i] is { IsOverlay: true, Target: null } overlay) PaintToScreen(overlay, view, scale);
        // At scale 1 the cameras have painted the window itself, and there is nothing to copy.
        if (scale == 1) return;

        BindWindow(view);
        // The copy replaces what is in the view, so neither old depth nor blending may affect it.
        Rlgl.DisableDepthTest();
        Rlgl.DisableColorBlend();
        copy.Use(default);
        Rlgl.EnableTexture(oversampled.Texture.Id);
        quads.DrawOverAll(Color.White, Color.White);
    }

    private void PaintToScreen(Camera camera, Viewport view, float scale)
    {
        cameras.Prepare(camera);
        if (scale == 1) BindWindow(view);
        else oversampled.Bind((int)(view.Width * scale), (int)(view.Height * scale));
        cameras.Paint(camera);
    }

    private static void BindWindow(Viewport view)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(view.X, view.Y, view.Width, view.Height);
    }
}
