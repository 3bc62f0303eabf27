/*
 * Serves both chest rows with one class: the chest kind set on the row picks its storage keys and
 * report place, and the base class calls ShowReward when a turn fills.
 */
namespace Rumblegear.Game;

/// <summary>A free-rewards row that pays one chest of its kind.</summary>
public sealed class DailyAdsRewardChest : DailyAdsReward
{
    public required ChestType chestType;

    /// <summary>
    /// Chest1 has its own keys; a row of another kind uses the second pair, so two such rows would
    /// share their counts.
    /// </summary>
    protected override string TurnKey => chestType == ChestType.Chest1 ? "free_chest_one_turn" : "free_chest_two_turn";

    protected override string CountKey => chestType == ChestType.Chest1 ? "free_chest_one_count" : "free_chest_two_count";

    protected override VideoLocation Location => chestType == ChestType.Chest1 ? VideoLocation.AdsRewardChestOne : VideoLocation.AdsRewardChestTwo;

    public override void ShowReward()
    {
        RuntimeStorage.currencyData.IncreaseChest(chestType, 1, CollectChestLocation.WatchAdsDaily);
        PopupReceiveItemController.Instance.ShowRewardPopup([new Reward { rewardType = RewardType.Chest, rewardName = chestType.ToString(), quatity = 1 }]);
    }
}
