/*
 * Adds a leap to the slash it inherits. PlaySkill2 picks a landing spot, marks it, taunts for a
 * second and then starts two tweens, a spin and a hop.
 */
namespace Rumblegear.Game;

/// <summary>A quicker lizard. An elite also marks a spot by the car and spins onto it; only its body does the harm.</summary>
public sealed class LizardWarriorTwo : LizardWarrior
{
    public const float TauntSeconds = 1, LeapSeconds = 0.5f;

    private const float Scatter = 3;
    private const float LeapHeight = 6;
    private const float LongestSingleHop = 30;

    [Wired] public Template noticeJump = null!;

    protected override float RecoverySeconds => 0.3f;

    protected override IEnumerator<Wait> PlaySkill2()
    {
        isAttacking = true;
        yield return Wait.Seconds(0.2f);
        LockAtPlayer();
        // Chosen before the taunt, up to 3 units from the car on X and on Z; later movement of the
        // car does not shift it.
        var target = PlayerCar.Position + new Vector3(Dice.Range(-Scatter, Scatter), 0, Dice.Range(-Scatter, Scatter));
        var marker = noticeJump.TakeAt(target);
        anim.Trigger("Taunting");
        yield return Wait.Seconds(TauntSeconds);

        anim.Trigger("Attack2");
        Object.TweenLocalAngles(new Vector3(0, Object.LocalAngles.Y + 720, 0), LeapSeconds);
        // A car 40 units off gets two hops, one at 30 gets one. The tween outlasts this routine,
        // so it returns the marker itself.
        Object.TweenHops(target, LeapHeight, getDistanceToPlayer() > LongestSingleHop ? 2 : 1, LeapSeconds).OnUpdate(Land).Then(marker.ReturnToPool);
        yield return Wait.Seconds(0.1f);
        (skill2RateCount, isAttacking) = (0, false);
    }
}
