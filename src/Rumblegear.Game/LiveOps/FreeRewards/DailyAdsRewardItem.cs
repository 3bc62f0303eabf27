/*
 * Pays the item row: the base class counts videos and calls ShowReward once enough are watched.
 */
namespace Rumblegear.Game;

/// <summary>The free-rewards row that pays a rare item of one to three stars.</summary>
public sealed class DailyAdsRewardItem : DailyAdsReward
{
    protected override string TurnKey => "free_item_ads_turn";

    protected override string CountKey => "free_item_ads_count";

    protected override VideoLocation Location => VideoLocation.AdsRewardItem;

    public override void ShowReward()
    {
        var item = EnumUtil.RandomInsideEnum<ItemName>();
        // Running sums are 70, 95 and 100: a roll of 70 gives one star, 71 two, 96 three. The zero
        // weights are never reached.
        var star = Draw(70, 25, 5, 0, 0) + 1;
        RuntimeStorage.itemManager.AddItem(item, Rarity.RARE, star);
        PopupReceiveItemController.Instance.ShowRewardPopup([new Reward { rewardType = RewardType.Item, rewardName = item.ToString(), rare = (int)Rarity.RARE, star = star }]);
    }
}
