/*
 * While the car lives, OnFrame picks a target and then fires or counts idle time, and OnLateFrame
 * pours fuel back in for as long as reloadingEnergyFlame is up. AttackLogic lights the ordinary
 * flame, and RefreshDataWhenAttack takes the fuel and reports an empty tank through
 * outOfGasAction. The super power flame goes through AttackLogicWhenSP, which leaves the fuel
 * alone.
 */
namespace Rumblegear.Game;

/// <summary>
/// A flamethrower with a fuel tank. Each shot lights the flame and burns fuel for its cooldown; two idle seconds start a
/// refill. In super power a longer flame burns without fuel whenever there is a target.
/// </summary>
public sealed class XFireAttack : CarAttack, IReloadWeapon
{
    /// <summary>
    /// At 10 fuel per second of cooldown, a full tank of 60 pays for shots whose cooldowns add up
    /// to six seconds.
    /// </summary>
    private const float IdleBeforeRefill = 2, DamageWindow = 0.25f, FuelPerSecond = 10;

    public float critRatio = 0.1f;
    public required Renderer weaponMesh;
    public required FlameBullet flameBullet, SPflameBullet;
    public float flameEnergyMax = 60, timeReload = 2;

    /// <summary>Runs when a shot empties the tank.</summary>
    public Action? outOfGasAction;

    public float flameEnergy { get; private set; }
    public bool reloadingEnergyFlame { get; private set; }
    private float timeWaitingToReload;

    public override bool IsCanAttack() => flameEnergy > 0;

    public bool IsCanFire() => IsCanAttack();

    public override void ChangeStatePowerCar(CarStateType state)
    {
        base.ChangeStatePowerCar(state);
        if (state == CarStateType.SUPER_POWER) flameBullet.StopFlame();
        else SPflameBullet.StopFlame();
    }

    /// <summary>
    /// OnLateFrame adds fuel during this wait too, because the flag is up. The end of the wait sets
    /// the tank to exactly full, whatever it held.
    /// </summary>
    public IEnumerator<Wait> ReloadWeapon()
    {
        reloadingEnergyFlame = true;
        weaponMesh.TweenValue(HealthBarComponent._FillAmountID, 1, timeReload);
        yield return Wait.Seconds(timeReload);
        (reloadingEnergyFlame, flameEnergy) = (false, flameEnergyMax);
    }

    public void SetLengthMutiply(float multiply) => flameBullet.SetLengthMutiply(multiply);

    public void AttackLogicWhenSP()
    {
        SPflameBullet.Flame();
        SPflameBullet.RayCastEnemy(FlameDamage(), DamageWindow, MathExtensions.RandomProbability(critRatio));
        // Sets the cooldown directly instead of through RefreshDataWhenAttack, where fuel is
        // taken, so this flame costs none.
        SetTimeCooldownWhenAttack();
        base.AttackLogic();
    }

    public void RefreshDataWhenAttack()
    {
        SetTimeCooldownWhenAttack();
        // A cooldown of 0.2 seconds costs 2 fuel. The last shot can take the tank below zero,
        // hence the tests against zero with <= and >.
        flameEnergy -= timeAttackCooldown * FuelPerSecond;
        SetWeaponSliderUI();
        if (flameEnergy <= 0) outOfGasAction?.Invoke();
    }

    public void SetWeaponSliderUI() => weaponMesh.TweenValue(HealthBarComponent._FillAmountID, flameEnergy / flameEnergyMax, timeAttackCooldown);

    protected override void OnStart()
    {
        base.OnStart();
        bulletNumber = 1;
        flameEnergy = flameEnergyMax;
        flameBullet.Setup(Object.Id);
        SPflameBullet.Setup(Object.Id);
    }

    protected override void OnFrame()
    {
        if (car.state == CarState.DIE)
        {
            if (flameBullet.IsPlayingFlame() || SPflameBullet.IsPlayingFlame())
            {
                flameBullet.StopFlame();
                SPflameBullet.StopFlame();
            }

            // A wrecked car fires nothing, but its tank can still start a refill, which
            // OnLateFrame carries out.
            if (flameEnergy < flameEnergyMax && !reloadingEnergyFlame) CountIdle();
            return;
        }

        FindEnemy();
        ShowTargetEnemy(enemyTarget, 0);
        carGunBarrel.LookAtEnemy(enemyTarget);
        if (carStateType == CarStateType.SUPER_POWER)
        {
            if (enemyTarget is null) SPflameBullet.StopFlame();
            else AttackLogicWhenSP();
        }

        // Once a refill has begun, the ordinary flame holds its fire until the flag drops, even
        // with some fuel already back in the tank.
        if (reloadingEnergyFlame) return;
        if (enemyTarget is not null && flameEnergy > 0)
        {
            FireWhenReady();
            return;
        }

        flameBullet.StopFlame();
        CountIdle();
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (!reloadingEnergyFlame) return;
        // Adds a share of the whole tank: with 60 fuel and 2 seconds that is 30 per second, so a
        // half-empty tank needs one second.
        flameEnergy += Clock.Delta / timeReload * flameEnergyMax;
        weaponMesh.SetValue(HealthBarComponent._FillAmountID, flameEnergy / flameEnergyMax);
        if (flameEnergy >= flameEnergyMax) reloadingEnergyFlame = false;
    }

    /// <summary>
    /// Each shot sets the idle count back to zero, so the two seconds run from the last shot.
    /// </summary>
    protected override void AttackLogic()
    {
        (timeWaitingToReload, reloadingEnergyFlame) = (0, false);
        flameBullet.Flame();
        flameBullet.RayCastEnemy(FlameDamage(), DamageWindow, MathExtensions.RandomProbability(critRatio));
        RefreshDataWhenAttack();
        base.AttackLogic();
    }

    /// <summary>
    /// The halving is a whole-number division, so 101 gives 50 before the random few points are
    /// added.
    /// </summary>
    private int FlameDamage() => GetDamageAttack() / 2 + Dice.Range(-5, 5);

    private void CountIdle()
    {
        if (timeWaitingToReload < IdleBeforeRefill)
        {
            timeWaitingToReload += Clock.Delta;
            return;
        }

        // Cleared so that the next idle spell counts from zero. The flag only starts the refill;
        // OnLateFrame does the filling.
        timeWaitingToReload = 0;
        reloadingEnergyFlame = true;
    }
}
