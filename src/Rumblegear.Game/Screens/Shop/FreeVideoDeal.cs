namespace Rumblegear.Game;

/// <summary>
/// A currency deal for videos: four turns a day, three hours apart. The gem and gold deals differ only in their keys, their
/// reward and when the day's turns come back.
/// </summary>
public abstract class FreeVideoDeal : Component
{
    protected const int TurnPerDay = 4, CooldownMinutes = 180;

    public required SceneObject buttonWatch, unActiveBg, notice;
    public required Label turnTxt, timeCountDownTxt;

    protected abstract string TurnKey { get; }
    protected abstract string ResetKey { get; }
    protected abstract string ReceivedKey { get; }
    protected abstract VideoLocation Location { get; }

    protected static DateTime Now => TimeFromToGoogle.Instance.Now();

    protected int Turns => Preferences.GetInt(TurnKey, TurnPerDay);

    /// <summary>"2h59m", or "12m5s" under an hour; nothing once the wait is over.</summary>
    public static string WaitText(TimeSpan left) =>
        left <= TimeSpan.Zero ? "" : left.TotalHours >= 1 ? $"{(int)left.TotalHours}h{left.Minutes}m" : $"{left.Minutes}m{left.Seconds}s";

    public bool CheckLastTimeDeal() => !Preferences.Has(ResetKey) || TimeFromToGoogle.ReadStart(ResetKey, default).AddDays(1) - Now <= TimeSpan.Zero;

    public void ResetDeal()
    {
        Preferences.SetInt(TurnKey, TurnPerDay);
        TimeFromToGoogle.WriteTimestamp(ResetKey, Now.Date);
    }

    public bool CheckLastTimeDealReceived() => !Preferences.Has(ReceivedKey) || ReceivedAt.AddMinutes(CooldownMinutes) - Now <= TimeSpan.Zero;

    public string GetCountDownGemDealReceived() => WaitText(ReceivedAt.AddMinutes(CooldownMinutes) - Now);

    public string GetCountDownResetDeal() => WaitText(TimeFromToGoogle.ReadStart(ResetKey, Now.Date).AddDays(1) - Now);

    public void UpdateState()
    {
        turnTxt.Text = $"FREE({Turns}/{TurnPerDay})";
        if (Turns <= 0) UnActiveDeal(GetCountDownResetDeal());
        else if (CheckLastTimeDealReceived()) ActiveDeal();
        else UnActiveDeal(GetCountDownGemDealReceived());
    }

    public virtual void ActiveDeal()
    {
        buttonWatch.SetActive(true);
        unActiveBg.SetActive(false);
        timeCountDownTxt.Object.SetActive(false);
        notice.SetActive(true);
    }

    public virtual void UnActiveDeal(string wait)
    {
        buttonWatch.SetActive(false);
        unActiveBg.SetActive(true);
        timeCountDownTxt.Object.SetActive(true);
        timeCountDownTxt.Text = wait;
        notice.SetActive(false);
    }

    public void ClickWatchVideo()
    {
        AnalystManager.Instance.VideoClick(Location);
        IronsourceManager.Instance.ShowRewardVideoAds(WatchVideoSuccess, WatchVideoFaild);
    }

    // The turn is taken before the grant, and a success that finds no turn or a running wait pays nothing.
    public void WatchVideoSuccess()
    {
        if (Turns < 1 || !CheckLastTimeDealReceived()) return;
        RuntimeStorage.Together(() =>
        {
            Preferences.SetInt(TurnKey, Turns - 1);
            AnalystManager.Instance.VideoWatched(Location);
            TimeFromToGoogle.WriteTimestamp(ReceivedKey, Now);
            PopupReceiveItemController.Instance.ShowRewardPopup([Grant()]);
            UpdateState();
        });
    }

    public void WatchVideoFaild() => ShopUIController.Instance.ShowAdsFaild();

    protected abstract Reward Grant();

    protected override void OnEnable() => RunRepeating(IECheckStateGemDeal());

    private DateTime ReceivedAt => TimeFromToGoogle.ReadStart(ReceivedKey, default);

    private IEnumerator<Wait> IECheckStateGemDeal()
    {
        while (true)
        {
            // A shop left open over midnight gets the new day's turns then, not at its next opening.
            if (CheckLastTimeDeal()) ResetDeal();
            UpdateState();
            yield return Wait.Seconds(1);
        }
    }
}
