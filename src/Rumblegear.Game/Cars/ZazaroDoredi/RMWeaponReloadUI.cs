/*
 * ZazaroDorediAttack drives this display: it reports the rocket count after each change and moves
 * the bar during a reload. The bar also holds the progress of the rocket by rocket refill, so
 * SetSliderValueByAutoReload both shows the refill and tells the launcher when a rocket is done.
 * The car state event shows or hides the extra pips.
 */
namespace Rumblegear.Game;

/// <summary>The magazine above the rocket car: a pip per rocket and a bar that fills as it reloads.</summary>
public sealed class RMWeaponReloadUI : Component
{
    private const int SuperPips = 5;

    public required Image slider;
    public required Image[] imgs;
    public required Sprite noFillSprite, fillSprite;

    public void SetRocketHolding(int count, int max)
    {
        // Bounded by the array as well, so a magazine larger than the row of pips does not run
        // past its end.
        for (var index = 0; index < max && index < imgs.Length; index++)
        {
            var sprite = index < count ? fillSprite : noFillSprite;
            if (imgs[index].Sprite != sprite) imgs[index].Sprite = sprite;
        }

        // Three rockets of five put the bar at 0.6. The refill counts on from this value, and max
        // must be above zero.
        slider.Fill = (float)count / max;
    }

    public void SetReloadType(CarStateType state)
    {
        if (state == CarStateType.SUPER_POWER) SuperPowerSet();
        else if (state == CarStateType.DEFAULT) DefaultReloadSet();
    }

    public bool SetSliderValueByAutoReload(float value, int rocketHolding, int rocketHoldingMax)
    {
        slider.Fill += value;
        // Turns the bar into rockets and takes off those already held. With 2 of 5 held the bar
        // starts at 0.4 and this turns true just before 0.6; the 0.99 leaves room for rounding.
        return slider.Fill / (1f / rocketHoldingMax) - rocketHolding > 0.99f;
    }

    public void SetSliderToValueInTime(float value, float seconds) => slider.TweenFill(value, seconds);

    public void ResetSliderToZero() => slider.Fill = 0;

    public void SetSliderValue(float value, int count, int max) => slider.Fill = (count + value) / max;

    public void SetRocketHoldingAtElement(int index) => imgs[index].Sprite = fillSprite;

    public void FullEnergyWhenGetSP() => SetRocketHolding(7, 7);

    /// <summary>The canvas goes, not the object: the car shows and hides the object with itself.</summary>
    public void DontShow()
    {
        if (Object.Get<WorldCanvas>() is { } canvas) canvas.Enabled = false;
    }

    protected override void OnWake() => EventManagerWithParam<CarStateType>.AddListener(GameEvent.CHANGE_CAR_STATE, SetReloadType);

    protected override void OnStart()
    {
        SetRocketHolding(5, 5);
        DefaultReloadSet();
    }

    protected override void OnDisable() => EventManagerWithParam<CarStateType>.RemoveListener(GameEvent.CHANGE_CAR_STATE, SetReloadType);

    private void SuperPowerSet() => ShowSuperPips(true);

    private void DefaultReloadSet() => ShowSuperPips(false);

    private void ShowSuperPips(bool shown)
    {
        // Pips from index 5 on belong to the larger magazine and show only in super power.
        for (var index = SuperPips; index < imgs.Length; index++) imgs[index].Object.SetActive(shown);
    }
}
