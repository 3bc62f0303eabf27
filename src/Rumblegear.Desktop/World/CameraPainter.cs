/*
 * Draws one camera's picture in two steps that must come in order. Prepare works out the view
 * uniforms and whether the sun casts mapped shadows, and Paint then relies on both. Paint lays the
 * background, then scenery cells, then other solids, all writing depth, and last the blended
 * things, which are tested against that depth but leave it alone. The collecting methods sort
 * renderers into the batches that these steps draw.
 */
using Raylib_cs;

namespace Rumblegear.Desktop;

/// <summary>Paints what one camera sees: the sky, scenery, other solids, then everything see-through.</summary>
internal sealed class CameraPainter
{
    private readonly GpuProgram solid = new("Mesh.vert", "Solid.frag");
    private readonly GpuProgram shadowedSolid = new("Mesh.vert", "Solid.frag", "SHADOWED");
    private readonly GpuProgram sky = new("Screen.vert", "Screen.frag");
    private readonly MeshStore store;
    private readonly QuadStream quads;
    private readonly StaticScenery scenery;
    private readonly SolidBatch solids;
    private readonly SeeThroughMeshes seeThrough;
    private readonly RibbonPainter ribbons;
    private readonly ParticlePainter particles;
    private readonly BlobPainter blobs;
    private readonly List<(float Distance, GpuMesh Mesh)> cellsInView = [];
    /// <summary>
    /// Made when a camera first needs it, so it stays null while quality is below High or cameras
    /// are orthographic.
    /// </summary>
    private SunShadows? shadows;
    private ViewUniforms view;
    private bool hasSunShadows;

    public CameraPainter(MeshStore store, QuadStream quads, StaticScenery scenery)
    {
        (this.store, this.quads, this.scenery) = (store, quads, scenery);
        solids = new SolidBatch(store);
        seeThrough = new SeeThroughMeshes(store, solid);
        ribbons = new RibbonPainter(quads);
        particles = new ParticlePainter(quads, solids);
        blobs = new BlobPainter(quads);
    }

    /// <summary>Comes before the picture's own framebuffer is bound, as the shadow map has another.</summary>
    public void Prepare(Camera camera)
    {
        var air = camera.Atmosphere ?? Atmosphere.Current;
        // A picture for a target is painted upside down. Paint makes the same test, and the two
        // must agree, since it passes the flip on to the mesh draws and swaps the sky's colours by
        // it.
        var toClip = ViewUniforms.ForOpenGl(camera.ViewProjection, upsideDown: camera.Target is not null);
        view = ViewUniforms.Of(toClip, camera.Position, air, foggy: camera.Background is null && !camera.IsOverlay);
        Rlgl.EnableDepthTest();
        // The previous Paint left depth writes off and blending on. OpenGL's depth clear obeys the
        // depth mask, so without this line old depth would survive into the next picture.
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
        hasSunShadows = Graphics.Quality == Quality.High && !camera.IsOrthographic;
        // Takes the view by reference and may change it, so it comes after the view is made and
        // before anything is drawn with it.
        if (hasSunShadows) (shadows ??= new SunShadows()).Paint(camera, air, scenery, solids, ref view);
    }

    public void Paint(Camera camera)
    {
        var upsideDown = camera.Target is not null;
        OpenGl.ClearDepth();
        if (!camera.IsOverlay) PaintBackground(camera, upsideDown);
        var frustum = new Frustum(camera.ViewProjection);
        CollectScenery(camera, frustum);
        DrawSolids(upsideDown);
        store.HandOver();

        // Scenery is already in the depth buffer here, so other solids behind it fail the depth
        // test.
        Collect(camera, frustum);
        DrawSolids(upsideDown);
        store.HandOver();

        Rlgl.EnableColorBlend();
        blobs.Draw(view);
        seeThrough.Draw(view, upsideDown);
        ribbons.Draw(view);
        particles.Draw(view, camera.Object);
    }

    private void DrawSolids(bool upsideDown)
    {
        (hasSunShadows ? shadowedSolid : solid).Use(view);
        if (hasSunShadows) Rlgl.EnableTexture(shadows!.Texture);
        Rlgl.EnableDepthMask();
        solids.Draw(upsideDown);
        // What is drawn after the solids is see-through: it must be hidden by them, but must not
        // hide other see-through things through depth.
        Rlgl.DisableDepthMask();
    }

    private void PaintBackground(Camera camera, bool upsideDown)
    {
        var air = camera.Atmosphere ?? Atmosphere.Current;
        var (bottom, top) = (camera.Background ?? air.SkyBottom, camera.Background ?? air.SkyTop);
        // A default view equals what a new GpuProgram holds as sent, so this only binds the
        // shader. The depth test is off for the background and must be back on for the solids.
        sky.Use(default);
        Rlgl.DisableDepthTest();
        quads.DrawOverAll(upsideDown ? top : bottom, upsideDown ? bottom : top);
        Rlgl.EnableDepthTest();
    }

    private void Collect(Camera camera, in Frustum frustum)
    {
        var renderers = Graphics.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (!renderer.IsShown || !camera.Layers.Contains(renderer.Object.Layer) || !frustum.Touches(renderer.Bounds)) continue;
            switch (renderer)
            {
                case MeshRenderer mesh: Collect(mesh); break;
                case RibbonRenderer ribbon: ribbons.Add(ribbon); break;
                case ParticleSystem system: particles.Add(system); break;
                // Blob shadows stand in for the shadow map, so they are left out when the camera
                // has one.
                case BlobShadow blob when !hasSunShadows: blobs.Add(blob); break;
            }
        }
    }

    // From near to far, so that what is hidden is never shaded.
    private void CollectScenery(Camera camera, in Frustum frustum)
    {
        foreach (var cell in scenery.Cells)
        {
            if (camera.Layers.Contains(cell.Layer) && frustum.Touches(cell.Bounds))
                cellsInView.Add((Vector3.Distance(camera.Position, cell.Bounds.Center), cell.Mesh!));
        }

        cellsInView.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        // The cells are already in place in the world, so they share one instance value instead of
        // each having a matrix of its own.
        foreach (var (_, mesh) in cellsInView) solids.Add(mesh, StaticScenery.InPlace);
        cellsInView.Clear();
    }

    private void Collect(MeshRenderer renderer)
    {
        var eye = view.Eye.AsVector3();
        // The second material comes before the scenery check, because a renderer held by the
        // scenery has only its first surface drawn with the cells and still needs its coat here.
        if (renderer.SecondMaterial is { } coat) seeThrough.Add(renderer, coat, renderer.LookWith(coat), eye);
        if (scenery.Holds(renderer)) return;
        var material = renderer.Material;
        var look = renderer.LookWith(material);
        // The look decides as well as the material: an opaque material whose look has alpha 0.5
        // must blend, so it goes with the see-through meshes.
        if (material.Shading is Shading.Transparent or Shading.Additive || look.Alpha < 1) seeThrough.Add(renderer, material, look, eye);
        else solids.Add(renderer.Mesh, new MeshInstance(renderer.Object.WorldMatrix, look, material.Shading == Shading.Unlit ? 1 : 0));
    }
}
