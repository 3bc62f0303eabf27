/*
 * Builds its three skills from two sequences: SendWaves, for one wave ahead or a pair at the
 * sides, and the blast in PlaySkill2. Both begin with Halt and end with Resume, which set and
 * clear isAttacking. In between, canLookPlayer goes off as the markers appear, so the aim no
 * longer follows the car. Waves and blasts are handed back to the pool before the sequence ends.
 */
namespace Rumblegear.Game;

/// <summary>
/// Sends a shockwave ahead. An elite also jumps into a blast, and the second elite raises a wave on either side. Its cooldowns
/// pass in half their set time.
/// </summary>
public sealed class ToonCrystalKeeper : GroundStriker
{
    /// <summary>A marker shows for both of these, one after the other.</summary>
    public const float WarningSeconds = 0.5f, WindUp = 0.5f;

    private const float HaltSeconds = 0.3f, ChargeSeconds = 1, RestSeconds = 0.5f;

    [Wired] public SceneObject shockDameInitLeftPoint = null!, shockDameInitRightPoint = null!;
    [Wired] public SceneObject noticeLeft = null!, noticeRight = null!, noticeSkill2 = null!;
    [Wired] public SceneObject fxLeftHand = null!, fxRightHand = null!;

    /// <summary>It is placed by hand, and binds its template's own record.</summary>
    public bool isTutorial;

    protected override IEnumerator<Wait> PlaySkill1() => SendWaves([noticeMid], [shockDameInitPoint], () => skill1RateCount = 0);

    protected override IEnumerator<Wait> PlaySkill2()
    {
        Halt();
        yield return Wait.Seconds(HaltSeconds + ChargeSeconds);
        noticeSkill2.SetActive(true);
        // Turned off with the marker, a full second before the blast (0.5 s of warning and 0.5 s
        // of wind-up), so the marked spot holds still long enough to be left.
        canLookPlayer = false;
        yield return Wait.Seconds(WarningSeconds);
        anim.Trigger("Jump");
        yield return Wait.Seconds(WindUp);

        var blast = PlaceBlast();
        yield return Wait.Seconds(BlastSeconds);
        noticeSkill2.SetActive(false);
        blast.ReturnToPool();
        yield return Wait.Seconds(RestSeconds);
        skill2RateCount = 0;
        Resume();
    }

    protected override IEnumerator<Wait> PlaySkill3() =>
        SendWaves([noticeLeft, noticeRight], [shockDameInitLeftPoint, shockDameInitRightPoint], () => skill3RateCount = 0);

    protected override void ClearSkillState()
    {
        base.ClearSkillState();
        // Markers and hand effects are switched off only at set steps of a skill, so one stopped
        // midway would leave them lit.
        Show(false, noticeLeft, noticeRight, noticeSkill2, fxLeftHand, fxRightHand);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (isTutorial) InitData(enemyData);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // This advance comes on top of the base class's own, which is how a cooldown set to 10 s
        // passes in 5.
        if (!IsHelpless) AdvanceCooldowns();
    }

    private void Halt()
    {
        anim.Trigger("Idle");
        enemyMove?.stop();
        isAttacking = true;
    }

    private void Resume()
    {
        (canLookPlayer, isAttacking) = (true, false);
        anim.Trigger("Move");
    }

    private IEnumerator<Wait> SendWaves(SceneObject[] notices, SceneObject[] points, Action restartCooldown)
    {
        Halt();
        yield return Wait.Seconds(HaltSeconds);
        Show(true, fxLeftHand, fxRightHand);
        yield return Wait.Seconds(ChargeSeconds);
        canLookPlayer = false;
        Show(true, notices);
        yield return Wait.Seconds(WarningSeconds);
        anim.Trigger("HitGroundAttack");
        yield return Wait.Seconds(WindUp);

        Show(false, notices);
        // One wave for each point, kept in an array so that the same objects can be hardened
        // together and later returned to the pool.
        var waves = Array.ConvertAll(points, PlaceWave);
        yield return Wait.Seconds(WaveSeconds);
        Array.ForEach(waves, Harden);
        yield return Wait.Seconds(WallSeconds);
        Array.ForEach(waves, TemplatePool.ReturnToPool);
        Show(false, fxLeftHand, fxRightHand);
        yield return Wait.Seconds(RestSeconds);
        // The cooldown restarts after the walls are gone and the rest is over, so the length of
        // the attack is not taken out of it.
        restartCooldown();
        Resume();
    }
}
