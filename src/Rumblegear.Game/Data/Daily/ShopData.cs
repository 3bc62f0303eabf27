namespace Rumblegear.Game;

/// <summary>The save record of today's deals and of the packs that are sold only once.</summary>
public sealed class ShopData : ICheckedRecord
{
    /// <summary>The deals of one day.</summary>
    public const int DealsPerDay = 5;

    private List<DailyItem> listDailyDealReward = [];
    private DateTime lastShuffleDaily;
    private bool buyStarterPack499;
    private bool buyBattlePass999;

    public void SavingDailyDeal(List<DailyItem> deals, DateTime timeShuffle)
    {
        lastShuffleDaily = timeShuffle;
        SavingDailyDeal(deals);
    }

    public void SavingDailyDeal(List<DailyItem> deals)
    {
        listDailyDealReward = deals;
        SavingShop();
    }

    public List<DailyItem> GetDailyDeal() => listDailyDealReward;

    public DateTime getLastTimelastShuffleDaily() => lastShuffleDaily;

    /// <summary>The day of the last shuffle, or <paramref name="today"/> if that lies more than a day ahead (<see cref="TimerStart"/>).</summary>
    public DateTime ShuffleDayUpTo(DateTime today)
    {
        if (TimerStart.Keep(ref lastShuffleDaily, today)) SavingShop();
        return lastShuffleDaily;
    }

    public bool getBuyStarterPack499() => buyStarterPack499;

    public bool getBuyBattlepass999() => buyBattlePass999;

    public void BuyStarterPack499()
    {
        Log.Info("Buy starter pack success");
        buyStarterPack499 = true;
        SavingShop();
    }

    public void BuyBattlePass999()
    {
        buyBattlePass999 = true;
        SavingShop();
    }

    public void SavingShop() => RuntimeStorage.SaveData(RuntimeStorage.DataPersistantType.SHOP_DATA, this);

    public void SavingShopData() => SavingShop();

    void ICheckedRecord.KeepInRange(RecordBounds bounds)
    {
        bounds.Cut(listDailyDealReward, DealsPerDay, nameof(listDailyDealReward));
        foreach (var deal in listDailyDealReward) deal.KeepInRange(bounds);
        // The deals keep a day far ahead of a clock set back as today themselves, once they have told the gift's mark of a
        // former version from it: here only a day that no clock reaches is brought back.
        lastShuffleDaily = bounds.Day(lastShuffleDaily, nameof(lastShuffleDaily), RecordBounds.LatestMoment);
    }
}
