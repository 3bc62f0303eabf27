namespace Rumblegear.Game;

/// <summary>The picture of a currency.</summary>
public sealed class CurrencyItem : RewardIconHolder
{
    public CurrencyType currencyType { get; init; }

    public override string RewardName => currencyType.ToString();
}
