/*
 * RefreshStarSkillAction reads the tier and hooks spawn methods into the car's attack, skill and
 * super power components, which then call them at the right moment. Only the hopping fireball runs
 * on a timer of its own, in OnFrame. The tiers nest: SkillAction3 calls SkillAction2, which calls
 * SkillAction1, so a higher tier keeps what the lower ones give.
 */
namespace Rumblegear.Game;

/// <summary>
/// A walking bomb with every skill use and super power; from three stars a longer flame and a charge when the tank runs dry;
/// at five a fireball that hops from foe to foe.
/// </summary>
public sealed class XFireStarSkill : StarSkill
{
    private const float DropHeight = 3, FireballHeight = 1, ChargeUnits = 1.5f, FireballUnits = 2;

    public required Template bombMonsterPrefab, tntPrefab, fireballPrefab;
    public float stunTime = 2, multiply = 1.25f;

    /// <summary>Charges alive across the whole game: only one at a time.</summary>
    public static int counter;

    private XFireAttack attackComponent = null!;
    private XFireSkill skillComponent = null!;
    private XFireCarEffect spComponent = null!;
    private float timeFireball;
    private bool haveSpawnFireball;

    static XFireStarSkill() => StaticState.OnReset(() => counter = 0);

    public override void RefreshStarSkillAction()
    {
        skillType = Tier;
        if (skillType == CarSkillStarType.TYPE_3) SkillAction3();
        else if (skillType == CarSkillStarType.TYPE_2) SkillAction2();
        else if (skillType == CarSkillStarType.TYPE_1) SkillAction1();
    }

    public void SpawnBomb()
    {
        var bomb = PoolByID.Instance.GetPrefab<BombMonster>(bombMonsterPrefab, car.Position + Vector3.Up * DropHeight, Quaternion.Identity);
        bomb.Setup(car.carAttack.GetDamageAttack(), stunTime);
        ShotLook.Paint(bomb.Object, hostile: !car.IsMainCar());
    }

    public void SpawnTNT()
    {
        // XFighterTNT raises the count in Setup and lowers it when its blast is over. The count is
        // static, so a live charge from one car also holds back the charge of another.
        if (counter != 0) return;
        // An attack damage of 41 gives 1.5 * 41 = 61.5, cut to 61.
        PoolByID.Instance.GetPrefab<XFighterTNT>(tntPrefab, car.Position + Vector3.Up * DropHeight, Quaternion.Identity)
            .Setup((int)(ChargeUnits * car.carAttack.GetDamageAttack()), car);
    }

    public void SpawnFireball() => PoolByID.Instance.GetPrefab<FireBallStarSkill>(fireballPrefab, car.Position + Vector3.Up * FireballHeight, Quaternion.Identity)
        .Setup((int)(FireballUnits * car.carAttack.GetDamageAttack()), car);

    protected override void OnWake()
    {
        base.OnWake();
        (attackComponent, skillComponent, spComponent) = (Object.Require<XFireAttack>(), Object.Require<XFireSkill>(), Object.Require<XFireCarEffect>());
        counter = 0;
        // The first fireball comes after half the usual interval; OnFrame then sets the full one.
        timeFireball = skill3TC * 0.5f;
    }

    protected override void OnFrame()
    {
        // The timer stands still until SkillAction3 raises the flag, so the first wait starts
        // there and not when the car wakes.
        if (!haveSpawnFireball) return;
        if (timeFireball > 0)
        {
            timeFireball -= Clock.Delta;
            return;
        }

        timeFireball = skill3TC;
        SpawnFireball();
    }

    protected override void SkillAction1()
    {
        // Leaves only this method: in Survival there are no walking bombs, but SkillAction2 still
        // goes on to set the longer flame and the charge.
        if (GameManager.Instance.currentGameMode == GameMode.Survival) return;
        // Plain assignment, not +=, so refreshing the tier again does not make one use drop two
        // bombs.
        skillComponent.starSkillAction = SpawnBomb;
        spComponent.starSkillAction = SpawnBomb;
    }

    protected override void SkillAction2()
    {
        SkillAction1();
        attackComponent.SetLengthMutiply(multiply);
        attackComponent.outOfGasAction = SpawnTNT;
    }

    protected override void SkillAction3()
    {
        SkillAction2();
        haveSpawnFireball = true;
    }

    /// <summary>The player's target, or else any monster.</summary>
    public static SceneObject? ChooseTarget() => RuntimeGameConfig.carCurrent?.carAttack.enemyTarget ?? RocketRaptor.RandomMonster();
}
