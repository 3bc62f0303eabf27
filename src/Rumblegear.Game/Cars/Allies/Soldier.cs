namespace Rumblegear.Game;

/// <summary>
/// One of the squad that a skill calls in. It takes a monster near it or the car's own target, keeps at shooting distance
/// on the car's side of it, and fires two shots at a time.
/// </summary>
public sealed class Soldier : Component
{
    public const string SPEED_ANIM_ID = "Speed", SHOT_ANIM_ID = "Shot";

    private const int FramesBetweenDecisions = 10, MiddleOfSquad = 3;
    private const float ShotGap = 0.1f, FanStep = 15, SquadStep = 30, NearCar = 10, SlowDown = 0.25f;

    public float speedMove = 8, attackRange = 14, attackTD = 1.2f;
    public required Template bulletPrefab;
    public required SceneObject bulletSpawner;
    public int index;

    private readonly Collider[] colls = new Collider[1];
    private PathAgent ai = null!;
    private Animator anim = null!;
    private SceneObject? target;
    private float attackTDCurrent;

    private static Car? Player => RuntimeGameConfig.carCurrent is { } car && car.Exists() ? car : null;

    public void SpawnBullet() => Run(SpawnBulletCoroutine());

    protected override void OnWake()
    {
        (ai, anim) = (Object.Require<PathAgent>(), Object.Require<Animator>());
        ai.MaxSpeed = speedMove;
    }

    protected override void OnFrame()
    {
        LookAtTarget();
        if (Clock.Frame % FramesBetweenDecisions == 0) FSM();
        if (attackTDCurrent > 0) attackTDCurrent -= Clock.Delta;
    }

    private void LookAtTarget()
    {
        if (target is { IsDestroyed: false, ActiveInHierarchy: true } && (target.Position - Position).Flat is var way && way != default)
            Rotation = Quaternion.Facing(way);
    }

    private void FSM()
    {
        if (Player is not { } car) return;
        if (target is { IsDestroyed: false, ActiveInHierarchy: true })
        {
            if (Vector3.Distance(Position, target.Position) <= attackRange) Shot();
            else Goto(FanAround(target.Position, car));
            return;
        }

        if (FindEnemy() || GotoTargetOfCar(car)) return;
        if (Vector3.Distance(Position, car.Position) < NearCar) Stop();
        else Goto(car.Position + Quaternion.Around(Object.Up, (index - MiddleOfSquad) * SquadStep) * car.Object.Forward * attackRange);
    }

    /// <summary>A foe within twice the range is shot at once, without walking closer.</summary>
    private bool FindEnemy()
    {
        if (Physics.OverlapSphere(Position, 2 * attackRange, colls, StaticVariables.ENEMY_LAYER, triggers: false) == 0) return false;
        target = colls[0].Object;
        Shot();
        return true;
    }

    /// <summary>Without a foe of its own, a soldier joins in on the car's target.</summary>
    private bool GotoTargetOfCar(Car car)
    {
        if (car.carAttack.enemyTarget is not { } aim) return false;
        target = aim;
        Goto(FanAround(aim.Position, car));
        return true;
    }

    /// <summary>A point at shooting distance from the foe on the car's side, each soldier a little further round.</summary>
    private Vector3 FanAround(Vector3 foe, Car car) => foe + Quaternion.Around(Object.Up, (index - MiddleOfSquad) * FanStep) * (car.Position - foe).Normalized * attackRange;

    private void Goto(Vector3 point)
    {
        (ai.Destination, ai.IsStopped) = (point, false);
        anim.SetFloat(SPEED_ANIM_ID, 1);
    }

    private void Stop()
    {
        var pace = anim.GetFloat(SPEED_ANIM_ID);
        if (pace > 0) anim.SetFloat(SPEED_ANIM_ID, MathF.Max(0, pace - SlowDown));
        ai.IsStopped = true;
    }

    private void Shot()
    {
        if (target is null || attackTDCurrent > 0) return;
        ai.IsStopped = true;
        anim.Trigger(SHOT_ANIM_ID);
        anim.SetFloat(SPEED_ANIM_ID, 0);
        attackTDCurrent = attackTD;
        Run(SpawnBulletCoroutine());
    }

    private IEnumerator<Wait> SpawnBulletCoroutine()
    {
        yield return Wait.Seconds(ShotGap);
        if (target is not { IsDestroyed: false, ActiveInHierarchy: true } foe) yield break;
        var aim = TargetSearch.CenterOf(foe).Position;
        Fire(aim);
        yield return Wait.Seconds(ShotGap);
        Fire(aim);
    }

    private void Fire(Vector3 aim)
    {
        if (Player is not { } car) return;
        var bullet = PoolByID.Instance.GetPrefab<LineShotSoldier>(bulletPrefab, bulletSpawner.Position, Quaternion.Facing(aim - bulletSpawner.Position));
        bullet.Setup(bulletSpawner.Position, aim, car.carAttack.GetDamageAttack() / 3);
    }
}
