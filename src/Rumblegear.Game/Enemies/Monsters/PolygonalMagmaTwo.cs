namespace Rumblegear.Game;

/// <summary>Fires three volleys of magma that burst into sparks. A second elite, brought to half its health, heals and grows once.</summary>
public sealed class PolygonalMagmaTwo : ESkillBase
{
    public const float VolleyWindUp = 0.3f, EnrageSeconds = 2;

    private const int Volleys = 3;
    private const float VolleyGap = 0.2f;
    private const float EnrageGrowth = 1.5f;
    private const int PlainSparks = 2, EliteSparks = 3;
    private const float EliteSparkDamage = 1.5f;

    [Wired] public NLinearShotMagmaTwo shot = null!;
    [Wired] public SceneObject chargeFx = null!;

    // Kept for the body's later lives: one that has grown once never does again.
    private bool isCastpell;

    /// <summary>An attacker's reward for the kill never runs for this monster.</summary>
    public override void AttackDamage(int damage, Action<SceneObject>? dieAction = null)
    {
        base.AttackDamage(damage);
        if (!IsDead && enemyData.isSpecial2 && !isCastpell && hp <= enemyData.hp / 2) Run(CastPell());
    }

    protected override void OnWake()
    {
        base.OnWake();
        chargeFx.SetActive(false);
        isCastpell = false;
        SetUpData();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!Keyboard.DeveloperPressed(Key.Five)) return;
        Log.Info("charge");
        Run(CastPell());
    }

    protected override void ClearSkillState() => chargeFx.SetActive(false);

    protected override IEnumerator<Wait> PlaySkill1()
    {
        if (isAttacking) yield break;
        isAttacking = true;
        var isElite = enemyData.IsElite();
        for (var i = 0; i < Volleys; i++)
        {
            anim.Trigger("Skill1");
            LockAtPlayer();
            yield return Wait.Seconds(VolleyWindUp);
            Fire(shot, skill1Damage);

            // The first bullet of the volley has left already, with what the last volley set.
            (shot.numOfSpark, shot.damage) = isElite ? (EliteSparks, (int)(skill1Damage * EliteSparkDamage)) : (PlainSparks, skill1Damage);
            yield return Wait.Seconds(VolleyGap);
        }

        (skill1RateCount, isAttacking) = (0, false);
        yield return Wait.Seconds(0.5f);
        anim.Trigger("Idle");
    }

    private IEnumerator<Wait> CastPell()
    {
        (isCastpell, isAttacking, state) = (true, true, EnemyState.Idle);
        anim.Trigger("Charge");
        chargeFx.SetActive(true);
        enemyMove?.stop();
        yield return Wait.Seconds(EnrageSeconds);
        hp = enemyData.hp;
        Object.LocalScale *= EnrageGrowth;
        isAttacking = false;
        chargeFx.SetActive(false);
    }
}
