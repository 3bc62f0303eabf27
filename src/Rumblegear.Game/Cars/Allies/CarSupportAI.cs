namespace Rumblegear.Game;

/// <summary>
/// Drives the ally car that a skill calls in. It cruises round obstacles and ledges, halts when its gun has a clear line to its
/// target, heads for the nearest foe, and wanders when nothing is near. Nothing can hurt it, and it hurts nothing of ours.
/// </summary>
public sealed class CarSupportAI : Component
{
    private const float overlapSphereSensorLength = 200, raySensorLength = 20, raySensorCheckObstacleLength = 7.5f;
    private const float timeCooldownFrame = 0.1f, Steering = 5, WanderAfter = 0.2f, GroundAhead = 5, FarthestSquared = 10000, StartDelay = 1;

    private static readonly float[] AvoidAngles = [0, 45, -45, 90, -90, 135];
    private static readonly float[] RetreatAngles = [45, -45, 90, -90];
    private const float LastResort = -135;

    public bool isDrawGizmo;
    public float intelligent = 1;

    private readonly Collider[] enemies = new Collider[5];
    private Car car = null!;
    private SceneObject center = null!;
    private Vector2 directMove, directTo;
    private Vector3 tempVector3;
    private SceneObject? target;
    private float timeRand, timeCurrent;

    protected override void OnWake()
    {
        car = Object.Require<Car>();
        (Object.Layer, Object.Tag) = (Layers.SOLDIER, Tags.CAR_SUPPORT);
        center = Object.GetInChildren<EnemyCenter>()?.centerPoint ?? Object;
    }

    protected override void OnStart()
    {
        directMove = new Vector2(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f));
        car.Later(StartDelay, () => car.state = CarState.MOVE);
        car.carHealth.SetBlockDamaged(true);
        car.healthBar.Object.SetActive(false);
    }

    protected override void OnFrame()
    {
        directMove = directTo == Vector2.Zero ? Vector2.Zero : Vector2.Lerp(directMove, directTo, Clock.Delta * Steering);
        car.input.SetInput(directMove);
        if (timeCurrent <= 0)
        {
            AILogic();
            timeCurrent = timeCooldownFrame;
        }
        else timeCurrent -= Clock.Delta;

        SkillLogic();
    }

    private void AILogic()
    {
        SensorScanBoundary();
        SensorScanTargetAround();
    }

    private void SkillLogic()
    {
        if (car.state != CarState.DIE && car.skillComponent.canUsing && car.carAttack.enemyTarget is not null) car.skillComponent.Using();
    }

    private void SensorScanBoundary()
    {
        if (car.carAttack.enemyTarget is { } aim)
        {
            var line = aim.Position - center.Position;
            if (!Physics.Raycast(center.Position, line, line.Length(), GameManager.Instance.obstacleMask))
            {
                directTo = Vector2.Zero;
                return;
            }
        }

        FilterDirectWithObstacle(Object.Forward);
    }

    private void FilterDirectWithObstacle(Vector3 direction)
    {
        var ahead = center.Position + Object.Forward * GroundAhead;
        var hasGround = Physics.Raycast(ahead, -Object.Up, raySensorLength, GameManager.Instance.groundMask);
        foreach (var angle in AvoidAngles)
        {
            tempVector3 = Quaternion.Around(Vector3.Up, angle) * direction;
            if (!hasGround || Physics.Raycast(center.Position, tempVector3, raySensorCheckObstacleLength, GameManager.Instance.obstacleMask)) continue;
            directTo = Flat(tempVector3);
            return;
        }

        directTo = Flat(Quaternion.Around(Vector3.Up, LastResort) * direction);
    }

    private void SensorScanTargetAround()
    {
        if (car.carAttack.enemyTarget is not null || target is { IsDestroyed: false, ActiveInHierarchy: true }) return;
        var count = Physics.OverlapSphere(Position, overlapSphereSensorLength, enemies, GameManager.Instance.enemyLayer, triggers: false);
        if (count > 1)
        {
            (SceneObject? nearest, var best) = (null, FarthestSquared);
            foreach (var found in enemies.AsSpan(0, count))
            {
                var distance = Vector3.DistanceSquared(found.Object.Position, Position);
                if (found.Object.IsWithin(Object) || distance >= best) continue;
                (nearest, best) = (found.Object, distance);
            }

            target = nearest;
            if (target is not null) SetDirectByTargetState(target);
            return;
        }

        timeRand += Clock.Delta;
        if (timeRand < WanderAfter + 0.4f * (1 - intelligent)) return;
        timeRand = 0;
        directTo = new Vector2(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f));
    }

    /// <summary>Only a rival car is met head on or fled from; the support car meets none outside survival.</summary>
    private void SetDirectByTargetState(SceneObject foe)
    {
        if (foe.Get<Car>() is not { } rival) return;
        if (rival.CalculatorPointFunzzyAttack() > car.CalculatorPointFunzzyAttack()) Retreat(foe);
        else directTo = Flat(foe.Position - Position);
    }

    private void Retreat(SceneObject foe)
    {
        var away = (Position - foe.Position).Normalized;
        foreach (var angle in (float[])[0, .. RetreatAngles])
        {
            var way = Quaternion.Around(Vector3.Up, angle) * away;
            if (Physics.Raycast(center.Position, way, raySensorCheckObstacleLength, GameManager.Instance.obstacleMask)) continue;
            directTo = Flat(way);
            return;
        }

        directTo = -Flat(away);
    }

    private static Vector2 Flat(Vector3 direction) => new Vector2(direction.X, direction.Z).Normalized;
}
