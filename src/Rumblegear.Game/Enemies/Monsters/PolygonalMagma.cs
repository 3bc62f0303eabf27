/*
 * Gives the monster a bomb throw and a chain of ground eruptions. PlaySkill1 throws through shot,
 * while Eruptions picks a random spot each round, marks it, waits, and puts the blast on that same
 * spot. Both hold isAttacking while they work, so PlaySkill1 gives up at once if the other is
 * running.
 */
namespace Rumblegear.Game;

/// <summary>Throws bouncing magma bombs; an elite also sets the ground erupting around itself, one marked spot after another.</summary>
public sealed class PolygonalMagma : ESkillBase
{
    public const float ThrowWindUp = 0.3f, ChargeSeconds = 1, EruptionWarning = 0.7f;

    private const float ThrowGap = 0.2f;
    private const float EruptionGap = 0.3f;
    private const float MarkerLift = 0.5f;

    [Wired] public NShotBounce shot = null!;

    /// <summary>Carries an <see cref="ExplosionDameUp"/>.</summary>
    [Wired] public Template Skill2Prefab = null!;
    [Wired] public Template prefabNoticeExplosion = null!;
    /// <summary>
    /// Being a float, it rounds up in effect: 6.5 gives seven rounds, and zero or less gives none.
    /// </summary>
    public float numOfExplosionSkill2 = 7;

    protected override IEnumerator<Wait> PlaySkill1()
    {
        if (isAttacking) yield break;
        isAttacking = true;
        var isElite = enemyData.IsElite();
        shot.scaleBullet = isElite ? 2 : 1;
        for (var i = 0; i < (isElite ? 2 : 1); i++)
        {
            anim.Trigger("Skill1");
            LockAtPlayer();
            yield return Wait.Seconds(ThrowWindUp);
            Fire(shot, skill1Damage);
            yield return Wait.Seconds(ThrowGap);
        }

        (skill1RateCount, isAttacking) = (0, false);
        // The monster is already free during this wait, so another skill may start before the Idle
        // trigger.
        yield return Wait.Seconds(0.5f);
        anim.Trigger("Idle");
    }

    protected override IEnumerator<Wait> PlaySkill2() => WhenFree(Eruptions());

    private IEnumerator<Wait> Eruptions()
    {
        isAttacking = true;
        anim.Trigger("Charge");
        yield return Wait.Seconds(ChargeSeconds);
        anim.Trigger("Skill2");
        for (var i = 0; i < numOfExplosionSkill2; i++)
        {
            // Each round turns by a new random step, so the first always lies on the +x side.
            var (reach, angle) = (Dice.Range(0, skill2Distance), Dice.Range(0, 360) * i * MathF.PI / 180);
            // Measured from where the monster stands now: a reach of 10 at a quarter turn lands 10
            // along +z.
            var spot = Position + new Vector3(reach * MathF.Cos(angle), 0, reach * MathF.Sin(angle));
            prefabNoticeExplosion.TakeAt(spot + Vector3.Up * MarkerLift);
            yield return Wait.Seconds(EruptionWarning);
            Skill2Prefab.TakeAt(spot).Require<ExplosionDameUp>().setDamage(skill2Damage);
            // A round takes 0.7 + 0.3 seconds, so seven rounds last 7 seconds after the 1-second
            // charge.
            yield return Wait.Seconds(EruptionGap);
        }

        (skill2RateCount, isAttacking) = (0, false);
    }
}
