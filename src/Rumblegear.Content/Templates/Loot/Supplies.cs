/*
 * Builds the supply drop, from the plane and the parachuted crate to the chest that can be looted,
 * along with a speed pad. Plane carries a cargo model and refers to FallingCrate, which is just
 * for show; Crate is the template with the collider and the LootChest. AddDeliveries gives a map's
 * LootSpawn both Crate and Plane, with default chances. Meshes are built once as static fields and
 * shared, and Effect wraps the short-lived bursts.
 */
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>The crate, the plane that brings it, and the launch pad.</summary>
public sealed class Supplies : IContentSource
{
    // Loot flags float this far above the ground.
    private const float FlagLift = 0.5f;

    private static readonly Color Paint = Color.Hex(0xFF8A2B), Cream = Color.Hex(0xFFF4DC), Iron = Color.Hex(0x3A4478);
    /// <summary>
    /// The crate is lowered by FlagLift, so it touches the ground when its root floats at flag
    /// height. Airframe and Pad read the colours declared above, which must therefore stay ahead of
    /// these fields.
    /// </summary>
    private static readonly Mesh CrateMesh = LootModels.Crate().At(0, -FlagLift, 0).ToMesh(), PlaneMesh = Airframe().ToMesh(), PadMesh = Pad().ToMesh();
    private static readonly Mesh PropellerMesh = (Box(Iron, 0.5f, 3.8f, 0.15f, 0.07f) + Cone(Cream, 0.45f, 0.8f).AlongZ()).ToMesh();

    /// <summary>
    /// The angle around the dome, scaled to run from -5 to 5, is split into ten bands of 36
    /// degrees, with even ones painted. Adding 10.5 centres a band on the front and keeps the value
    /// positive, since the cast truncates toward zero. Straight ahead gives 10.5, so 10 and
    /// painted; 36 degrees on gives 11.5, so 11 and cream.
    /// </summary>
    private static readonly Mesh ChuteMesh = (Dome(Cream, 3.6f, 10).Painted(Paint, face => (int)(MathF.Atan2(face.Center.X, face.Center.Z) / MathF.Tau * 10 + 10.5f) % 2 == 0)
        .Scaled(1, 0.7f, 1).At(0, 7, 0) + Tube(Cream, 3, (1.5f, 3.2f, 1.5f, 0.08f), (2.4f, 7, 2.4f, 0.08f)).Radial(4)).ToMesh();

    private static readonly Template Splinters = Effect("Crate splinters", LootSounds.CrateBreak, root => Fx.DeathPuff(root, LootModels.Wood, 1.4f));
    private static readonly Template Cloud = Effect("Plane cloud", null, root => Fx.Once(root, 2, FxLayers.Puffs(Color.White, 12, 4, 14)));

    private static readonly Template FallingCrate = new("Falling crate", root =>
    {
        root.AddMesh("Crate", CrateMesh);
        root.AddMesh("Chute", ChuteMesh).Object.Add(new PopIn { From = 0.2f });
        root.Add(new BlobShadow { Radius = 3 });
    });

    public static readonly Template Crate = new("Crate", root =>
    {
        (root.Tag, root.Layer) = (Tags.LOOT_CHEST, Layers.BOOSTER);
        // The pulse sits on the model's child object, so the collider and chest on the root are
        // left out of it.
        root.AddMesh("Model", CrateMesh).Object.Add(new Pulse { Amount = 0.04f });
        root.Add(new BlobShadow { Radius = 3.2f });
        root.Add(new CapsuleCollider { Radius = 2.2f, Height = 8, Center = Vector3.Up * 2 });
        root.Add(new SoundEnable { clip = LootSounds.CrateLand });
        Fx.DustBurst(root);
        Fx.Sparkle(root.AddChild("Glints", Vector3.Up * 3), LootModels.Gilt, 1.3f);
        root.Add(new LootChest { listLoots = [.. Pickups.Boosters.Values], fxDestroy = Splinters });
    });

    public static readonly Template Plane = new("Supply plane", root =>
    {
        root.AddMesh("Airframe", PlaneMesh);
        // Side mirrors the position and reverses the spin. The 3.6 and 0.9 repeat the engine's
        // place in Airframe, so a moved engine needs its propeller moved too.
        foreach (var side in (float[])[-1, 1])
        {
            root.AddMesh("Propeller", PropellerMesh, new Vector3(3.6f * side, 0.9f, 3.3f)).Object.Add(new Twirl { DegreesPerSecond = new Vector3(0, 0, 1300 * side) });
            Fx.ShotTrail(root.AddChild("Wing tip", new Vector3(7.8f * side, 1.4f, 0.4f)), Color.White, 0.5f, 0.6f);
        }

        root.Add(new BlobShadow { Radius = 5, Strength = 0.3f });
        root.Add(new SoundEnable { clip = LootSounds.FlyBy, is3DSound = false });
        // The cargo hangs 4.6 below the plane as a child, so it travels along. It is created
        // before SupplyPlane is added and handed over as boxInFly.
        root.Add(new SupplyPlane { box = FallingCrate, appearEff = Cloud, boxInFly = root.AddMesh("Cargo", CrateMesh, Vector3.Down * 4.6f).Object });
    });

    private static readonly Template SpeedPad = new("SpeedPad", root =>
    {
        root.Layer = Layers.PICKUP;
        root.AddMesh("Model", PadMesh);
        // Two high and centred one up, the trigger starts at the ground, and it detects without
        // blocking the way.
        root.Add(new BoxCollider { Size = new Vector3(6, 2, 6), Center = Vector3.Up, IsTrigger = true });
        root.Add(new UpSpeed { forceAdd = 3000 });
    });

    /// <summary>The crates' chances here hold only where a level's loot file has no row in use.</summary>
    public static void AddDeliveries(SceneObject map) => map.AddChild("Deliveries").Add(new LootSpawn
    {
        flagLootParent = map.Find(MapKinds.GroupOf(EnviromentType.FlagLoot))!,
        chestPrefab = Crate,
        planePrefab = Plane,
        listLoot = Pickups.Chances(
            (LootType.HPTiny, 30), (LootType.HPBig, 15), (LootType.EnergyTiny, 15), (LootType.EnergyBig, 10), (LootType.Shield, 15), (LootType.Speed, 15),
            (LootType.PowerStack, 0), (LootType.TimeBuffer, 0), (LootType.UpStar, 0), (LootType.IceOrb, 0), (LootType.FireOrb, 0), (LootType.ThunderOrb, 0)),
    });

    public void Register(Catalog catalog)
    {
        foreach (var template in (Template[])[Crate, Plane, SpeedPad]) catalog.Add(MapKinds.PathOf(EnviromentType.Loot, template.Name), () => template);
    }

    /// <summary>
    /// The recipe adds the visuals, then the sound and a release timer of 1.5 seconds follow. The
    /// sound may be null, as it is for the plane's cloud.
    /// </summary>
    private static Template Effect(string name, SoundClip? sound, Action<SceneObject> recipe) => new(name, root =>
    {
        recipe(root);
        root.Add(new SoundEnable { clip = sound });
        root.Add(new NAutoReleaseObject { timeRelease = 1.5f });
    });

    private static Shape Airframe()
    {
        // The two paint rules don't overlap: faces beyond 4.8 on z become the nose, and those
        // between 3 and 4.8 that lie above 0.3 become the canopy. The rest stay cream.
        var hull = Loft(Cream, 0.5f, (-6, 0.7f, 0.4f, 1.1f), (-2, 2.8f, -1.3f, 1.3f), (3, 3, -1.4f, 1.4f), (4.8f, 2.2f, -1.1f, 0.5f), (5.5f, 1, -0.7f, 0))
            .Painted(Paint, face => face.Center.Z > 4.8f).Painted(Color.Hex(0x4DC8FF), face => face.Center is { Z: > 3 and < 4.8f, Y: > 0.3f });
        var wing = Plate(Paint, 0.45f, 0.12f, (0, 2.2f), (7, 1.7f), (8, 0.9f), (7.6f, -0.1f), (0, -0.9f)).At(0, 1.4f, 0)
            + Box(Cream, 0.8f, 0.5f, 1.8f).At(6, 1.42f, 0.75f) + Cylinder(Iron, 0.8f, 2.8f, 8, 0.25f).AlongZ().At(3.6f, 0.9f, 1.7f)
            + Plate(Paint, 0.3f, 0.08f, (0, -4.2f), (3, -5.2f), (3, -6.2f), (0, -6)).At(0, 0.9f, 0);
        // Only the wing group, with its engine and tailplane, is mirrored. The hull and fin
        // already lie on the centre line and would be doubled.
        return hull + wing.Mirrored() + Profile(Paint, 0.35f, 0.08f, (-3.6f, 1), (-5.4f, 3.8f), (-6.4f, 3.8f), (-6, 1));
    }

    /// <summary>
    /// The rail is centred at 3.2, half the base's width of 6.4, so it straddles the edge before
    /// being mirrored. The chevrons are thinned along z before AlongZ turns them, so swapping those
    /// calls would squash another direction.
    /// </summary>
    private static Shape Pad() => Box(Iron, 6.4f, 0.3f, 7, 0.12f) + Box(LootModels.Gilt, 0.4f, 0.5f, 7, 0.1f).At(3.2f, 0, 0).Mirrored()
        + LootModels.Chevrons(Materials.PlayerCyan).Scaled(1.4f, 1.5f, 0.2f).AlongZ().Glowing().At(0, 0.15f, 0);
}
