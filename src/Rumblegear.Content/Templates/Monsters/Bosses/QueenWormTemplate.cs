/*
 * Assembles the queen worm boss and the small worms she summons. Build adds the queen, hangs her
 * model from a holder, sets up three ways of shooting and leaves the hidden effects to AddEffects.
 * The static templates are the ammunition: fangs, acid globs with their marker, splash and pool,
 * and the brood worm. Shared constants keep the acid attack's parts in step.
 */
using static Rumblegear.Content.FxLayers;
using static Rumblegear.Content.Materials;

namespace Rumblegear.Content;

public sealed class QueenWormTemplate() : MonsterTemplate(EnemyName.ToonQueenWorm, EnemyType.Boss)
{
    /// <summary>
    /// PoolRadius sizes the marker, the splash and the pool, so the warning shows the ground that
    /// the acid will cover. LobSeconds is both the marker's time and the glob's flight time; if
    /// they differed, the warning would end too early or too late.
    /// </summary>
    private const float PoolRadius = 4.5f, LobSeconds = 1.5f;

    private static readonly Color Dirt = Color.Hex(0x9A6B42);
    private static readonly Vector3 Mouth = new(0, 8.5f, 4.5f);
    private static readonly MonsterVoice Voice = MonsterVoice.Beast(62), BroodVoice = MonsterVoice.Beast(260);
    private static readonly SoundClip Roar = BossParts.Roar(95);
    /// <summary>
    /// The cone is shifted along its height before AlongZ tips it over, so the shift ends up along
    /// the direction of flight.
    /// </summary>
    private static readonly Template Fang = Hazards.Bullet("Fang", Solids.Cone(HostileMagenta, 0.9f, 3).At(0, -1.2f, 0).AlongZ(), HostileMagenta);
    private static readonly Template Glob = Hazards.Shell("Acid glob", Solids.Rock(Poison, 1.4f), Poison, new Vector3(200, 90, 0));
    private static readonly Template Marker = Hazards.Marker(PoolRadius, LobSeconds, Poison);
    private static readonly Template Splash = Hazards.Effect("Acid splash", 1.2f, root => Fx.Explosion(root, Poison, PoolRadius), MonsterSounds.Splat);
    private static readonly Template Pool = Hazards.Pool<EPosion>("Acid pool", Poison, PoolRadius, 5);

    /// <summary>
    /// Neck is part of the model, so it can be looked up only after AddMonster. The booster chance
    /// is set after AsMinion, so 12 is the value that stands.
    /// </summary>
    private static readonly Template Worm = new("ToonWorm", root =>
    {
        Material[] skins = [Material.Lit, new(color: Color.Hex(0xFFE2A8)), new(color: Color.Hex(0xC9D2FF))];
        var worm = root.AddMonster(new ToonWorm { m_material = skins, baseFireRate = 3.2f, baseDistanceAttack = 26 }, WormModels.Brood, BroodVoice, mass: 20).AsMinion();
        (worm.shot, worm.skin, worm.chanceDropBooster) = (worm.AddFan(Missiles.Venom, 15), root.Find("Neck")!.Require<MeshRenderer>(), 12);
        worm.AddCue("AttackProjectile", ToonWorm.WindUp, MonsterSounds.Spit, Missiles.PoisonFlash);
    });

    protected override void Build(SceneObject root)
    {
        // Her skills are set through her own rate and distance fields instead of the WithSkill
        // calls, with reach growing from 34 for skill 1 to 120 for skill 3.
        var queen = root.AddMonster(
            new ToonQueenWorm
            {
                toonWorm = Worm,
                summonClip = Roar,
                baseSkill1Rate = 6, baseSkill2Rate = 15, baseSkill3Rate = 24, baseSkill4Rate = 2,
                baseDistanceSkill1 = 34, baseDistanceSkill2 = 70, baseDistanceSkill3 = 120, baseDistanceSkill4 = 40,
                ratioSkill1Damage = 0.8f, ratioSkill2Damage = 1, ratioSkill3Damage = 0.7f, ratioSkill4Damage = 0.7f, ratioPosionDamage = 0.5f,
                ratioToonWormHP = 0.02f, ratioToonWormDamage = 0.4f,
            },
            WormModels.Queen, Voice, BossParts.Mass).DropsHoard();
        // The agent starts stopped and no AddWalk follows, so she stays put until something clears
        // IsStopped.
        root.Add(new PathAgent { IsStopped = true });
        // The height comes from the monster's own class, so the holder starts where her rules for
        // moving the body expect it.
        queen.body = queen.HangModel(ToonQueenWorm.BodyHeight);
        queen.bossCamera = queen.AddIntroCamera(new Vector3(9, 15, 34), 7, 40);

        // Five fangs with 26 between neighbours make four gaps, a spread of 104 degrees from first
        // to last.
        queen.shot = queen.AddMuzzle(new NLinearForward { bulletPrefab = Fang, bulletSpeed = 20, numOfBullet = 5, angleBetweenBullet = 26 }, forward: 4);
        // This fan fires the same venom missile as the small worms, but faster, at 22 against
        // their 15.
        queen.shotLinear = queen.AddFan(Missiles.Venom, 22, count: 3, angle: 30);
        queen.shotArc = queen.AddMuzzle(
            new NArcShot { bulletPrefab = Glob, fxNoticeFocus = Marker, fxExplosion = Splash, fxPoision = Pool, timeJumpBullet = LobSeconds }, height: 11);
        queen.AddCue("AttackBite", 0.1f, MonsterSounds.Spit, Missiles.PoisonFlash, forward: 5);
        AddEffects(queen);
    }

    /// <summary>
    /// Each effect is made once and kept hidden on the queen, so an attack has only to show it.
    /// Mouth is relative to her root, not to the holder, so those effects do not follow when the
    /// body is lowered or tilted.
    /// </summary>
    private static void AddEffects(ToonQueenWorm queen)
    {
        queen.skill1FxBeforeStart = queen.AddHidden("Gathering", charge => Fx.Crackle(charge, HostileMagenta, 2).Object.Add(new SoundEnable { clip = MonsterSounds.Charge }), Mouth);
        queen.skill1Fx = queen.AddHidden("Bite", flash => Fx.HitSpark(flash, HostileMagenta, 2), Mouth);
        queen.skill2Fx = queen.AddHidden("Spray", spray => Fx.Once(spray, 1.5f, Puffs(Poison, 8, 2, 18)), Vector3.Up * 12);
        queen.fxMagicAuraGreen = queen.AddHidden("Aura", aura => Fx.Aura(aura, Poison, 7));
        queen.fxInit = queen.AddHidden("Eruption", Churn);
        // The furrow is the eruption's churned dirt plus a red circle, which shows the player
        // where she is while her body is out of sight.
        queen.fxWhenUnderGround = queen.AddHidden("Furrow", furrow =>
        {
            Churn(furrow);
            Fx.CircleMarker(furrow, HostileRed, 5);
        });
    }

    /// <summary>
    /// Keeps the dirt and the quake sound the same for the eruption and the furrow; the layers
    /// loop, so they go on for as long as the object is shown.
    /// </summary>
    private static void Churn(SceneObject ground)
    {
        Fx.Looping(ground, 1.4f, Puffs(Dirt.Lighter(0.3f), 6, 2.4f, 9) with { Rate = 18, Radius = 2.8f }, Debris(Dirt, 8, 24) with { Rate = 14, Radius = 2.5f });
        ground.Add(new SoundEnable { clip = MonsterSounds.Quake });
    }
}
