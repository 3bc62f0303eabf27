/*
 * Sets up a repair stand on an island and the supply drop that goes with it. AddTo places the pad,
 * the mechanic and the trigger, then gives the island a SpawnHpRestore holding the chest, the
 * plane and the drop point. The templates form a chain: Chest holds Pickup as the thing it
 * restores with, and both hold Burst as their effect.
 */
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>The sky station's repair stand: a mechanic, the ground where the offer comes, and the chest that a plane drops.</summary>
public static class SkyRepair
{
    private static readonly Vector3 Stand = new(-7, 0, -1), DropPoint = new(7, 0.6f, -4);
    private static readonly Color Wrench = Color.Hex(0xD5DEF5);

    private static readonly Mesh ChestMesh = (LootModels.Crate().Scaled(1.1f) + LootModels.RepairKit(Palette.Confirm).Scaled(0.7f).At(0, 3.1f, 0)).ToMesh();
    private static readonly Mesh KitMesh = LootModels.RepairKit(Palette.Confirm).Scaled(0.8f).ToMesh();
    /// <summary>
    /// The two discs differ in height by 0.02 so that their surfaces do not flicker through each
    /// other, and the two bars turned 45 degrees either way form a cross.
    /// </summary>
    private static readonly Mesh PadMesh = (Disc(Palette.Confirm.Darker(0.3f), 4.6f, 16).At(0, 0.05f, 0) + Disc(Palette.Confirm.WithAlpha(0.6f), 4, 16).Glowing(0.5f).At(0, 0.07f, 0)
        + Box(Wrench, 0.5f, 0.5f, 3, 0.1f).Turned(0, 45, 0).At(0, 0.3f, 0) + Box(Wrench, 0.5f, 0.5f, 3, 0.1f).Turned(0, -45, 0).At(0, 0.3f, 0)).ToMesh();

    private static readonly SoundClip Fixed = Synth.Clip("repair", 0.5f, Synth.Chime(12, 0.3f), Synth.Chime(16, 0.3f).At(0.1f), Synth.Chime(19, 0.4f).At(0.2f));

    /// <summary>
    /// The builder reads Burst, which is initialised further down, so it must run after the static
    /// fields are set or lootFx would be null.
    /// </summary>
    private static readonly Template Pickup = new("Repair kit", root =>
    {
        root.Layer = Layers.PICKUP;
        var kit = root.AddMesh("Kit", KitMesh, Vector3.Up * 2).Object;
        kit.Add(new Bob { Reach = new(0, 0.6f, 0), Period = 1.4f });
        kit.Add(new Twirl { DegreesPerSecond = new(0, 120, 0) });
        root.Add(new BlobShadow { Radius = 1.6f });
        root.Add(new SphereCollider { Radius = 2.5f, Center = Vector3.Up * 2, IsTrigger = true });
        Fx.Sparkle(root.AddChild("Glints", Vector3.Up * 2), Palette.Confirm);
        root.Add(new LootHPRestore { lootFx = Burst, lootClip = Fixed });
    });

    private static readonly Template Burst = new("Repair burst", root => Fx.SparkleBurst(root, Palette.Confirm, 1.5f));

    private static readonly Template Chest = new("Repair chest", root =>
    {
        (root.Tag, root.Layer) = (Tags.LOOT_CHEST, Layers.BOOSTER);
        root.AddMesh("Model", ChestMesh).Object.Add(new Pulse { Amount = 0.04f });
        root.Add(new BlobShadow { Radius = 3.2f });
        // This collider is solid, unlike the pickup's trigger, and it runs from 2 below the
        // chest's origin to 6 above it.
        root.Add(new CapsuleCollider { Radius = 2.4f, Height = 8, Center = Vector3.Up * 2 });
        Fx.DustBurst(root);
        root.Add(new RestoreHPChest { hpRestore = Pickup, fxDestroy = Burst });
    });

    public static void AddTo(SceneObject island)
    {
        var stand = island.AddChild("Repair stand", Stand);
        stand.AddMesh("Pad", PadMesh).CastsShadow = false;
        Villagers.AddFigure(stand.AddChild("Mechanic", new Vector3(-3.5f, 0, 1)), 2);
        stand.Layer = Layers.PICKUP;
        // The radius matches the pad's outer disc, but the raised centre cuts the reach at ground
        // level to about 4.1, close to the glowing inner disc of radius 4.
        stand.Add(new SphereCollider { Radius = 4.6f, Center = Vector3.Up * 2, IsTrigger = true });
        stand.Add<NPCRestoreHp>();
        // The drop point is relative to the island, not the stand, and lies about 14 away from it,
        // well outside the stand's trigger.
        island.Add(new SpawnHpRestore { chest = Chest, plane = Supplies.Plane, lootPosition = island.AddChild("Drop point", DropPoint) });
    }
}
