/*
 * Runs three timed skills as coroutines that hold isAttacking from their first step to their last.
 * Each starts an animation or a charge effect, waits out the wind-up, strikes and then recovers.
 * The second and third place a pooled hazard, keep it for its set time and return it themselves.
 * Both then call ClearSkillState before they release isAttacking.
 */
namespace Rumblegear.Game;

/// <summary>Spins off a ring of rocks. An elite also sends a shockwave ahead, and the second elite blasts the ground around it.</summary>
public sealed class ToonRockGolem : GroundStriker
{
    public const float SpinWindUp = 0.5f, ChargeSeconds = 1, WaveWindUp = 0.7f, BlastWindUp = 0.5f;

    [Wired] public NLinearShot shot = null!;
    [Wired] public SceneObject fxSkill2 = null!, fxSkill3 = null!;

    protected override IEnumerator<Wait> PlaySkill1()
    {
        isAttacking = true;
        anim.Trigger("SpinAttack");
        yield return Wait.Seconds(SpinWindUp);
        Fire(shot, skill1Damage);
        yield return Wait.Seconds(2);
        (skill1RateCount, isAttacking) = (0, false);
    }

    protected override IEnumerator<Wait> PlaySkill2()
    {
        isAttacking = true;
        fxSkill2.SetActive(true);
        yield return Wait.Seconds(ChargeSeconds);
        anim.Trigger("ShockWaveAttack");
        canLookPlayer = false;
        noticeMid.SetActive(true);
        yield return Wait.Seconds(WaveWindUp);

        noticeMid.SetActive(false);
        var wave = PlaceWave(shockDameInitPoint);
        // The cooldown restarts as the wave appears, about 1.7 seconds in (1 of charge and 0.7 of
        // warning), and not at the end as in PlaySkill1.
        skill2RateCount = 0;
        yield return Wait.Seconds(WaveSeconds);
        Harden(wave);
        yield return Wait.Seconds(WallSeconds);
        wave.ReturnToPool();
        yield return Wait.Seconds(1);
        ClearSkillState();
        isAttacking = false;
    }

    protected override IEnumerator<Wait> PlaySkill3()
    {
        isAttacking = true;
        fxSkill3.SetActive(true);
        yield return Wait.Seconds(ChargeSeconds);
        anim.Trigger("ShockWaveAttack");
        yield return Wait.Seconds(BlastWindUp);

        var blast = PlaceBlast();
        skill3RateCount = 0;
        yield return Wait.Seconds(BlastSeconds);
        blast.ReturnToPool();
        yield return Wait.Seconds(1);
        ClearSkillState();
        isAttacking = false;
    }

    /// <summary>
    /// Hides both charge effects whichever skill ran, so one call serves either routine.
    /// </summary>
    protected override void ClearSkillState()
    {
        base.ClearSkillState();
        Show(false, fxSkill2, fxSkill3);
    }
}
