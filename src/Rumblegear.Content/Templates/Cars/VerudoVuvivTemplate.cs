/*
 * Supplies the model, weapon and skills of the CYBERT_FLASH car to the shared build in
 * CarTemplate. Register adds pools for the two kinds of slug and for their hit sparks, which the
 * slugs refer to by pool name. Equip builds the second turret and the electric border first,
 * because the attack, effects and skill components take them as references.
 */
namespace Rumblegear.Content;

/// <summary>The prototype: a rail gun that fires bursts, a second turret in super power, and an electric dash.</summary>
public sealed class VerudoVuvivTemplate() : CarTemplate(CarName.CYBERT_FLASH)
{
    private const float BorderRadius = 4.6f, MastHeight = 1.8f;

    private static readonly Mesh Mast = Solids.Cylinder(Materials.PlayerYellow, 0.22f, MastHeight, 6).Glowing(0.8f).ToMesh();

    /// <summary>
    /// Both kinds of slug share this one object, so a change of speed here alters the main and the
    /// second gun alike.
    /// </summary>
    private static readonly CarBulletData Slug = new() { speedMove = 4800 };
    private static readonly Mesh SlugMesh = Solids.Box(Materials.PlayerCyan, 0.22f, 0.22f, 1.8f, 0.06f).Glowing().ToMesh();
    private static readonly Mesh SubSlugMesh = Solids.Box(Materials.PlayerYellow, 0.18f, 0.18f, 1.3f, 0.05f).Glowing().ToMesh();

    private static readonly Template MuzzleFlash = CarShots.Effect("Rail flash", 0.18f, root => Fx.MuzzleFlash(root, Materials.PlayerCyan, 0.8f));
    private static readonly Template Rise = CarShots.Effect("Turret rise", 0.6f, root => Fx.SparkleBurst(root, Materials.PlayerYellow, 1.4f));
    private static readonly Template DashBurst = CarShots.Effect("Dash burst", 0.8f, root => Fx.ShockRing(root, Materials.PlayerCyan, 8));
    private static readonly Template Zap = CarShots.Effect("Zap", 0.35f, root => Fx.HitSpark(root, Materials.PlayerCyan, 1.6f), CarSounds.Thunder);
    private static readonly Material DashTrail = new(Shading.Transparent, Materials.PlayerCyan.WithAlpha(0.7f), Pattern.Soft);

    protected override CarModel Model => VerudoVuvivModel.Car;

    public override void Register(Catalog catalog)
    {
        // The base call registers the car itself; without it only the bullets and sparks would
        // reach the catalog.
        base.Register(catalog);
        // The pool is named twice: once as the catalog entry and once for the slug, which is
        // returned under that name. The two have to agree.
        catalog.AddPool(PoolName.CYBERT_FLASH_BULLET, root => BuildSlug(root, PoolName.CYBERT_FLASH_BULLET, PoolName.CYBERT_FLASH_EXPLOSION_BULLET, SlugMesh, Materials.PlayerCyan));
        catalog.AddPool(PoolName.SUB_CYBERT_FLASH_BULLET, root => BuildSlug(root, PoolName.SUB_CYBERT_FLASH_BULLET, PoolName.SUB_CYBERT_FLASH_EXPLOSION_BULLET, SubSlugMesh, Materials.PlayerYellow));
        catalog.AddPooledEffect(PoolName.CYBERT_FLASH_EXPLOSION_BULLET, 0.4f, root => Fx.HitSpark(root, Materials.PlayerCyan, 0.8f));
        catalog.AddPooledEffect(PoolName.SUB_CYBERT_FLASH_EXPLOSION_BULLET, 0.4f, root => Fx.HitSpark(root, Materials.PlayerYellow, 0.7f));
    }

    protected override Gun[] MountGuns(SceneObject body) => [body.AddGun(VerudoVuvivModel.Turret, VerudoVuvivModel.Rails, VerudoVuvivModel.TurretMount, VerudoVuvivModel.Muzzle)];

    protected override void Equip(SceneObject root, SceneObject body, Gun[] guns)
    {
        // It rises on a glowing mast behind the cabin, so that it reads from above.
        var sub = body.AddChild("Second turret");
        sub.AddMesh("Mast", Mast, VerudoVuvivModel.SubTurretMount);
        // The gun stands one mast height above the mount, so changing MastHeight moves it along
        // with the mast's length.
        var subGun = sub.AddGun(VerudoVuvivModel.Turret, VerudoVuvivModel.Rails, VerudoVuvivModel.SubTurretMount + Vector3.Up * MastHeight, VerudoVuvivModel.Muzzle);
        subGun.transform.LocalScale = new Vector3(0.9f);
        // The weapon sits on the same object that carries the mast and gun, so the effects
        // component below gets the entire second turret as a single reference.
        var subWeapon = sub.Add(new SubCyberFlashWeapon { gun = subGun });
        root.Add(new VerudoVuvivAttack
        {
            guns = guns, muzzleEffPrefab = MuzzleFlash, fireSFX = WeaponSounds.Rail, subFireClip = WeaponSounds.SubRail, subWeapon = subWeapon, bulletFireNumber = 4,
        });
        // Build looks for the car's effects component right after Equip, and gives it the energy
        // ring and the super power sound.
        root.Add(new VerudoVuvivCarEffect { subWeapon = sub, appearEffect = Rise });

        var border = root.AddChild("Electric border", Vector3.Up * 1.2f);
        border.Layer = Layers.CAR_BULLET;
        // The trigger and the visible shield use the same radius, so what the player sees matches
        // what the border touches.
        border.Add(new SphereCollider { Radius = BorderRadius, IsTrigger = true });
        Fx.Shield(border, Materials.PlayerCyan, BorderRadius);
        Fx.Crackle(border, Materials.PlayerCyan, 2.2f);
        // The body was made by AddMesh in Build, so its MeshRenderer is there to be required.
        root.Add(new VerudoVuvivSkill
        {
            skillName = "Electric Dash", skillIcon = Sprite.Named("Icons/Cars/ElectricDash"), timeLive = 3, usingSkillSFX = WeaponSounds.Dash, buffSpeed = 0.6f,
            skillEffect = border.Add(new VerudoVuvivBorder { electricFX = Zap }), bodyMeshCar = body.Require<MeshRenderer>(), skillAppear = DashBurst, trailMat = DashTrail,
        });
        root.Add(new CyberFlashStarSkill { expRatio = 0.3f, expDamageRatio = 1.5f, recoverHP = 40 });
    }

    /// <summary>
    /// Builds either slug. The pool goes into bulletName, from which AsBullet also takes the name
    /// for the timed recall, and blast names the pool of the hit spark.
    /// </summary>
    private static void BuildSlug(SceneObject root, PoolName pool, PoolName blast, Mesh mesh, Color color)
    {
        // Both slugs have the same trigger radius and recall time, although the second gun's mesh
        // is smaller.
        root.AsBullet(new CyberFlashBullet { bulletData = Slug, bulletName = pool, expPrefab = blast }, radius: 0.5f, seconds: 0.7f);
        root.AddMesh("Slug", mesh).CastsShadow = false;
        Fx.ShotTrail(root, color, 0.5f, 0.12f);
    }
}
