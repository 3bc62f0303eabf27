/*
 * Picks targets, turns the guns and fires bursts as coroutines. OnFrame finds targets, aims, and
 * fires a gun only when its barrel reports LOOK_AT. Both turrets share SpawnBullets: the main gun
 * reaches it through AttackLogic, the second through the callback given to SubCyberFlashWeapon.
 * KillEnemyAction and isFullCrit are set from outside, by CyberFlashStarSkill, and copied onto
 * each bullet.
 */
namespace Rumblegear.Game;

/// <summary>
/// A rail gun that fires bursts, once it has turned onto its target. In super power a second turret takes a second target,
/// and the main gun then prefers monsters to crates.
/// </summary>
public sealed class VerudoVuvivAttack : CarAttack
{
    private const int FramesBetweenDecisions = 3;
    private const float BulletGap = 0.1f;

    public int bulletFireNumber = 4;
    public required SubCyberFlashWeapon subWeapon;
    public SoundClip? subFireClip;
    public float subFireVolume = 1;

    /// <summary>Handed to every bullet, which runs it with the monster that it kills.</summary>
    public Action<SceneObject>? KillEnemyAction;

    /// <summary>The next burst crits on each bullet's first monster.</summary>
    public bool isFullCrit;

    public SceneObject? subTarget { get; private set; }

    public override void FindEnemy()
    {
        if (car.carEffects.GetCarStateType() != CarStateType.SUPER_POWER)
        {
            base.FindEnemy();
            return;
        }

        if (Search.FindFoe(attackRange) is { } foe)
        {
            (enemyTarget, subTarget) = (foe, Search.SelectSubEnemy(foe));
            RefreshAttackRangeAndEnergyColor(true);
            return;
        }

        // Crates count only when no foe is in range. Without a crate both targets become null,
        // which also clears the old ones.
        var booster = Search.FindBooster(attackRange);
        (enemyTarget, subTarget) = (booster, booster is null ? null : Search.SelectSubBooster(booster) is { } other ? TargetSearch.CenterOf(other) : null);
        RefreshAttackRangeAndEnergyColor(booster is not null);
    }

    public IEnumerator<Wait> SpawnBullets(Vector3 target, SceneObject spawnPos, PoolName bulletName)
    {
        // Read once, so a change of damage during the burst does not reach its later bullets.
        var damage = GetDamageAttack();
        for (var index = 0; index < bulletFireNumber; index++)
        {
            var bullet = Launch(bulletName, spawnPos.Position, spawnPos.Rotation, target, damage) as CyberFlashBullet;
            if (bullet is not null) (bullet.KillEnemyAction, bullet.isFullCrit) = (KillEnemyAction, isFullCrit);
            if (bulletName == PoolName.CYBERT_FLASH_BULLET) SFXFire();
            else if (subFireClip is not null) SoundManager.Instance.PlayOneShot2d(subFireClip, subFireVolume);
            // Also waits after the last bullet: with 4 bullets they leave at about 0, 0.1, 0.2 and
            // 0.3 seconds, and the loop ends at about 0.4.
            yield return Wait.Seconds(BulletGap);
        }

        // Cleared only after the loop, since clearing it earlier would take the crit from the
        // bullets still to come.
        isFullCrit = false;
    }

    public void SpawnSubBullets(Vector3 targetPos, SceneObject spawnPos, PoolName bulletName) => Run(SpawnBullets(targetPos, spawnPos, bulletName));

    protected override void OnWake()
    {
        base.OnWake();
        bulletNumber = 5;
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Gives the second turret the main gun's cooldown, which is read after the base has
        // started.
        subWeapon.timeCooldownOrigin = timeAttackCDOrigin;
        subWeapon.Setup();
    }

    protected override void OnFrame()
    {
        if (car.state != CarState.MOVE) return;
        var super = car.carEffects.GetCarStateType() == CarStateType.SUPER_POWER;
        ShowTargetEnemy(enemyTarget, 0);
        if (super) ShowTargetEnemy(subTarget, 1);
        // The target markers above follow in every frame; searching, aiming and firing happen in
        // every third.
        if (Clock.Frame % FramesBetweenDecisions != 0) return;

        FindEnemy();
        carGunBarrel.LookAtEnemy(enemyTarget);
        if (super) subWeapon.LookAtEnemy(subTarget);
        if (carGunBarrel.GetStateGun() == CarGunBarrelState.LOOK_AT) FireWhenReady();
        // Exists is tested first, so the position is not read from a missing target.
        if (super && subTarget.Exists() && subWeapon.GetCarGunState() == CarGunBarrelState.LOOK_AT)
            subWeapon.AttackLogic(SpawnSubBullets, subTarget!.Position, PoolName.SUB_CYBERT_FLASH_BULLET);
    }

    protected override void AttackLogic()
    {
        // The burst needs an active object to run on, but the base logic runs either way.
        if (Object.ActiveInHierarchy) Run(SpawnBullets(attackPos, guns[0].spawn, PoolName.CYBERT_FLASH_BULLET));
        base.AttackLogic();
    }
}
