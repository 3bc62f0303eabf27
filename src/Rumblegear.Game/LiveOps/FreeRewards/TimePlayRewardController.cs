namespace Rumblegear.Game;

/// <summary>
/// The play-time reward: gold for every five minutes since the last claim, by the campaign level, for up to a day and
/// 2,500 gold, and more materials every six hours, up to three. It can be claimed after three hours, or tripled by a video.
/// </summary>
public sealed class TimePlayRewardController : Singleton<TimePlayRewardController>
{
    public const string StampKey = "play_time";
    public const int MostGold = 2500, VideoFactor = 3;
    private const double MinutesPerGoldStep = 5, MostMinutes = 1440, MinutesPerMaterial = 360;
    private const int MostMaterials = 3;

    public required Label timeCountTxt, goldReceiveTxt, quantityMaterialTxt, timePerFiveMinutes, timeReceivedCountDown;
    public required Button ButtonClaim, ButtonX2Reward;

    public int timeCanReceiveReward = 180;
    public int numOfMaterial = 1;
    public int goldReceive;

    /// <summary>The words after the level's gold: the time and the gold at which the gold stops, whatever the level.</summary>
    public static string GoldCaption => $"gold every {MinutesPerGoldStep} minutes,\nup to a day and {MostGold:N0} gold";

    public static string MaterialCaption => $"one more random material\nevery {MinutesPerMaterial / 60} hours, up to {MostMaterials}";

    private static DateTime Now => TimeFromToGoogle.Instance.Now();

    private static TimeSpan Elapsed => Now - TimeFromToGoogle.ReadStart(StampKey, Now);

    private static int Level => RuntimeStorage.levelData.currentLevelUnlocked;

    /// <summary>A clock set back before the last claim counts as no time at all.</summary>
    public static int GoldFor(TimeSpan elapsed, int level) =>
        Math.Min(MostGold, (int)(level * (Math.Clamp(elapsed.TotalMinutes, 0, MostMinutes) / MinutesPerGoldStep)));

    public static int MaterialsFor(TimeSpan elapsed) => Math.Clamp((int)(Math.Max(0, elapsed.TotalMinutes) / MinutesPerMaterial) + 1, 1, MostMaterials);

    public bool CheckNoticeTimePlay() => Preferences.Has(StampKey) && Elapsed.TotalMinutes >= timeCanReceiveReward;

    public void ClickClaimGoldReward() => Claim(1, 1);

    public void ClickButtonRewardDouble()
    {
        if (!IsReady) return;
        AnalystManager.Instance.VideoClick(VideoLocation.DoublePlayTime);
        IronsourceManager.Instance.ShowRewardVideoAds(CallWatchAdsDoubleGoldSuccess, CallWatchAdsDoubleGoldFail);
    }

    public void CallWatchAdsDoubleGoldSuccess()
    {
        AnalystManager.Instance.VideoWatched(VideoLocation.DoublePlayTime);
        Claim(VideoFactor, VideoFactor);
    }

    public void CallWatchAdsDoubleGoldFail()
    {
        if (HomeUIController.HasInstance) HomeUIController.Instance.OpenPopupNoAds();
    }

    public void UpdateTimeCanReceived(DateTime oldDate)
    {
        var rest = oldDate.AddMinutes(timeCanReceiveReward) - Now;
        timeReceivedCountDown.Text = rest <= TimeSpan.Zero ? "Rewards are ready!"
            : rest.TotalHours >= 1 ? $"You can receive the reward after {(int)rest.TotalHours}h{rest.Minutes}m"
            : $"You can receive the reward after {rest.Minutes}m{rest.Seconds}s";
    }

    public void UpdateUI(TimeSpan diffTime, int gold)
    {
        var shown = diffTime < TimeSpan.Zero ? TimeSpan.Zero : diffTime;
        timeCountTxt.Text = $"{shown.Hours:00}:{shown.Minutes:00}:{shown.Seconds:00}";
        numOfMaterial = MaterialsFor(diffTime);
        goldReceiveTxt.Text = $"{gold}";
        quantityMaterialTxt.Text = DrawnRewardCaption.Counted(numOfMaterial);
    }

    protected override void OnStart()
    {
        if (!Preferences.Has(StampKey)) TimeFromToGoogle.WriteTimestamp(StampKey, Now);
    }

    protected override void OnEnable() => RunRepeating(IEUpdateTime());

    private bool IsReady => Elapsed.TotalMinutes >= timeCanReceiveReward;

    private IEnumerator<Wait> IEUpdateTime()
    {
        while (true)
        {
            var elapsed = Elapsed;
            UpdateTimeCanReceived(TimeFromToGoogle.ReadStart(StampKey, Now));
            goldReceive = GoldFor(elapsed, Level);
            timePerFiveMinutes.Text = $"{Level}";
            UpdateUI(elapsed, goldReceive);
            // The kit greys a button that cannot be used.
            ButtonClaim.Interactable = ButtonX2Reward.Interactable = IsReady;

            yield return Wait.Seconds(1);
        }
    }

    /// <summary>The stamp moves first, so the same time is never paid twice.</summary>
    private void Claim(int goldFactor, int piecesEach)
    {
        if (!IsReady) return;
        RuntimeStorage.Together(() =>
        {
            var elapsed = Elapsed;
            var gold = GoldFor(elapsed, Level) * goldFactor;
            var materials = MaterialsFor(elapsed);
            TimeFromToGoogle.WriteTimestamp(StampKey, Now);
            CurrencySystem.ChangeGold(gold, GoldLocation.TimePlayReward);
            List<Reward> shown = [new Reward { rewardType = RewardType.Currency, rewardName = nameof(CurrencyType.GOLD), quatity = gold }];
            for (var i = 0; i < materials; i++)
            {
                var kind = EnumUtil.RandomInsideEnum<MaterialType>();
                RuntimeStorage.inventoryData.AddMaterial(kind, piecesEach);
                shown.Add(new Reward { rewardType = RewardType.Material, rewardName = kind.ToString(), quatity = piecesEach });
            }

            if (RewardAdsDaily.HasInstance) RewardAdsDaily.Instance.ClosePopupRewardAdsDaily();
            PopupReceiveItemController.Instance.ShowRewardPopup(shown);
        });
    }
}
