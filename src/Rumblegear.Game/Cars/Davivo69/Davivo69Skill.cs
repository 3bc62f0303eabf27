/*
 * Runs the whole skill as one coroutine. RunEffect marks the skill as in use and starts
 * SpawnRocket, which raises the launcher, releases the rockets one by one and lowers it again.
 * Only then is the skill marked as free.
 */
namespace Rumblegear.Game;

/// <summary>A launcher rises from the deck and sends up a barrage of homing rockets.</summary>
public sealed class Davivo69Skill : ASkill
{
    public const string AppearTrigger = "_appear", DisappearTrigger = "_disappear";

    private const float RiseTime = 1.25f, RocketGap = 0.075f, SinkTime = 1, DamagePerStar = 0.2f;

    public required Animator pedestalAnim;
    public required int rocketNumber;
    public required SceneObject spawnPos;
    public required Template muzzleEffRocketPrefab;

    /// <summary>
    /// The tutorial's fixed figure wins. Otherwise the saved star, not starCurrent, adds a fifth
    /// each: an attack of 100 with 3 stars gives 160, and fractions are cut off. It is read anew
    /// for each rocket.
    /// </summary>
    private int RocketDamage => NTutorial.HasInstance
        ? NTutorial.Instance.rocketDamage
        : (int)(car.carAttack.GetDamageAttack() * (1 + DamagePerStar * car.carDataPersistent.star));

    protected override void OnWake()
    {
        base.OnWake();
        pedestalAnim.Object.SetActive(false);
    }

    protected override void RunEffect()
    {
        skillState = CarSPState.USING;
        Run(SpawnRocket());
    }

    private IEnumerator<Wait> SpawnRocket()
    {
        pedestalAnim.Object.SetActive(true);
        pedestalAnim.Trigger(AppearTrigger);
        yield return Wait.Seconds(RiseTime);

        // With 10 rockets the skill lasts 1.25 + 10 * 0.075 + 1 = 3 seconds.
        for (var i = 0; i < rocketNumber; i++)
        {
            ShotLook.Paint(PoolByID.Instance.GetPrefab(muzzleEffRocketPrefab, spawnPos.Position, spawnPos.Rotation), hostile: !car.IsMainCar());
            var skyward = Quaternion.Euler(Dice.Range(-90, 0), Dice.Range(0, 360), Dice.Range(0, 360));
            PoolManager.Instance.PopPoolWithComponent<RocketRaptor>(PoolName.DAVIVO69_ROCKET, spawnPos.Position + Dice.Rules.InsideUnitSphere(), skyward)
                .Setup(RocketDamage, car);
            yield return Wait.Seconds(RocketGap);
        }

        pedestalAnim.Trigger(DisappearTrigger);
        yield return Wait.Seconds(SinkTime);
        // Switched off only after the sinking animation has had its second, or it would vanish
        // midway.
        pedestalAnim.Object.SetActive(false);
        skillState = CarSPState.NOT_USING;
    }
}
