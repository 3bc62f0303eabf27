using Raylib_cs;

namespace Rumblegear.Desktop;

/// <summary>Paints what one camera sees: solids, then the sky in what is left, then everything see-through.</summary>
internal sealed class CameraPainter
{
    private readonly GpuProgram solid = new("Mesh.vert", "Solid.frag");
    private readonly GpuProgram shadowedSolid = new("Mesh.vert", "Solid.frag", "SHADOWED");
    private readonly GpuProgram sky = new("Screen.vert", "Screen.frag");
    private readonly QuadStream quads;
    private readonly StaticScenery scenery;
    private readonly SolidBatch solids;
    private readonly SeeThroughMeshes seeThrough;
    private readonly RibbonPainter ribbons;
    private readonly ParticlePainter particles;
    private SunShadows? shadows;
    private ViewUniforms view;
    private bool hasSunShadows;

    public CameraPainter(MeshStore store, QuadStream quads, StaticScenery scenery)
    {
        (this.quads, this.scenery) = (quads, scenery);
        solids = new SolidBatch(store);
        seeThrough = new SeeThroughMeshes(store, solid);
        ribbons = new RibbonPainter(quads);
        particles = new ParticlePainter(quads, solids);
    }

    /// <summary>Comes before the picture's own framebuffer is bound, as the shadow map has another.</summary>
    public void Prepare(Camera camera)
    {
        var air = camera.Atmosphere ?? Atmosphere.Current;
        var toClip = ViewUniforms.ForOpenGl(camera.ViewProjection, upsideDown: camera.Target is not null);
        view = ViewUniforms.Of(toClip, camera.Position, air, foggy: camera.Background is null && !camera.IsOverlay);
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
        hasSunShadows = Graphics.Quality == Quality.High && !camera.IsOrthographic;
        if (hasSunShadows) (shadows ??= new SunShadows()).Paint(camera, air, scenery, solids, ref view);
    }

    public void Paint(Camera camera)
    {
        var upsideDown = camera.Target is not null;
        OpenGl.ClearDepth();
        Collect(camera);
        (hasSunShadows ? shadowedSolid : solid).Use(view);
        if (hasSunShadows) Rlgl.EnableTexture(shadows!.Texture);
        solids.Draw(upsideDown);

        Rlgl.DisableDepthMask();
        if (!camera.IsOverlay) PaintBackground(camera, upsideDown);
        Rlgl.EnableColorBlend();
        particles.DrawBlobs(view);
        seeThrough.Draw(view, upsideDown);
        ribbons.Draw(view);
        particles.DrawParticles(view, camera.Object);
    }

    private void PaintBackground(Camera camera, bool upsideDown)
    {
        var air = camera.Atmosphere ?? Atmosphere.Current;
        var (bottom, top) = (camera.Background ?? air.SkyBottom, camera.Background ?? air.SkyTop);
        sky.Use(default);
        quads.DrawOverAll(upsideDown ? top : bottom, upsideDown ? bottom : top);
    }

    private void Collect(Camera camera)
    {
        var frustum = new Frustum(camera.ViewProjection);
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
                case BlobShadow blob when !hasSunShadows: particles.Add(blob); break;
            }
        }

        // Scenery comes last, and the ground last of all, so that what is hidden is never shaded.
        CollectScenery(camera.Layers, frustum, casters: true);
        CollectScenery(camera.Layers, frustum, casters: false);
    }

    private void CollectScenery(LayerMask layers, in Frustum frustum, bool casters)
    {
        foreach (var cell in scenery.Cells)
            if (cell.CastsShadow == casters && layers.Contains(cell.Layer) && frustum.Touches(cell.Bounds)) solids.Add(cell.Mesh!, StaticScenery.InPlace);
    }

    private void Collect(MeshRenderer renderer)
    {
        var eye = view.Eye.AsVector3();
        if (renderer.SecondMaterial is { } coat) seeThrough.Add(renderer, coat, renderer.LookWith(coat), eye);
        if (scenery.Holds(renderer)) return;
        var material = renderer.Material;
        var look = renderer.LookWith(material);
        if (material.Shading is Shading.Transparent or Shading.Additive || look.Alpha < 1) seeThrough.Add(renderer, material, look, eye);
        else solids.Add(renderer.Mesh, new MeshInstance(renderer.Object.WorldMatrix, look, material.Shading == Shading.Unlit ? 1 : 0));
    }
}
