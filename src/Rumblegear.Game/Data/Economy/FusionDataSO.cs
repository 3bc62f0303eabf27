/*
 * Prices a fusion by the rarity the item has before it: GetCost picks one of four steps, and each
 * step reads a fixed row of costs, so EPIC gives costs[2].
 */
namespace Rumblegear.Game;

/// <summary>The price of each step from one rarity to the next.</summary>
public sealed class FusionDataSO
{
    public const string AssetPath = "FusionData";

    /// <summary>
    /// Rows go by position, common to rare first; with fewer than four, the later steps throw.
    /// </summary>
    public required Cost[] costs { get; init; }

    public Cost FromCommonToRare() => costs[0];

    public Cost FromRareToEpic() => costs[1];

    public Cost FromEpicToMythical() => costs[2];

    public Cost FromMythicalToLegendary() => costs[3];

    public Cost GetCost(Rarity rarity) => rarity switch
    {
        Rarity.RARE => FromRareToEpic(),
        Rarity.EPIC => FromEpicToMythical(),
        Rarity.MYTHICAL => FromMythicalToLegendary(),
        _ => FromCommonToRare(),
    };

    public readonly record struct FusionCost(CurrencyType currencyType, int value);

    public readonly record struct Cost(FusionCost cost, int materialCost);
}
