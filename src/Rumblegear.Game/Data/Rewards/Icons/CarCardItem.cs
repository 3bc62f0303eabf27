namespace Rumblegear.Game;

/// <summary>The picture of a car's card.</summary>
public sealed class CarCardItem : RewardIconHolder
{
    public CarName cardName { get; init; }
    public int rare { get; init; }

    public override string RewardName => cardName.ToString();
}
