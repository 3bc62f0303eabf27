/*
 * Pays two gems through the shared video flow of FreeVideoDeal, which takes a turn and then calls
 * Grant inside its saved batch.
 */
namespace Rumblegear.Game;

/// <summary>Two gems a video. Its day's turns come back whenever it is shown after midnight.</summary>
public sealed class DailyDealGemFree : FreeVideoDeal
{
    private const int Gems = 2;

    protected override string TurnKey => "free_gem_deal_turn";
    protected override string ResetKey => "last_time_free_gem_daily_deal";
    protected override string ReceivedKey => "last_time_free_gem_daily_deal_received";
    protected override VideoLocation Location => VideoLocation.FreeGemDailyDeal;

    protected override void OnEnable()
    {
        // A day that has run out is reset before the base class starts its one-second loop, which
        // repeats the check while the deal stays shown.
        if (CheckLastTimeDeal()) ResetDeal();
        base.OnEnable();
    }

    protected override Reward Grant()
    {
        CurrencySystem.ChangeGem(Gems, GemLocation.FreeDailyDeal);
        return new Reward { rewardType = RewardType.Currency, rewardName = nameof(CurrencyType.GEM), quatity = Gems };
    }
}
