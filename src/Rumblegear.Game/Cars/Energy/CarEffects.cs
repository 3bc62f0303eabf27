/*
 * Fills an energy ring through AddEnergy and runs the timed super power that a full gauge
 * releases. The amount is kept in RuntimeGameConfig.energyCar, while the state and the time left
 * are kept here. UsingSuperPower sets the state, which loads SPtime; OnLateFrame counts it down,
 * returns to DEFAULT and redraws the ring from the energy. A subclass can override the start and
 * the change of state.
 */
namespace Rumblegear.Game;

/// <summary>The energy gauge under a car. Driving fills it; the first gain after it is full starts the super power.</summary>
public class CarEffects : Component
{
    // The values by which the ring is drawn. Its radius is a half when the gauge is full.
    public const string RadiusRing = "_RadiusRing", IsUsingSP = "_IsUsingSP", IsShowEnergy = "_IsShowEnergy", IsEnemy = "_IsEnemy";

    private const int FramesBetweenTiltChecks = 5;
    private const float SteepestShown = 10, TurboBuff = 0.5f;

    [Wired] public Renderer carEnergyRender = null!;
    [Wired] public SoundClip usingSPClip = null!;
    public float usingSPVolume = 1;
    public Curve curveRing = new((0, 0), (1, 1));
    public Curve curveDecreaseEnergy = new((0, 1), (1, 0));
    public bool isBlockAddEnergy;
    public Action? OnUsingSpecialAction, OnAddEnergyAction;

    private CarStateType carStateType;
    private float SPtime;

    protected Car car { get; private set; } = null!;

    public CarStateType GetCarStateType() => carStateType;

    public int GetEnergyCurrent() => (int)RuntimeGameConfig.energyCar;

    public void RefreshEnergyUI() => DrawRing(curveRing.At(RuntimeGameConfig.energyCar / car.carData.energyBase));

    public void AddEnergy(float amount)
    {
        if (isBlockAddEnergy) return;
        var full = car.carData.energyBase;
        // No energy is gained while the power runs; the call only redraws the ring from the share
        // of time that has passed, which by default shrinks it from full to nothing.
        if (carStateType == CarStateType.SUPER_POWER) DrawRing(curveDecreaseEnergy.At(1 - Scalar.Progress(0, car.carData.timeSuperPower, SPtime)));
        else if (RuntimeGameConfig.energyCar >= full)
        {
            var burst = GameManager.Instance.sharePrefabs.GetPrefab(SharePrefabList.SUPER_POWER_EFF);
            PoolByID.Instance.GetPrefab(burst, Position, Quaternion.Identity).SetParent(Object);
            RuntimeGameConfig.energyCar = 0;
            UsingSuperPower();
        }
        else
        {
            // Negative amounts count as zero and the surplus is cut: 95 plus 10 in a gauge of 100
            // gives 100, and the next call starts the power.
            RuntimeGameConfig.energyCar = MathF.Min(full, RuntimeGameConfig.energyCar + MathF.Max(0, amount));
            RefreshEnergyUI();
            OnAddEnergyAction?.Invoke();
        }
    }

    public virtual void UsingSuperPower()
    {
        SetCarByState(CarStateType.SUPER_POWER);
        carEnergyRender.SetValue(IsUsingSP, 1);
        if (car.IsMainCar()) TextDamage.AddText(TextType.SUPER_POWER, Position);
        // Passed as no booster, so it stacks with a running booster instead of replacing it, and
        // ends by its own timer after the length of the power.
        if (SkillSelectRuntime.TURBO_ENGINE.IsOwned()) car.carSpeed.BuffSpeedByBoosterInTime(TurboBuff, car.carData.timeSuperPower, isBooster: false);
        SoundManager.Instance.PlayOneShotFx(Position, usingSPClip, usingSPVolume);
        OnUsingSpecialAction?.Invoke();
    }

    /// <summary>Every car's weapon hears of it, not only this one's.</summary>
    public virtual void SetCarByState(CarStateType state)
    {
        carStateType = state;
        EventManagerWithParam<CarStateType>.CallEvent(GameEvent.CHANGE_CAR_STATE, state);
        if (state == CarStateType.SUPER_POWER) SPtime = car.carData.timeSuperPower;
    }

    protected override void OnWake() => car = Object.Require<Car>();

    protected override void OnStart()
    {
        RefreshEnergyUI();
        carEnergyRender.SetValue(IsEnemy, car.IsMainCar() ? 0 : 1);
        if (car.carAIState == CarAIState.CAR_ALLY) carEnergyRender.Object.SetActive(false);
    }

    protected override void OnLateFrame()
    {
        if (SPtime > 0) SPtime -= Clock.Delta;
        // The state is tested too, so the end is handled once and not in each frame with no time
        // left.
        if (SPtime <= 0 && carStateType == CarStateType.SUPER_POWER)
        {
            SetCarByState(CarStateType.DEFAULT);
            carEnergyRender.SetValue(IsUsingSP, 0);
            RefreshEnergyUI();
        }

        // The angle is checked on every fifth frame, and the ring is hidden from 10 degrees
        // upwards.
        if (Clock.Frame % FramesBetweenTiltChecks == 0) carEnergyRender.SetValue(IsShowEnergy, car.GetAngleYAxis() < SteepestShown ? 1 : 0);
    }

    private void DrawRing(float share) => carEnergyRender.SetValue(RadiusRing, share * 0.5f);
}
