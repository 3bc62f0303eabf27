namespace Rumblegear.Game;

/// <summary>
/// A car's health, power and armour as it drives: its settings at its level and star, with what is equipped. Every
/// screen that shows them, and the car itself, reads them here, so that they agree.
/// </summary>
public readonly record struct CarStats(int Health, int Power, int Armor)
{
    public static CarStats Of(CarData data, int level, int star) => new(
        Stat(data.hpBase, data.hpIncrease, level, star, EffectItemType.HP),
        Stat(data.powerBase, data.damageIncrease, level, star, EffectItemType.POWER),
        Stat(data.armor, data.armorIncrease, level, star, EffectItemType.ARMOR));

    /// <summary>One of the three, with the equipment's effect of its kind.</summary>
    public static int Stat(int baseValue, int increase, int level, int star, EffectItemType equipment) =>
        Formulas.GetHPACar(baseValue, increase, level, star, (int)RuntimeStorage.itemManager.GetEffectByType(equipment));
}
