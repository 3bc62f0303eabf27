namespace Rumblegear.Game;

/// <summary>Runs up to the car and slashes, forehand and overhead by turns.</summary>
public class LizardWarrior : ESkillBase
{
    public const float WindUp = 0.5f;

    private int slash;

    protected virtual float RecoverySeconds => 1;

    protected override IEnumerator<Wait> PlaySkill1()
    {
        isAttacking = true;
        yield return Wait.Seconds(0.2f);
        LockAtPlayer();
        anim.Trigger(++slash % 2 == 1 ? "Attack2" : "Attack1");
        yield return Wait.Seconds(WindUp);
        Strike();
        yield return Wait.Seconds(RecoverySeconds);
        (skill1RateCount, isAttacking) = (0, false);
    }
}
