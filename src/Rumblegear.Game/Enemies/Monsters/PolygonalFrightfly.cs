/*
 * Gives the fly a dash and two kinds of shooting, all started through WhenFree and closed by
 * clearing isAttacking and the skill's rate count. Sting moves the body with a tween and checks
 * the distance partway through, while Shoot and Volley fire the same pattern with different
 * damage. ClearSkillState stops the tweens.
 */
namespace Rumblegear.Game;

/// <summary>Dashes at the car to sting it; an elite also shoots, and a second elite fires volleys of five.</summary>
public sealed class PolygonalFrightfly : ESkillBase
{
    public const float StingSeconds = 0.5f, ShotWindUp = 0.4f, VolleyWindUp = 1;

    private const float DashSeconds = 1;
    private const float StingReach = 10;
    private const int VolleyShots = 5;

    [Wired] public NLinearShot shot = null!;
    public SoundClip? skill2Clip;

    protected override void OnWake()
    {
        base.OnWake();
        SetUpData();
    }

    /// <summary>
    /// The dash runs outside the Sting routine, so ending the routine alone would leave the body
    /// moving.
    /// </summary>
    protected override void ClearSkillState() => Tweens.Stop(Object);

    protected override IEnumerator<Wait> PlaySkill1() => WhenFree(Sting());

    private IEnumerator<Wait> Sting()
    {
        anim.Trigger("AttackSting");
        isAttacking = true;
        LockAtPlayer();
        // Heads for where the car is now and keeps the fly's own height. The tween takes 1 second,
        // but the sting is judged after 0.5.
        Object.TweenPosition(PlayerCar.Position with { Y = Position.Y }, DashSeconds).OnUpdate(Land);
        yield return Wait.Seconds(StingSeconds);
        var distance = getDistanceToPlayer();
        // Two limits apply. With a skill1Distance of 30, a car 12 away is inside the first, 15,
        // and costs the fly its landing and 1 second of recovery, but it is hurt only within 10.
        if (distance <= skill1Distance * 0.5f)
        {
            Land();
            if (distance <= StingReach) AttackPlayer(skill1Damage);
            yield return Wait.Seconds(1);
        }

        (isAttacking, skill1RateCount, state) = (false, 0, EnemyState.Move);
        if (enemyMove is { } walk) walk.countTimeBetweenMove = walk.timeBetweenMove;
    }

    protected override IEnumerator<Wait> PlaySkill2() => WhenFree(Shoot());

    private IEnumerator<Wait> Shoot()
    {
        LockAtPlayer();
        isAttacking = true;
        anim.Trigger("AttackProjectile");
        PlaySound(skill2Clip);
        yield return Wait.Seconds(ShotWindUp);
        Fire(shot, skill2Damage);
        yield return Wait.Seconds(0.5f);
        (isAttacking, skill2RateCount) = (false, 0);
    }

    protected override IEnumerator<Wait> PlaySkill3() => WhenFree(Volley());

    private IEnumerator<Wait> Volley()
    {
        LockAtPlayer();
        isAttacking = true;
        anim.Trigger("CastSpell");
        yield return Wait.Seconds(VolleyWindUp);
        // Five rounds of 0.4 + 0.3 seconds take 3.5; with the wind-up and the closing wait the
        // skill lasts 5.
        for (var i = 0; i < VolleyShots; i++)
        {
            anim.Trigger("AttackProjectile");
            PlaySound(skill2Clip);
            yield return Wait.Seconds(ShotWindUp);
            // Turns again after the wind-up, so each shot goes by the car's latest position,
            // whereas Shoot turns before its wait.
            LockAtPlayer();
            Fire(shot, skill3Damage);
            yield return Wait.Seconds(0.3f);
        }

        yield return Wait.Seconds(0.5f);
        (isAttacking, skill3RateCount) = (false, 0);
    }
}
