namespace Rumblegear.Game;

/// <summary>Walks a monster: after the car while that is near and in play, else from one nearby point to the next.</summary>
public sealed class EnemyMove : Component
{
    private const float ArrivalDistance = 3;
    private const float EdgeMargin = 5;
    private const float ProbeDepth = 5;

    // A monster's origin is at its feet, and a ray does not hit the tile that it starts in.
    private const float ProbeLift = 0.5f;

    public required Animator anim;
    public required Enemy m_enemy;
    public required PathAgent ai;
    public float moveSpeed;

    /// <summary>The seconds after which it gives up a wander point.</summary>
    public float timeBetweenMove = 3;
    public float maxDistanceMove = 5;
    public float distanceFollowPlayer = 20;
    public float countTimeBetweenMove;
    public bool isCanMove = true;

    private GroundExtent? ground;
    private Vector3 currentDestionation;

    private bool IsChasing => PlayerCar.IsDriving && MathExtensions.CompareDistance(Position, PlayerCar.Position, distanceFollowPlayer);

    public void SetSpeed(float speed) => ai.MaxSpeed = moveSpeed = speed;

    public void Move()
    {
        if (m_enemy.state == EnemyState.Move) anim.Trigger("Move");
        else stop();
    }

    public void stop() => ai.IsStopped = true;

    protected override void OnWake() => ai.MaxSpeed = moveSpeed;

    protected override void OnEnable() => countTimeBetweenMove = timeBetweenMove;

    protected override void OnStart()
    {
        ground = GroundExtent.Measure();
        PickDestination();
    }

    protected override void OnFrame()
    {
        if (!isCanMove) return;
        if (IsChasing) currentDestionation = PlayerCar.Position;
        if (countTimeBetweenMove >= timeBetweenMove || MathExtensions.CompareDistance(Position, currentDestionation, ArrivalDistance))
            PickDestination();

        ai.IsStopped = m_enemy.state != EnemyState.Move || m_enemy.isTakeDamage;
        if (!ai.IsStopped) ai.Destination = currentDestionation;
        countTimeBetweenMove += Clock.Delta;
    }

    private static float Inside(float value, float min, float max) => value > max ? max - EdgeMargin : value < min ? min + EdgeMargin : value;

    private void PickDestination() => (currentDestionation, countTimeBetweenMove) = (IsChasing ? PlayerCar.Position : WanderPoint(), 0);

    private Vector3 WanderPoint()
    {
        var point = Position + new Vector3(Dice.Range(-maxDistanceMove, maxDistanceMove), 0, Dice.Range(-maxDistanceMove, maxDistanceMove));
        if (ground is not { } extent) return point;
        (point.X, point.Z) = (Inside(point.X, extent.Min.X, extent.Max.X), Inside(point.Z, extent.Min.Y, extent.Max.Y));

        var hasFooting = NTutorial.HasInstance || Physics.Raycast(point + Vector3.Up * ProbeLift, Vector3.Down, ProbeDepth + ProbeLift, GameManager.Instance.groundMask);
        if (!hasFooting && GroundController.HasInstance) point = GroundController.Instance.GetRandomListGroundPos() with { Y = point.Y };

        // A car that waits for its start is hidden or still, so a stroll would end on it.
        return PlayerCar.IsWaiting && PlayerCar.Crowds(point) ? Position : point;
    }
}
