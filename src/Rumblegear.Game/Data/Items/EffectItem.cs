/*
 * Turns an item's rarity, level and stars into one effect's strength: the row for the rarity goes
 * through Formulas with the level, and a star factor multiplies the result.
 */
namespace Rumblegear.Game;

/// <summary>One thing that a kind of item improves, with a row for each rarity.</summary>
public sealed class EffectItem
{
    private const float GainPerStar = 0.1f;

    public EffectItemType effectType { get; init; } = EffectItemType.ARMOR;
    public required ValueByRarity[] values { get; init; }

    public ValueByRarity GetValueByRarity(Rarity rarity)
    {
        foreach (var row in values)
            if (row.rarity == rarity) return row;
        Log.Error("Error when gt value by rarity item");
        // The first row stands in for a missing rarity, so values must not be empty.
        return values[0];
    }

    /// <summary>
    /// The first star adds nothing: 3 stars give 1 + 0.1 * 2 = 1.2 times the levelled value.
    /// </summary>
    public float GetValueByRarityAndLevel(Rarity rarity, int level, int star) =>
        (1 + GainPerStar * (star - 1)) * Formulas.GetItemInfoValue(GetValueByRarity(rarity), level);

    public string GetEffectName() => effectType switch
    {
        EffectItemType.POWER => "Power",
        EffectItemType.CRIT_RATE => "Crit rate",
        EffectItemType.CRIT_DAMAGE => "Crit damage",
        EffectItemType.ARMOR => "Armor",
        EffectItemType.RESIST => "Resist",
        EffectItemType.HP => "Hp",
        _ => "",
    };
}
