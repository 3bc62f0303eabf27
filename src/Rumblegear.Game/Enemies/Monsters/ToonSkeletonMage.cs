/*
 * Splits the monster's behaviour into deciding and acting. Decide, run through Think from
 * OnEnable, picks the state from the car's distance and the leap timer, and OnFrame acts on that
 * state by walking, casting or leaping. Cast and Leap are coroutines, and isAttacking and
 * isJumping keep a second one from starting while the first is under way. A leap ends in
 * Touchdown, which the tween calls and which restarts the leap timer.
 */
namespace Rumblegear.Game;

/// <summary>Casts bolts, and now and then leaps onto a marked spot by the car, where a blast goes off.</summary>
public sealed class ToonSkeletonMage : Enemy
{
    public const float CastWindUp = 0.7f, CrouchSeconds = 1, LeapSeconds = 0.5f;

    private const float MarkerHeight = 2.2f;
    private const float LeapHeight = 15;
    private const float CampaignScatter = 5;
    private const float EliteLeapInterval = 0.7f;

    [Wired] public NLinearShot shot = null!;
    [Wired] public EnemyMove enemyMove = null!;
    [Wired] public Template noticeJump = null!;

    /// <summary>Carries an <see cref="AOEExplosion"/>.</summary>
    [Wired] public Template prefabExplosion = null!;
    public float baseDistanceAttack;
    /// <summary>
    /// Seconds between casts, despite the name: a larger value means slower fire.
    /// </summary>
    public float baseFireRate = 1;
    public float baseTimeBetweenJump;
    public float baseDistanceJump = 15;
    public float bulletSpeed = 20;
    public float ratioProjectileDamage = 1, ratioJumpDamage = 1;
    public int numOfProjectileBulletSpecial = 5;
    public int angleBetweenBulletOfProjectileBulletSpecial = 20;
    public int waveBulletProjectileSpecial = 1;
    public float moveSpeed;
    public SoundClip? skill1Clip;

    private int baseDamage;
    private float timeBetweenJump;
    private float fireRateCount, timeJumpCount;
    private bool isJumping, isAttacking;
    private SceneObject? marker;

    public override void InitData(EnemyData enemyDt)
    {
        base.InitData(enemyDt);
        baseDamage = enemyData.damage;
        setUpSpecial();
        enemyMove.SetSpeed(ratioSpeedUpgrade * moveSpeed);
    }

    public override void AttackDamage(int damage, Action<SceneObject>? dieAction = null)
    {
        base.AttackDamage(damage, dieAction);
        // Flinches only between casts, so the trigger does not cut into the casting animation.
        // IsDead is read after the base call, so that it can reflect this hit.
        if (!isAttacking && !IsDead) anim.Trigger("TakeDamage");
    }

    protected override void ClearSkillState()
    {
        marker.ReturnToPool();
        (marker, isJumping, isAttacking) = (null, false, false);
    }

    protected override void OnWake()
    {
        base.OnWake();
        setUpSpecial();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Run(Think(Decide));
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Returning here also stops both timers, so time spent helpless does not count toward the
        // next cast or leap.
        if (IsHelpless) return;
        if (state == EnemyState.Move) enemyMove.Move();
        else if (state == EnemyState.Jump && !isJumping) Run(Leap());
        else if (state == EnemyState.Attack) Attack();
        timeJumpCount += Clock.Delta;
        fireRateCount += Clock.Delta;
    }

    // A body that has learnt the fan keeps it for its later lives.
    private void setUpSpecial()
    {
        timeBetweenJump = baseTimeBetweenJump * (enemyData.IsElite() ? EliteLeapInterval : 1);
        // Starts the timer part of the way through, so the first leap comes at a varied time. With
        // a base interval of 10, an elite waits 7 between leaps and starts anywhere from 0 to 7.
        timeJumpCount = Dice.Range(0, timeBetweenJump);
        shot.bulletSpeed = bulletSpeed;
        if (!enemyData.isSpecial2) return;
        (shot.numOfBullet, shot.angleBetweenBullet, shot.wave) = (numOfProjectileBulletSpecial, angleBetweenBulletOfProjectileBulletSpecial, waveBulletProjectileSpecial);
    }

    private void Decide()
    {
        // An infinite distance fails both range tests below, so without a driven car the choice
        // falls to the last branch.
        var distance = PlayerCar.IsDriving ? getDistanceToPlayer() : float.PositiveInfinity;
        // The leap is tested first, so it wins over a cast when both are possible. With a
        // baseDistanceJump of 15, a car 12 away draws a leap if the timer is due, and otherwise a
        // cast if baseDistanceAttack is at least 12.
        if (distance <= baseDistanceJump && timeJumpCount >= timeBetweenJump) state = EnemyState.Jump;
        else if (distance <= baseDistanceAttack) state = EnemyState.Attack;
        else if (!isAttacking || !PlayerCar.IsPresent) state = EnemyState.Move;
    }

    private void Attack()
    {
        LockAtPlayer();
        if (fireRateCount >= baseFireRate && !isAttacking) Run(Cast());
    }

    private IEnumerator<Wait> Cast()
    {
        isAttacking = true;
        anim.Trigger("ProjectileAttack");
        yield return Wait.Seconds(CastWindUp);
        PlaySound(skill1Clip);
        // The cooldown counts from the shot and not from the start of the cast. With a
        // baseFireRate of 1 it runs out about as the recovery below ends, so casts come some 1.7
        // seconds apart.
        fireRateCount = 0;
        Fire(shot, ratioProjectileDamage * baseDamage);
        if (enemyData.isSpecial2)
        {
            yield return Wait.Seconds(0.1f);
            anim.Trigger("ProjectileAttack");
        }

        yield return Wait.Seconds(1);
        isAttacking = false;
    }

    private IEnumerator<Wait> Leap()
    {
        isJumping = true;
        anim.Trigger("Jump");
        // The landing point is fixed here, before the crouch, which leaves the car about 1.5
        // seconds to get away from the marker.
        var target = PlayerCar.Position;
        if (GameManager.Instance.currentGameMode == GameMode.Campaign)
            target += new Vector3(Dice.Range(-CampaignScatter, CampaignScatter), 0, Dice.Range(-CampaignScatter, CampaignScatter));
        marker = noticeJump.TakeAt(target with { Y = MarkerHeight });
        LockAtPlayer();
        yield return Wait.Seconds(CrouchSeconds);
        Object.TweenHops(target, LeapHeight, 1, LeapSeconds).OnUpdate(Land).Then(() => Touchdown(target));
    }

    // The tween carries on through its death.
    private void Touchdown(Vector3 target)
    {
        // Comes before the check below, so the marker goes back to the pool even when the mage
        // died in the air.
        ClearSkillState();
        if (IsDead || !IsRunning) return;
        (state, timeJumpCount) = (EnemyState.Attack, 0);
        prefabExplosion.TakeAt(target).Require<AOEExplosion>().setDamage((int)(ratioJumpDamage * baseDamage));
        anim.Trigger("Attack");
    }
}
