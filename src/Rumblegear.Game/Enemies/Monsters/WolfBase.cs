namespace Rumblegear.Game;

/// <summary>
/// What the wolf and its summoned cubs share: a chase, one leap at the car per life, and a bite on a cooldown. Neither is a
/// skill monster; each decides by its own rules.
/// </summary>
public abstract class WolfBase : Enemy
{
    public const float BiteWindUp = 0.5f, BiteRecovery = 1, LeapSeconds = 0.5f;

    private const float LeapHeight = 7;
    private const float LeapScatter = 5;

    [Wired] public EnemyMove enemyMove = null!;
    public float moveSpeed;
    public float baseDistanceSkill2;
    public float distanceMoveRange = 30;
    public float baseDistanceAttackRange = 30;
    public float baseSkill2Rate;
    public float ratioSkill2Damage = 1;

    protected float baseDamage;
    protected float distanceSkill2;
    protected float skill2Rate;
    protected float skill2Damage;
    protected float skill2RateCount;
    protected bool isAttacking, isJumping, isJumpDone;

    protected virtual SoundClip? BiteSound => null;

    public override void InitData(EnemyData enemyDt)
    {
        base.InitData(enemyDt);
        setUpSpecial();
    }

    protected override void OnWake()
    {
        base.OnWake();
        setUpSpecial();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (isJumping, isJumpDone, isAttacking) = (false, false, false);
        Run(Think(Decide));
    }

    protected abstract void Decide();

    /// <summary>The decision that both make once the leap has landed. <paramref name="mayBite"/> tells whether it may bite now.</summary>
    protected void ChooseByDistance(bool mayBite)
    {
        var distance = getDistanceToPlayer();
        if (distance <= baseDistanceSkill2 && mayBite)
        {
            if (skill2RateCount >= skill2Rate) state = EnemyState.Attack;
        }
        else if (distance > distanceMoveRange) state = EnemyState.Idle;
        else if (distance <= distanceSkill2 / 1.5f || isAttacking) return;
        else
        {
            anim.Trigger("Move");
            state = EnemyState.Move;
        }
    }

    /// <summary>The part of a frame after the base's: walk, bite, turn and count the cooldown.</summary>
    protected void Act(bool mayTurn)
    {
        switch (state)
        {
            case EnemyState.Move:
                enemyMove.Move();
                break;
            case EnemyState.Attack:
                if (getDistanceToPlayer() <= distanceSkill2 && skill2RateCount >= skill2Rate) Run(PlayBiteAttack());
                break;
            case EnemyState.Die or EnemyState.Stun or EnemyState.Freeze:
                return;
            case EnemyState.Resting:
                anim.Trigger("Resting");
                break;
            case EnemyState.Idle:
                OnIdleFrame();
                break;
        }

        if (getDistanceToPlayer() < baseDistanceAttackRange && state != EnemyState.Resting && mayTurn) LockAtPlayer();
        skill2RateCount += Clock.Delta;
    }

    protected virtual void OnIdleFrame() { }

    protected void JumpToPlayer()
    {
        if (isJumping || player is null) return;
        isJumping = true;
        anim.Trigger("Jump");
        state = EnemyState.Jump;
        var target = PlayerCar.Position + new Vector3(Dice.Range(-LeapScatter, LeapScatter), 0, Dice.Range(-LeapScatter, LeapScatter));
        LockAtPlayer();
        Object.TweenHops(target, LeapHeight, 1, LeapSeconds).OnUpdate(Land).Then(Landed);
    }

    protected IEnumerator<Wait> PlayBiteAttack()
    {
        if (isAttacking)
        {
            yield return Wait.Frame;
            yield break;
        }

        isAttacking = true;
        PlaySound(BiteSound);
        anim.Trigger("BiteAttack");
        yield return Wait.Seconds(BiteWindUp);
        if (getDistanceToPlayer() <= distanceSkill2) AttackPlayer((int)skill2Damage);
        yield return Wait.Seconds(BiteRecovery);
        (isAttacking, skill2RateCount) = (false, 0);
    }

    // The tween carries on through a death, or a return to the pool.
    private void Landed()
    {
        if (IsDead || !IsRunning) return;
        isJumpDone = true;
        Run(PlayBiteAttack());
    }

    private void setUpSpecial()
    {
        baseDamage = enemyData.damage;
        skill2Rate = baseSkill2Rate * ratioFireRateUpgrade;
        skill2Damage = ratioSkill2Damage * enemyData.damage;
        distanceSkill2 = baseDistanceSkill2;
        enemyMove.moveSpeed = ratioSpeedUpgrade * moveSpeed;
    }
}
