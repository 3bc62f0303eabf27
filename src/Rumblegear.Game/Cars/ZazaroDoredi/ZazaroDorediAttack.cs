/*
 * AttackLogic fires a rocket, lowers the count and, when the magazine is empty, starts
 * ReloadWeapon, which refills it in one go. OnLateFrame handles the part-used magazine, adding
 * rockets one at a time after a rest. Both paths share rocketHolding and reloadType, and reloadUI
 * must be told of each change, since its bar measures the refill.
 */
namespace Rumblegear.Game;

/// <summary>
/// A launcher with a magazine of rockets. An empty magazine reloads whole; a part-used one refills rocket by rocket once the
/// launcher has rested. Super power widens the magazine to seven and fills it.
/// </summary>
public sealed class ZazaroDorediAttack : CarAttack, IReloadWeapon
{
    private const int DefaultMagazine = 5, SuperMagazine = 7, KeptAfterSuper = 3;
    private const float SuperRate = 2, ReloadMargin = 0.2f, WholeRocket = 0.99f;

    public int rocketHoldMax = 7;
    public float timeToReloadWeapon = 1.5f, timeAutoReload = 2;
    public required RMWeaponReloadUI reloadUI;

    /// <summary>Runs on every rocket fired, with the rocket.</summary>
    public Action<CarBullet>? effectByStarSkill;

    public bool autoReloadWeapon;
    public int rocketHolding;
    public float timeReloadRuntime;
    public ReloadWeaponType reloadType;

    public override bool IsCanAttack() => rocketHolding > 0;

    public bool IsCanFire() => IsCanAttack();

    public override void ChangeStatePowerCar(CarStateType state)
    {
        base.ChangeStatePowerCar(state);
        if (state == CarStateType.SUPER_POWER)
        {
            (rocketHoldMax, rocketHolding, decreaseTimeAttackCD) = (SuperMagazine, SuperMagazine, SuperRate);
            reloadUI.FullEnergyWhenGetSP();
        }
        else if (state == CarStateType.DEFAULT)
        {
            (rocketHoldMax, decreaseTimeAttackCD) = (DefaultMagazine, 1);
            // Leaving super power with 6 rockets keeps 3, while 2 stay 2. The display is then
            // redrawn for the smaller magazine.
            rocketHolding = Math.Clamp(rocketHolding, 0, KeptAfterSuper);
            reloadUI.SetRocketHolding(rocketHolding, rocketHoldMax);
        }
    }

    public IEnumerator<Wait> ReloadWeapon()
    {
        // This value keeps OnLateFrame from starting a rocket by rocket refill during the full
        // reload.
        reloadType = ReloadWeaponType.FULL_ENERGY;
        // In super power the divisor is 2, so 1.5 seconds become 0.75.
        var seconds = timeToReloadWeapon / decreaseTimeAttackCD;
        reloadUI.SetSliderToValueInTime(1, seconds);
        // The margin lets the bar reach its end before the rockets appear.
        yield return Wait.Seconds(seconds + ReloadMargin);
        rocketHolding = rocketHoldMax;
        reloadUI.SetRocketHolding(rocketHoldMax, rocketHoldMax);
        reloadUI.ResetSliderToZero();
        reloadType = ReloadWeaponType.NULL;
    }

    protected override void OnWake()
    {
        base.OnWake();
        bulletNumber = 1;
    }

    protected override void OnStart()
    {
        base.OnStart();
        rocketHolding = rocketHoldMax;
        if (!isShowTextDamage) reloadUI.DontShow();
    }

    protected override void FireWhenReady()
    {
        // An empty magazine must wait for a reload, whatever the cooldown says.
        if (rocketHolding > 0) base.FireWhenReady();
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (!autoReloadWeapon)
        {
            if (reloadType == ReloadWeaponType.FULL_ENERGY || rocketHolding >= rocketHoldMax) return;
            // The rest is measured from the last shot, so steady firing keeps putting off the
            // start of the refill.
            if (Clock.Time - lastTimeAttack < timeAutoReload) return;
            (autoReloadWeapon, reloadType) = (true, ReloadWeaponType.AUTO_RELOAD);
        }

        timeReloadRuntime += Clock.Delta;
        // The whole bar takes 1.5 seconds, so one rocket of five takes about 0.3. SetRocketHolding
        // then puts the bar at the exact share, so rounding errors do not pile up.
        if (reloadUI.SetSliderValueByAutoReload(Clock.Delta / timeToReloadWeapon, rocketHolding, rocketHoldMax))
            reloadUI.SetRocketHolding(++rocketHolding, rocketHoldMax);
        if (rocketHolding >= rocketHoldMax) autoReloadWeapon = false;
    }

    protected override void AttackLogic()
    {
        var gun = guns[0].spawn;
        ShowMuzzle(guns[0]);
        var rocket = Launch(PoolName.ROCKET_MASTER_BULLET, gun.Position, gun.Rotation, attackPos, GetDamageAttack());
        // Runs once the rocket is launched, so the star skill can attach a stun to this rocket or
        // send others with it.
        effectByStarSkill?.Invoke(rocket);
        rocketHolding--;
        reloadUI.SetRocketHolding(rocketHolding, rocketHoldMax);
        SetTimeCooldownWhenAttack();
        // Tested after the count has dropped, so the last rocket itself starts the reload. An
        // inactive car starts none.
        if (rocketHolding <= 0 && Object.ActiveInHierarchy) Run(ReloadWeapon());
        base.AttackLogic();
    }
}
