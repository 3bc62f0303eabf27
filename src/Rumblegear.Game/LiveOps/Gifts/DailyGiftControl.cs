/*
 * Runs the gift calendar from drawing the days to paying and revealing a claim. OnStart refreshes
 * the player's gift state, then sets up each DayGift, whose button leads back to Claim. Claim pays
 * everything in one storage batch, then holds the paid gold and gems out of the counters. Reveal
 * plays the roll and the flying icon, lands the held amounts and opens the reward popup, so
 * stopping it loses no reward.
 */
namespace Rumblegear.Game;

/// <summary>
/// The 28-day gift calendar. A claim is counted, its weekly item drawn, and the gift and the VIP bonus paid in one save at
/// the tap; the reveal only shows them.
/// </summary>
public sealed class DailyGiftControl : Singleton<DailyGiftControl>
{
    public const string AssetPath = "LiveOps/DailyGifts";
    private const int RollSteps = 20;
    private const float RollStep = 0.075f, FlySeconds = 0.85f;

    public required DayGift[] days;
    public required ScrollView scroll;
    public required OwedRewards owedRewards;
    public required UiGroup blackPanel;
    public required VipDailyGiftData vipData;
    public SoundClip? showClip;

    public DayGift? today;

    public void Claim(DayGift day)
    {
        if (!day.IsToday) return;
        today = day;
        var gift = day.gift;
        // Read before the claim is counted, so the payment and the reveal agree on whether this is
        // a roll.
        var isRoll = day.IsWeeklyRandom;
        List<Reward> shown = [];
        RuntimeStorage.Together(() =>
        {
            var user = RuntimeStorage.userData;
            user.DailyGiftUnlocked();
            if (isRoll)
            {
                var item = EnumUtil.RandomInsideEnum<ItemName>();
                // Records the drawn item so that DayGift can show it again on later visits.
                user.AddItemRand(item);
                gift = day.ItemOf(item);
            }

            Grant(gift);
            shown = [gift, .. GrantVipBonus()];
        });
        // Follows the payment: the balances are already saved, and only their display waits for
        // the one part to land.
        var owed = owedRewards.Hold(shown);
        (day.claimBtn.Clicked, day.claimBtn.Interactable) = (null, false);
        AnalystManager.Instance.DailyGift(day.day);
        // Back stays held until the part lands, either in Reveal or when OwedRewards is disabled
        // and shows what is left.
        BackEventControl.Instance.HoldWhile(this, () => owed.Left > 0);
        Run(Reveal(day, gift, isRoll, owed, shown));
    }

    /// <summary>A gift of the calendar, with the daily gift's places for the reports.</summary>
    public static void Grant(Reward gift)
    {
        if (gift.rewardType == RewardType.Currency && gift.rewardName == nameof(CurrencyType.GOLD)) CurrencySystem.ChangeGold(gift.quatity, GoldLocation.DailyGift);
        else if (gift.rewardType == RewardType.Currency && gift.rewardName == nameof(CurrencyType.GEM)) CurrencySystem.ChangeGem(gift.quatity, GemLocation.DailyGift);
        else if (gift.rewardType == RewardType.Chest) RuntimeStorage.currencyData.IncreaseChest(gift.AsChest, gift.quatity, CollectChestLocation.DailyGift);
        else NGetReward.Instance.SaveReward([gift]);
    }

    public void BackEvent() => SceneFlow.ActiveScene(SceneName.HOME_SCENE, true);

    protected override void OnStart()
    {
        // Comes before the days are set up, because they read their claimed and open states from
        // this data.
        RuntimeStorage.userData.RefreshDailyGift();
        foreach (var day in days) day.SetRewardUI();
        blackPanel.HideImmedialyCanvas();
        Run(ShowDays());
        // Four weeks give indexes 0 to 3, so dividing by 3 spans the whole scroll: the second week
        // lands at a third.
        After(0.1f, () => scroll.Progress = RuntimeStorage.userData.GetWeekIndexCurrent() / 3f);
    }

    /// <summary>The days pop in one after another, the current week's first.</summary>
    private IEnumerator<Wait> ShowDays()
    {
        // In the third week the index is 2, so 14 entries are skipped: days 15 to 28 pop in first,
        // then 1 to 14.
        var first = RuntimeStorage.userData.GetWeekIndexCurrent() * DayGift.DaysPerWeek;
        var order = days.Skip(first).Concat(days.Take(first)).ToArray();
        foreach (var day in order) day.Object.LocalScale = Vector3.Zero;
        foreach (var day in order)
        {
            day.Object.TweenScale(1, 0.25f).Eased(Ease.OutBack);
            yield return Wait.Seconds(0.03f);
        }
    }

    private IEnumerable<Reward> GrantVipBonus()
    {
        var vip = Vip.GetCurrentVip();
        if (vip <= 0) return [];
        // Grant pays as the query is enumerated. Spreading it into a list runs it once; returning
        // the bare query would pay again on each enumeration.
        return [.. vipData.GetBenefitByVip(vip).Select(benefit => VipDailyGiftData.Grant(benefit.Key, benefit.Value))];
    }

    private IEnumerator<Wait> Reveal(DayGift day, Reward gift, bool isRoll, OwedRewards.Owed owed, List<Reward> shown)
    {
        if (isRoll)
        {
            for (var step = 0; step < RollSteps; step++)
            {
                // Only for show: the faces change for 20 steps of 0.075 seconds, 1.5 in all, while
                // the real item was drawn in Claim.
                day.rewardObject.Show(day.ItemOf(Dice.Effects.Pick(EnumUtil.FromEnumToArray<ItemName>())));
                yield return Wait.Seconds(RollStep);
            }

            day.rewardObject.Show(gift);
        }

        blackPanel.ShowCanvas(0.15f);
        var icon = day.rewardObject.icon;
        FlyingIcons.Instance.FlyOne(icon.Sprite, icon.Position, Target(gift), 1);
        yield return Wait.Seconds(FlySeconds);
        blackPanel.HideImmedialyCanvas();
        day.ClaimedSetup();
        // Does nothing if the part was already shown by PayAll, so the counters never land it
        // twice.
        owed.PayOne();
        if (showClip is not null) SoundManager.Instance.MainPOS(showClip);
        PopupReceiveItemController.Instance.ShowRewardPopup(shown);
    }

    /// <summary>
    /// Gems fly to the gem counter; every other gift, items and chests included, flies to the gold
    /// one.
    /// </summary>
    private static SceneObject Target(Reward gift) => gift.rewardName == nameof(CurrencyType.GEM) ? FlyingIcons.Instance.gemTargetPosition : FlyingIcons.Instance.goldTargetPosition;
}
