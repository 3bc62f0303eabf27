namespace Rumblegear.Game;

/// <summary>The one description of a prize, in code and in the reward files.</summary>
public sealed class Reward
{
    public RewardType rewardType = RewardType.Currency;

    /// <summary>A member's name from the enumeration of that kind of prize, such as "GOLD" or "Chest2".</summary>
    public string rewardName = "";

    public int quatity = 1;
    public int rare = 1;
    public int star = 1;
}
