/*
 * Assembles the lightning car: one turret gun, two pooled bullets, a skill that charges the coils,
 * and a star skill with two orbiting balls. Register adds the pools and their hit effects after
 * the base class has done its part. The gun made by MountGuns is passed to Equip, which adds the
 * attack and both skills. Normal and lightning bullets come from the same builder and share one
 * speed setting, so a flag decides how they differ.
 */
namespace Rumblegear.Content;

/// <summary>The storm chaser: a scatter gun of piercing bolts, lightning rounds, and lightning balls that circle it.</summary>
public sealed class DizodovurTemplate() : CarTemplate(CarName.DIZODOVUR)
{
    /// <summary>
    /// FieldRadius sizes both the container's trigger and its ring. The balls orbit well inside it:
    /// 3.2 plus their own 0.9 reaches 4.1 of 7.
    /// </summary>
    private const float FieldRadius = 7, BallOrbit = 3.2f;

    private static readonly CarBulletData Bolt = new() { speedMove = 3600 };
    private static readonly Mesh BoltMesh = Solids.Lathe(Materials.PlayerCyan, 5, (0.1f, -1.2f), (0.32f, 0.2f), (0, 1)).Glowing().AlongZ().ToMesh();
    private static readonly Mesh RoundMesh = Solids.Lathe(Color.Hex(0xFFF6B0), 5, (0.12f, -1.4f), (0.42f, 0.2f), (0, 1.2f)).Glowing().AlongZ().ToMesh();
    private static readonly Mesh BallMesh = Solids.Ball(Materials.PlayerCyan, 0.7f, 8).Glowing().ToMesh();

    private static readonly Template MuzzleFlash = CarShots.Effect("Muzzle flash", 0.2f, root => Fx.MuzzleFlash(root, Materials.PlayerCyan, 0.9f));
    /// <summary>
    /// Only the lightning bullets carry this effect. The stroke ends one unit below its object, and
    /// the clip given last brings the thunder.
    /// </summary>
    private static readonly Template Arc = CarShots.Effect("Arc", 0.3f, root =>
    {
        Fx.Lightning(root.AddChild("Stroke"), Materials.PlayerCyan, 0.8f).To = Vector3.Down * 1;
        Fx.HitSpark(root, Materials.PlayerCyan, 1.2f);
    }, CarSounds.Thunder);

    protected override CarModel Model => DizodovurModel.Car;

    public override void Register(Catalog catalog)
    {
        base.Register(catalog);
        // Each call names the pool twice, once as the key and once for the bullet's own
        // bulletName. The two must agree, and the blast must be one of the effects registered
        // below.
        catalog.AddPool(PoolName.DIZODOVUR_BULLET, root => BuildBullet(root, PoolName.DIZODOVUR_BULLET, PoolName.DIZODOVUR_EXPLOSION_BULLET, BoltMesh, lightning: false));
        catalog.AddPool(PoolName.DIZODOVUR_BULLET_SP, root => BuildBullet(root, PoolName.DIZODOVUR_BULLET_SP, PoolName.DIZODOVUR_EXPLOSION_BULLET_SP, RoundMesh, lightning: true));
        catalog.AddPooledEffect(PoolName.DIZODOVUR_EXPLOSION_BULLET, 0.45f, root => Fx.HitSpark(root, Materials.PlayerCyan, 0.9f));
        catalog.AddPooledEffect(PoolName.DIZODOVUR_EXPLOSION_BULLET_SP, 0.5f, root => Fx.HitSpark(root, Materials.PlayerYellow, 1.2f));
    }

    protected override Gun[] MountGuns(SceneObject body) => [body.AddGun(DizodovurModel.Turret, DizodovurModel.Prongs, DizodovurModel.TurretMount, DizodovurModel.Muzzle)];

    protected override void Equip(SceneObject root, SceneObject body, Gun[] guns)
    {
        root.Add(new DizodovurAttack { guns = guns, muzzleEffPrefab = MuzzleFlash, fireSFX = WeaponSounds.Scatter, fireLightingSFX = WeaponSounds.LightningRound });

        // The crackle is built with the car but handed to the skill as its effect, so the skill
        // component has the object to control.
        var charge = root.AddChild("Charged coils", Vector3.Up * 1.6f);
        Fx.Crackle(charge, Materials.PlayerCyan, 1.4f);
        root.Add(new DizodovurSkill
        {
            skillName = "Lightning Rounds", skillIcon = Sprite.Named("Icons/Cars/LightningRounds"), timeLive = 6, usingSkillSFX = CarSounds.Thunder, skillEff = charge,
        });
        root.Add(new DizodovurStarSkill { lightningBallContainer = BuildBalls(root), attackNumber = 5, dmgRatio1 = 1.5f, dmgRatio2 = 2 });
    }

    /// <summary>
    /// With lightning true the bullet gets collNumber 3, the special flag, the Arc effect and a
    /// yellow trail; with false it gets 2, no arc and a cyan trail. Both use Bolt, so changing its
    /// speed changes both.
    /// </summary>
    private static void BuildBullet(SceneObject root, PoolName pool, PoolName blast, Mesh mesh, bool lightning)
    {
        root.AsBullet(new DizodovurBullet
        {
            bulletData = Bolt, bulletName = pool, expPrefab = blast, collNumber = lightning ? 3 : 2, isSPBullet = lightning, lightningPrefab = lightning ? Arc : null,
        }, radius: 0.6f, seconds: 0.8f);
        root.AddMesh("Bolt", mesh).CastsShadow = false;
        Fx.ShotTrail(root, lightning ? Materials.PlayerYellow : Materials.PlayerCyan, 0.8f, 0.1f);
    }

    /// <summary>It rides in the car's follow container, so it is a free object of its own.</summary>
    private static LighningBallContainer BuildBalls(SceneObject root)
    {
        var container = root.AddChild("Lightning balls");
        // The container and the balls each set the bullet layer themselves, as each has a trigger
        // of its own.
        container.Layer = Layers.CAR_BULLET;
        container.Add(new SphereCollider { Radius = FieldRadius, IsTrigger = true });
        var field = Fx.ShockRing(container, Materials.PlayerCyan, FieldRadius);
        // The ring is not played on enable; it goes to the container component as stunEff.
        field.PlaysOnEnable = false;
        // Sides 1 and -1 place the balls opposite each other, 6.4 apart, and turning the container
        // carries both round.
        return container.Add(new LighningBallContainer { ball1 = Ball(container, 1), ball2 = Ball(container, -1), stunEff = field, rotateSpeed = 200 });
    }

    /// <summary>
    /// Builds one ball with its own small trigger, separate from the wide one on the container, and
    /// returns the component the container keeps.
    /// </summary>
    private static LightningBallDizodovur Ball(SceneObject container, int side)
    {
        var ball = container.AddChild("Ball", new Vector3(side * BallOrbit, 0, 0));
        ball.Layer = Layers.CAR_BULLET;
        ball.Add(new SphereCollider { Radius = 0.9f, IsTrigger = true });
        ball.AddMesh("Orb", BallMesh).CastsShadow = false;
        Fx.Crackle(ball, Materials.PlayerCyan, 0.6f);
        return ball.Add<LightningBallDizodovur>();
    }
}
