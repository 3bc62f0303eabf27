/*
 * Offers a video for three random materials or car cards, with DailyDealController deciding
 * whether the gift is still open. A click checks that and starts the video; a success checks
 * again, stamps the day, draws and pays the rewards in one batch, then shows them. The controller
 * is asked last to bring the button and the bought mark up to date.
 */
namespace Rumblegear.Game;

/// <summary>The daily deals' free gift: three small rewards for a video, once a day and again after each new list.</summary>
public sealed class DailyDealItemFree : Component
{
    public required SceneObject BNTWatch, boughtBg, notice;

    /// <summary>
    /// Each reward is added to the player's stock as it is drawn, so a call pays and must not serve
    /// as a preview. The three draws are independent and may repeat a reward.
    /// </summary>
    public static List<Reward> CreateReward()
    {
        List<Reward> rewards = [];
        for (var i = 0; i < 3; i++)
        {
            if (Dice.Range(0, 100) <= 50)
            {
                var material = EnumUtil.RandomInsideEnum<MaterialType>();
                RuntimeStorage.inventoryData.AddMaterial(material, 1);
                rewards.Add(new Reward { rewardType = RewardType.Material, rewardName = material.ToString() });
            }
            else
            {
                // A new roll, separate from the one that chose cards over materials: up to 50 is
                // common, 51 to 85 rare, and 86 or more epic.
                var roll = Dice.Range(0, 100);
                var cars = roll <= 50 ? CarCardDefine.cardCommon : roll <= 85 ? CarCardDefine.cardRare : CarCardDefine.cardEpic;
                var car = Dice.Rules.Pick(cars);
                RuntimeStorage.carDataPersistent.AddCarCard(car, 1);
                rewards.Add(new Reward { rewardType = RewardType.CarCard, rewardName = car.ToString() });
            }
        }

        return rewards;
    }

    public void ClickWatchVideo()
    {
        if (!DailyDealController.Instance.CheckDailyItemDeal()) return;
        IronsourceManager.Instance.ShowRewardVideoAds(WatchVideoSuccess, ShopUIController.Instance.ShowAdsFaild);
    }

    public void SetActiveReady()
    {
        Object.SetActive(true);
        BNTWatch.SetActive(true);
        notice.SetActive(true);
        boughtBg.SetActive(false);
    }

    public void SetBought()
    {
        boughtBg.SetActive(true);
        BNTWatch.SetActive(false);
        notice.SetActive(false);
    }

    // The day is stamped before the grant, so that a second success cannot pay twice.
    private void WatchVideoSuccess()
    {
        if (!DailyDealController.Instance.CheckDailyItemDeal()) return;
        AnalystManager.Instance.VideoWatched(VideoLocation.FreeItemDailyDeal);
        // Declared outside the batch so that the popup below can show what was drawn inside it.
        List<Reward> rewards = [];
        RuntimeStorage.Together(() =>
        {
            TimeFromToGoogle.WriteTimestamp(DailyDealController.FreeItemKey, TimeFromToGoogle.Instance.Now().Date);
            rewards = CreateReward();
        });
        PopupReceiveItemController.Instance.ShowRewardPopup(rewards);
        DailyDealController.Instance.CheckDailyDealItemFree();
    }
}
