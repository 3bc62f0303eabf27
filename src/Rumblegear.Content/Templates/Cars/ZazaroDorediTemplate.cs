/*
 * Supplies the model, weapon and skills of the ROCKET_MASTER car to the shared build in
 * CarTemplate. Register adds the pool of rockets, while the timed bomb is a template handed
 * directly to its skill. Equip builds the magazine gauge first, since both the Car and the attack
 * component need a reference to it.
 */
namespace Rumblegear.Content;

/// <summary>The artillery truck: rockets from a magazine that bursts into blasts, and a timed bomb.</summary>
public sealed class ZazaroDorediTemplate() : CarTemplate(CarName.ROCKET_MASTER)
{
    private const int Pips = 7;
    /// <summary>
    /// The bomb's trigger and its warning ring share this radius, so the ring shows the true extent
    /// of the trigger.
    /// </summary>
    private const float BombReach = 7.5f;

    private static readonly CarBulletData RocketFlight = new() { speedMove = 2600 };

    private static readonly Template MuzzleFlash = CarShots.Effect("Launch flash", 0.25f, root => Fx.MuzzleFlash(root, Materials.PlayerYellow, 1.1f));
    private static readonly Template BombBlast = CarShots.Effect("Bomb blast", 1.4f, root =>
    {
        Fx.Explosion(root, Materials.PlayerYellow, 8);
        Fx.ShockRing(root, Materials.PlayerYellow, 12);
    });

    private static readonly Template TimedBomb = new("Timed bomb", root =>
    {
        root.Layer = Layers.CAR_BULLET;
        root.Add(new SphereCollider { Radius = BombReach, IsTrigger = true });
        var core = root.AddMesh("Bomb", ZazaroDorediModel.Bomb, Vector3.Up * 0.3f);
        var ring = Fx.CircleMarker(root.AddChild("Warning", Vector3.Down * 0.9f), Materials.PlayerYellow, BombReach);
        root.Add(new BlobShadow { Radius = 1.4f });
        // BombRM works on the renderers of this bomb's own children, but its explosion is a
        // separate template.
        root.Add(new BombRM { coreBomb = core, warningBombRange = ring, expEffPrefab = BombBlast, timingClip = WeaponSounds.Tick, expClip = CarSounds.RocketBlast });
    });

    protected override CarModel Model => ZazaroDorediModel.Car;

    public override void Register(Catalog catalog)
    {
        base.Register(catalog);
        // The rocket's bulletName has to repeat the pool's name, because AsBullet uses it for the
        // recall after 1.4 s.
        catalog.AddPool(PoolName.ROCKET_MASTER_BULLET, root =>
        {
            root.AsBullet(new RMCarBullet
            {
                bulletData = RocketFlight, bulletName = PoolName.ROCKET_MASTER_BULLET, expPrefab = PoolName.ROCKET_MASTER_EXPLOSION_BULLET, expClip = CarSounds.RocketBlast,
            }, radius: 0.7f, seconds: 1.4f);
            root.AddMesh("Rocket", ZazaroDorediModel.Rocket).CastsShadow = false;
            // The trail hangs one unit behind the rocket's centre, so it starts near the tail.
            Fx.ShotTrail(root.AddChild("Exhaust", Vector3.Back), Materials.PlayerYellow, 0.8f, 0.25f);
        });
    }

    protected override Gun[] MountGuns(SceneObject body) => [body.AddGun(ZazaroDorediModel.Turret, ZazaroDorediModel.Pod, ZazaroDorediModel.TurretMount, ZazaroDorediModel.Muzzle)];

    protected override void Equip(SceneObject root, SceneObject body, Gun[] guns)
    {
        // Only Equip adds the gauge, so the showroom model has none.
        var gauge = AddGauge(root);
        root.Require<Car>().exceptions = [gauge.Object];
        root.Add(new ZazaroDorediAttack { guns = guns, muzzleEffPrefab = MuzzleFlash, fireSFX = WeaponSounds.Launch, reloadUI = gauge, rocketHoldMax = 5 });
        root.Add(new RMSkill { skillName = "Time Bomb", skillIcon = Sprite.Named("Icons/Cars/TimeBomb"), timeLive = 3, usingSkillSFX = WeaponSounds.Tick, bombPrefab = TimedBomb });
        root.Add(new ZazaroDorediStarSkill());
    }

    /// <summary>A pip for each rocket, over a bar that fills as the magazine reloads.</summary>
    private RMWeaponReloadUI AddGauge(SceneObject root)
    {
        // LiesLevel sits on the outer object and the height on the inner one, so the gauge stays
        // upright above the car. At 3.7 over the body it hangs 1.5 below the health bar, which is
        // at 5.2.
        var canvas = root.AddChild("Magazine").Add<LiesLevel>().Object.AddChild("Gauge", Vector3.Up * (Model.Size.Y + 3.7f));
        canvas.Add<WorldCanvas>();
        var box = canvas.AddChild("Rockets").AsBox(150, 34);
        // The bar takes the lower 12 of the box's 34 and the pips the upper 18, which leaves a gap
        // of 4.
        var (track, fill) = box.AddBar(Palette.Go, 12);
        track.Across(Align.Bottom, 12, margin: 0);
        var row = box.AddRow(4).Across(Align.Top, 18, margin: 0);
        // Both sprites are made once and shared by the pips, which start out full.
        var (full, empty) = (Plates.Pill(Palette.Go), Plates.Pill(Palette.Inset));
        // Seven pips of 18 with six gaps of 4 make 126 + 24 = 150, exactly the width of the box,
        // so another pip needs a wider box.
        var pips = Enumerable.Range(0, Pips).Select(_ => row.AddImage(full).Sized(18, 18)).ToArray();
        return canvas.Add(new RMWeaponReloadUI { slider = fill, imgs = pips, fillSprite = full, noFillSprite = empty });
    }
}
