/*
 * Drives a boss that walks after the car and chooses among four skills, each with its own range
 * and cooldown. InitBoss raises her from the ground and, once the car is near, starts Think with
 * changeState, which sets the state by whether a skill is due. OnFrame reads that state and starts
 * MoveToTarget or ChooseSkill. Two flags keep the routines from piling up: ChooseSkill raises
 * isAttacking and the skill lowers it as it ends, while MoveToTarget handles isMoving itself. The
 * skills scale baseDamage, so InitData must run before them.
 */
namespace Rumblegear.Game;

/// <summary>Beroneath: bites, lobs poison, and burrows to the car to come up among her brood.</summary>
public sealed class ToonQueenWorm : Enemy
{
    /// <summary>The height of <see cref="body"/> above her feet while she is up.</summary>
    public const float BodyHeight = 2;

    private const float WalkSpeed = 5, BurrowSpeed = 30, ChaseDistance = 30, SurfaceDistance = 10, StepSeconds = 0.1f;
    private const int Scatter = 30, Worms = 5, WormCircle = 10;

    [Wired] public BossCamera bossCamera = null!;
    [Wired] public NLinearForward shot = null!;
    [Wired] public NLinearShot shotLinear = null!;
    [Wired] public NArcShot shotArc = null!;
    [Wired] public SceneObject skill1FxBeforeStart = null!, skill1Fx = null!, skill2Fx = null!;
    [Wired] public SceneObject body = null!, fxWhenUnderGround = null!, fxInit = null!, fxMagicAuraGreen = null!;
    public required Template toonWorm;
    public required SoundClip summonClip;
    /// <summary>
    /// These are seconds, since the counters grow by Clock.Delta. A skill is due when its counter
    /// has reached its rate and the car is within its distance.
    /// </summary>
    public float baseSkill1Rate = 10, baseSkill2Rate = 10, baseSkill3Rate = 10, baseSkill4Rate = 10;
    public float baseDistanceSkill1, baseDistanceSkill2, baseDistanceSkill3, baseDistanceSkill4;
    public float ratioSkill1Damage, ratioSkill2Damage, ratioSkill3Damage, ratioSkill4Damage, ratioPosionDamage;
    public float ratioToonWormHP, ratioToonWormDamage;
    public float maxTimeUnderGround = 5;

    private readonly BossIntro intro = new();
    private float skill1RateCount, skill2RateCount, skill3RateCount, skill4RateCount;
    private int baseDamage;
    private bool isAttacking, isMoving;

    private PathAgent Agent => Object.Require<PathAgent>();

    /// <summary>
    /// Of the four, this rate alone is scaled by ratioFireRateUpgrade: at 0.8, a rate of 10 is due
    /// after 8 seconds.
    /// </summary>
    private bool IsSkill1Due => getDistanceToPlayer() <= baseDistanceSkill1 && skill1RateCount >= baseSkill1Rate * ratioFireRateUpgrade;

    private bool IsSkill2Due => getDistanceToPlayer() <= baseDistanceSkill2 && skill2RateCount >= baseSkill2Rate;

    private bool IsSkill3Due => getDistanceToPlayer() <= baseDistanceSkill3 && skill3RateCount >= baseSkill3Rate;

    private bool IsSkill4Due => getDistanceToPlayer() <= baseDistanceSkill4 && skill4RateCount >= baseSkill4Rate;

    public override void InitData(EnemyData enemyDt)
    {
        base.InitData(enemyDt);
        baseDamage = enemyData.damage;
        BossHPController.Instance.SetBossInfor(enemyData.hp, "Beroneath");
    }

    protected override void ClearSkillState()
    {
        intro.End();
        Tweens.Stop(Object, complete: false);
        Tweens.Stop(body);
        (isAttacking, isMoving, Agent.IsStopped) = (false, false, true);
        // A burrow cut short can leave the body sunk or hidden, so its height and visibility are
        // both restored.
        body.LocalPosition = Vector3.Up * BodyHeight;
        body.SetActive(true);
        Show(false, skill1FxBeforeStart, skill1Fx, skill2Fx, fxWhenUnderGround, fxInit, fxMagicAuraGreen);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Object.LocalAngles = new Vector3(0, 180, 0);
        Run(InitBoss());
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // While she is helpless no routine starts and no counter grows, so a hold also delays her
        // skills.
        if (IsHelpless) return;
        if (!isAttacking && state == EnemyState.Move && !isMoving) Run(MoveToTarget());
        else if (!isAttacking && state == EnemyState.Attack) ChooseSkill();
        skill1RateCount += Clock.Delta;
        skill2RateCount += Clock.Delta;
        skill3RateCount += Clock.Delta;
        skill4RateCount += Clock.Delta;
    }

    private void Roar()
    {
        anim.Trigger("Summon");
        PlaySound(summonClip);
    }

    private void HeadForCar(float speed) => (Agent.IsStopped, Agent.MaxSpeed, Agent.Destination) = (false, speed, PlayerCar.Position);

    private void changeState()
    {
        // Without a car the last state stands.
        if (PlayerCar.IsPresent) state = IsSkill1Due || IsSkill2Due || IsSkill3Due || IsSkill4Due ? EnemyState.Attack : EnemyState.Move;
    }

    private void ChooseSkill()
    {
        // The order is the priority: burrow, poison, bite, then the single spit. Ranges are tested
        // again because the car may have moved since the state was set; with nothing due she waits
        // for the next frame.
        var skill = IsSkill3Due ? PlaySkill3() : IsSkill2Due ? PlaySkill2() : IsSkill1Due ? PlaySkill1() : IsSkill4Due ? PlaySkill4() : null;
        if (skill is null) return;
        // Raised before the skill runs, so that OnFrame starts no second one and the loop in
        // MoveToTarget ends.
        isAttacking = true;
        Run(skill);
    }

    private IEnumerator<Wait> InitBoss()
    {
        intro.Begin(bossCamera).TweenFieldOfView(65, 1);
        Show(true, fxInit, fxMagicAuraGreen);
        // Her resting place is read before she is sunk 3 below it, and the tween brings her back
        // there.
        var place = Position;
        Position += Vector3.Down * 3;
        Roar();
        Object.TweenPosition(place, 1.5f).OnUpdate(Land);
        yield return Wait.Seconds(1.5f);
        Roar();
        yield return Wait.Seconds(2);
        Show(false, fxInit, fxMagicAuraGreen);
        intro.End();
        Run(BossIntro.CheckSeePlayer(this, Roar, () => Run(Think(changeState))));
    }

    private IEnumerator<Wait> MoveToTarget()
    {
        // Leaving before isMoving is raised lets OnFrame try again on the next frame, so she sets
        // off as soon as the car is beyond 30.
        if (getDistanceToPlayer() <= ChaseDistance) yield break;
        isMoving = true;
        anim.Trigger("Move");
        while (getDistanceToPlayer() > ChaseDistance && state == EnemyState.Move && !isAttacking)
        {
            // The car moves, so the destination is renewed every 0.1 seconds.
            HeadForCar(WalkSpeed);
            yield return Wait.Seconds(StepSeconds);
        }

        (Agent.IsStopped, isMoving) = (true, false);
        anim.Trigger("Idle");
    }

    private IEnumerator<Wait> PlaySkill1()
    {
        LockAtPlayer();
        skill1FxBeforeStart.SetActive(true);
        yield return Wait.Seconds(1);
        skill1FxBeforeStart.SetActive(false);
        for (var bite = 0; bite < 3; bite++)
        {
            // She aims afresh for each bite, then holds that aim for the 0.2 seconds before the
            // shot. The skill lasts 1 + 3 * 0.9 = 3.7 seconds, and its cooldown starts after that.
            LockAtPlayer();
            anim.Trigger("AttackBite");
            yield return Wait.Seconds(0.2f);
            skill1Fx.SetActive(true);
            Fire(shot, ratioSkill1Damage * baseDamage);
            yield return Wait.Seconds(0.2f);
            skill1Fx.SetActive(false);
            yield return Wait.Seconds(0.5f);
        }

        (isAttacking, skill1RateCount) = (false, 0);
    }

    private IEnumerator<Wait> PlaySkill2()
    {
        // The scatter is a square, up to 30 on each axis, so a shot into its corner lands about 42
        // away.
        static Vector3 Near(Vector3 place) => place + new Vector3(Dice.Range(-Scatter, Scatter), 0, Dice.Range(-Scatter, Scatter));
        fxMagicAuraGreen.SetActive(true);
        for (var salvo = 0; salvo < 5; salvo++)
        {
            LockAtPlayer();
            PlaySound(summonClip);
            anim.Trigger("AttackBaron");
            yield return Wait.Seconds(0.3f);
            // Read once per salvo. The second shot therefore goes to where the car was 0.1 to 0.3
            // seconds earlier, between two scattered ones.
            var car = PlayerCar.Position;
            shotArc.setDamage(ratioSkill2Damage * baseDamage, ratioPosionDamage * baseDamage);
            shotArc.Shot(Near(car));
            skill2Fx.SetActive(true);
            yield return Wait.Seconds(Dice.Range(0.1f, 0.3f));
            shotArc.Shot(car);
            yield return Wait.Seconds(Dice.Range(0.1f, 0.3f));
            shotArc.Shot(Near(car));
            yield return Wait.Seconds(1);
            skill2Fx.SetActive(false);
        }

        fxMagicAuraGreen.SetActive(false);
        (isAttacking, skill2RateCount) = (false, 0);
    }

    private IEnumerator<Wait> PlaySkill3()
    {
        Roar();
        yield return Wait.Seconds(1);
        body.TweenLocalY(body.Position.Y - 10, 0.5f);
        yield return Wait.Seconds(0.5f);

        // From here she has no visible body, collider or gravity until the matching call with
        // false below.
        SetBurrowed(true);
        fxWhenUnderGround.SetActive(true);
        // A car already within 10 skips the chase. The time limit ends a chase that cannot catch
        // up: about 5 seconds by default, or some 150 units at full burrowing speed.
        for (var time = StepSeconds; getDistanceToPlayer() > SurfaceDistance && time < maxTimeUnderGround; time += StepSeconds)
        {
            HeadForCar(BurrowSpeed);
            yield return Wait.Seconds(StepSeconds);
        }

        // Otherwise the agent would go on carrying her toward its last destination while she
        // surfaces.
        Agent.IsStopped = true;
        SetBurrowed(false);
        body.TweenLocalY(BodyHeight, 0.5f);
        Object.TweenLocalRotation(Quaternion.Identity, 0.5f);
        LockAtPlayer();
        Roar();
        yield return Wait.Seconds(1);

        fxWhenUnderGround.SetActive(false);
        InitToonWorm();
        for (var bite = 0; bite < 5; bite++)
        {
            // Waiting for each spit keeps the five in sequence and isAttacking raised until the
            // last is done.
            yield return Wait.For(Run(Spit(ratioSkill3Damage)));
            yield return Wait.Seconds(0.8f);
        }

        (isAttacking, skill3RateCount) = (false, 0);
    }

    private IEnumerator<Wait> PlaySkill4()
    {
        // The other skills zero their counters at the end. This one lasts about 0.05 seconds, so
        // its cooldown hardly differs.
        skill4RateCount = 0;
        yield return Wait.For(Run(Spit(ratioSkill4Damage)));
        isAttacking = false;
    }

    private IEnumerator<Wait> Spit(float ratio)
    {
        LockAtPlayer();
        anim.Trigger("AttackBite");
        // The short delay lets the bite start before the shot leaves her.
        yield return Wait.Seconds(0.05f);
        Fire(shotLinear, ratio * baseDamage);
    }

    // With her collider off, gravity would pull her through the ground.
    private void SetBurrowed(bool burrowed)
    {
        body.SetActive(!burrowed);
        myCollider!.Enabled = myRigidbody!.UsesGravity = !burrowed;
        Land();
    }

    private void InitToonWorm()
    {
        for (var i = 0; i < Worms; i++)
        {
            // Five worms stand 360 / 5 = 72 degrees apart, at 0, 72, 144, 216 and 288. Their hp is
            // a share of hers, and their damage a share of baseDamage.
            Summon(toonWorm, 360 / Worms * i, WormCircle, (int)(ratioToonWormHP * enemyData.hp), (int)(ratioToonWormDamage * baseDamage));
            Log.Info("Init toon worm");
        }
    }
}
