namespace Rumblegear.Game;

/// <summary>
/// The five daily deals, rebuilt from the player's progress at each midnight, once a day early for a video, with a free
/// gift for a video beside them.
/// </summary>
public sealed class DailyDealController : Singleton<DailyDealController>
{
    public const string RefreshKey = "TimeRefeshDailyDeal", FreeItemKey = "last_time_free_item_daily_deal";

    public required DailyDealItemUI[] listDailyRewardItem;
    public required Label timeCountDownTxt;
    public required SceneObject buttonRefresh, buttonUnActiveRefresh;
    public required DailyDealItemFree dailyDealItem;

    public List<DailyItem> listReward = [];

    private static DateTime Now => TimeFromToGoogle.Instance.Now();

    /// <summary>A window from a midnight stamp is open again from the next midnight.</summary>
    public static bool IsDayOver(string key) => !Preferences.Has(key) || TimeFromToGoogle.ReadStart(key, default).AddDays(1) - Now <= TimeSpan.Zero;

    public List<DailyItem> CreateDailyDeals()
    {
        var chapters = RuntimeStorage.chapterData.Chapters;
        var tier = chapters.Count > 2 && chapters[2].IsUnlocked ? 3 : chapters.Count > 1 && chapters[1].IsUnlocked ? 2 : 1;
        return Store(Build(tier));
    }

    /// <summary>For the offer inside a level, whose tier follows the map reached.</summary>
    public static List<DailyItem> CreateDailyDealSt() => Store(Build(RuntimeStorage.levelData.GetCurrentMapUnlocked() switch { 1 => 1, 2 => 2, 3 => 3, _ => 4 }));

    public static List<DailyItem> Build(int tier) => tier switch
    {
        1 => createDailyDealsMap1(),
        2 => createDailyDealsMap2(),
        3 => createDailyDealsMap3(),
        _ => createDailyDealsMap4(),
    };

    public static List<DailyItem> createDailyDealsMap1() =>
        [randomReward(Rarity.COMMON, 1), randomReward(Rarity.RARE, 1), randomMaterial(3, 5), randomMaterial(3, 5), randomMCar(3, 5, 1)];

    public static List<DailyItem> createDailyDealsMap2() =>
        [randomReward(Rarity.COMMON, 1), randomReward(Rarity.RARE, 1), randomMaterial(3, 5), randomMaterial(3, 5), randomMCar(2, 4, 2)];

    public static List<DailyItem> createDailyDealsMap3()
    {
        var star = Dice.Range(1, 3);
        return [randomReward(Rarity.RARE, star), randomMCar(3, 5, 1), randomMCar(2, 4, 2), randomMaterial(4, 7), randomMaterial(4, 7)];
    }

    public static List<DailyItem> createDailyDealsMap4()
    {
        var star = Dice.Range(1, 3);
        return [randomReward(Rarity.RARE, star), randomMCar(3, 5, 1), randomMCar(2, 3, 3), randomMaterial(4, 7), randomMaterial(4, 7)];
    }

    public static DailyItem randomReward(Rarity rarity, int star) =>
        new() { rewardType = RewardType.Item, rewardName = EnumUtil.RandomInsideEnum<ItemName>().ToString(), rare = (int)rarity, star = star };

    /// <summary>The maximum is left out.</summary>
    public static DailyItem randomMaterial(int minQty, int maxQty) =>
        new() { rewardType = RewardType.Material, rewardName = EnumUtil.RandomInsideEnum<MaterialType>().ToString(), quatity = Dice.Range(minQty, maxQty) };

    public static DailyItem randomMCar(int minQty, int maxQty, int r)
    {
        IReadOnlyList<CarName> cars = r switch { 2 => CarCardDefine.cardRare, 3 => CarCardDefine.cardEpic, _ => CarCardDefine.cardCommon };
        return new() { rewardType = RewardType.CarCard, rewardName = Dice.Rules.Pick(cars).ToString(), quatity = Dice.Range(minQty, maxQty), rare = r };
    }

    public static DailyItem randomEnhanceStone(EnhanceStoneLevel enhanceStoneLevel, int minQty, int maxQty) =>
        new() { rewardType = RewardType.EnhanceStone, rewardName = enhanceStoneLevel.ToString(), quatity = Dice.Range(minQty, maxQty) };

    public void SetupDailyReward(List<DailyItem> rewards)
    {
        listReward = rewards;
        for (var i = 0; i < listDailyRewardItem.Length && i < rewards.Count; i++) listDailyRewardItem[i].SetUpDeal(rewards[i]);
    }

    public bool checkShuffleDailyItem() => RuntimeStorage.shopData.ShuffleDayUpTo(Now.Date).AddDays(1) - Now <= TimeSpan.Zero;

    public void ShuffleDailyDeal() => SetupDailyReward(CreateDailyDeals());

    public void CheckDailyDealButton()
    {
        var isUsed = Preferences.Has(RefreshKey) && !IsDayOver(RefreshKey);
        buttonRefresh.SetActive(!isUsed);
        buttonUnActiveRefresh.SetActive(isUsed);
    }

    public void ClickButtonRefesh()
    {
        AnalystManager.Instance.VideoClick(VideoLocation.RefreshDailyDeal);
        IronsourceManager.Instance.ShowRewardVideoAds(RefreshDailyDeal, ShopUIController.Instance.ShowAdsFaild);
    }

    /// <summary>The new deals, their free gift and the day's mark that the video is used are saved as one.</summary>
    public void RefreshDailyDeal()
    {
        ShopUIController.Instance.ShowPopupRefreshDailyDealSuccess();
        RuntimeStorage.Together(() =>
        {
            ShuffleDailyDeal();
            ResetDailyDealItemFree();
            TimeFromToGoogle.WriteTimestamp(RefreshKey, Now.Date);
        });
        CheckDailyDealItemFree();
        CheckDailyDealButton();
    }

    public bool CheckDailyItemDeal() => IsDayOver(FreeItemKey);

    public void CheckDailyDealItemFree()
    {
        if (CheckDailyItemDeal()) dailyDealItem.SetActiveReady();
        else dailyDealItem.SetBought();
    }

    /// <summary>No mark is a gift not taken, on any clock.</summary>
    public void ResetDailyDealItemFree() => Preferences.Delete(FreeItemKey);

    public void SaveDailyItemStatus() => RuntimeStorage.shopData.SavingDailyDeal(listReward);

    protected override void OnStart()
    {
        ForgetFormerResetMark();
        if (checkShuffleDailyItem()) StartNewDay();
        else SetupDailyReward(RuntimeStorage.shopData.GetDailyDeal());

        ShowTodaysOffers();
        RunRepeating(CountDown());
    }

    /// <summary>
    /// A gift is taken within a day of the day of the list it comes with, so a mark further before that day is no gift
    /// taken: earlier versions marked a new list's gift so, a year back, which a clock set back further would read as a
    /// gift taken ahead of it. This looks before the list's day follows a clock set back, which would bring the two closer.
    /// </summary>
    private static void ForgetFormerResetMark()
    {
        if (!Preferences.Has(FreeItemKey)) return;
        var before = RuntimeStorage.shopData.getLastTimelastShuffleDaily() - TimeFromToGoogle.ReadMoment(FreeItemKey, default);
        if (before > TimerStart.Day) Preferences.Delete(FreeItemKey);
    }

    /// <summary>A new list comes with its free gift.</summary>
    private void StartNewDay()
    {
        SetupDailyReward(CreateDailyDeals());
        ResetDailyDealItemFree();
    }

    private void ShowTodaysOffers()
    {
        CheckDailyDealButton();
        CheckDailyDealItemFree();
    }

    private static List<DailyItem> Store(List<DailyItem> deals)
    {
        RuntimeStorage.shopData.SavingDailyDeal(deals, TimeFromToGoogle.Instance.Now().Date);
        return deals;
    }

    /// <summary>"0h0m1s": whole hours, since a clock set back leaves the list up to two days to run.</summary>
    public static string CountdownText(TimeSpan left) => $"{(int)left.TotalHours}h{left.Minutes}m{left.Seconds}s";

    // The shop may stay open over midnight: the gift and the video for new deals open again with the list.
    private IEnumerator<Wait> CountDown() => DayWindow.Ticking(
        () => RuntimeStorage.shopData.ShuffleDayUpTo(Now.Date).AddDays(1) - Now,
        () =>
        {
            StartNewDay();
            ShowTodaysOffers();
        },
        left => timeCountDownTxt.Text = CountdownText(left));
}
