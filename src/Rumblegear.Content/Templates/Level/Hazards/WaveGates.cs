/*
 * Registers two map pieces under the GateWave and Obstacle kinds, and makes their meshes and
 * sounds once in static fields that the built objects share. Register hands over the recipes,
 * which put tags, colliders and behaviours on a root. What happens later runs through events:
 * NDissovel.Started sets off the bridge's glitter, and Wall.Vanished leaves rubble and asks for a
 * new scan.
 */
using static Rumblegear.Content.Ironwork;
using static Rumblegear.Content.Solids;
using static Rumblegear.Content.Synth;

namespace Rumblegear.Content;

/// <summary>What opens the way to a later wave: a bridge that appears, or a wall that goes.</summary>
public sealed class WaveGates : IContentSource
{
    private const float Span = Region.TileSize, WallColliderHeight = 40;

    private static readonly Color Plank = Color.Hex(0xD9A566);

    /// <summary>
    /// Eight planks 1.5 apart run from z -5.25 to 5.25; at 1.38 deep they leave gaps of 0.12 and
    /// fit the 12-long tile. Mirrored gives the girder and glowing strip at one side a twin at the
    /// other.
    /// </summary>
    private static readonly Mesh Deck = (
        Shape.Repeat(8, i => Box(Plank.Darker(i % 3 * 0.06f), Span - 1, 0.6f, 1.38f, 0.1f).At(0, -0.28f, i * 1.5f - 5.25f))
        + (Box(Iron, 0.9f, 1.4f, Span, 0.15f).At(Span / 2 - 0.45f, -0.55f, 0) + Box(Materials.PlayerCyan, 0.35f, 0.1f, Span - 1).Glowing().At(Span / 2 - 0.45f, 0.2f, 0)).Mirrored()).ToMesh();

    private static readonly Mesh Palisade = (
        Box(Dark, Span, 1.2f, 2.2f, 0.25f).At(0, 0.6f, 0)
        + Shape.Repeat(6, i => (Box(Iron.Lighter(i % 2 * 0.08f), 1.8f, 3.6f, 1.4f, 0.2f).At(0, 2.4f, 0) + Cone(Steel, 1, 1.5f, 4).At(0, 4.2f, 0)).At(i * 2 - 5, 0, 0))
        + Box(Materials.HostileRed, Span, 0.45f, 1.6f).Glowing().At(0, 2.9f, 0)).ToMesh();

    private static readonly SoundClip Appear = Clip("bridge", 0.4f, [Whoosh(300, 3000, 0.9f), .. Run(note => Chime(note, 0.6f), 0.12f, 7, 12, 16, 19)]);
    private static readonly SoundClip Crumble = Clip("wall", 0.4f, Thump(100, 0.5f), Rumble(1500, 120, 1));

    private static readonly Template Rubble = Hazards.Effect("Wall rubble", 1.5f, root =>
    {
        // Puffs at x -4, 0 and 4 spread the dust over the 12-wide wall.
        for (var i = -1; i <= 1; i++) Fx.DeathPuff(root.AddChild("Puff", Vector3.Right * 4 * i), Iron, 1.3f);
    }, Crumble);

    /// <summary>Points along +z.</summary>
    public static Mesh Arrow { get; } =
        Plate(Materials.PlayerYellow, 0.5f, 0.15f, (0, 2.2f), (1.9f, 0), (0.75f, 0), (0.75f, -1.4f), (-0.75f, -1.4f), (-0.75f, 0), (-1.9f, 0)).Glowing(0.7f).ToMesh();

    public void Register(Catalog catalog)
    {
        catalog.AddMapPiece(EnviromentType.GateWave, "Bridge", BuildBridge);
        catalog.AddMapPiece(EnviromentType.Obstacle, "Wall", BuildWall);
    }

    private static void BuildBridge(SceneObject root)
    {
        (root.Tag, root.Layer) = (Tags.GROUND, Layers.GROUND);
        root.AddChild("Arrow").AddMesh("Head", Arrow, Vector3.Up).Object.Add(new Bob { Reach = Vector3.Forward * 0.6f, Period = 0.7f });
        root.Add(new MeshRenderer { Mesh = Deck, CastsShadow = false });
        // Four high and centred 2 down, so its top lies at y 0, level with the planks.
        root.Add(new BoxCollider { Size = new Vector3(Span, 4, Span), Center = Vector3.Down * 2 });
        // The sound goes on the glitter's own object, which stays inactive until Started fires, so
        // one SetActive sets off both.
        var glitter = Fx.SparkleBurst(root.AddChild("Glitter"), Materials.PlayerCyan, 3).Object;
        glitter.Add(new SoundEnable { clip = Appear, is3DSound = false });
        glitter.SetActive(false);
        root.Add(new NDissovel { timeDisovel = 1 }).Started += () => glitter.SetActive(true);
        root.Add<GateWave>();
    }

    private static void BuildWall(SceneObject root)
    {
        (root.Tag, root.Layer) = (Tags.OBSTACLE, Layers.OBSTACLE);
        root.AddMesh("Palisade", Palisade);
        // The centre at 40 / 2 - 2 = 18 makes the collider reach from y -2 to 38, far above the
        // visible stakes.
        root.Add(new BoxCollider { Size = new Vector3(Span, WallColliderHeight, 2), Center = Vector3.Up * (WallColliderHeight / 2 - 2) });
        root.Add<Wall>().Vanished += () =>
        {
            Rubble.TakeAt(root.Position);
            NAIController.Instance.Scan();
        };
    }
}
