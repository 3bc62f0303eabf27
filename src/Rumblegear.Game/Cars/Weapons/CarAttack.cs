/*
 * Drives a weapon through one cycle per frame: search for a target, mark it, turn the guns, and
 * attack if the cooldown is over and the car is moving. Attack fixes the aim point and restarts
 * the cooldown, then runs AttackLogic at once or after the animation delay. The late frame counts
 * the cooldown down. OnWake builds the helpers that the frame uses, and OnStart works out range,
 * fire interval and base damage from car data, passives and the garage. Skills and pickups later
 * add to separate bonus fields, which are read again for each shot.
 */
namespace Rumblegear.Game;

/// <summary>
/// A car's weapon, which aims and fires by itself. This base has the search, the cooldown and the damage unit; a model
/// says what a shot spawns by overriding <see cref="AttackLogic"/>.
/// </summary>
public abstract class CarAttack : Component, ICarAttack, IAttackRange
{
    public const string AttackTrigger = "_attack";

    private const float minAlphaAR = 0.1f, maxAlphaAR = 1, SteepestRingShown = 5;
    private const float PassiveRageBelow = 0.3f, CollectionBase = 0.05f;

    public required Gun[] guns;
    [Wired] public Renderer attackRangeMeshRenderer = null!;
    public Template? muzzleEffPrefab;
    public SoundClip? fireSFX;
    public float fireVolume = 1;

    /// <summary>A share that other parts of the car add to the damage.</summary>
    public float subDamages;
    public Action? OnAttackLogic;
    public int bushIndex;
    public bool insideBush;

    /// <summary>The damage unit is shared among this many bullets.</summary>
    protected int bulletNumber = 1;

    // Factors of the fire rate and the damage, for a model's super power.
    protected float decreaseTimeAttackCD = 1, attackMutiply = 1;
    protected float timeAttackCooldown, timeAttackCDOrigin;
    protected SoundClip? fireSFXCurrent;
    protected float fireVolumeCurrent;
    protected bool isCanFire = true;

    private readonly KillStreak streak = new();
    private float addDamageByCarCollectPS, bulletSpeedSkillValue, powerBoostSkillValue;
    private Action? attackLogic;

    public Car car { get; private set; } = null!;

    /// <summary>The aim point of this frame's target. A shot clears it.</summary>
    public SceneObject? enemyTarget { get; protected set; }

    /// <summary>Where the target was when the last shot was decided.</summary>
    public Vector3 attackPos { get; protected set; }
    public CarStateType carStateType { get; private set; }
    public int damageBaseFromFormula { get; private set; }
    public int powerStackAmount { get; private set; }
    public float attackRange { get; private set; }
    public float critRatioFromCar { get; private set; }
    public float lastTimeAttack { get; private set; }
    public Action<string>? OnKillTargetAction { get; private set; }

    /// <summary>Only the player's car shows its reach.</summary>
    public bool showAttackRange { get; private set; }

    /// <summary>Asked anew each time: a car learns who drives it only after it has woken.</summary>
    public bool isShowTextDamage => car.isShowTextDamage;

    protected IGunBarrel carGunBarrel { get; set; } = null!;
    protected TargetSearch Search { get; private set; } = null!;

    public SceneObject? GetEnemyTarget() => enemyTarget;

    public float GetCritRatioFromCar() => critRatioFromCar;

    public void SetDamageBase(int damage) => damageBaseFromFormula = damage;

    public void SetAttackRange(float range) => attackRange = range;

    public virtual bool IsCanAttack() => true;

    /// <summary>The damage of one bullet, and the unit of everything else that fights for this car.</summary>
    public int GetDamageAttack()
    {
        var health = car.carHealth.GetHealthRatio();
        // This rage passive has a fixed threshold of 30% health, apart from the one of the RAGE
        // skill below; both bonuses can apply at the same time.
        var rage = health < PassiveRageBelow ? 1 + PassiveSkill.POWER_RAGE.Value() : 1;
        // Bonuses are summed before they multiply, so they do not compound: a rage bonus of 0.2,
        // subDamages of 0.1 and a skill boost of 0.1 give 1.4.
        var factor = powerBoostSkillValue + (rage + (subDamages + StaticVariables.POWER_STACK_EFF * powerStackAmount));
        if (health < StaticVariables.RAGE_RATIO_SKILL_VALUE && SkillSelectRuntime.RAGE.IsOwned()) factor += StaticVariables.RAGE_DMG_SKILL_VALUE;

        // The passive boost is shared among the bullets twice; its amount is tuned for that.
        var power = addDamageByCarCollectPS + PassiveSkill.POWER_BOOST.Value() / bulletNumber + damageBaseFromFormula;
        // The cast drops the fraction. With a factor of 1.5, attackMutiply 1, a power of 100 and 3
        // bullets, each bullet deals 50.
        return (int)(factor * attackMutiply * power / bulletNumber);
    }

    /// <summary>
    /// The car's fireRate is the time between shots, so its inverse is shots per second: 50 damage
    /// at 0.5 gives 100. Cooldown bonuses are left out, and a weapon that cannot attack counts as
    /// 0.
    /// </summary>
    public virtual int TotalDamageOutput() => IsCanAttack() ? (int)(GetDamageAttack() * (1 / car.carData.fireRate)) : 0;

    /// <summary>
    /// Overwrites the base that OnStart computed, now using the car's current star, with a level
    /// one above it.
    /// </summary>
    public void RefreshDamageBaseByStar() => damageBaseFromFormula = DamageAt(car.starCurrent + 1, car.starCurrent);

    /// <summary>
    /// Amounts accumulate over calls, and a skill other than these two adds nothing.
    /// SetTimeCooldownWhenAttack reads the sum, so a change takes effect from the next shot.
    /// </summary>
    public virtual void FirerateUpBySkill(SkillSelectRuntime skill, int count) => bulletSpeedSkillValue += count * skill switch
    {
        SkillSelectRuntime.BULLET_SPEED_MINOR => StaticVariables.BULLET_SPEED_MINOR_VALUE,
        SkillSelectRuntime.BULLET_SPEED_MAJOR => StaticVariables.BULLET_SPEED_MAJOR_VALUE,
        _ => 0,
    };

    public virtual void PowerUpBySkill(SkillSelectRuntime skill, int count) => powerBoostSkillValue += count * skill switch
    {
        SkillSelectRuntime.POWER_BOOST_MINOR => StaticVariables.POWER_BOOST_MINOR_VALUE,
        SkillSelectRuntime.POWER_BOOST_MAJOR => StaticVariables.POWER_BOOST_MAJOR_VALUE,
        _ => 0,
    };

    public void AddPowerStack()
    {
        // At the cap the pickup is not counted on the car either, so both numbers stop together.
        if (powerStackAmount >= StaticVariables.MAX_POWER_STACK) return;
        powerStackAmount++;
        car.IncreaseItemPick(PickupItemSurvival.ItemType.POWER_UP);
    }

    public virtual void ChangeStatePowerCar(CarStateType state) => carStateType = state;

    public virtual void FindEnemy()
    {
        enemyTarget = Search.Find(attackRange);
        // The ring is refreshed even when nothing was found, since that is what makes it go pale.
        RefreshAttackRangeAndEnergyColor(enemyTarget is not null);
    }

    public void ShowTargetEnemy(SceneObject? target, int index)
    {
        if (!isShowTextDamage) return;
        // The marker goes under the parent of the aim point, not under the point itself. A target
        // that is missing, destroyed or without a parent lets the marker fade.
        if (target is { IsDestroyed: false, Parent: { } body }) TargetEnemyPoint.Instance.SetTarget(body, index);
        else TargetEnemyPoint.Instance.TurnOffTarget(index);
    }

    public void Attack()
    {
        // The cooldown is not restarted without a target, so the weapon stays ready and fires as
        // soon as one comes into range.
        if (!enemyTarget.Exists()) return;
        attackPos = enemyTarget.Position;
        foreach (var gun in guns)
            if (gun.transform.ActiveSelf) gun.anim?.Trigger(AttackTrigger);
        // The cooldown starts with the animation, not with the shot that follows it, so
        // timeAttackAnim does not lengthen the interval between attacks.
        SetTimeCooldownWhenAttack();
        // The delegate is kept after its first use, so that delayed shots do not allocate a new
        // one each time.
        if (car.carData.timeAttackAnim == 0) AttackLogic();
        else car.Later(car.carData.timeAttackAnim, attackLogic ??= AttackLogic);
    }

    public void SetTimeCooldownWhenAttack()
    {
        lastTimeAttack = Clock.Time;
        var isOverloaded = SkillSelectRuntime.OVERLOAD.IsOwned() && car.carHealth.GetHealthRatio() < StaticVariables.OVERLOAD_RATIO_SKILL_VALUE;
        var overload = isOverloaded ? StaticVariables.OVERLOAD_INCREASE_SKILL_VALUE : 0;
        // Bonuses divide the interval instead of being subtracted, so it shrinks without reaching
        // zero: an origin of 0.6 with overload 0.2 and skills 0.3 gives 0.6 / 1.5 = 0.4 seconds.
        timeAttackCooldown = timeAttackCDOrigin / (decreaseTimeAttackCD * (overload + bulletSpeedSkillValue + 1));
    }

    public virtual void TickAttackTimeCooldown()
    {
        // The last step may end slightly below zero, which is why readiness is tested with <= 0.
        if (timeAttackCooldown > 0) timeAttackCooldown -= Clock.Delta;
    }

    public void KillLog(string victim)
    {
        KillInfoManager.Instance.AddKillText(car.userName, victim);
        // Every kill is logged under its car's name, but only the player's kills build a streak.
        if (isShowTextDamage) streak.Add();
    }

    protected override void OnWake()
    {
        car = Object.Require<Car>();
        (carGunBarrel, Search) = (new CarGunBarrel(guns), new TargetSearch(car));
        (fireSFXCurrent, fireVolumeCurrent) = (fireSFX, fireVolume);
        EventManagerWithParam<CarStateType>.AddListener(GameEvent.CHANGE_CAR_STATE, ChangeStatePowerCar);
    }

    protected override void OnStart()
    {
        attackRange = car.carData.attackRange * (1 + PassiveSkill.RANGE_BOOST.Value());
        // The ring's scale is the range itself, so the ring shows the boosted reach.
        attackRangeMeshRenderer.Object.LocalScale = new Vector3(attackRange);
        // Read here and not in OnWake, because the car does not yet know its driver when it wakes.
        showAttackRange = isShowTextDamage;
        attackRangeMeshRenderer.Object.SetActive(showAttackRange);
        // The passive shortens the interval once and for all: a fireRate of 0.5 with a boost of
        // 0.2 gives 0.4 seconds. Later bonuses divide this result.
        timeAttackCDOrigin = car.carData.fireRate * (1 - PassiveSkill.FIRE_RATE_BOOST.Value());
        // In other modes the action stays null, and bullets are launched without a kill callback.
        if (GameManager.Instance.currentGameMode == GameMode.Survival) OnKillTargetAction = KillLog;

        // Rivals and the ally hit as hard as the player's garage allows, whatever their model.
        var garage = RuntimeStorage.carDataPersistent;
        // The car's own record serves only when the garage has no current car.
        var record = garage.GetCarDataCurrent() ?? car.carDataPersistent;
        // The ally gets half, by integer division: 101 becomes 50.
        damageBaseFromFormula = DamageAt(record.carLevel, record.star) / (car.carAIState == CarAIState.CAR_ALLY ? 2 : 1);
        critRatioFromCar = RuntimeStorage.itemManager.GetEffectByType(EffectItemType.CRIT_RATE) + (garage.IsFullGear() ? PassiveSkill.FULL_GEAR.Value() : 0);
        // The bonus needs the passive at level 1 or more and at least two unlocked cars. It grows
        // with the whole number owned: a value of 0.05 and 4 cars give (0.05 + 0.05) * 4 = 0.4.
        if (PassiveSkillManager.Instance.GetLevelASkill(PassiveSkill.CAR_COLLECTION) > 0 && garage.GetCarUnlockNumber() is > 1 and var owned)
            addDamageByCarCollectPS = (PassiveSkill.CAR_COLLECTION.Value() + CollectionBase) * owned;
    }

    protected override void OnFrame()
    {
        // The order matters: the marker, the guns and the shot all use the target found here, and
        // a shot without animation delay clears it at the end of the frame.
        FindEnemy();
        ShowTargetEnemy(enemyTarget, 0);
        carGunBarrel.LookAtEnemy(enemyTarget);
        FireWhenReady();
    }

    /// <summary>
    /// Runs after firing, so a cooldown set in this frame already loses this frame's time.
    /// </summary>
    protected override void OnLateFrame() => TickAttackTimeCooldown();

    protected override void OnDisable() => EventManagerWithParam<CarStateType>.RemoveListener(GameEvent.CHANGE_CAR_STATE, ChangeStatePowerCar);

    protected virtual void FireWhenReady()
    {
        if (timeAttackCooldown <= 0 && car.state == CarState.MOVE) Attack();
    }

    /// <summary>A model spawns its shot at <see cref="attackPos"/>, and then calls this.</summary>
    protected virtual void AttackLogic()
    {
        SFXFire();
        // The next frame's search sets it again. An override that needs the target must read it
        // before calling this base method, or use attackPos.
        enemyTarget = null;
        OnAttackLogic?.Invoke();
    }

    protected virtual void SFXFire()
    {
        if (fireSFXCurrent is not null) SoundManager.Instance.PlayOneShotFx(Position, fireSFXCurrent, fireVolumeCurrent);
    }

    protected void ShowMuzzle(Gun gun)
    {
        if (muzzleEffPrefab is not null) ShotLook.Paint(PoolByID.Instance.GetPrefab(muzzleEffPrefab, gun.spawn.Position, gun.spawn.Rotation), hostile: !isShowTextDamage);
    }

    /// <summary>Sends a bullet of a pool on its way in this car's name.</summary>
    protected CarBullet Launch(PoolName pool, Vector3 from, Quaternion rotation, Vector3 target, int damage)
    {
        // The bullet comes from a pool, so Setup has to give it this shot's target, damage, owner
        // and kill callback.
        var bullet = PoolManager.Instance.PopPoolWithComponent<CarBullet>(pool, from, rotation);
        bullet.Setup(target, damage, car.carData.forceAmount, Object.Id, isShowTextDamage, OnKillTargetAction);
        return bullet;
    }

    protected void RefreshAttackRangeAndEnergyColor(bool isShow)
    {
        if (!showAttackRange) return;
        // An angle of 5 or more hides the ring, target or not; below that it is opaque with a
        // target and faint without one.
        attackRangeMeshRenderer.Tint = Color.White.WithAlpha(car.GetAngleYAxis() >= SteepestRingShown ? 0 : isShow ? maxAlphaAR : minAlphaAR);
    }

    /// <summary>
    /// Both base damage calculations go through here, so they share one growth formula and the
    /// POWER item effect.
    /// </summary>
    private int DamageAt(int level, int star) => CarStats.Stat(car.carData.powerBase, car.carData.damageIncrease, level, star, EffectItemType.POWER);
}
