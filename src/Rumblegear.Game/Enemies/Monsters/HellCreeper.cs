namespace Rumblegear.Game;

/// <summary>Spits fire. An elite spits a fan as well, and the second elite lands a jump in a ring of it.</summary>
public sealed class HellCreeper : ESkillBase
{
    public const float SpitWindUp = 0.3f, JumpWindUp = 0.7f;

    [Wired] public NLinearShot shotLinear = null!, shot2 = null!, shotCircle = null!;

    protected override IEnumerator<Wait> PlaySkill1() => Spit("ProjectileAttack", SpitWindUp, shotLinear, skill1Damage, () => skill1RateCount = 0);

    protected override IEnumerator<Wait> PlaySkill2() => Spit("ProjectileAttack", SpitWindUp, shot2, skill2Damage, () => skill2RateCount = 0);

    protected override IEnumerator<Wait> PlaySkill3() => Spit("Jump", JumpWindUp, shotCircle, skill3Damage, () => skill3RateCount = 0);

    private IEnumerator<Wait> Spit(string trigger, float windUp, NLinearShot pattern, int damage, Action restartCooldown)
    {
        isAttacking = true;
        anim.Trigger(trigger);
        yield return Wait.Seconds(windUp);
        Fire(pattern, damage);
        yield return Wait.Seconds(0.5f);
        restartCooldown();
        isAttacking = false;
    }
}
