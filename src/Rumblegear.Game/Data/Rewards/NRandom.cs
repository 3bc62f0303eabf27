namespace Rumblegear.Game;

/// <summary>Weighted draws for prizes.</summary>
public static class NRandom
{
    private static readonly IReadOnlyList<CarName>[] Tiers =
        [CarCardDefine.cardCommon, CarCardDefine.cardRare, CarCardDefine.cardEpic, CarCardDefine.cardMythical, CarCardDefine.cardLengendary];

    /// <summary>The weights are percents by rarity, from common upward. A rarity without cars gives the first car.</summary>
    public static CarName RandomCarCard(int[] weights)
    {
        var roll = Dice.Range(1, 100);
        var tier = Math.Max(0, Array.FindIndex(weights, weight => (roll -= weight) <= 0));
        return Tiers.ElementAtOrDefault(tier) is { Count: > 0 } cars ? Dice.Rules.Pick(cars) : CarName.DAVIVO69;
    }
}
