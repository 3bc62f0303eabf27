/*
 * Supplies the model, weapon and skills of the X_FIGHTER car to the shared build in CarTemplate.
 * The weapon is a pair of flame jets on the nozzle instead of pooled bullets, so no Register
 * override is needed. The fireballs, walking bomb and charge are templates handed straight to the
 * skill components in Equip. They nest: Fireball carries FireGround, and WalkingBomb carries
 * Blast.
 */
namespace Rumblegear.Content;

/// <summary>The flamethrower car: a fuel-fed flame, a lobbed fireball that sets the ground alight, walking bombs and charges.</summary>
public sealed class ZIdorTemplate() : CarTemplate(CarName.X_FIGHTER)
{
    /// <summary>
    /// Each radius feeds both the picture and the gameplay value, so the marker or explosion keeps
    /// the size of the area it stands for.
    /// </summary>
    private const float AreaRadius = 5.5f, BombReach = 6;

    private static readonly CarBulletData Lob = new() { speedMove = 1500, bulletTrajectory = CarBulletTrajectory.CURVED };
    private static readonly Mesh Ember = Solids.Ball(Materials.Fire, 0.9f, 8).Glowing().ToMesh();
    private static readonly Mesh Tank = Solids.Box(Color.White, 0.34f, 0.34f, 1.6f, 0.08f).ToMesh();

    private static readonly Template Scorch = CarShots.Effect("Scorch", 1, root => Fx.Explosion(root, Materials.Fire, 4), CarSounds.RocketBlast);
    private static readonly Template Blast = CarShots.Effect("Bomb blast", 1.2f, root => Fx.Explosion(root, Materials.Fire, BombReach), CarSounds.RocketBlast);

    /// <summary>
    /// The marker lies 0.2 below the root, while the trigger is centred on the root.
    /// </summary>
    private static readonly Template FireGround = new("Burning ground", root =>
    {
        root.Layer = Layers.CAR_BULLET;
        root.Add(new SphereCollider { Radius = AreaRadius, IsTrigger = true });
        Fx.CircleMarker(root.AddChild("Scorched", Vector3.Down * 0.2f), Materials.Fire, AreaRadius);
        Fx.Flame(root, Materials.Fire, 2.2f);
        root.Add(new FireArea { timeCDFire = 0.45f });
    });

    /// <summary>
    /// It uses AsShot, not AsBullet, so no timed return to a pool is added. That fits the NULL pool
    /// names: the template belongs to no named pool and has its own timeLive.
    /// </summary>
    private static readonly Template Fireball = new("Fireball", root =>
    {
        root.AsShot(0.9f);
        root.AddMesh("Ember", Ember).CastsShadow = false;
        Fx.Flame(root, Materials.Fire, 0.9f);
        root.Add(new FireBall { bulletData = Lob, bulletName = PoolName.NULL, expPrefab = PoolName.NULL, fireAreaPrefab = FireGround, timeLive = 3 });
        root.Add(new SoundEnable { clip = WeaponSounds.Lob });
    });

    /// <summary>
    /// It shares the Ember mesh with Fireball but has a slightly larger trigger and flame, and
    /// carries no FireGround.
    /// </summary>
    private static readonly Template HoppingFireball = new("Hopping fireball", root =>
    {
        root.AsShot(1);
        root.AddMesh("Ember", Ember).CastsShadow = false;
        Fx.Flame(root, Materials.Fire, 1.1f);
        root.Add(new FireBallStarSkill { bouncing = 5, speed = 1200 });
    });

    /// <summary>
    /// The clips move children by name, so "Body", "Left foot" and "Right foot" have to match the
    /// names in WalkingBomb. The feet swing in opposition: at t = 0.25 the sine is 1, which turns
    /// the left foot to 35 degrees and the right to -35.
    /// </summary>
    private static readonly AnimationSet BombWalk = new(
        AnimationClip.Loop("Idle", 1, static (pose, t) => pose.Move("Body", 0, 0.1f * MathF.Sin(t * MathF.Tau), 0)),
        AnimationClip.Loop("Walk", 0.4f, static (pose, t) => pose.Turn("Left foot", 35 * MathF.Sin(t * MathF.Tau), 0, 0).Turn("Right foot", -35 * MathF.Sin(t * MathF.Tau), 0, 0))
            .When(static anim => anim.GetBool("walk")),
        AnimationClip.Hold("attack01", 0.5f, static (pose, t) => pose.Grow("Body", 0.3f * t)));

    private static readonly Template WalkingBomb = new("Walking bomb", root =>
    {
        root.Layer = Layers.CAR_BULLET;
        root.AddMesh("Body", ZIdorModel.WalkingBomb, Vector3.Up * 0.4f);
        root.AddMesh("Left foot", ZIdorModel.BombFoot, new Vector3(-0.5f, 0.4f, 0));
        root.AddMesh("Right foot", ZIdorModel.BombFoot, new Vector3(0.5f, 0.4f, 0));
        root.Add(new BlobShadow { Radius = 1.1f });
        root.Add(new PathAgent());
        root.Add(new Animator { Set = BombWalk });
        // BombReach is also the size of the explosion in Blast, so both change together.
        root.Add(new BombMonster { expEff = Blast, speed = 11, expRadius = BombReach });
    });

    private static readonly Template Charge = new("Charge", root =>
    {
        root.Layer = Layers.CAR_BULLET;
        // The trigger radius of 7 equals the explosion size below; change the two together.
        root.Add(new SphereCollider { Radius = 7, IsTrigger = true });
        var core = root.AddMesh("Charge", ZIdorModel.Charge, Vector3.Down * 1.2f).Object;
        // The blast is a child of the charge, not a separate template, and XFighterTNT gets it and
        // the core as references.
        var blast = root.AddChild("Blast");
        Fx.Explosion(blast, Materials.Fire, 7);
        blast.Add(new SoundEnable { clip = CarSounds.RocketBlast });
        root.Add(new XFighterTNT { corePrefab = core, expPrefab = blast });
    });

    protected override CarModel Model => ZIdorModel.Car;

    protected override Gun[] MountGuns(SceneObject body)
    {
        var turret = body.AddMesh("Turret", ZIdorModel.Turret, ZIdorModel.TurretMount).Object;
        // The gun has no animator, as there is no barrel to recoil.
        return [new(turret, null, turret.AddChild("Nozzle", ZIdorModel.Muzzle))];
    }

    protected override void Equip(SceneObject root, SceneObject body, Gun[] guns)
    {
        // Build adds the Car before it calls Equip, so this lookup succeeds.
        var car = root.Require<Car>();
        var nozzle = guns[0].spawn;
        // The gauge hangs on the turret and turns with it. It is added here and not in MountGuns,
        // so the showroom model goes without it.
        var gauge = guns[0].transform.AddChild("Fuel", new Vector3(0.75f, 0.55f, -0.2f))
            .Add(new MeshRenderer { Mesh = Tank, Material = Materials.Gauge, Tint = Materials.Fire, CastsShadow = false });
        root.Add(new XFireAttack
        {
            guns = guns, fireSFX = WeaponSounds.Flame, weaponMesh = gauge, critRatio = 0.15f,
            flameBullet = AddFlame(nozzle, car, isSP: false), SPflameBullet = AddFlame(nozzle, car, isSP: true),
        });
        root.Add(new XFireSkill { skillName = "Fireball", skillIcon = Sprite.Named("Icons/Cars/Fireball"), timeLive = 4, usingSkillSFX = WeaponSounds.Lob, fireballPrefab = Fireball });
        root.Add(new XFireCarEffect { powerMore = 0.2f });
        root.Add(new XFireStarSkill { skill3TC = 6, bombMonsterPrefab = WalkingBomb, tntPrefab = Charge, fireballPrefab = HoppingFireball, stunTime = 2, multiply = 1.15f });
    }

    /// <summary>
    /// Both flames hang on the same nozzle and cast 3 rays; the super power one differs in colour
    /// and in its larger jet, 12 by 1.5 against 9 by 1.1.
    /// </summary>
    private static FlameBullet AddFlame(SceneObject nozzle, Car car, bool isSP)
    {
        var flame = nozzle.AddChild(isSP ? "Super flame" : "Flame");
        var jet = Fx.FlameJet(flame, isSP ? Materials.PlayerYellow : Materials.Fire, isSP ? 12 : 9, isSP ? 1.5f : 1.1f);
        // Without this the jet would start burning as soon as its object is enabled; FlameBullet
        // holds it as ps.
        jet.PlaysOnEnable = false;
        return flame.Add(new FlameBullet { car = car, ps = jet, isSP = isSP, rayNumber = 3 });
    }
}
