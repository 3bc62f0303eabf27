/*
 * Fires one shot at the car as its first skill, and runs the second and third through a shared
 * coroutine, MarkedVolleys, with a different pattern, notice and counter. That coroutine stores
 * the car's position before the notice shows and sends its volleys there, so a car that moves on
 * can get clear.
 */
namespace Rumblegear.Game;

/// <summary>Shoots single arrows. Elites also mark a lane and loose four volleys at where the car was.</summary>
public sealed class ToonSkeletonArcher : ESkillBase
{
    public const float ArrowWindUp = 0.4f, AimSeconds = 1, VolleyGap = 0.2f;
    public const int Volleys = 4;

    [Wired] public NLinearShot arrowShot1 = null!, arrowShot2 = null!, arrowShot3 = null!;
    [Wired] public SceneObject noticeArrow = null!, noticeArrow3 = null!;

    protected override IEnumerator<Wait> PlaySkill1()
    {
        isAttacking = true;
        anim.Trigger("ShotArrow");
        yield return Wait.Seconds(ArrowWindUp);
        LockAtPlayer();
        Fire(arrowShot1, skill1Damage);
        yield return Wait.Seconds(0.5f);
        (skill1RateCount, isAttacking) = (0, false);
    }

    protected override IEnumerator<Wait> PlaySkill2() => MarkedVolleys(arrowShot2, noticeArrow, () => skill2RateCount = 0);

    protected override IEnumerator<Wait> PlaySkill3() => MarkedVolleys(arrowShot3, noticeArrow3, () => skill3RateCount = 0);

    protected override void ClearSkillState()
    {
        canLookPlayer = true;
        Show(false, noticeArrow, noticeArrow3);
    }

    /// <summary>
    /// An iterator cannot take a ref parameter, so each caller passes a delegate that zeroes its
    /// own counter.
    /// </summary>
    private IEnumerator<Wait> MarkedVolleys(NLinearShot pattern, SceneObject notice, Action restartCooldown)
    {
        LockAtPlayer();
        (isAttacking, canLookPlayer) = (true, false);
        var target = PlayerCar.Position;
        notice.SetActive(true);
        yield return Wait.Seconds(AimSeconds);
        anim.Trigger("Multishot");
        yield return Wait.Seconds(VolleyGap);
        notice.SetActive(false);
        for (var i = 0; i < Volleys; i++)
        {
            pattern.damage = skill1Damage;
            // This starts a coroutine of its own and returns at once, so the volleys begin about
            // 1.2, 1.4, 1.6 and 1.8 seconds after the position was stored.
            pattern.ShotTargetBefore(ratioBulletSpeed, target);
            yield return Wait.Seconds(VolleyGap);
        }

        yield return Wait.Seconds(0.5f);
        restartCooldown();
        (isAttacking, canLookPlayer) = (false, true);
    }
}
