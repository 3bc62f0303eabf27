namespace Rumblegear.Game;

/// <summary>
/// A monster that decides twice a second between walking and attacking, and has up to three skills; the second and third are for
/// elites. A skill holds <see cref="isAttacking"/> while it runs, and resets its own count when it ends.
/// </summary>
public class ESkillBase : Enemy
{
    private const float FlinchSeconds = 0.5f;

    /// <summary>Null for a monster that never walks.</summary>
    public EnemyMove? enemyMove;
    public float moveSpeed;
    public float baseDistanceLookPlayer;

    // A negative range leaves a skill slot empty.
    public float baseDistanceAttackSkill1 = -1, baseDistanceAttackSkill2 = -1, baseDistanceAttackSkill3 = -1;
    public float baseSkill1Rate, baseSkill2Rate, baseSkill3Rate;
    public float ratioSkill1Damage = 1, ratioSkill2Damage = 1, ratioSkill3Damage = 1;
    public bool isAttacking;

    protected float baseDamage;
    protected int skill1Damage, skill2Damage, skill3Damage;
    protected float skill1Distance, skill2Distance, skill3Distance;
    protected float skill1Rate, skill2Rate, skill3Rate;
    protected float skill1RateCount, skill2RateCount, skill3RateCount;

    private Action? endFlinch;

    /// <summary>True for a monster whose skills may start while another one runs.</summary>
    protected virtual bool OverlapsSkills => false;

    /// <summary>False for a boss, which starts its own decisions after its intro.</summary>
    protected virtual bool ThinksAtOnce => true;

    protected virtual bool FacesCar => true;

    private static IEnumerator<Wait> NoSkill => Enumerable.Empty<Wait>().GetEnumerator();

    private bool MayStartSkill => !isAttacking || OverlapsSkills;

    public override void InitData(EnemyData enemyDt)
    {
        base.InitData(enemyDt);
        SetUpData();
    }

    public override void AttackDamage(int damage, Action<SceneObject>? dieAction = null)
    {
        base.AttackDamage(damage, dieAction);
        if (isAttacking || isTakeDamage || IsDead) return;
        anim.Trigger("TakeDamage");
        isTakeDamage = true;
        After(FlinchSeconds, endFlinch ??= () => isTakeDamage = false);
    }

    protected virtual void SetUpData()
    {
        baseDamage = enemyData.damage;
        skill1Damage = (int)(ratioSkill1Damage * baseDamage);
        skill2Damage = (int)(ratioSkill2Damage * baseDamage);
        skill3Damage = (int)(ratioSkill3Damage * baseDamage);
        (skill1Distance, skill2Distance, skill3Distance) = (baseDistanceAttackSkill1, baseDistanceAttackSkill2, baseDistanceAttackSkill3);
        (skill1Rate, skill2Rate, skill3Rate) = (baseSkill1Rate * ratioFireRateUpgrade, baseSkill2Rate, baseSkill3Rate);
        enemyMove?.SetSpeed(ratioSpeedUpgrade * moveSpeed);
    }

    protected virtual IEnumerator<Wait> IECheckState()
    {
        while (true)
        {
            yield return Wait.Seconds(ThinkPeriod);
            if (!IsDead) ChangeState();
        }
    }

    protected virtual void ChangeState()
    {
        if (IsDead || isAttacking || player is null) return;
        var distance = getDistanceToPlayer();
        var wantsToAttack = IsSkill1Due(distance) || (enemyData.IsElite() && (IsSkill2Due(distance) || IsSkill3Due(distance)));
        state = wantsToAttack && PlayerCar.IsDriving ? EnemyState.Attack : EnemyState.Move;
    }

    protected virtual void MoveToPlayer()
    {
        if (!isAttacking) enemyMove?.Move();
    }

    protected virtual void AttackPlayer()
    {
        if (!MayStartSkill) return;
        var distance = getDistanceToPlayer();
        if (enemyData.isSpecial2 && IsSkill3Due(distance)) Run(PlaySkill3());
        else if (enemyData.IsElite() && IsSkill2Due(distance)) Run(PlaySkill2());
        else if (IsSkill1Due(distance)) Run(PlaySkill1());
    }

    protected virtual IEnumerator<Wait> PlaySkill1() => NoSkill;

    protected virtual IEnumerator<Wait> PlaySkill2() => NoSkill;

    protected virtual IEnumerator<Wait> PlaySkill3() => NoSkill;

    /// <summary>A skill that finds another one running waits a frame and gives up.</summary>
    protected IEnumerator<Wait> WhenFree(IEnumerator<Wait> skill)
    {
        if (isAttacking)
        {
            yield return Wait.Frame;
            yield break;
        }

        while (skill.MoveNext()) yield return skill.Current;
    }

    /// <summary>For a monster whose pace drifts. A slow one may come to a stand for a while.</summary>
    protected virtual IEnumerator<Wait> ChangeEnemySpeed()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Range(3, 7));
            enemyMove?.SetSpeed(moveSpeed + Dice.Range(-7, 7));
        }
    }

    /// <summary>A melee blow lands only if the car is still within the first skill's range.</summary>
    protected void Strike()
    {
        if (getDistanceToPlayer() <= skill1Distance) AttackPlayer(skill1Damage);
    }

    protected void AdvanceCooldowns()
    {
        skill1RateCount += Clock.Delta;
        skill2RateCount += Clock.Delta;
        skill3RateCount += Clock.Delta;
    }

    protected bool IsSkill1Due(float distance) => distance <= skill1Distance && skill1RateCount >= skill1Rate;

    protected bool IsSkill2Due(float distance) => distance <= skill2Distance && skill2RateCount >= skill2Rate;

    protected bool IsSkill3Due(float distance) => distance <= skill3Distance && skill3RateCount >= skill3Rate;

    protected override void OnWake()
    {
        base.OnWake();
        anim.Trigger("Idle");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        isAttacking = false;
        if (ThinksAtOnce) Run(IECheckState());
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsHelpless) return;
        if (state == EnemyState.Move) MoveToPlayer();
        else if (state == EnemyState.Attack) AttackPlayer();

        if (World.Setup.Developer && MayStartSkill) HearSkillKeys();
        if (FacesCar && getDistanceToPlayer() < baseDistanceLookPlayer) LockAtPlayer();
        AdvanceCooldowns();
    }

    private void HearSkillKeys()
    {
        if (Keyboard.DeveloperPressed(Key.One)) Run(PlaySkill1());
        else if (Keyboard.DeveloperPressed(Key.Two)) Run(PlaySkill2());
        else if (Keyboard.DeveloperPressed(Key.Three)) Run(PlaySkill3());
    }
}
