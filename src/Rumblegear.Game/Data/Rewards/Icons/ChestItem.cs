namespace Rumblegear.Game;

/// <summary>The picture of a chest.</summary>
public sealed class ChestItem : RewardIconHolder
{
    public ChestType chestType { get; init; }

    public override string RewardName => chestType.ToString();
}
