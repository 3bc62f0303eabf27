namespace Rumblegear.Game;

/// <summary>The home's free-rewards popup: the video rows, which start again each game-clock day, and the play-time reward.</summary>
public sealed class RewardAdsDaily : Singleton<RewardAdsDaily>
{
    public const string ResetKey = "last_time_ads_reward_daily";

    private static readonly string[] RowKeys =
    [
        "free_item_ads_count", "free_item_ads_turn", "free_card_card_ads_count", "free_card_card_ads_turn",
        "free_chest_one_count", "free_chest_one_turn", "free_chest_two_count", "free_chest_two_turn",
    ];

    public required SceneObject popupRewardAdsDaily;
    public required Label timeReset;

    /// <summary>The video rows, redrawn when the day starts again with the window open.</summary>
    public DailyAdsReward[] rows = [];

    private static DateTime Now => TimeFromToGoogle.Instance.Now();

    /// <summary>A day that ends at the midnight after its stamp. A clock set back before the stamp does not end it.</summary>
    public static bool IsDayOver(string stampKey) =>
        !Preferences.Has(stampKey) || TimeFromToGoogle.ReadStart(stampKey, default).AddDays(1) - Now <= TimeSpan.Zero;

    public static bool CheckResetReward() => IsDayOver(ResetKey);

    public static void RefreshReward()
    {
        TimeFromToGoogle.WriteTimestamp(ResetKey, Now.Date);
        foreach (var key in RowKeys) Preferences.SetInt(key, 0);
    }

    public void OpenPopupRewardAdsDaily()
    {
        if (popupRewardAdsDaily.ActiveSelf) return;
        HomeUIController.CoverCar(true);
        popupRewardAdsDaily.OpenWindow(ClosePopupRewardAdsDaily);
    }

    public void ClosePopupRewardAdsDaily()
    {
        if (!popupRewardAdsDaily.ActiveSelf) return;
        popupRewardAdsDaily.CloseWindow();
        HomeUIController.CoverCar(false);
    }

    protected override void OnStart()
    {
        if (!Preferences.Has(TimePlayRewardController.StampKey)) TimeFromToGoogle.WriteTimestamp(TimePlayRewardController.StampKey, Now);
        if (CheckResetReward()) RefreshReward();
        RunRepeating(Countdown());
    }

    private void StartNewDay()
    {
        RefreshReward();
        foreach (var row in rows) row.Redraw();
    }

    private IEnumerator<Wait> Countdown() =>
        DayWindow.Ticking(() => TimeFromToGoogle.ReadStart(ResetKey, Now).AddDays(1) - Now, StartNewDay, left => timeReset.Text = DayWindow.Countdown(left));
}
