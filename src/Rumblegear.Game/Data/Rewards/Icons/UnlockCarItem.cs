namespace Rumblegear.Game;

/// <summary>The picture of a car that is given whole.</summary>
public sealed class UnlockCarItem : RewardIconHolder
{
    public CarName cardName { get; init; }
    public int rare { get; init; }

    public override string RewardName => cardName.ToString();
}
