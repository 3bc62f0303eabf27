/*
 * Runs a drone as a small state machine driven by OnFrame, with a separate skill timer in
 * OnLateFrame. OnWake loads the stats from the equipped item, Setup ties the drone to its car, and
 * ShowDrone opens both locks. From then on a free frame either returns to the car, counts down the
 * pause, or looks for a foe. Flights and attacks hold blockFSM until they finish, and a subclass's
 * Attack has to release it through EndAttack or by hand. Skill is called once per cooldown and
 * stays locked until the subclass calls RearmSkill.
 */
namespace Rumblegear.Game;

/// <summary>
/// A drone that a car carries in an equipment slot. It hovers beside the car, flies out at a monster in range, attacks, comes
/// back when it has been left behind or has found nothing for a while, and fires its skill on a cooldown of its own.
/// </summary>
public abstract class ADrone : Component
{
    private const int CarSlotLeft = CarDataPersistent.LeftDroneSlot, CarSlotRight = CarDataPersistent.RightDroneSlot;
    private const float ApproachTime = 0.85f, ReturnSecondsPerUnit = 0.03f, IdleBeforeReturn = 4, TowardFoe = 0.25f, ToOwnSide = 0.1f, BulletPush = 10;

    public required DroneDataSO droneDataSO;
    public float attackRange = 18, maxDistanceWithCar = 26;

    protected int power = 10;
    protected float attackTimeCooldown, timeCooldownSkill, skillTimeCooldown, timeCooldown;
    protected Item? droneDataPersistant;
    /// <summary>
    /// While blockFSM is true OnFrame does nothing, not even count down the pause; blockSkill does
    /// the same for the skill timer. Whatever sets one must see that it is cleared, or the drone
    /// stays idle.
    /// </summary>
    protected bool blockFSM = true, blockSkill = true;
    protected Animator? anim;
    protected SceneObject? target;
    protected Routine? attackCoroutine;

    private readonly RayHit[] hitResults = new RayHit[1];
    private SceneObject carTransform = null!;
    private Vector3 localPosInsideCar, localPosInsideCarNormal;
    private Quaternion originQuaternion;
    private float ATTACK_RANGE_DOUBLE, MAX_DISTANCE_WITH_CAR_DOUBLE, timeIdleTemp;

    protected int Rarity => (int)(droneDataPersistant?.GetRarity() ?? Game.EnumDefine.Rarity.COMMON);

    protected static int MultiShot => SkillSelectRuntime.DRONE_MULTISHOT.Level();

    /// <summary>The pause after an attack, shortened by the run's skill.</summary>
    protected static float Pause(float seconds) =>
        seconds / (StaticVariables.DRONE_ATTACK_SPEED_SKILL_VALUE * SkillSelectRuntime.DRONE_ATTACK_SPEED.Level() + 1);

    /// <summary>The first equipped drone item of this kind: two of a kind both fly as the first.</summary>
    public Item? GetDroneItemData()
    {
        foreach (var slot in (int[])[CarSlotLeft, CarSlotRight])
            if (RuntimeStorage.carDataPersistent.ItemInSlot(slot) is { } item && item.GetItemName() == droneDataSO.itemName) return item;
        return null;
    }

    /// <summary>
    /// The drone's present offset from the car becomes its home, so it must already stand in its
    /// place beside the car when this is called.
    /// </summary>
    public void Setup(SceneObject car)
    {
        carTransform = car;
        localPosInsideCar = Position - car.Position;
        localPosInsideCarNormal = localPosInsideCar.Normalized;
        originQuaternion = Rotation;
    }

    public void ShowDrone()
    {
        Object.SetActive(true);
        (blockFSM, blockSkill) = (false, false);
    }

    public void HideDrone()
    {
        Object.SetActive(false);
        (blockFSM, blockSkill) = (true, true);
    }

    public void ActiveFSMAndSkill() => (blockFSM, blockSkill) = (false, false);

    /// <summary>
    /// The skill adds a share of the base power per level, and the fraction is cut off: a share of
    /// 0.5 at level 1 turns 10 into 15.
    /// </summary>
    public virtual int GetPowerCurrent() => (int)((StaticVariables.DRONE_POWER_UP_SKILL_VALUE * SkillSelectRuntime.DRONE_POWER_UP.Level() + 1) * power);

    protected abstract IEnumerator<Wait> Attack();

    protected abstract void Skill();

    /// <summary>The drone ends its attack's lock itself, with its pause set.</summary>
    protected void EndAttack(float pause) => (timeCooldown, blockFSM) = (Pause(pause), false);

    protected void RearmSkill() => (blockSkill, skillTimeCooldown) = (false, timeCooldownSkill);

    protected void FaceTarget()
    {
        // A foe at the drone's own position gives no direction to face, so the rotation is left
        // alone.
        if (target is { IsDestroyed: false } foe && foe.Position != Position) Rotation = Quaternion.Facing(foe.Position - Position);
    }

    protected override void OnWake()
    {
        droneDataPersistant = GetDroneItemData();
        // Without a matching item the drone removes itself and the stats below stay unset, which
        // is why subclasses test IsDestroyed after base.OnWake.
        if (droneDataPersistant is not { } item)
        {
            Object.Destroy();
            return;
        }

        var row = droneDataSO.effects[0].GetValueByRarity(item.GetRarity());
        // Growth per level times level, plus the base: 3 per level on a base of 10 gives 22 at
        // level 4.
        power = (int)(row.levelUpValue * item.GetLevel() + row.value);
        attackTimeCooldown = droneDataSO.GetFillRateByRarity(Rarity);
        timeCooldownSkill = droneDataSO.GetSkillTimeCD();
        anim = Object.GetInChildren<Animator>();
        skillTimeCooldown = timeCooldownSkill;
        (ATTACK_RANGE_DOUBLE, MAX_DISTANCE_WITH_CAR_DOUBLE) = (attackRange * attackRange, maxDistanceWithCar * maxDistanceWithCar);
        (blockFSM, blockSkill) = (true, true);
    }

    protected override void OnFrame()
    {
        if (blockFSM || !carTransform.Exists()) return;
        // Tested before the pause, so a drone left behind turns back even while it is still
        // cooling down. Both sides are squared, which spares a square root.
        if (Vector3.DistanceSquared(carTransform.Position, Position) > MAX_DISTANCE_WITH_CAR_DOUBLE)
        {
            MoveToCar(0);
            return;
        }

        if (timeCooldown > 0)
        {
            timeCooldown -= Clock.Delta;
            if (target is { ActiveInHierarchy: true }) FaceTarget();
            return;
        }

        FindEnemy();
    }

    protected override void OnLateFrame()
    {
        if (blockSkill) return;
        if (skillTimeCooldown > 0)
        {
            skillTimeCooldown -= Clock.Delta;
            return;
        }

        Skill();
        // Locked once Skill has returned, so RearmSkill has to come later, from a coroutine or a
        // callback.
        blockSkill = true;
    }

    protected virtual void FindEnemy()
    {
        // An earlier target is kept while it is active and in range, and is attacked from where
        // the drone hovers, without a new approach flight.
        if (target is { IsDestroyed: false, ActiveInHierarchy: true } foe && Vector3.DistanceSquared(foe.Position, Position) <= ATTACK_RANGE_DOUBLE)
        {
            attackCoroutine = Run(Attack());
            return;
        }

        if (Physics.SphereCast(Position, attackRange, Vector3.Up, hitResults, attackRange, GameManager.Instance.enemyLayer) == 0)
        {
            MoveToCar(IdleBeforeReturn);
            return;
        }

        // A hit with no EnemyCenter above it is ignored, and the search runs again in the next
        // frame.
        if (hitResults[0].Collider.Object.GetInParents<EnemyCenter>() is not { } center) return;
        target = center.Object;
        MoveToEnemyTargetDirectAndAttack();
    }

    protected virtual void MoveToEnemyTargetDirectAndAttack()
    {
        if (target is null) return;
        var toward = (target.Position - carTransform.Position).Normalized;
        // The goal is measured from the car, not from the foe: with a leash of 26 it lies up to
        // 6.5 units towards the foe and 2.6 towards the drone's own side, well inside the leash.
        // Dropping Y keeps a high or low foe from pulling the drone up or down.
        var goal = carTransform.Position + new Vector3(toward.X, 0, toward.Z) * (maxDistanceWithCar * TowardFoe) + localPosInsideCarNormal * (maxDistanceWithCar * ToOwnSide);
        FaceTarget();
        blockFSM = true;
        Object.TweenPosition(goal, ApproachTime).Eased(Ease.InOutCubic).Then(() =>
        {
            // A drone hidden during the flight starts no attack; ShowDrone frees its state machine
            // again.
            if (Object.ActiveInHierarchy) attackCoroutine = Run(Attack());
        });
    }

    protected virtual void MoveToCar(float timeDelay)
    {
        // Each call adds one frame's time, so a delay of 4 is met only after about four seconds of
        // calls, whereas a delay of 0 passes at once.
        timeIdleTemp += Clock.Delta;
        if (timeDelay > timeIdleTemp) return;
        (target, blockFSM) = (null, true);
        // The offset is in world axes and does not turn with the car, and the goal is fixed here,
        // so a car that drives on is not followed during the flight.
        var home = carTransform.Position + localPosInsideCar;
        // Time grows with distance, which keeps the average speed the same: 20 units take 0.6
        // seconds.
        var seconds = Vector3.Distance(Position, home) * ReturnSecondsPerUnit;
        Tweens.Stop(Object);
        // Straight above or below the car the flat direction is zero and cannot be faced, so the
        // drone keeps its own forward.
        if (home != Position) Rotation = Quaternion.Facing((carTransform.Position - Position).Flat is var way && way != default ? way : Object.Forward);
        Object.TweenPosition(home, seconds).Then(() => blockFSM = false);
        Object.TweenRotation(carTransform.Rotation, seconds);
        timeIdleTemp = 0;
    }

    /// <summary>False once the foe is gone, which ends a burst: a round is only taken for a foe.</summary>
    protected bool Shoot(PoolName pool, SceneObject muzzle, int damage)
    {
        if (target is not { IsDestroyed: false } foe) return false;
        var aim = TargetSearch.CenterOf(foe).Position;
        var bullet = PoolManager.Instance.PopPoolWithComponent<CarBullet>(pool, muzzle.Position, Quaternion.Facing(aim - muzzle.Position));
        bullet.Setup(aim, damage, BulletPush, Object.Id, true, null);
        return true;
    }
}
