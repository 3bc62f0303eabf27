namespace Rumblegear.Game;

/// <summary>One offer of the shop's daily deals.</summary>
public sealed class DailyItem
{
    public RewardType rewardType = RewardType.Currency;
    public string rewardName = "";
    public int quatity = 1;
    public int rare = 1;
    public int star = 1;
    public bool isBought;
}
