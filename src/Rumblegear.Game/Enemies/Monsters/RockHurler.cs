/*
 * Gives the base class three skill coroutines that all run Hurl, each with its own trigger,
 * wind-up, shot pattern and damage. Each also hands over a lambda that zeroes its own cooldown
 * counter, because an iterator cannot take the field by ref.
 */
namespace Rumblegear.Game;

/// <summary>Throws rocks. An elite also stomps out a ring of them, and the second elite hurls a spray.</summary>
public sealed class RockHurler : ESkillBase
{
    public const float ThrowWindUp = 0.2f, SpecialWindUp = 0.3f;

    [Wired] public NLinearShot shot = null!, shotCircle = null!, shotRandom = null!;
    [Wired] public SceneObject fxJump = null!;

    protected override IEnumerator<Wait> PlaySkill1() => Hurl("AttackProjectile", ThrowWindUp, shot, skill1Damage, () => skill1RateCount = 0);

    protected override IEnumerator<Wait> PlaySkill2() => Hurl("Jump", SpecialWindUp, shotCircle, skill2Damage, () => skill2RateCount = 0, fxJump);

    protected override IEnumerator<Wait> PlaySkill3() => Hurl("CastSpell", SpecialWindUp, shotRandom, skill3Damage, () => skill3RateCount = 0);

    private IEnumerator<Wait> Hurl(string trigger, float windUp, NLinearShot pattern, int damage, Action restartCooldown, SceneObject? effect = null)
    {
        isAttacking = true;
        yield return Wait.Seconds(0.2f);
        LockAtPlayer();
        anim.Trigger(trigger);
        yield return Wait.Seconds(windUp);
        effect?.SetActive(true);
        Fire(pattern, damage);
        yield return Wait.Seconds(1);
        // Zeroed a full second after the shot, so whatever the counter held during the throw is
        // dropped. A throw stopped before this point leaves both the counter and isAttacking
        // untouched.
        restartCooldown();
        isAttacking = false;
    }
}
