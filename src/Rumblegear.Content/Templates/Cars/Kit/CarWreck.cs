/*
 * Registers the wreck as a frame, four tyres and four panels, each with its own collider and rigid
 * body so that they fly apart separately. CarExplosionCommon on the root receives the force, the
 * sounds and two further templates, Blast and Rebuild, which are not children of the wreck. The
 * meshes are static, so all wrecks share them.
 */
using static Rumblegear.Content.CarShapes;
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>The scorched pieces that any car bursts into.</summary>
public sealed class CarWreck : IContentSource
{
    private static readonly Mesh Tyre = Wheel(0.88f, 0.86f, Steel, Chrome).ToMesh();
    private static readonly Mesh Frame = (Box(Iron, 2.2f, 0.7f, 3.6f, 0.2f) + Box(Rubber, 1.7f, 0.6f, 1.5f, 0.15f).Tapered(0.8f, 0.7f).At(0, 0.6f, -0.4f)).Roughened(0.12f).Dappled().ToMesh();
    private static readonly Mesh Panel = Fender(Steel, 0.8f, 0.9f).At(0, -0.55f, 0).Roughened(0.08f).ToMesh();

    private static readonly Template Blast = new("Wreck blast", root =>
    {
        Fx.Explosion(root.AddChild("Fireball", Vector3.Up), Materials.Fire, 9);
        root.Add<DestorySelf>();
    });

    private static readonly Template Rebuild = new("Rebuild", root =>
    {
        // The column and aura start 4 below the root, while the crackle stays at the root itself.
        var ground = root.AddChild("Ground", Vector3.Down * 4);
        Fx.LightColumn(ground, Materials.PlayerCyan, 4, 16);
        Fx.Aura(ground, Materials.PlayerCyan, 4.5f);
        Fx.Crackle(root, Materials.PlayerCyan, 2.2f);
        root.Add(new DestorySelf { dtime = 1.8f });
    });

    public void Register(Catalog catalog) => catalog.Add(ResourceLoading.CarExplosionPath, () => new Template("Wreck", Build));

    private static void Build(SceneObject root)
    {
        root.Layer = LayerMatrix.Debris;
        var frame = AddPiece(root, Frame, new Vector3(0, 1.2f, 0.1f), mass: 1.3f);
        Fx.Smoke(frame.AddChild("Smoke"), size: 1.2f);
        Fx.Flame(frame.AddChild("Fire"), Materials.Fire, 0.8f);
        // The signs pick a corner. For (1, -1) the tyre lands at (1.6, 1.4, -1.8) and the panel at
        // (0.9, 2.4, -0.4), but for (-1, -1) the panel is at z = -1, so the two sides are
        // staggered.
        foreach (var (x, z) in ((int, int)[])[(-1, -1), (-1, 1), (1, -1), (1, 1)])
        {
            AddPiece(root, Tyre, new Vector3(1.6f * x, 1.4f, 1.8f * z), mass: 1);
            AddPiece(root, Panel, new Vector3(0.9f * x, 2.4f, 0.7f * z + 0.3f * x), mass: 0.8f);
        }

        root.Add(new CarExplosionCommon { forceAmount = 36, expEff = Blast, revivalEff = Rebuild, expDieClip = CarSounds.Wreck, reviveClip = CarSounds.Revive });
    }

    private static SceneObject AddPiece(SceneObject root, Mesh mesh, Vector3 position, float mass)
    {
        var piece = root.AddMesh("Piece", mesh, position).Object;
        // The centre comes from the mesh because a mesh need not surround its origin: Panel is
        // shifted down by 0.55.
        piece.Add(new BoxCollider { Size = mesh.Bounds.Size * 0.9f, Center = mesh.Bounds.Center });
        piece.Add(new Body { Mass = mass, Drag = 0.5f });
        piece.Add(new BlobShadow { Radius = mesh.Bounds.Size.Z / 2 });
        return piece;
    }
}
