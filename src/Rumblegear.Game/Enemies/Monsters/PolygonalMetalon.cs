namespace Rumblegear.Game;

/// <summary>A beetle of a pack of four, which stabs with its horn.</summary>
public sealed class PolygonalMetalon : ESkillBase
{
    public const float WindUp = 0.5f;

    protected override IEnumerator<Wait> PlaySkill1()
    {
        isAttacking = true;
        yield return Wait.Seconds(0.2f);
        LockAtPlayer();
        anim.Trigger("StabAttack");
        yield return Wait.Seconds(WindUp);
        Strike();
        yield return Wait.Seconds(1);
        (skill1RateCount, isAttacking) = (0, false);
        anim.Trigger("Move");
    }
}
