/*
 * Adds a gold payment and an amount label to the video flow of FreeVideoDeal, whose UpdateState
 * calls ActiveDeal or UnActiveDeal each second and so keeps the label current.
 */
namespace Rumblegear.Game;

/// <summary>Gold a video, more the further the campaign has gone. Its day's turns come back at midnight.</summary>
public sealed class DailyDealGoldFree : FreeVideoDeal
{
    public required Label goldTxt;

    protected override string TurnKey => "free_gold_deal_turn";
    protected override string ResetKey => "last_time_free_gold_daily_deal";
    protected override string ReceivedKey => "last_time_free_gold_daily_deal_received";
    protected override VideoLocation Location => VideoLocation.FreeGoldDailyDeal;

    /// <summary>
    /// Worked out on each read and rounded down to a hundred: level 12 gives 240 + 1000 = 1240, so
    /// 1200.
    /// </summary>
    public static int Gold => (RuntimeStorage.levelData.currentLevelUnlocked * 20 + 1000) / 100 * 100;

    public override void ActiveDeal()
    {
        base.ActiveDeal();
        goldTxt.Text = $"{Gold}";
        goldTxt.Object.SetActive(true);
    }

    public override void UnActiveDeal(string wait)
    {
        base.UnActiveDeal(wait);
        goldTxt.Object.SetActive(false);
    }

    protected override void OnWake()
    {
        if (CheckLastTimeDeal()) ResetDeal();
    }

    protected override Reward Grant()
    {
        // Read once, so that the payment and the reward shown carry the same number.
        var gold = Gold;
        CurrencySystem.ChangeGold(gold, GoldLocation.FreeDailyDeal);
        RuntimeStorage.questData.UpdateQuestProcess(QuestType.WATCH_VIDEO_GET_GOLD, 1);
        return new Reward { rewardType = RewardType.Currency, rewardName = nameof(CurrencyType.GOLD), quatity = gold };
    }
}
