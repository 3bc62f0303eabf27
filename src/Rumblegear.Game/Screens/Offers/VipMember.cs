namespace Rumblegear.Game;

/// <summary>The three memberships' rules: each lasts 30 days from its purchase, and they share one daily claim.</summary>
public static class VipMember
{
    public const string GoldKey = "member_gold", PlatiumKey = "member_platium", DiamondKey = "member_diamond", LastRewardKey = "member_lastime_receive_reward";
    public const int Days = 30, GoldEachDay = 5000, GemsEachDay = 10;

    /// <summary>
    /// How the daily pay is told: it comes only on a day that the game is played (the home screen opens), and a day missed
    /// is never paid later.
    /// </summary>
    public const string EachDayPlayed = "each day you play";

    private static DateTime Now => TimeFromToGoogle.Instance.Now();

    // The purchase is a moment, not a wait's start: the clock never moves it, and a clock set back, however far, keeps it.
    public static bool IsActive(string key) => Preferences.Has(key) && TimeFromToGoogle.ReadMoment(key, default).AddDays(Days) - Now > TimeSpan.Zero;

    public static bool CheckIsGoldMember() => IsActive(GoldKey);

    public static bool CheckIsPlatiumMember() => IsActive(PlatiumKey);

    public static bool CheckIsDiamondMember() => IsActive(DiamondKey);

    public static bool CheckCanReceiveReward() => (CheckIsGoldMember() || CheckIsDiamondMember() || CheckIsPlatiumMember())
        && TimeFromToGoogle.ReadStart(LastRewardKey, default).AddDays(1) - Now <= TimeSpan.Zero;

    public static List<Reward> getListRewardDaily()
    {
        List<Reward> rewards = [];
        if (CheckIsGoldMember()) rewards.Add(new Reward { rewardType = RewardType.Currency, rewardName = nameof(CurrencyType.GOLD), quatity = GoldEachDay });
        if (CheckIsPlatiumMember()) rewards.Add(new Reward { rewardType = RewardType.Currency, rewardName = nameof(CurrencyType.GEM), quatity = GemsEachDay });
        if (CheckIsDiamondMember())
        {
            rewards.Add(new Reward { rewardType = RewardType.Chest, rewardName = nameof(ChestType.Chest1) });
            rewards.Add(new Reward { rewardType = RewardType.Chest, rewardName = nameof(ChestType.Chest2) });
        }

        return rewards;
    }

    /// <summary>One day's reward, however many days have passed; the stamp goes first.</summary>
    public static void ReceivedReward()
    {
        var (gold, platium, diamond) = (CheckIsGoldMember(), CheckIsPlatiumMember(), CheckIsDiamondMember());
        RuntimeStorage.Together(() =>
        {
            StampToday();
            if (gold) CurrencySystem.ChangeGold(GoldEachDay, GoldLocation.GoldMember);
            if (platium) CurrencySystem.ChangeGem(GemsEachDay, GemLocation.PlatiumMember);
            if (!diamond) return;
            RuntimeStorage.currencyData.IncreaseChest(ChestType.Chest1, 1, CollectChestLocation.DiamondMember);
            RuntimeStorage.currencyData.IncreaseChest(ChestType.Chest2, 1, CollectChestLocation.DiamondMember);
        });
    }

    public static void StampToday() => TimeFromToGoogle.WriteTimestamp(LastRewardKey, Now.Date);
}
