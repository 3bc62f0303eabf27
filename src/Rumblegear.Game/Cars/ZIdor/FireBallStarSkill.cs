/*
 * Moves a pooled fireball along a chain of curved hops. OnEnable resets the count and starts the
 * first hop through ReachLogic; each arrival or touch of the ground calls it again, to pick a
 * target and build a new curve or to end the chain. OnStep follows the curve from p0 over p1 to
 * target, and OnFrame watches for arrival and for the end of the lifetime.
 */
namespace Rumblegear.Game;

/// <summary>A fireball that hops from foe to foe, a few times, hurting whatever it passes.</summary>
public sealed class FireBallStarSkill : Component
{
    private const int FramesBetweenChecks = 10;
    private const float Lifetime = 5, Reached = 2, BlindHop = 10, ArcFlatness = 1.25f;

    public int bouncing = 5;
    public float speed = 1000;

    private Vector3 p0, p1, target;
    private SceneObject? Target;
    private Car carMain = null!;
    private float distance, t0, timelife;
    private int bounceCurrent, damage;
    private bool canMove;

    public void Setup(int dmg, Car car)
    {
        (damage, carMain) = (dmg, car);
        ShotLook.Paint(Object, hostile: !car.IsMainCar());
    }

    public void ReachLogic()
    {
        canMove = false;
        // The call from OnEnable counts as well: with bouncing at 5, calls 1 to 5 each start a hop
        // and the sixth ends the chain.
        if (++bounceCurrent > bouncing)
        {
            Destroy();
            return;
        }

        ScanNextTarget();
    }

    public void ScanNextTarget()
    {
        Target = XFireStarSkill.ChooseTarget();
        SetupProjectile();
        canMove = true;
    }

    public void SetupProjectile()
    {
        (t0, p0) = (Clock.Time, Position);
        // The position is copied once, so a hop does not follow a foe that moves. Without a foe it
        // goes 10 units straight ahead.
        target = Target.Exists() ? Target!.Position : Position + Object.Forward * BlindHop;
        distance = Vector3.Distance(Position, target);
        // The control point sits above the middle in proportion to the hop: a distance of 10
        // raises it by 8.
        p1 = (target + p0) / 2 + Vector3.Up * (distance / ArcFlatness);

        // A hop to where it already is has no way to go.
        if (distance <= 0) Destroy();
    }

    public bool CheckDistanceToTarget() => Vector3.Distance(Position, target) < Reached;

    public void Destroy()
    {
        canMove = false;
        // Several endings can meet in one frame; the check keeps the object from going to the pool
        // twice.
        if (Object.ActiveSelf) PoolByID.Instance.PushToPool(Object);
    }

    protected override void OnEnable()
    {
        bounceCurrent = 0;
        ReachLogic();
        // One allowance of 5 seconds covers the whole chain, not each hop.
        timelife = Lifetime;
    }

    protected override void OnStep()
    {
        if (!canMove || distance <= 0) return;
        Position = BezierCurve.Quadratic(speed * Clock.Step, distance, t0, Clock.Time, p0, p1, target);
    }

    protected override void OnFrame()
    {
        // Arrival is tested on every tenth frame only, within a radius of 2.
        if (Clock.Frame % FramesBetweenChecks == 0 && CheckDistanceToTarget()) ReachLogic();
        if ((timelife -= Clock.Delta) <= 0) Destroy();
    }

    protected override void OnOverlapBegin(Collider other)
    {
        // An overlap may still be reported after the fireball has gone back to the pool.
        if (!Object.ActiveSelf) return;
        var hit = other.Object;
        if (hit.Tag == Tags.ENEMY && hit.GetInParents<Enemy>() is { } enemy)
        {
            enemy.AttackDamage(damage);
            TextDamage.AddText(TextType.DAMAGE_CRIT, damage, enemy.Position);
        }
        else if (hit.Tag == Tags.CAR && hit.Get<Car>() is { } victim && carMain.Exists() && victim != carMain)
        {
            victim.carHealth.Damaged(damage);
            if (carMain.isShowTextDamage) TextDamage.AddText(TextType.DAMAGE_CRIT, damage, victim.Position);
        }
        else if (hit.Tag == Tags.GROUND) ReachLogic();
    }
}
