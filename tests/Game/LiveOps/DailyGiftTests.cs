/*
 * Plays the daily gift scene by tapping day buttons and moving the calendar, then checks the save
 * rather than the animation. Two tests go through the scene, where reopening it stands for a new
 * visit and the calendar decides which day's gift is due. The third gives a hand-built benefit
 * table to the VIP rule and needs no scene.
 */
namespace Rumblegear.Tests;

public sealed class DailyGiftTests : MenuTest
{
    [Fact]
    public void AWeeklyItemOfTheSecondRoundIsRecordedAtTheTapAndShownLater()
    {
        Preferences.SetInt(UserData.SecondRoundKey, 1);
        var items = 0;
        for (var day = 1; day <= 7; day++)
        {
            Session.Open(SceneFlow.DAILY_GIFT_SCENE);
            // Counted again before each tap, so after the loop it holds the count just before the
            // seventh gift.
            items = RuntimeStorage.inventoryData.GetItems().Count;
            Click($"Day {day}");
            // Leaving here skips the wait and the calendar move, so the seventh roll is still
            // running and the date has not advanced.
            if (day == 7) break;
            Session.Run(1.5f);
            Session.Calendar.Move(TimeSpan.FromDays(1));
        }

        // Left in the middle of the roll.
        Session.Run(0.3f);
        Session.Open(SceneFlow.HOME_SCENE);
        var rolled = RuntimeStorage.userData.FindItemRand(0);
        Assert.NotNull(rolled);
        Assert.Equal(items + 1, RuntimeStorage.inventoryData.GetItems().Count);
        Assert.Equal(rolled, RuntimeStorage.inventoryData.GetItems()[^1].GetItemName());

        Session.Calendar.Move(TimeSpan.FromDays(1));
        Session.Open(SceneFlow.DAILY_GIFT_SCENE);
        Session.Run(1);
        Assert.Equal(8, RuntimeStorage.userData.HaveDailyGift());
        Assert.Null(RuntimeStorage.userData.FindItemRand(1));
    }

    [Fact]
    public void AVipPlayerGetsTheDaysGiftAndTheBonusOfTheLevelOnce()
    {
        Vip.IncreaseVipPoint(Vip.Thresholds[0]);
        var bonus = Assets.Require<VipDailyGiftData>(VipDailyGiftData.AssetPath).GetBenefitByVip(1)[BenefitVipDailyGift.GOLD];
        Session.Open(SceneFlow.DAILY_GIFT_SCENE);
        Assert.True(Eyes.Sees("VIP 1 BONUS WITH EVERY GIFT"));
        Click("Day 1");
        Session.Run(2);
        Assert.True(Eyes.Sees("YOU GOT"));
        Click("Collect");
        // The calendar has not moved, so this second tap falls on the same day; a second payment
        // would raise the exact total below.
        Session.Open(SceneFlow.DAILY_GIFT_SCENE);
        Click("Day 1");
        Session.Run(2);
        Assert.Equal(1000 + bonus, CurrencySystem.GetCurrency(CurrencyType.GOLD));
    }

    [Fact]
    public void AVipLevelGetsTheLargestGoldOfItsLevelsAndEveryOtherBonusAddedUp()
    {
        var data = new VipDailyGiftData
        {
            vipBenefits =
            [
                Benefits((BenefitVipDailyGift.GOLD, 500), (BenefitVipDailyGift.SPIN_TICKET, 1)),
                Benefits((BenefitVipDailyGift.SPIN_TICKET, 1)),
                Benefits((BenefitVipDailyGift.GOLD, 800), (BenefitVipDailyGift.SPIN_TICKET, 1)),
            ],
        };

        // Gold is 800, not 500 + 800 = 1300, while the tickets add up to 1 + 1 + 1 = 3.
        Assert.Equal([(BenefitVipDailyGift.GOLD, 800), (BenefitVipDailyGift.SPIN_TICKET, 3)], data.GetBenefitByVip(3).Select(pair => (pair.Key, pair.Value)));
        Assert.Empty(data.GetBenefitByVip(0));

        static VipDailyGiftData.VipBenefit Benefits(params (BenefitVipDailyGift Kind, int Number)[] rewards) =>
            new() { rewards = [.. rewards.Select(reward => new VipDailyGiftData.Reward { rewardType = reward.Kind, number = reward.Number })] };
    }
}
