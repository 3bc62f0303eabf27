/*
 * Sends the player to a reward video and, on success, pays the gold amount fixed at wake-up, with
 * no turns or wait between videos.
 */
namespace Rumblegear.Game;

/// <summary>Gold for a video, as often as the player likes; the amount is set when the shop opens.</summary>
public sealed class DailyDealGold : Singleton<DailyDealGold>
{
    public required Label goldTxt;

    private int gold;

    public void ClickWatchVideo()
    {
        AnalystManager.Instance.VideoClick(VideoLocation.FreeGoldDailyDeal);
        IronsourceManager.Instance.ShowRewardVideoAds(WatchVideoSuccess, WatchVideoFaild);
    }

    public void WatchVideoSuccess()
    {
        AnalystManager.Instance.VideoWatched(VideoLocation.FreeGoldDailyDeal);
        CurrencySystem.ChangeGold(gold, GoldLocation.WatchVideoDailyDeal);
        ShopUIController.Instance.CreateReceiveGoldSuccess(gold, Object.Position);
    }

    public void WatchVideoFaild() => ShopUIController.Instance.ShowAdsFaild();

    protected override void OnWake()
    {
        base.OnWake();
        // Integer division drops the amount to a whole hundred: level 12 gives 240 + 500 = 740,
        // paid as 700. It is kept in the field, so the label and the payment agree.
        gold = (RuntimeStorage.levelData.currentLevelUnlocked * 20 + 500) / 100 * 100;
        goldTxt.Text = $"x{gold}";
    }
}
