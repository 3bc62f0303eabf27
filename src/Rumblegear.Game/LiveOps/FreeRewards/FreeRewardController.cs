/*
 * Keeps one total across the video rows, apart from their own counts: DailyAdsReward adds to it
 * after each video it counts, and waking clears it once the stamped day is over.
 */
namespace Rumblegear.Game;

/// <summary>Counts the videos watched on the free-rewards rows in a game-clock day.</summary>
public sealed class FreeRewardController : Singleton<FreeRewardController>
{
    private const string TurnKey = "current_daily_reward_turn", ResetKey = "last_time_reset_daily_reward";

    public static bool CheckResetDailyReward() => RewardAdsDaily.IsDayOver(ResetKey);

    public static int GetCurrentDailyReward() => DecodeData.Get(TurnKey);

    public static void IncreaseDailyReward() => DecodeData.Set(TurnKey, GetCurrentDailyReward() + 1);

    protected override void OnWake()
    {
        base.OnWake();
        if (!CheckResetDailyReward()) return;
        DecodeData.Set(TurnKey, 0);
        // Stamps midnight, not the current time, so the day ends at the next midnight.
        TimeFromToGoogle.WriteTimestamp(ResetKey, TimeFromToGoogle.Instance.Now().Date);
    }
}
