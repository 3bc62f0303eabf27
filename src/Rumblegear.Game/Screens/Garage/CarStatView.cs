namespace Rumblegear.Game;

/// <summary>One of the car's three stats, on the garage screen and in the upgrade popup.</summary>
public sealed class CarStatView(EffectItemType effect, Label screenText, Label popupText)
{
    private const float UpgradeCountSeconds = 1, GearCountSeconds = 0.5f;

    private int shown;

    /// <summary>True when the stat rose without an upgrade, that is, through equipment.</summary>
    public bool Refresh(CarDataPersistent.CarDataStore car, int baseValue, int increase, bool isUpgrade)
    {
        int At(int level, int star) => CarStats.Stat(baseValue, increase, level, star, effect);

        var (before, now) = (shown, shown = At(car.carLevel, car.star));
        var gain = isUpgrade && car.carLevel == GarageUI.LevelsPerStar ? At(0, car.star + 1) - now : increase;
        var withGain = car.star < GarageUI.TopStar ? $"{now}<color=green>+{gain}</color>" : $"{now}";
        if (isUpgrade)
        {
            popupText.LinearInt(before == 0 ? At(car.carLevel - 1, car.star) : before, now, UpgradeCountSeconds, () => popupText.Text = withGain);
            screenText.Text = now.ToString();
        }
        else if (now != before)
        {
            screenText.LinearInt(before, now, GearCountSeconds);
            popupText.Text = withGain;
        }

        return !isUpgrade && now > before;
    }
}
