/*
 * Chooses among three skills, each with its own range and cooldown counter. Decide sets the state
 * from the Think loop, and OnFrame then either walks or calls ChooseSkill, which tries the spin,
 * the dashes and the slashes in that order and also asks for rank. The chosen coroutine holds
 * isAttacking until it ends, which keeps out walking and the other skills, and it zeroes its own
 * counter. All three counters go on running while a skill plays.
 */
namespace Rumblegear.Game;

/// <summary>Sends a series of slashes at the car. An elite also dashes through it, and the second elite spins out a spiral of shots.</summary>
public sealed class ToonReaper : Enemy
{
    public const float SlashWindUp = 0.2f;

    private const int SpinShots = 150;

    [Wired] public NLinearShot slashShot = null!, shot = null!;
    [Wired] public EnemyMove enemyMove = null!;

    /// <summary>Carries an <see cref="EMaleeAttack"/>.</summary>
    [Wired] public SceneObject splash = null!;
    [Wired] public SceneObject fxSkill3 = null!;
    public float baseSkill1Rate = 10, baseSkill2Rate = 10, baseSkill3Rate = 10;
    public float baseDistanceSkill1, baseDistanceSkill2, baseDistanceSkill3;
    public float ratioSkill1Damage = 1, ratioSkill2Damage = 1, ratioSkill3Damage = 1;
    public float Skill1BulletSpeed = 15, Skill3BulletSpeed = 15;
    public int numOfSkill1Shot = 5;
    public int numOfSkill2Teleport = 3;
    public float moveSpeed;
    public SoundClip? skill1Clip;

    /// <summary>It is placed by hand, and binds its template's own record.</summary>
    public bool isTutorial;

    private int baseDamage;
    /// <summary>
    /// The slash wait is the only one scaled by the fire-rate ratio, worked out in OnWake. The
    /// other two skills compare against their base seconds directly.
    /// </summary>
    private float skill1Rate;
    private float skill1RateCount, skill2RateCount, skill3RateCount;
    private bool isAttacking;

    private bool IsSkill1Due => getDistanceToPlayer() <= baseDistanceSkill1 && skill1RateCount >= skill1Rate;

    private bool IsSkill2Due => getDistanceToPlayer() <= baseDistanceSkill2 && skill2RateCount >= baseSkill2Rate;

    private bool IsSkill3Due => getDistanceToPlayer() <= baseDistanceSkill3 && skill3RateCount >= baseSkill3Rate;

    /// <summary>
    /// OnFrame's check for helplessness does not reach into a running coroutine, so the slash and
    /// dash loops ask again before each step.
    /// </summary>
    private bool CanStrike => PlayerCar.IsPresent && !IsHelpless;

    public override void InitData(EnemyData enemyDt)
    {
        base.InitData(enemyDt);
        baseDamage = enemyData.damage;
        // The splash keeps its own damage figure, so it must be set again whenever baseDamage
        // changes. The shots are given theirs as they are fired.
        splash.Require<EMaleeAttack>().damage = ratioSkill2Damage * baseDamage;
        (slashShot.bulletSpeed, shot.bulletSpeed) = (Skill1BulletSpeed, Skill3BulletSpeed);
        enemyMove.SetSpeed(ratioSpeedUpgrade * moveSpeed);
    }

    /// <summary>
    /// The spin and the dashes each switch one of these on for a while, and being stopped in that
    /// time would leave it showing.
    /// </summary>
    protected override void ClearSkillState() => Show(false, fxSkill3, splash);

    protected override void OnWake()
    {
        base.OnWake();
        skill1Rate = baseSkill1Rate * ratioFireRateUpgrade;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        isAttacking = false;
        Run(Think(Decide));
        if (isTutorial) InitData(enemyData);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsHelpless) return;
        // The developer key skips rank, range and cooldown, but still waits for a running skill to
        // end.
        if (!isAttacking && Keyboard.DeveloperPressed(Key.Three)) Run(Spin());
        if (state == EnemyState.Move && !isAttacking) enemyMove.Move();
        else if (state == EnemyState.Attack) ChooseSkill();
        skill1RateCount += Clock.Delta;
        skill2RateCount += Clock.Delta;
        skill3RateCount += Clock.Delta;
    }

    // Rank is not asked for here, so a plain reaper stands and glares within the range of the skills that it lacks.
    private void Decide()
    {
        // When nothing is due but a skill is still playing, neither branch applies and the state
        // stays as it is until the skill ends.
        if (PlayerCar.IsDriving && (IsSkill1Due || IsSkill2Due || IsSkill3Due)) state = EnemyState.Attack;
        else if (!isAttacking) state = EnemyState.Move;
    }

    private void ChooseSkill()
    {
        // Comes before the isAttacking test, so the reaper goes on facing the car while a skill
        // plays.
        LockAtPlayer();
        if (isAttacking) return;
        if (enemyData.isSpecial2 && IsSkill3Due) Run(Spin());
        else if (enemyData.IsElite() && IsSkill2Due) Run(Dashes());
        else if (IsSkill1Due) Run(Slashes());
    }

    private IEnumerator<Wait> Slashes()
    {
        isAttacking = true;
        // Losing the car or becoming helpless ends the series early, yet the cooldown still
        // restarts in full. Five slashes take 5 × 1.2 + 0.5 = 6.5 s.
        for (var i = 0; i < numOfSkill1Shot && CanStrike; i++)
        {
            PlaySound(skill1Clip);
            anim.Trigger("AttackSlash");
            yield return Wait.Seconds(SlashWindUp);
            Fire(slashShot, ratioSkill1Damage * baseDamage);
            yield return Wait.Seconds(1);
        }

        yield return Wait.Seconds(0.5f);
        (skill1RateCount, isAttacking) = (0, false);
    }

    private IEnumerator<Wait> Dashes()
    {
        isAttacking = true;
        for (var i = 0; i < numOfSkill2Teleport; i++)
        {
            if (!CanStrike)
            {
                // A dash that cannot be made is used up at the cost of one frame, so the series
                // runs out quickly instead of waiting for the car.
                yield return Wait.Frame;
                continue;
            }

            anim.Trigger("AttackTeleport");
            // Aims at where the car is now but keeps the reaper's own height. The tween lasts as
            // long as the splash stays on, one second.
            Object.TweenPosition(PlayerCar.Position with { Y = Position.Y }, 1).OnUpdate(Land);
            splash.SetActive(true);
            yield return Wait.Seconds(1);
            anim.Trigger("Idle");
            splash.SetActive(false);
            yield return Wait.Seconds(1);
        }

        yield return Wait.Seconds(1);
        (skill2RateCount, isAttacking) = (0, false);
        anim.Trigger("Idle");
    }

    private IEnumerator<Wait> Spin()
    {
        isAttacking = true;
        fxSkill3.SetActive(true);
        yield return Wait.Seconds(1);
        anim.Trigger("AttackSpin");
        yield return Wait.Seconds(0.2f);
        fxSkill3.SetActive(false);
        // 150 shots at 0.02 s apart make a spiral of about 3 s, after 1.2 s of warning.
        for (var i = 0; i < SpinShots; i++)
        {
            Fire(shot, ratioSkill3Damage * baseDamage);
            yield return Wait.Seconds(0.02f);
        }

        anim.Trigger("Idle");
        (skill3RateCount, shot.isShoting) = (0, false);
        // Stopped along with clearing the flag, so that no routine of the pattern outlives the
        // spin.
        shot.StopRoutines();
        LockAtPlayer();
        // The counter is already zeroed, so this half second counts toward the next spin, unlike
        // the rests that close the slashes and dashes.
        yield return Wait.Seconds(0.5f);
        isAttacking = false;
    }
}
