/*
 * Defines the templates for ten survival pickups and for the crate that holds them. Items turns a
 * table of kind, colour, model and sound into templates through Pickup, which gives them a common
 * body, trigger and sounds. Crate hands those templates and the drop weights to a SurvivalBox, and
 * Register puts the pickups in the catalog under their resource paths. Meshes are lazy, so filling
 * the static fields builds no geometry.
 */
using static Rumblegear.Content.LootModels;
using static Rumblegear.Content.Solids;
using Kind = Rumblegear.Game.PickupItemSurvival.ItemType;

namespace Rumblegear.Content;

/// <summary>The ten pickups that survival crates drop, and the crate itself. The five boosts are also what a wreck spills.</summary>
public sealed class SurvivalPickups : IContentSource
{
    private const float HoverHeight = 2.6f, Reach = 3;

    /// <summary>Percent of each kind, in the order of the kinds: heals and energy are common, a star is rare.</summary>
    private static readonly int[] Weights = [12, 18, 12, 10, 6, 10, 10, 9, 9, 4];

    /// <summary>
    /// A kind listed twice throws here, while the class is being initialised. A kind left out
    /// throws later, when Crate looks it up.
    /// </summary>
    public static readonly IReadOnlyDictionary<Kind, Template> Items = new (Kind Kind, int Color, Func<Color, Shape> Model, SoundClip Sound)[]
    {
        (Kind.BIG_HP, 0x35D65A, RepairKit, LootSounds.Heal),
        (Kind.SMALL_HP, 0xFF5C8A, Heart, LootSounds.Heal),
        (Kind.SMALL_ENERGY, 0x35E0FF, color => Bolt(color), LootSounds.Charge),
        (Kind.SHIELD_PROTECT, 0x3D8BFF, LootModels.Shield, LootSounds.Boost),
        (Kind.RANGE_VIEW, 0xA55CFF, Eye, LootSounds.Charge),
        (Kind.POWER_UP, 0xFF8A2B, Shells, LootSounds.Boost),
        (Kind.HP_UP, 0xFF3D6E, color => Heart(color).Scaled(0.8f) + Plus(Color.White).At(0, 0, -0.5f), LootSounds.Heal),
        (Kind.SPEED_UP, 0xFFE03D, Chevrons, LootSounds.Boost),
        (Kind.ARMOR_UP, 0x9FB3C8, Plating, LootSounds.Boost),
        (Kind.UP_STAR, 0xFFC531, Star, LootSounds.SkillGained),
    }.ToDictionary(row => row.Kind, row => Pickup(row.Kind, Color.Hex(row.Color), row.Model, row.Sound));

    /// <summary>
    /// With parentheses, Crate is the model method imported from LootModels; the field below has
    /// the same name but cannot be called.
    /// </summary>
    private static readonly Lazy<Mesh> CrateMesh = new(() => Crate().ToMesh());

    public static readonly Template Crate = new("Survival crate", root =>
    {
        (root.Tag, root.Layer) = (Tags.OBJ_CAN_ATTACK, Layers.BOOSTER);
        // Reaches from 2 below the root to 2.6 above it. Core and Glow also hang 2 down, so the
        // root floats 2 above the crate's base.
        var collider = root.Add(new BoxCollider { Size = new Vector3(4.6f, 4.6f, 4.6f), Center = Vector3.Up * 0.3f });
        root.Add(new EnemyCenter { centerPoint = root.AddChild("Center") });
        var core = root.AddChild("Core", Vector3.Down * 2);
        core.AddMesh("Model", CrateMesh.Value).Object.LocalScale = new Vector3(1.2f);
        core.Add(new BlobShadow { Radius = 3, Strength = 0.45f });
        var glow = root.AddChild("Glow", Vector3.Down * 2);
        Fx.Sparkle(glow.AddChild("Glints", Vector3.Up * 4), Color.White, 1.2f);
        var blast = root.AddChild("Blast");
        Fx.Explosion(blast, Wood, 4);
        Fx.DeathPuff(blast, Wood.Lighter(0.2f), 1.4f);
        // Switched off once its effects are in place, so that the blast waits until the object is
        // activated.
        blast.SetActive(false);
        var bar = HealthBars.AddTo(root.AddChild("Mast").Add<LiesLevel>().Object, 3.5f, EntityType.ENEMY, 90);
        // The weights are passed as the shared array itself, so a change made to it through one
        // crate would show in all.
        root.Add(new SurvivalBox
        {
            hpDefault = 600, healthBar = bar, coreObj = core, fxObj = glow, explosionFX = blast, audioClip = LootSounds.CrateBreak,
            bigHp = Items[Kind.BIG_HP], smallHp = Items[Kind.SMALL_HP], smallEnergy = Items[Kind.SMALL_ENERGY], shield = Items[Kind.SHIELD_PROTECT],
            rangeView = Items[Kind.RANGE_VIEW], powerUp = Items[Kind.POWER_UP], hpUp = Items[Kind.HP_UP], speedUp = Items[Kind.SPEED_UP],
            armorUp = Items[Kind.ARMOR_UP], starUp = Items[Kind.UP_STAR], rewardRatioes = Weights, coll = collider,
        });
    });

    public void Register(Catalog catalog)
    {
        // A kind whose path is null or empty fails the pattern and is skipped without an error.
        // The others register a factory that hands back the one existing template.
        foreach (var (kind, template) in Items)
            if (ResourceLoading.GetItemPath(kind) is { Length: > 0 } path) catalog.Add(path, () => template);
    }

    /// <summary>
    /// The ring is turned to stand upright, and the pupil is pushed towards -Z. That is the front
    /// of these models: the plus on the heart and the band on the plating sit there as well.
    /// </summary>
    private static Shape Eye(Color color) =>
        Torus(color, 1.5f, 0.35f, 12).Turned(90, 0, 0) + Ball(Color.White, 0.9f, 8).Scaled(1, 1, 0.5f) + Ball(Color.Hex(0x141B3C), 0.45f, 6).At(0, 0, -0.4f);

    private static Shape Plus(Color color) => Box(color, 1.2f, 0.4f, 0.3f) + Box(color, 0.4f, 1.2f, 0.3f);

    private static Shape Plating(Color color) => LootModels.Shield(color) + Box(color.Lighter(0.3f), 1.6f, 0.3f, 0.3f).At(0, 0.3f, -0.45f);

    private static Template Pickup(Kind kind, Color color, Func<Color, Shape> model, SoundClip sound)
    {
        // Held outside the template's lambda, so a kind's mesh is built at the first pickup and
        // shared by later ones.
        Lazy<Mesh> mesh = new(() => model(color).Glowing(0.45f).ToMesh());
        return new Template("Survival " + kind, root =>
        {
            root.Layer = Layers.ITEM_SURVIVAL;
            // Spans heights from -1.5 to 4.5, which takes in both the ground and the body hovering
            // at 2.6.
            root.Add(new SphereCollider { Radius = Reach, Center = Vector3.Up * 1.5f, IsTrigger = true });
            Pickups.AddHoveringBody(root, color, mesh.Value, HoverHeight);
            root.Add(new SoundEnable { clip = LootSounds.Drop });
            root.Add(new PickupItemSurvival { itemType = kind, lootClip = sound });
        });
    }
}
