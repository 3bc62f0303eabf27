/*
 * Assembles the first car's weapons on top of what CarTemplate provides. Register adds the pooled
 * bullet, rocket and hit effects; MountGuns builds a turret with two barrels, and Equip receives
 * those guns and adds the attack, the rocket barrage and the star skill. The rockets come in three
 * kinds: a pooled homing one, a homing one with its own blast for the star skill, and a large
 * piercing one. The launcher for the barrage stays folded until its animator gets the appear
 * trigger.
 */
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>The first car, with its bullets and its three kinds of rocket.</summary>
public sealed class Davivo69Template() : CarTemplate(CarName.DAVIVO69)
{
    private static readonly CarBulletData Slug = new() { speedMove = 4200 };
    private static readonly Mesh SlugMesh = Lathe(Color.Hex(0xFFF6B0), 5, (0.1f, -1), (0.36f, 0.3f), (0, 0.9f)).Glowing().AlongZ().ToMesh();

    /// <summary>
    /// Each clip maps its time to a share from 0, stowed, to 1, raised. The Back easings overshoot,
    /// so the launcher swells slightly past full size at the end of appearing and at the start of
    /// disappearing.
    /// </summary>
    private static readonly AnimationSet LauncherMoves = new(
        AnimationClip.Hold("Stowed", 1, static (pose, _) => Raise(pose, 0)),
        AnimationClip.Hold(Davivo69Skill.AppearTrigger, 0.8f, static (pose, t) => Raise(pose, Ease.OutBack.At(t))),
        AnimationClip.Hold(Davivo69Skill.DisappearTrigger, 0.8f, static (pose, t) => Raise(pose, 1 - Ease.InBack.At(t))));

    private static readonly Template MuzzleFlash = CarShots.Effect("Muzzle flash", 0.2f, root => Fx.MuzzleFlash(root, Materials.PlayerYellow, 0.7f));
    private static readonly Template LaunchFlash = CarShots.Effect("Launch flash", 0.2f, root => Fx.MuzzleFlash(root, Materials.PlayerCyan, 0.8f));
    private static readonly Template RocketBlast = CarShots.Effect("Rocket blast", 1.3f, root => Fx.Explosion(root, Materials.PlayerYellow, 3));
    private static readonly Template StarRocket = new("Star rocket", root => BuildHomingRocket(root, RocketBlast));

    /// <summary>
    /// Only the mesh is doubled, through its own child object; the root and the shot size given to
    /// AsShot stay unscaled.
    /// </summary>
    private static readonly Template PiercingRocket = new("Piercing rocket", root =>
    {
        root.AsShot(1.8f);
        root.AddMesh("Rocket", Davivo69Model.Rocket).Object.LocalScale = new Vector3(2);
        Fx.ShotTrail(root, Materials.PlayerCyan, 2.2f, 0.3f);
        root.Add(new SoundEnable { clip = CarSounds.Rocket });
        root.Add(new RocketStarSkillRaptor { expPrefab = RocketBlast, speed = 4200, force = 2400 });
    });

    protected override CarModel Model => Davivo69Model.Car;

    public override void Register(Catalog catalog)
    {
        base.Register(catalog);
        catalog.AddPool(PoolName.DAVIVO69_BULLET, BuildBullet);
        // Passes no blast, which leaves the rocket's expPrefab null, unlike the star rocket, which
        // brings RocketBlast.
        catalog.AddPool(PoolName.DAVIVO69_ROCKET, root => BuildHomingRocket(root, null));
        // The drones' round names this same effect, so changing or removing it affects them as
        // well.
        catalog.AddPooledEffect(PoolName.DAVIVO69_EXPLOSION_BULLET, 0.45f, root => Fx.HitSpark(root, Materials.PlayerYellow, 0.85f));
        catalog.AddPooledEffect(PoolName.EXPLOSION_ROCKET_DAVIVO69, 1.3f, root => Fx.Explosion(root, Materials.PlayerYellow, 2.6f));
    }

    /// <summary>
    /// The left barrel comes first and the right second. Both guns share one turret object, so they
    /// turn together.
    /// </summary>
    protected override Gun[] MountGuns(SceneObject body)
    {
        var turret = body.AddMesh("Turret", Davivo69Model.Turret, Davivo69Model.TurretMount).Object;
        return [MountGun(turret, -1), MountGun(turret, 1)];
    }

    protected override void Equip(SceneObject root, SceneObject body, Gun[] guns)
    {
        root.Add(new Davivo69Attack { guns = guns, muzzleEffPrefab = MuzzleFlash, fireSFX = CarSounds.Cannon });

        var pedestal = body.AddChild("Pedestal", new Vector3(0, 1.9f, -2.1f));
        // The tubes are a child of the launcher, so the spawn point grows and turns with it.
        var tubes = pedestal.AddMesh("Launcher", Davivo69Model.Launcher).Object.AddChild("Tubes", Vector3.Up * 3.2f);
        // A quarter turn about X makes the spawn point's forward axis vertical.
        tubes.LocalAngles = new Vector3(-90, 0, 0);
        root.Add(new Davivo69Skill
        {
            skillName = "Rocket Barrage", skillIcon = Sprite.Named("Icons/Cars/Barrage"), timeLive = 4.5f, usingSkillSFX = CarSounds.Servo,
            pedestalAnim = pedestal.Add(new Animator { Set = LauncherMoves }), rocketNumber = 24, spawnPos = tubes, muzzleEffRocketPrefab = LaunchFlash,
        });

        var line = Fx.WarningLine(root.AddChild("Aim line"), Materials.PlayerCyan);
        // The aim line is a child of the car, but world space keeps its points from being carried
        // along by the car's movement.
        line.InWorldSpace = true;
        root.Add(new Davivo69StarSkill { skill1TC = 3.5f, skill2TC = 3.5f, skill3TC = 5, rocketPrefab = StarRocket, rocket_5_Prefab = PiercingRocket, line = line });
    }

    /// <summary>
    /// Grow takes the difference from full size, so share 1 gives 0 and no turn, while share 0
    /// gives -1 and a half turn. At 0.25 it is -0.75 and 135 degrees.
    /// </summary>
    private static void Raise(Pose pose, float share) => pose.Grow("Launcher", share - 1).Turn("Launcher", 0, 180 * (1 - share), 0);

    private static Gun MountGun(SceneObject turret, int side)
    {
        // Multiplying by the side, -1 or 1, mirrors only x, so a mount at x = 0.5 also gives one
        // at -0.5 with the same height and depth.
        var cradle = turret.AddChild("Cradle", Davivo69Model.BarrelMount * new Vector3(side, 1, 1));
        cradle.AddMesh("Barrel", Davivo69Model.Barrel);
        // Every cradle has its own animator, so one barrel can recoil without the other.
        return new Gun(turret, cradle.Add(new Animator { Set = CarShots.Recoil }), cradle.AddChild("Muzzle", Davivo69Model.Muzzle));
    }

    private static void BuildBullet(SceneObject root)
    {
        root.AsBullet(new CarBullet { bulletData = Slug, bulletName = PoolName.DAVIVO69_BULLET, expPrefab = PoolName.DAVIVO69_EXPLOSION_BULLET }, radius: 0.6f, seconds: 0.9f);
        root.AddMesh("Slug", SlugMesh).CastsShadow = false;
        Fx.ShotTrail(root, Materials.PlayerYellow, 0.9f, 0.09f);
    }

    /// <summary>
    /// Shared by the pooled rocket and the star rocket, which differ only in the blast they carry.
    /// </summary>
    private static void BuildHomingRocket(SceneObject root, Template? ownBlast)
    {
        root.AsShot(0.5f);
        // Without gravity the rocket does not sink while RocketRaptor steers it.
        root.Add(new Body { UsesGravity = false });
        root.AddMesh("Rocket", Davivo69Model.Rocket);
        Fx.ShotTrail(root.AddChild("Exhaust", Vector3.Back), Materials.PlayerCyan, 0.8f, 0.3f);
        root.Add(new RocketRaptor { MissileSpeed = 38, turn = 9, expClip = CarSounds.RocketBlast, appearClip = CarSounds.Rocket, expPrefab = ownBlast });
    }
}
