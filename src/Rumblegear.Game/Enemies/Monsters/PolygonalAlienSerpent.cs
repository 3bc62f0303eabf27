/*
 * Gives the serpent three skills, each wrapped in WhenFree and each holding isAttacking from its
 * start until its rate count goes back to zero. StunShot fires a bullet pattern, HealArea switches
 * the regenHP object on briefly, and Claws does the same with the two hands. SetUpData works out
 * the healing amount beforehand, and ClearSkillState switches off the three helper objects.
 */
namespace Rumblegear.Game;

/// <summary>Fires stunning bullets; an elite also heals the monsters around it, and a second elite puts out two claws for a while.</summary>
public sealed class PolygonalAlienSerpent : ESkillBase
{
    /// <summary>
    /// ClawSeconds is the sum of the waits in Claws, 0.2 + 0.5 + 3. That routine does not read it,
    /// so a change to either must be carried over to the other.
    /// </summary>
    public const float ShotWindUp = 0.3f, HealSeconds = 0.3f, ClawSeconds = 3.7f;

    [Wired] public NLinearShot shot = null!;
    [Wired] public SceneObject regenHP = null!, leftHand = null!, rightHand = null!;
    public float bulletSpeed = 20;
    public float timeStun = 0.5f;
    public float ratioHpRenge = 0.1f;
    public SoundClip? skill1Clip, skill2Clip, skill3Clip;

    private int hpRenge;

    protected override void SetUpData()
    {
        base.SetUpData();
        // Cut to a whole number: at a ratio of 0.1, 99 hp heals 9, and anything under 10 hp heals
        // nothing.
        hpRenge = (int)(ratioHpRenge * enemyData.hp);
        Log.Info($"hpRegen: {hpRenge}");
    }

    protected override void ClearSkillState()
    {
        leftHand.SetActive(false);
        rightHand.SetActive(false);
        regenHP.SetActive(false);
    }

    protected override IEnumerator<Wait> PlaySkill1() => WhenFree(StunShot());

    private IEnumerator<Wait> StunShot()
    {
        LockAtPlayer();
        isAttacking = true;
        anim.Trigger("AttackProjectile");
        yield return Wait.Seconds(ShotWindUp);
        // The stun time goes onto the prefab's sample, not onto a bullet in flight, so it is
        // written before Fire.
        shot.bulletPrefab.Sample.Require<EBulletlAlienSerpent>().timeStun = timeStun;
        PlaySound(skill1Clip);
        shot.bulletSpeed = bulletSpeed;
        Fire(shot, skill1Damage);
        yield return Wait.Seconds(0.3f);
        (isAttacking, skill1RateCount) = (false, 0);
        anim.Trigger("Move");
    }

    protected override IEnumerator<Wait> PlaySkill2() => WhenFree(HealArea());

    private IEnumerator<Wait> HealArea()
    {
        isAttacking = true;
        anim.Trigger("RegenHp");
        // The amount is in place before the object is switched on, so the area does not start with
        // an old one.
        regenHP.Require<RegenHP>().hpRegen = hpRenge;
        regenHP.SetActive(true);
        PlaySound(skill2Clip);
        yield return Wait.Seconds(HealSeconds);
        regenHP.SetActive(false);
        (isAttacking, skill2RateCount) = (false, 0);
        anim.Trigger("Move");
    }

    protected override IEnumerator<Wait> PlaySkill3() => WhenFree(Claws());

    private IEnumerator<Wait> Claws()
    {
        isAttacking = true;
        anim.Trigger("ClawAttack");
        leftHand.SetActive(true);
        rightHand.SetActive(true);
        PlaySound(skill3Clip);
        leftHand.Require<HandAlienSerpent>().damage = rightHand.Require<HandAlienSerpent>().damage = skill3Damage;
        yield return Wait.Seconds(0.2f);
        yield return Wait.Seconds(0.5f);
        // Sounds a second time 0.7 seconds in; the claws stay out for 3 seconds more.
        PlaySound(skill3Clip);
        yield return Wait.Seconds(3);
        ClearSkillState();
        (skill3RateCount, isAttacking) = (0, false);
        anim.Trigger("Move");
    }
}
