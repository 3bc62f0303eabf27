namespace Rumblegear.Game;

/// <summary>
/// Drives a rival of the survival match through its stick: it keeps inside the zone and clear of walls, chases pickups
/// or circles its target as its temperament says, runs from stronger cars, jumps and fires its skill. The weapon aims
/// by itself. A cleverer driver decides more often, steers more sharply and drives faster.
/// </summary>
public sealed class CarBehaviourAI : Component
{
    public const float overlapSphereSensorLength = 55;
    public const float raySensorCheckObstacleLength = 5;

    private const float JumpProbeLength = 10, JumpLanding = 15, SpeedDelay = 0.5f, FarthestSquared = 10000;
    private const int FramesBetweenZoneChecks = 30, CarsLeftForNoRetreat = 3;

    private static readonly float[] AroundFront = [45, -45, 90, -90];
    private static readonly float[] AroundAll = [45, -45, 90, -90, 135, -135, 180];

    public float intelligent = 0.5f;
    public bool isFollowMainCar;
    public Vector2 directMove, directTo;
    public float outsideBoundaryTime;

    private readonly Collider[] enemies = new Collider[3];
    private Car car = null!;
    private EnemyCenter? center;
    private LayerMask ItemLayer, obstacleMask, enemyLayer;
    private float timeRand, timeCooldownFrame, timeCurrent, timeSwitchAvoidDirect, timeSwitch;
    private bool isRightMoveAvoid;

    private Vector3 AimPoint => center?.centerPoint.Position ?? Position + Vector3.Up;

    public void SetupAI(float value) => intelligent = Math.Clamp(value, 0, 1);

    public void SetSpeepByIntelligent() => car.carMovement.SetSpeedRatio(0.55f + 0.15f * intelligent);

    protected override void OnWake()
    {
        ItemLayer = LayerMask.Of(Layers.ITEM_SURVIVAL);
        (obstacleMask, enemyLayer) = (GameManager.Instance.obstacleMask, GameManager.Instance.enemyLayer);
        car = Object.Require<Car>();
    }

    protected override void OnStart()
    {
        center = Object.Get<EnemyCenter>();
        timeSwitchAvoidDirect = (1 - intelligent) * 2.5f + 2 + Dice.Range(-0.5f, 1f);
        timeCooldownFrame = 1 - 0.8f * intelligent;
        directMove = new Vector2(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f));
        After(SpeedDelay, SetSpeepByIntelligent);
    }

    protected override void OnFrame()
    {
        directMove = Vector2.Lerp(directMove, directTo, Scalar.Clamp01(Clock.Delta * (4 * intelligent + 2)));
        car.input.SetInput(directMove);
        if (timeCurrent <= 0)
        {
            AILogic();
            timeCurrent = timeCooldownFrame;
        }
        else timeCurrent -= Clock.Delta;

        SkillLogic();
        if (timeSwitch >= 0) timeSwitch -= Clock.Delta;
        else (timeSwitch, isRightMoveAvoid) = (timeSwitchAvoidDirect, !isRightMoveAvoid);
        if (GameManager.Instance.currentGameMode == GameMode.Survival && Clock.Frame % FramesBetweenZoneChecks == 0) BoundaryDamage();
    }

    private static Vector2 Flat(Vector3 v) => new Vector2(v.X, v.Z).Normalized;

    private static Vector3 Turned(Vector3 v, float degrees) => Quaternion.Euler(0, degrees, 0) * v;

    private static bool IsInsideZone(Vector3 position) => !BoundaryArea.HasInstance || BoundaryArea.Instance.CheckBoundary(position);

    private void AILogic()
    {
        if (SensorScanBoundary() || SensorScanTargetCurrent()) return;
        SensorScanTargetAround();
    }

    private bool IsBlocked(Vector3 direction, float length = raySensorCheckObstacleLength)
    {
        return Physics.Raycast(AimPoint, direction, length, obstacleMask, triggers: false);
    }

    /// <summary>Walls first, then the zone: outside it, the way back in is all that counts.</summary>
    private bool SensorScanBoundary()
    {
        if (IsInsideZone(Position))
        {
            var forward = car.Object.Forward;
            if (!IsBlocked(forward)) return false;
            directTo = FirstFree(forward, AroundFront) is { } free ? Flat(free) : Flat(-forward);
            return true;
        }

        FilterDirectWithObstacle(BoundaryArea.Instance.GetDirect().Flat.Normalized);
        return true;
    }

    private Vector3? FirstFree(Vector3 direction, float[] turns)
    {
        foreach (var turn in turns)
        {
            var turned = Turned(direction, turn);
            if (!IsBlocked(turned)) return turned;
        }

        return null;
    }

    private void FilterDirectWithObstacle(Vector3 direction)
    {
        if (!IsBlocked(direction)) directTo = Flat(direction);
        else if (FirstFree(direction, AroundAll) is { } free) directTo = Flat(free);
    }

    private bool SensorScanTargetCurrent()
    {
        var item = SensorScanItem();
        var enemy = isFollowMainCar && RuntimeGameConfig.carCurrent.Exists() ? RuntimeGameConfig.carCurrent.Object : car.carAttack.enemyTarget;
        if (!enemy.Exists()) enemy = null;
        return FunzzyEnemyAndItem(item, enemy);
    }

    private SceneObject? SensorScanItem()
    {
        var found = Physics.OverlapSphere(AimPoint, overlapSphereSensorLength, enemies, ItemLayer);
        for (var i = 0; i < found; i++)
            if (IsInsideZone(enemies[i].Position)) return enemies[i].Object;
        return null;
    }

    private bool FunzzyEnemyAndItem(SceneObject? item, SceneObject? enemy)
    {
        switch (item, enemy)
        {
            case (null, null):
                return false;
            case (null, _):
                MoveAroundTarget();
                return true;
            case (_, null):
                MoveToTarget(item.Position);
                return true;
        }

        if (car.genitive == Car.Genitive.FURIOUS) MoveAroundTarget();
        else if (car.genitive == Car.Genitive.FAVOURITE_ITEM) MoveToTarget(item.Position);
        return true;
    }

    private void MoveToTarget(Vector3 target) => directTo = Flat(target - Position);

    private void MoveAroundTarget()
    {
        if (car.carAttack.enemyTarget is { IsDestroyed: false } target)
        {
            var angle = (80 * intelligent + 10) * (isRightMoveAvoid ? 1 : -1);
            directTo = Flat(Turned(target.Position - Position, angle));
        }
        else if (isFollowMainCar && RuntimeGameConfig.carCurrent.Exists()) directTo = Flat(RuntimeGameConfig.carCurrent.Position - Position);
        else directTo = Vector2.Zero;

        JumpAI();
    }

    private void SensorScanTargetAround()
    {
        var found = Physics.OverlapSphere(Position, overlapSphereSensorLength, enemies, enemyLayer, triggers: false);
        if (found > 1)
        {
            (Collider? target, var best) = (null, FarthestSquared);
            for (var i = 0; i < found; i++)
            {
                var other = enemies[i];
                var distance = Vector3.DistanceSquared(other.Position, Position);
                if (other.Object.IsWithin(Object) || !IsInsideZone(other.Position) || distance >= best) continue;
                (target, best) = (other, distance);
            }

            if (target is not null) SetDirectByTargetState(target.Object);
            return;
        }

        timeRand += Clock.Delta;
        if (timeRand < 0.2f + 0.4f * (1 - intelligent)) return;
        timeRand = 0;
        directTo = new Vector2(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f));
    }

    private void SetDirectByTargetState(SceneObject other)
    {
        if (other.GetInParents<Car>() is not { } target) return;
        var isEndgame = RuntimeGameConfig.isLastRoundPvP || (SurvivalGameControl.HasInstance && SurvivalGameControl.Instance.carList.Count <= CarsLeftForNoRetreat);
        if (!isEndgame && target.CalculatorPointFunzzyAttack() > car.CalculatorPointFunzzyAttack() * intelligent)
        {
            Retreat(target);
            return;
        }

        MoveToTarget(target.Position);
        JumpAI();
    }

    private void Retreat(Car target)
    {
        var away = (Position - target.Position).Normalized;
        if (!IsBlocked(away)) directTo = Flat(away);
        else directTo = FirstFree(away, AroundFront) is { } free ? Flat(free) : Flat(-away);
        JumpAI();
    }

    private void JumpAI()
    {
        if (car.carForce.GetJumpTD() > 0 || Dice.Range(0f, 100f) >= 10 * intelligent + 15) return;
        var forward = car.Object.Forward;
        if (IsBlocked(forward, JumpProbeLength) || !IsInsideZone(AimPoint + forward * JumpLanding)) return;
        car.carForce.JumpAction();
    }

    private void SkillLogic()
    {
        if (car.state == CarState.DIE || !car.skillComponent.canUsing) return;
        if (Dice.Range(0f, 100f) > 60 * intelligent + 40) return;
        if (intelligent >= 0.7f && !car.carAttack.enemyTarget.Exists()) return;
        car.skillComponent.Using();
    }

    // The zone's own check on the car deals the same damage again; rivals take it twice.
    private void BoundaryDamage()
    {
        if (IsInsideZone(Position))
        {
            outsideBoundaryTime = 0;
            return;
        }

        outsideBoundaryTime += Clock.Delta * FramesBetweenZoneChecks;
        if (outsideBoundaryTime >= 1) car.carHealth.Damaged((int)(outsideBoundaryTime * StaticVariables.DAMAGE_OUTSIDE_BOUNDARY));
    }
}
