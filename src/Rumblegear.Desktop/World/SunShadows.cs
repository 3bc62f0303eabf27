/*
 * Renders a square depth map along the sun's direction and gives the caller's view the matrix that
 * looks it up. Paint estimates the ground that the camera sees and fits an orthographic sun view
 * around it. Collect then fills the batch with the casters in that view, first scenery cells and
 * then the renderers that no cell holds, and the batch is drawn into the map.
 */
using Raylib_cs;

namespace Rumblegear.Desktop;

/// <summary>Paints the depth of everything solid as the sun sees it, over the ground that a camera looks at.</summary>
internal sealed class SunShadows
{
    private const int Side = 2048;
    private const float Depth = 300;

    private readonly GpuProgram program = new("Mesh.vert", "Solid.frag", "DEPTH_ONLY");
    private readonly uint framebuffer = Rlgl.LoadFramebuffer();

    public SunShadows()
    {
        Rlgl.FramebufferAttach(framebuffer, Texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.EnableTexture(Texture);
        OpenGl.CompareDepthSmoothly();
    }

    public uint Texture { get; } = Rlgl.LoadTextureDepth(Side, Side, false);

    /// <summary>Fills the map, and tells the view how to read it.</summary>
    public void Paint(Camera camera, Atmosphere air, StaticScenery scenery, SolidBatch batch, ref ViewUniforms view)
    {
        var (center, radius) = GroundInView(camera, air.GroundHeight);
        // World units per texel: a radius of 64 gives 128 / 2048 = 0.0625.
        var texel = 2 * radius / Side;
        var sunView = SunView(air.SunDirection.Normalized, center, radius, texel);
        Collect(new Frustum(sunView), camera.Layers, scenery, batch);

        var toClip = ViewUniforms.ForOpenGl(sunView, upsideDown: false);
        // The framebuffer and viewport stay set on return, so a caller has to bind its own target
        // before it paints on.
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Side, Side);
        OpenGl.ClearDepth();
        program.Use(new ViewUniforms { ToClip = toClip });
        batch.Draw(upsideDown: false, bothSides: true);

        // Clip space runs from -1 to 1 and the map from 0 to 1, so -1 becomes -0.5 + 0.5 = 0.
        view.ToShadowMap = toClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);
        view.ToSun.W = texel;
    }

    private static void Collect(in Frustum frustum, LayerMask layers, StaticScenery scenery, SolidBatch batch)
    {
        foreach (var cell in scenery.Cells)
            if (cell.CastsShadow && layers.Contains(cell.Layer) && frustum.Touches(cell.Bounds)) batch.Add(cell.Mesh!, StaticScenery.InPlace);

        var renderers = Graphics.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is not MeshRenderer { CastsShadow: true, IsShown: true, Material.Shading: Shading.Lit } caster) continue;
            if (scenery.Holds(caster) || !layers.Contains(caster.Object.Layer) || !frustum.Touches(caster.Bounds)) continue;
            var look = caster.LookWith(caster.Material);
            if (look.Alpha > 0.5f) batch.Add(caster.Mesh, new MeshInstance(caster.Object.WorldMatrix, look));
        }
    }

    // The map moves by whole texels, or the edges of shadows would crawl as the camera follows the car.
    private static Matrix4x4 SunView(Vector3 direction, Vector3 center, float radius, float texel)
    {
        // An up vector parallel to the direction would give no usable matrix, so a nearly vertical
        // sun takes Z instead.
        var turn = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, direction, MathF.Abs(direction.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY);
        var middle = Vector3.Round(Vector3.Transform(center, turn) / texel) * texel;
        return turn * Matrix4x4.CreateTranslation(-middle) * Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, -Depth / 2, Depth / 2);
    }

    private static (Vector3 Center, float Radius) GroundInView(Camera camera, float ground)
    {
        // Limits how far a corner ray may run: a camera 10 above the ground gets 40, one 2 above
        // gets 30, and one 50 above gets 150.
        var reach = Math.Clamp(4 * MathF.Abs(camera.Position.Y - ground), 30, 150);
        var box = new Bounds(Landing(0, 0), Landing(0, 0)).Including(Landing(1, 0)).Including(Landing(0, 1)).Including(Landing(1, 1));
        // Steps of 8 keep the texel size unchanged through small camera moves, without which the
        // snapping in SunView would not hold shadows still. Half a diagonal of 50 gives 6.25 +
        // 0.5, rounded up to 7, so a radius of 56.
        return (box.Center, MathF.Ceiling(box.Size.Length() / 2 / 8 + 0.5f) * 8);

        Vector3 Landing(float x, float y)
        {
            var (origin, direction) = camera.ScreenToRay(new Vector2(x, y) * Screen.Size);
            // A level or rising ray has no landing point ahead, so it ends at reach. From 20 above
            // the ground with a direction Y of -0.5, the ray lands after 40.
            return origin + direction * (direction.Y < -0.01f ? Math.Clamp((ground - origin.Y) / direction.Y, 0, reach) : reach);
        }
    }
}
