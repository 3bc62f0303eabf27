namespace Rumblegear.Game;

/// <summary>A knight of a pack of four. It runs up and slashes, and every third slash is a different one.</summary>
public sealed class ToonDeathKnight2 : ESkillBase
{
    /// <summary>From the start of the swing to the hit.</summary>
    public const float WindUp = 0.5f;

    private int slash;

    protected override IEnumerator<Wait> PlaySkill1()
    {
        isAttacking = true;
        yield return Wait.Seconds(0.2f);
        LockAtPlayer();
        anim.Trigger(++slash % 3 == 0 ? "SlashAttack1" : "SlashAttack2");
        yield return Wait.Seconds(WindUp);
        Strike();
        yield return Wait.Seconds(0.5f);
        (skill1RateCount, isAttacking) = (0, false);
    }
}
