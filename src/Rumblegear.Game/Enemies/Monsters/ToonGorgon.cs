namespace Rumblegear.Game;

/// <summary>Answers hits with cobras. An elite also shields itself and calls three at once, and the second elite spits at the car.</summary>
public sealed class ToonGorgon : ESkillBase
{
    public const float SummonWindUp = 0.5f, SpitWindUp = 0.4f;

    private const float timeShieldCount = 5;
    private const int ShieldCobras = 3;

    [Wired] public SceneObject shield = null!;
    [Wired] public Template toonCobraSubPrefab = null!;
    [Wired] public NLinearShot shot = null!;

    /// <summary>The least seconds from one summons on a hit to the next.</summary>
    public float baseTimeInitSubEnemy = 1;
    public float ratioSubEnemyHP = 0.2f;
    public int numOfBulletSkill3 = 3;
    public float bulletSpeed = 15;
    public SoundClip? skill1Clip, skill3Clip;

    private float timeSubEnemyCount;

    /// <summary>The caller's action never runs for a gorgon. Even the killing hit may call a cobra.</summary>
    public override void AttackDamage(int damage, Action<SceneObject>? dieAction = null)
    {
        if (!isProtected) base.AttackDamage(damage);
        if (timeSubEnemyCount >= baseTimeInitSubEnemy && !isAttacking) Run(AnswerHit());
    }

    // Always ready and doing nothing, this skill is what keeps it standing once the car is near.
    protected override IEnumerator<Wait> PlaySkill1()
    {
        skill1RateCount = 1000;
        return base.PlaySkill1();
    }

    protected override IEnumerator<Wait> PlaySkill2()
    {
        isAttacking = isProtected = true;
        shield.SetActive(true);
        After(timeShieldCount, ClearSkillState);
        for (var i = 0; i < ShieldCobras; i++)
        {
            SummonCobra();
            yield return Wait.Seconds(0.2f);
        }

        yield return Wait.Seconds(1);
        (skill2RateCount, isAttacking) = (0, false);
    }

    protected override IEnumerator<Wait> PlaySkill3()
    {
        isAttacking = true;
        for (var i = 0; i < numOfBulletSkill3; i++)
        {
            LockAtPlayer();
            anim.Trigger("AttackProjectile");
            yield return Wait.Seconds(SpitWindUp);
            PlaySound(skill3Clip);
            shot.bulletSpeed = bulletSpeed;
            Fire(shot, skill3Damage);
            yield return Wait.Seconds(0.2f);
        }

        yield return Wait.Seconds(0.2f);
        (skill3RateCount, isAttacking) = (0, false);
    }

    protected override void ClearSkillState()
    {
        isProtected = false;
        shield.SetActive(false);
    }

    protected override void OnWake()
    {
        base.OnWake();
        SetUpData();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        timeSubEnemyCount += Clock.Delta;
    }

    private IEnumerator<Wait> AnswerHit()
    {
        isAttacking = true;
        PlaySound(skill1Clip);
        if (!IsDead) anim.Trigger("CastSpell");
        yield return Wait.Seconds(SummonWindUp);
        SummonCobra();
        yield return Wait.Seconds(1);
        (timeSubEnemyCount, isAttacking) = (0, false);
    }

    // The gorgon's numbers already hold the difficulty, and the cobra applies it once more.
    private void SummonCobra()
    {
        var cobra = toonCobraSubPrefab.TakeAt(Position).Require<Enemy>();
        (cobra.enemyData.hp, cobra.enemyData.damage) = ((int)(ratioSubEnemyHP * enemyData.hp), (int)(baseDamage * ratioSkill1Damage));
        cobra.InitData(cobra.enemyData);
    }
}
