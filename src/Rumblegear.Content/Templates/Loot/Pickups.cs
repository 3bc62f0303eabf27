/*
 * Defines the loot a player can collect as templates, and registers them with the buff icons. A
 * table of boosters is turned into templates by Booster; coins come from CoinWorth, and the two
 * boxes share ShowBox. Boosters float in place on a trigger, while coins and spilled boxes get a
 * physics body from AddTossedBody. Pop makes the burst that boosters and the item box hold as
 * their effect, and Chances builds drop lists from the same booster table.
 */
using static Rumblegear.Content.LootModels;

namespace Rumblegear.Content;

/// <summary>The boosters, the coins and the item box, and the icons of the buffs that they give.</summary>
public sealed class Pickups : IContentSource
{
    private const float HoverHeight = 2.8f, Reach = 3;

    private static readonly Mesh CoinMesh = Coin().ToMesh(), BoxMesh = GiftBox().ToMesh();
    private static readonly Template BoxPop = Pop("Item box pop", Violet.Lighter(0.4f));

    /// <summary>
    /// Each row becomes one template, its model function being called with the row's colour; the
    /// gold row ignores that colour. A type listed twice makes ToDictionary throw while the class
    /// initialises. A type left out makes Chances throw when it looks up the prefab, so a new
    /// droppable type needs a row here.
    /// </summary>
    public static readonly IReadOnlyDictionary<LootType, Template> Boosters = new (LootType Type, int Color, Func<Color, Shape> Model, SoundClip Sound)[]
    {
        (LootType.HPBig, 0x35D65A, RepairKit, LootSounds.Heal),
        (LootType.HPTiny, 0xFF5C8A, Heart, LootSounds.Heal),
        (LootType.EnergyBig, 0x2FB8FF, Battery, LootSounds.Charge),
        (LootType.EnergyTiny, 0x35E0FF, color => Bolt(color), LootSounds.Charge),
        (LootType.Shield, 0x3D8BFF, Shield, LootSounds.Boost),
        (LootType.Speed, 0xFFE03D, Chevrons, LootSounds.Boost),
        (LootType.PowerStack, 0xFF8A2B, Shells, LootSounds.Boost),
        (LootType.TimeBuffer, 0xA55CFF, Stopwatch, LootSounds.Charge),
        (LootType.Gold, 0xFFC531, _ => Coin().Scaled(1.7f), LootSounds.BigCoin),
        (LootType.UpStar, 0xFFC531, Star, LootSounds.SkillGained),
        (LootType.IceOrb, 0x7FD8FF, Crystal, LootSounds.Charge),
        (LootType.FireOrb, 0xFF6A1A, Fireball, LootSounds.Boost),
        (LootType.ThunderOrb, 0x6A6AFF, ThunderBall, LootSounds.Charge),
        (LootType.UltimateSupport, 0xFF8A2B, Rocket, LootSounds.Boost),
    }.ToDictionary(row => row.Type, row => Booster(row.Type, Color.Hex(row.Color), row.Model, row.Sound));

    /// <summary>
    /// The worth is also part of the template's name, giving Gold1 and Gold5, and Register builds
    /// the catalogue path from that name. A new worth therefore means a new path.
    /// </summary>
    public static readonly Template SmallCoin = CoinWorth(1, 0.95f, LootSounds.Coin), BigCoin = CoinWorth(5, 1.45f, LootSounds.BigCoin);

    /// <summary>
    /// This recipe runs for each box that is built, and the glow, its glints and the lid anchor are
    /// new children every time. BoxPop is a shared template that the component merely refers to.
    /// </summary>
    public static readonly Template ItemBox = new("Item box", root =>
    {
        ShowBox(root);
        var glow = root.AddChild("Glow");
        Fx.LightColumn(glow, Violet.Lighter(0.4f), 2, 10);
        Fx.Sparkle(glow.AddChild("Glints", Vector3.Up * 2), Color.White, 1.3f);
        root.Add(new SoundEnable { clip = LootSounds.Drop });
        root.Add(new ItemBox { fxParticle = glow, lootParticle = root.AddChild("Lid", Vector3.Up * 2), fxCollision = BoxPop, lootClip = LootSounds.BoxOpen });
    });

    /// <summary>Only for show, when a wreck spills its loot.</summary>
    public static readonly Template SpilledBox = new("Spilled box", root =>
    {
        ShowBox(root);
        AddTossedBody(root, 2.4f);
    });

    private static readonly Template StarGained = new("Star gained", root =>
    {
        Fx.Once(root, 1.6f, FxLayers.Ring(Gilt, 9, 0.6f), FxLayers.Glints(Gilt, 2) with { Burst = 18, Speed = (6, 14), Cone = 50, Life = (0.7f, 1.1f) });
        root.Add(new NAutoReleaseObject { timeRelease = 1.5f });
    });

    /// <summary>A drop list, with its chances in percent.</summary>
    public static MLoot[] Chances(params (LootType Type, float Percent)[] rows) =>
        [.. rows.Select(row => new MLoot { type = row.Type, percentDrop = row.Percent, lootPrefab = Boosters[row.Type] })];

    public void Register(Catalog catalog)
    {
        // Booster names are the LootType names, so renaming an enum member changes its path. The
        // loop variable is new on each pass, so each delegate returns its own template. SpilledBox
        // isn't registered here and is reached through its field.
        foreach (var template in Boosters.Values.Concat([SmallCoin, BigCoin, ItemBox]))
            catalog.Add(MapKinds.PathOf(EnviromentType.Loot, template.Name), () => template);
        catalog.Add(SharePrefabs.PathOf(SharePrefabList.UP_STAR_BOOSTER), () => StarGained);
        AddIcon(SharePrefabList.BUFF_SPEED_ICON, "Speed");
        AddIcon(SharePrefabList.SHIELD_PROTECT_ICON, "Shield");
        AddIcon(SharePrefabList.ICE_ICON, "Ice");
        AddIcon(SharePrefabList.FIRE_ICON, "Fire");
        AddIcon(SharePrefabList.THUNDER_ICON, "Thunder");

        // The sprite is looked up when the catalogue calls the delegate, not during registration.
        void AddIcon(SharePrefabList key, string name) => catalog.Add(SharePrefabs.PathOf(key), () => Sprite.Named("Icons/Buffs/" + name));
    }

    private static Template Booster(LootType type, Color color, Func<Color, Shape> model, SoundClip sound)
    {
        // The mesh is made when the first booster of this type is built, then shared by later
        // ones. Lazy also remembers an exception, so a model function that throws fails again on
        // each later use.
        Lazy<Mesh> mesh = new(() => model(color).Glowing(0.45f).ToMesh());
        var pop = Pop($"{type} pop", color);
        return new Template(type.ToString(), root =>
        {
            root.Layer = Layers.PICKUP;
            // Centred at 1.5 with a radius of 3, the sphere spans heights from -1.5 to 4.5. That
            // takes in both the ground and the model hovering at 2.8.
            root.Add(new SphereCollider { Radius = Reach, Center = Vector3.Up * 1.5f, IsTrigger = true });
            root.Add(new Loot { lootType = type, lootClip = sound, lootFx = pop });
            root.Add(new SoundEnable { clip = LootSounds.Drop });
            AddHoveringBody(root, color, mesh.Value, HoverHeight);
        });
    }

    /// <summary>What every pickup shows: a shadow, a starry aura and its model bobbing and turning above the ground.</summary>
    public static void AddHoveringBody(SceneObject root, Color color, Mesh mesh, float height)
    {
        root.Add(new BlobShadow { Radius = 1.8f, Strength = 0.35f });
        Fx.Aura(root, color.Lighter(0.4f), 2.4f, ParticleShape.Star);

        // It leans back toward the camera, which would otherwise see little but its top edge.
        var hover = root.AddChild("Hover", Vector3.Up * height);
        hover.LocalAngles = new Vector3(35, 0, 0);
        hover.Add(new Bob { Reach = Vector3.Up * 0.4f, Period = 1.6f });
        hover.Add(new PopIn { From = 0.1f });
        // The spin sits on a child of the tilted object, so the model turns about the leaning axis
        // and the lean itself stays fixed. With both on one object, they would compete for the
        // same angles.
        hover.AddMesh("Model", mesh).Object.Add(new Twirl { DegreesPerSecond = new Vector3(0, 110, 0) });
    }

    private static Template Pop(string name, Color color) => new(name, root =>
    {
        Fx.SparkleBurst(root.AddChild("Glints", Vector3.Up * 2), color.Lighter(0.3f), 1.8f);
        Fx.ShockRing(root, color, 5);
        root.Add(new NAutoReleaseObject { timeRelease = 1 });
    });

    private static Template CoinWorth(int gold, float size, SoundClip sound) => new($"Gold{gold}", root =>
    {
        // Both coins use the one CoinMesh, so size sets their scale and their height here, and
        // below it sets the shadow and collider too.
        var model = root.AddMesh("Model", CoinMesh, Vector3.Up * size).Object;
        (model.LocalScale, model.LocalAngles) = (new Vector3(size), new Vector3(25, 0, 0));
        Fx.Looping(model, 1, FxLayers.Glints(Color.White, 0.8f) with { Rate = 2.5f, IsLocal = true, Life = 0.3f });
        root.Add(new BlobShadow { Radius = size, Strength = 0.3f });
        // The body and collider are passed on to Gold, so they have to exist before it is added.
        var (body, collider) = AddTossedBody(root, size);
        root.Add(new Gold { gold = gold, mRid = body, collider1 = collider, collectClip = sound, rotateSpeed = 480 });
    });

    /// <summary>
    /// Gives looks only. ItemBox and SpilledBox add their own behaviour, sound or physics
    /// afterwards.
    /// </summary>
    private static void ShowBox(SceneObject root)
    {
        var model = root.AddMesh("Model", BoxMesh).Object;
        model.Add(new Twirl { DegreesPerSecond = new Vector3(0, 140, 0) });
        model.Add(new PopIn { From = 0.1f });
        root.Add(new BlobShadow { Radius = 2 });
    }

    /// <summary>
    /// Moves the root to the tossed layer and returns the new parts in the order body, collider.
    /// Rotation is frozen on all axes, so physics can throw the object but not tip it over. The box
    /// rests on the root's origin: a size of 2.4 is centred at 1.2 and spans 0 to 2.4.
    /// </summary>
    private static (Body, Collider) AddTossedBody(SceneObject root, float size)
    {
        root.Layer = LayerMatrix.Tossed;
        return (root.Add(new Body { Mass = 1, FrozenRotation = Axes.All }), root.Add(new BoxCollider { Size = new Vector3(size), Center = Vector3.Up * size / 2 }));
    }
}
