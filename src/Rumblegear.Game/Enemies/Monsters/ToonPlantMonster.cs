/*
 * Attacks from a fixed spot in two stages: Decide sets the state from the Think loop, and OnFrame
 * starts Volley only if range and cooldown still hold in that frame. Volley picks its targets
 * before the wind-up and shoots after it, then restarts the cooldown and clears isAttacking.
 */
namespace Rumblegear.Game;

/// <summary>Rooted to its spot, it lobs poison at where the car was. An elite lobs three shots side by side.</summary>
public sealed class ToonPlantMonster : Enemy
{
    public const float WindUp = 0.5f;

    private const float SideGap = 5, SideScatter = 3;

    [Wired] public NArcShot2 arcShot = null!;
    public float baseDistanceSkill1;
    public float baseSkill1Rate = 1;
    public float ratioSkill1Damage = 1, ratioPosionDamage = 1;

    private int baseDamage;
    private float skill1RateCount;
    private bool isAttacking;

    // No difficulty hurries a plant's thinking.
    protected override float ThinkPeriod => enemyData.isStupid ? enemyData.stupid : ThinkSeconds;

    /// <summary>
    /// The rate is a wait in seconds, so a smaller ratio means more volleys: a rate of 2 with a
    /// ratio of 0.5 is ready after 1 s.
    /// </summary>
    private bool IsVolleyDue => getDistanceToPlayer() <= baseDistanceSkill1 && skill1RateCount >= baseSkill1Rate * ratioFireRateUpgrade;

    public override void InitData(EnemyData enemyDt)
    {
        base.InitData(enemyDt);
        baseDamage = enemyData.damage;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        isAttacking = false;
        Run(Think(Decide));
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsHelpless) return;
        if (state == EnemyState.Attack && !isAttacking && IsVolleyDue) Run(Volley());
        skill1RateCount += Clock.Delta;
    }

    /// <summary>
    /// The gap runs along the world's X axis whichever way the plant faces. With the car at x = 20,
    /// the side shots go to 25 and 15, each up to 3 nearer or farther in Z.
    /// </summary>
    private static Vector3 Beside(Vector3 target, float x) => target + new Vector3(x, 0, Dice.Range(-SideScatter, SideScatter));

    private void Decide()
    {
        // With no car present the state is left as it was.
        if (PlayerCar.IsPresent) state = IsVolleyDue && PlayerCar.IsDriving ? EnemyState.Attack : EnemyState.Idle;
    }

    private IEnumerator<Wait> Volley()
    {
        isAttacking = true;
        yield return Wait.Seconds(Dice.Range(0.5f, 1));
        anim.Trigger("ArcAttack");
        var car = PlayerCar.Position;
        Vector3[] targets = enemyData.IsElite() ? [car, Beside(car, SideGap), Beside(car, -SideGap)] : [car];
        // Half the distance to the car, so a car 30 away gives a height of 15. The side shots
        // share this height.
        arcShot.heightShot = Vector3.Distance(Position, car) / 2;
        yield return Wait.Seconds(WindUp);

        arcShot.setDamage(ratioSkill1Damage * baseDamage, ratioPosionDamage * baseDamage);
        foreach (var target in targets) arcShot.Shot(target, 1);
        yield return Wait.Seconds(0.5f);
        anim.Trigger("Idle");
        (skill1RateCount, isAttacking) = (0, false);
    }
}
