/*
 * Builds a gate from three fixed meshes, and gives the object it stands on a pickup layer and a
 * trigger. AddTo is the only way in: it dresses the root it is given, and the meshes are shared by
 * all gates.
 */
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>A stone ring around a whirl of light, and the trigger in its mouth.</summary>
public static class PortalGate
{
    private const float Radius = 5.6f;

    private static readonly Color Stone = Color.Hex(0x8E97C4), Light = Materials.PlayerCyan;

    /// <summary>
    /// Twelve stones stand 30 degrees apart and six lights 60 degrees apart, around a disc that
    /// fills the ring.
    /// </summary>
    private static readonly Mesh Ring = (Box(Stone, 2.9f, 1.9f, 1.7f, 0.3f).At(0, 0, Radius).Radial(12).Dappled(0.09f)
        + Ball(Light, 0.55f, 4).Glowing().At(0, 1, Radius).Radial(6) + Disc(Color.Hex(0x2A46D8), Radius, 12).Glowing()).ToMesh();

    /// <summary>
    /// Each of four arms winds out in seven patches. A point at a given step lies step × 0.7 from
    /// the centre, so the last ends at 7 × 0.7 = 4.9, inside the ring's 5.6.
    /// </summary>
    private static readonly Mesh Whirl = (Shape.Repeat(7, i =>
    {
        static (float, float) On(int step, float lag) => (MathF.Sin(step * 0.42f + lag) * step * 0.7f, MathF.Cos(step * 0.42f + lag) * step * 0.7f);
        return Patch(Color.Blend(Color.White, Light, i / 3f), On(i, 0), On(i + 1, 0), On(i + 1, 0.62f), On(i, 0.62f));
    }).Radial(4) + Disc(Color.White, 1.1f).At(0, 0.05f, 0)).Glowing().ToMesh();

    private static readonly Mesh Footing = (Box(Stone.Darker(0.15f), 3, 2.4f, 4, 0.4f).At(Radius - 0.4f, 1.1f, 0.6f).Mirrored() + Cylinder(Stone.Lighter(0.3f), 6.4f, 0.34f, 12)).ToMesh();

    public static void AddTo(SceneObject root)
    {
        root.Layer = Layers.PICKUP;
        root.Add(new BoxCollider { Size = new Vector3(2 * Radius, 8, 3), Center = Vector3.Up * 3, IsTrigger = true });
        root.AddMesh("Footing", Footing);

        // It leans back, to show its face to the camera.
        var ring = root.AddMesh("Ring", Ring, new Vector3(0, Radius - 1.4f, 2)).Object;
        // Whirl and glints are children of the ring and lean with it, while the trigger and rays
        // on the root stay upright.
        ring.LocalAngles = new Vector3(-62, 0, 0);
        var whirl = ring.AddMesh("Whirl", Whirl, Vector3.Up * 0.2f);
        whirl.CastsShadow = false;
        // At 150 degrees a second, a full turn takes 2.4 seconds.
        whirl.Object.Add(new Twirl { DegreesPerSecond = new Vector3(0, -150, 0) });
        Fx.Sparkle(ring.AddChild("Glints", Vector3.Up * 2), Color.White, 2);
        Fx.Aura(root.AddChild("Rays", Vector3.Up * 0.2f), Light, Radius);
    }
}
