/*
 * Lets the hermit wander until its skill turns it into a running bomb. MoveToPlayer sends the
 * agent to a random spot, and CheckMove, running beside it from OnEnable, clears isMoving to allow
 * the next one. RunAndExplode takes over the same agent, chases the car, charges, places the blast
 * and calls Die, which hands over to IEDie for the drops and the removal.
 */
namespace Rumblegear.Game;

/// <summary>Wanders at random until its skill comes up; then it runs at the car, stops close by, charges and blows itself up.</summary>
public sealed class PolygonalRobotHermit : ESkillBase
{
    public const float ChargeSeconds = 1;

    private const float maxDistanceMove = 30;
    private const float ArrivalDistance = 4;
    private const float CheckSeconds = 0.5f;
    private const float RunSpeed = 15;
    private const float BlastDistance = 5;
    private const float ChaseStep = 0.1f;
    private const float HopHeight = 5, HopSeconds = 1;
    private const float DieSeconds = 0.1f;

    [Wired] public SceneObject noticeExplosion = null!;

    /// <summary>Carries an <see cref="AOEExplosion"/>.</summary>
    [Wired] public Template skill1Explosion = null!;
    [Wired] public PathAgent agent = null!;
    public float timeBetweenMove = 3;

    private Vector3 destination;
    private bool isMoving;
    private float countTimeBetweenMove;

    /// <summary>Its own blast ends here too, and counts as a kill like a shot from the car.</summary>
    public override void Die()
    {
        // Keeps a second call, such as a shot landing as it blows up, from counting the kill
        // twice.
        if (IsDead) return;
        SetSolid(false);
        // Must come before IEDie is run, so that the interruption ends the chase and not the death
        // itself.
        Interrupt();
        ClearSkillState();
        state = EnemyState.Die;
        anim.Trigger("Die");
        Run(IEDie());
        // An extendEnemy gives no kill and, in IEDie, no drops, but its death still calls
        // StealHealth.
        if (!extendEnemy) CountKill();
        KillRewards.StealHealth();
    }

    public IEnumerator<Wait> CheckMove()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckSeconds);
            // The walk ends below 4 units, so 3.9 counts as arrived and 4 does not. The time limit
            // frees a hermit that cannot reach its spot.
            if (MathF.Floor(Vector3.Distance(destination, Position)) < ArrivalDistance || countTimeBetweenMove >= timeBetweenMove) isMoving = false;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetUpData();
        (state, isAttacking, isMoving) = (EnemyState.Idle, false, false);
        anim.Trigger("Jump");
        countTimeBetweenMove = timeBetweenMove;
        // Hops on the spot, since the target is its own position.
        Object.TweenHops(Position, HopHeight, 1, HopSeconds).OnUpdate(Land);
        Run(CheckMove());
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        countTimeBetweenMove += Clock.Delta;
    }

    protected override void ClearSkillState()
    {
        noticeExplosion.SetActive(false);
        // Stops the entrance hop if it is still under way.
        Tweens.Stop(Object);
    }

    protected override void MoveToPlayer()
    {
        // Repeated calls do nothing while a walk is on, so the destination holds until CheckMove
        // releases it.
        if (isMoving) return;
        (agent.MaxSpeed, isMoving, countTimeBetweenMove) = (moveSpeed, true, 0);
        anim.Trigger("Move");
        destination = Position + new Vector3(Dice.Range(-maxDistanceMove, maxDistanceMove), 0, Dice.Range(-maxDistanceMove, maxDistanceMove));
        (agent.Destination, agent.IsStopped) = (destination, false);
    }

    protected override IEnumerator<Wait> PlaySkill1() => WhenFree(RunAndExplode());

    private IEnumerator<Wait> RunAndExplode()
    {
        isAttacking = true;
        anim.Trigger("Run");
        while (true)
        {
            (agent.Destination, agent.MaxSpeed, agent.IsStopped) = (PlayerCar.Position, RunSpeed, false);
            // The chase has no time limit: it renews the car's position every 0.1 seconds until
            // the gap is 5 or less, or the routine is stopped.
            if (getDistanceToPlayer() <= BlastDistance) break;
            yield return Wait.Seconds(ChaseStep);
        }

        agent.IsStopped = true;
        anim.Trigger("Charging");
        noticeExplosion.SetActive(true);
        yield return Wait.Seconds(ChargeSeconds);

        noticeExplosion.SetActive(false);
        // The blast is an object of its own, so it stays when the hermit vanishes 0.1 seconds
        // later.
        skill1Explosion.TakeAt(Position).Require<AOEExplosion>().setDamage(skill1Damage);
        anim.Trigger("Explosion");
        isAttacking = false;
        // Kept last because Die interrupts the running skill, which is this routine.
        Die();
    }

    protected override IEnumerator<Wait> IEDie()
    {
        yield return Wait.Seconds(DieSeconds);
        if (!extendEnemy) MonsterDrops.Roll(this);
        Vanish();
    }
}
