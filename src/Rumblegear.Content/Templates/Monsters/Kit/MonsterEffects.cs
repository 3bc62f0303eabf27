/*
 * Gives a monster the effects that its rules switch on. AddTo hangs chips, stars, a flame and a
 * wanted sign on the body and stores them in the rules' fields, idle at first, while the death
 * puff is a separate template and no part of the body. AddRankRing only makes the ring;
 * MonsterPoise shows, tints and turns it. Register puts the freeze smoke in the catalog under its
 * shared path.
 */
using System.Collections.Concurrent;
using static Rumblegear.Content.FxLayers;

namespace Rumblegear.Content;

/// <summary>What shows as a monster arrives, suffers and dies.</summary>
public sealed class MonsterEffects : IContentSource
{
    /// <summary>The spawner shows its effect this far above the ground.</summary>
    private const float PortalHeight = 6;

    private static readonly Color Rift = Color.Hex(0xB04DFF);
    /// <summary>
    /// One death template per model, so that another monster of a kind reuses it.
    /// </summary>
    private static readonly ConcurrentDictionary<MonsterModel, Template> deaths = [];
    private static readonly Mesh StarsMesh = Solids.Plate(Palette.Go, 0.2f, 0, Solids.StarOutline(5, 0.7f, 0.32f)).Glowing(0.7f).At(0, 0, 1.7f).Radial(3).ToMesh();

    /// <summary>
    /// Made at unit size for AddRankRing to scale. Each of the twelve patches spans about 30
    /// degrees, so together they close the band; six spikes point outward from it.
    /// </summary>
    private static readonly Mesh RankMesh = (Solids.Patch(Color.White, (-0.24f, 0.88f), (0.24f, 0.88f), (0.27f, 1), (-0.27f, 1)).Radial(12)
        + Solids.Patch(Color.White, (-0.17f, 1), (0.17f, 1), (0, 1.35f)).Radial(6)).ToMesh();

    private static readonly Template FreezeSmoke = new("Freeze smoke", root =>
    {
        Fx.Once(root, 1, Puffs(Materials.Ice, 7, 2.6f, 12), Debris(Color.White, 5, 18), Ring(Materials.Ice, 9));
        root.Add(new PushToPoolIDAfterTime { timeLife = 1.2f });
    });

    public static Template Portal { get; } = new("Monster portal", root =>
    {
        // The effect starts 6 up, so its ground parts hang 6 down, and GroundLevel then corrects
        // any difference.
        var ground = root.AddChild("Ground", Vector3.Down * PortalHeight);
        ground.Add<GroundLevel>();
        Fx.CircleMarker(ground, Rift, 3.4f, 1);
        Fx.LightColumn(ground, Rift, 2.4f, 9);
        Fx.Aura(ground, Rift.Lighter(0.3f), 3.4f);
        Fx.Lightning(ground.AddChild("Bolt"), Rift.Lighter(0.4f), 0.6f).From = Vector3.Up * 12;
        root.Add(new SoundEnable { clip = MonsterSounds.Portal });
    });

    public static void AddTo(SceneObject root, Enemy monster, MonsterModel model)
    {
        // Effects grow with wide monsters but never shrink: a radius of 1.8 or less gives 1, and
        // 3.6 gives 2.
        var (size, chest) = (MathF.Max(1, model.Radius / 1.8f), Vector3.Up * (model.Height / 2));
        monster.dieFx = deaths.GetOrAdd(model, _ => new Template("Monster death", puff =>
        {
            Fx.DeathPuff(puff, model.Color, 1.25f * size);
            puff.Add(new EnemyDieFx { clipDie = MonsterSounds.Poof });
        }));

        monster.takeDamageFx = root.AddChild("Chips", chest);
        Fx.Once(monster.takeDamageFx, size, Debris(model.Color, 2, 20) with { Life = 0.35f });
        // Switches itself off again, so that the next hit can switch it on and play it anew.
        monster.takeDamageFx.Add(new NAutoUnActive { timeRelease = 0.35f });
        monster.takeDamageFx.SetActive(false);

        monster.stunFx = root.AddMesh("Stun", StarsMesh, Vector3.Up * (model.Height + 0.6f)).Object;
        monster.stunFx.Add(new RotateGameObject { speedRotate = 320, axis = Axis.Y });
        monster.stunFx.SetActive(false);

        monster.burnEff = Fx.Flame(root.AddChild("Burning", chest), Materials.Fire, 0.9f * size);
        monster.burnEff.PlaysOnEnable = false;

        monster.wantedTxt = root.AddChild("Wanted", Vector3.Up * (model.Height + 4.5f));
        monster.wantedTxt.Add<WorldCanvas>();
        monster.wantedTxt.AddChild("Poster").AsBox(220, 52).AddTitle("WANTED", 40).Colored(Palette.Go).Stretched().With(new Pulse());
        monster.wantedTxt.SetActive(false);
    }

    /// <summary>A tint alone would not tell an elite of a kind that is red or purple anyway.</summary>
    public static Renderer AddRankRing(SceneObject root, MonsterModel model)
    {
        // A model of radius 2 gets a scale of 3.1 and an inner edge near 2.7, clear of the body.
        var ring = root.AddMesh("Rank", RankMesh, Vector3.Up * 0.08f, Material.Transparent);
        (ring.Object.LocalScale, ring.CastsShadow, ring.Enabled) = (new Vector3(model.Radius + 1.1f), false, false);
        return ring;
    }

    public void Register(Catalog catalog) => catalog.Add(SharePrefabs.PathOf(SharePrefabList.FREEZE_SMOKE_FX), () => FreezeSmoke);
}
