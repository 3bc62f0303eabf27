/*
 * Runs its three skills through one coroutine, Throw, which differs between them in trigger,
 * wind-up, shot and damage. The lambda zeroes the counter of the skill that ran, as an iterator
 * cannot take it by ref.
 */
namespace Rumblegear.Game;

/// <summary>A ghost that throws its sword, which is back in its hand half a second later.</summary>
public sealed class Specter : ESkillBase
{
    public const float FirstWindUp = 0.4f, SecondWindUp = 0.3f;

    [Wired] public NLinearShot swordShot = null!, swordShot2 = null!, swordShot3 = null!;
    [Wired] public SceneObject sword = null!;

    protected override IEnumerator<Wait> PlaySkill1() => Throw("Attack1", FirstWindUp, swordShot, skill1Damage, () => skill1RateCount = 0);

    protected override IEnumerator<Wait> PlaySkill2() => Throw("Attack2", SecondWindUp, swordShot2, skill2Damage, () => skill2RateCount = 0);

    protected override IEnumerator<Wait> PlaySkill3() => Throw("Attack2", 0.1f, swordShot3, skill3Damage, () => skill3RateCount = 0);

    /// <summary>
    /// A throw stopped in the half second while the sword is hidden would leave the hand empty, so
    /// the clean-up shows it again whatever step was reached.
    /// </summary>
    protected override void ClearSkillState() => sword.SetActive(true);

    private IEnumerator<Wait> Throw(string trigger, float windUp, NLinearShot pattern, int damage, Action restartCooldown)
    {
        isAttacking = true;
        anim.Trigger(trigger);
        yield return Wait.Seconds(windUp);
        sword.SetActive(false);
        LockAtPlayer();
        Fire(pattern, damage);
        yield return Wait.Seconds(0.5f);
        sword.SetActive(true);
        restartCooldown();
        isAttacking = false;
    }
}
