/*
 * Holds one deal as a kind of reward plus the name of an enum member in text; ShopData keeps the
 * list and calls KeepInRange on each deal when its own record is checked.
 */
namespace Rumblegear.Game;

/// <summary>One offer of the shop's daily deals.</summary>
public sealed class DailyItem
{
    // The name of a member of the reward's kind.
    private static readonly int longestName = ((Type[])[typeof(ItemName), typeof(MaterialType), typeof(CarName), typeof(EnhanceStoneLevel), typeof(CurrencyType), typeof(ChestType)])
        .Max(kind => Enum.GetNames(kind).Max(name => name.Length));

    public RewardType rewardType = RewardType.Currency;
    public string rewardName = "";
    public int quatity = 1;
    public int rare = 1;
    public int star = 1;
    public bool isBought;

    internal void KeepInRange(RecordBounds bounds)
    {
        rewardType = bounds.Defined(rewardType, RewardType.Currency, nameof(rewardType));
        // Only the length is limited here, so a name that passes need not parse as a member of its
        // kind.
        rewardName = bounds.Text(rewardName, longestName, nameof(rewardName));
        quatity = bounds.Count(quatity, nameof(quatity));
        rare = bounds.Within(rare, (int)Rarity.COMMON, (int)Rarity.LEGENDARY, nameof(rare));
        star = bounds.Within(star, 1, Item.MaxStar, nameof(star));
    }
}
