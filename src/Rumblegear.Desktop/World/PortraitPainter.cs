/*
 * Renders a model into a new texture, which the caller must free. Paint saves the drawing state,
 * has Sketch draw the solid pieces at twice the size, has Finish run the outline program over that
 * sketch into a picture of the wanted size, and then puts the state back. The sketch target
 * belongs to the painter and is remade for each portrait, while the mesh store and quad stream are
 * shared, so a portrait must not start while another painter has quads waiting.
 */
using Raylib_cs;

namespace Rumblegear.Desktop;

/// <summary>Paints model portraits. It may be called in the middle of the interface's drawing, and leaves things as it found them.</summary>
internal sealed class PortraitPainter(MeshStore store, QuadStream quads)
{
    private const int Oversampling = 2;
    private const float Margin = 1.1f;

    private readonly GpuProgram solid = new("Mesh.vert", "Solid.frag");
    private readonly GpuProgram outline = new("Screen.vert", "Screen.frag", "OUTLINE");
    private readonly SolidBatch batch = new(store);
    private readonly Offscreen sketch = new();

    public Texture2D Paint(ModelPortrait portrait)
    {
        // Interface drawing that is still queued must go out now, or it would land in the
        // portrait's framebuffer.
        Rlgl.DrawRenderBatchActive();
        var (framebuffer, viewport) = (Rlgl.GetActiveFramebuffer(), OpenGl.CurrentViewport());
        var (clipped, culled) = (OpenGl.IsEnabled(OpenGl.ScissorTest), OpenGl.IsEnabled(OpenGl.CullFace));
        Rlgl.DisableScissorTest();
        Rlgl.DisableColorBlend();

        Sketch(portrait);
        var texture = Finish(portrait);

        // Portraits are painted once each: a sketch kept at the largest size would hold tens of megabytes for nothing.
        sketch.Release();

        // The general reset comes first, so that the saved values have the last word.
        WorldPainter.RestoreState();
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        if (clipped) Rlgl.EnableScissorTest();
        if (!culled) Rlgl.DisableBackfaceCulling();
        return texture;
    }

    private void Sketch(ModelPortrait portrait)
    {
        var rotation = Quaternion.Euler(portrait.Pitch, portrait.Yaw, 0);
        // The conjugate of a unit quaternion is its inverse, so this undoes the camera's rotation.
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        Bounds? seen = null;
        foreach (var piece in SolidPieces(portrait.Model.Sample))
        {
            var world = piece.Object.WorldMatrix;
            batch.Add(piece.Mesh, new MeshInstance(world, piece.LookWith(piece.Material), piece.Material.Shading == Shading.Unlit ? 1 : 0));
            // Measuring the turned vertices frames the model more tightly than turning the corners
            // of its box would.
            foreach (var vertex in piece.Mesh.Vertices)
            {
                var point = Vector3.Transform(Vector3.Transform(vertex.Position, world), toView);
                seen = seen?.Including(point) ?? new Bounds(point, point);
            }
        }

        // With no vertices to measure, a cube of side 2 keeps the projection's size above zero.
        var box = seen ?? new Bounds(-Vector3.One, Vector3.One);
        // A box of 2 by 4 by 3 gives a side of 4.4 and a depth of 4. Centred, it spans 1.5 either
        // way, well within the planes at -4 and 4; the added 1 keeps a flat model from having no
        // depth range.
        var (side, depth) = (MathF.Max(box.Size.X, box.Size.Y) * Margin, box.Size.Z + 1);
        var framed = toView * Matrix4x4.CreateTranslation(-box.Center) * Matrix4x4.CreateOrthographicLeftHanded(side, side, -depth, depth);
        var studio = new Atmosphere { SunDirection = rotation * new Vector3(0.6f, -0.75f, 0.7f), GroundFill = new Color(0.5f, 0.48f, 0.56f) };
        // The projection is orthographic, so this distance does not change the framing, only what
        // the shaders work out from the eye.
        var eye = rotation * (box.Center - Vector3.UnitZ * (10 * side));

        sketch.Bind(portrait.Pixels * Oversampling, portrait.Pixels * Oversampling);
        // Pixels that no piece covers keep an alpha of 0.
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        Rlgl.EnableDepthTest();
        solid.Use(ViewUniforms.Of(ViewUniforms.ForOpenGl(framed, upsideDown: true), eye, studio, foggy: false));
        // Must match the flag given to ForOpenGl, since flipping the picture reverses the
        // triangles' winding.
        batch.Draw(upsideDown: true);
        Rlgl.DisableDepthTest();
    }

    private Texture2D Finish(ModelPortrait portrait)
    {
        // A fresh target each time, because its texture is given away below.
        var picture = new Offscreen();
        picture.Bind(portrait.Pixels, portrait.Pixels);
        outline.Use(default);
        Rlgl.EnableTexture(sketch.Texture.Id);
        quads.DrawOverAll(portrait.Outline, portrait.Outline);
        var texture = picture.TakeTexture();
        // The smaller levels are made from the finished picture, so this must follow the painting;
        // the trilinear filter reads them.
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return texture;
    }

    /// <summary>
    /// An inactive child hides its whole branch, but the root's own ActiveSelf is not checked.
    /// </summary>
    private static IEnumerable<MeshRenderer> SolidPieces(SceneObject node) => node.Components
        .OfType<MeshRenderer>()
        .Where(piece => piece is { Enabled: true, Material.Shading: Shading.Lit or Shading.Unlit })
        .Concat(node.Children.Where(child => child.ActiveSelf).SelectMany(SolidPieces));
}
