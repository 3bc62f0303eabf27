/*
 * Covers what the shop sells and pays: gold and gem packs, chests, daily deals, VIP rewards and
 * sale popups, along with the tour steps that lead through shop and garage. Most purchases are
 * made by calling the success method directly, then balances are compared through CurrencySystem.
 * Several tests leave a scene and open it again, because a payment must neither be lost nor
 * repeated when its screen goes away. Prices, odds and texts are checked as plain functions from
 * tables of cases.
 */
namespace Rumblegear.Tests;

public sealed class ShopTests : MenuTest
{
    private static int Gems => CurrencySystem.GetCurrency(CurrencyType.GEM);
    private static int Gold => CurrencySystem.GetCurrency(CurrencyType.GOLD);

    [Fact]
    public void EveryGoldPackShowsItsAmountBesideItsCoin()
    {
        Session.Open(SceneFlow.SHOP_SCENE);
        Session.Run(1);
        // Pack names count from 1 and the quantity array from 0, hence id - 1 below.
        for (var id = 1; id <= 4; id++)
        {
            var pack = Scenes.FindAll<Button>().Single(button => button.Object.Name == $"Gold pack {id}").Object;
            var parts = Descendants(pack).ToList();
            var coin = parts.Select(part => part.Get<Image>()).First(image => image?.Sprite == Icons.Gold)!;
            var amount = parts.Select(part => part.Get<Label>()).First(label => label?.Text == $"{ShopUIController.goldPacksQuantity[id - 1]:N0}")!;
            var (box, local) = (amount.Rect.ScreenArea, amount.Rect.LocalArea);
            // The label's box may begin under the coin while its text does not, so the start of
            // the drawn text is mapped from local to screen units. With a box from 100, 200 wide,
            // a local area from -50, 100 wide, and text from -30, it is 100 + 20 * 200 / 100 =
            // 140.
            var inkStart = box.Min.X + (amount.Shown.Bounds.Min.X - local.Min.X) * box.Width / local.Width;
            Assert.True(inkStart > coin.Rect.ScreenArea.Max.X, $"pack {id}: the amount starts at {inkStart}, under the coin that ends at {coin.Rect.ScreenArea.Max.X}");
        }
    }

    /// <summary>
    /// Unlike a walk over shown objects, this one takes inactive children as well.
    /// </summary>
    private static IEnumerable<SceneObject> Descendants(SceneObject root) => root.Children.SelectMany(child => Descendants(child).Prepend(child));

    /// <summary>
    /// Each begun quarter of an hour costs one gem: 900 seconds cost 1, 901 cost 2, and 31 minutes
    /// reach into the third quarter.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(15 * 60, 1)]
    [InlineData(15 * 60 + 1, 2)]
    [InlineData(30 * 60, 2)]
    [InlineData(31 * 60, 3)]
    public void SkippingACooldownCostsAGemAQuarterOfAnHour(int secondsLeft, int price)
    {
        // The legendary chest cools down for an hour.
        var now = Session.Calendar.Now;
        // The saved time is when the chest was opened, so the wanted wait is turned back into it:
        // with 900 seconds left, the chest was opened 45 minutes ago.
        RuntimeStorage.currencyData.SavingOpenChestTime(ChestType.Chest3, now.AddSeconds(secondsLeft).AddMinutes(-60));
        Session.Open(SceneFlow.SHOP_SCENE);
        Assert.Equal(price, ShopUIController.Instance.GetGemSkip(3));
    }

    [Fact]
    public void TheToursHandReachesTheFreeChestWhicheverSectionTheShopOpensAt()
    {
        Preferences.SetInt(ShopUIController.FirstOpenKey, 1);
        RuntimeStorage.currencyData.IncreaseChest(ChestType.Chest1, 1, CollectChestLocation.Free);
        Session.Open(SceneFlow.HOME_SCENE);
        TutorialUIManager.Instance.tutPlayingName = TutorialUIManager.TutorialName.OPEN_CHEST;
        // Sends the shop to its gold section, so the free chest can be found only if the tour
        // brings it into reach.
        UIPositionController.Instance.currentPosition = UIPosition.GoldPosition;
        Session.Open(SceneFlow.SHOP_SCENE);
        Session.Run(1);
        Assert.True(Eyes.Find("Rare chest") is not null, Eyes.Describe());
    }

    [Fact]
    public void AChestLeftWhileItOpensStillPaysEverythingOnce()
    {
        Preferences.SetInt(ShopUIController.FirstOpenKey, 1);
        RuntimeStorage.currencyData.IncreaseChest(ChestType.Chest2, 1, CollectChestLocation.Free);
        // Balances are taken before the chest opens, and later checks compare against them.
        var (gold, gems, cards) = (Gold, Gems, RuntimeStorage.carDataPersistent.GetCardNumberByCarName(CarName.DIZODOVUR));
        Session.Open(SceneFlow.SHOP_SCENE);
        Click("Mythical chest");
        Session.Run(1);
        // Escape falls in the middle of the opening, and the chest's title must still be on screen
        // afterwards.
        Hands.Press(Key.Escape);
        Session.Run(0.2f);
        Assert.True(Eyes.Sees("MYTHICAL CHEST"));

        // Paid at the tap; the counter waits for the cells.
        Assert.Equal(gold + 4000, Gold);
        Assert.Equal(gold, ShownBalance.Of(CurrencyType.GOLD));

        Session.Open(SceneFlow.HOME_SCENE);
        Session.Run(0.5f);
        Assert.Equal((gold + 4000, gems + 2, cards + 4), (Gold, Gems, RuntimeStorage.carDataPersistent.GetCardNumberByCarName(CarName.DIZODOVUR)));
        Assert.Equal(0, RuntimeStorage.currencyData.GetChestQuantity(ChestType.Chest2));
        // Coming back and waiting five seconds gives a leftover payout the chance to run a second
        // time; gold must not move.
        Session.Open(SceneFlow.SHOP_SCENE);
        Session.Run(5);
        Assert.Equal(gold + 4000, Gold);
    }

    [Fact]
    public void TheFirstGemPackIsDoubledOnceEvenWhenTheShopIsLeftAtOnce()
    {
        Session.Open(SceneFlow.SHOP_SCENE);
        ShopUIController.Instance.BuyInappGemSuccess(3);
        Session.Open(SceneFlow.HOME_SCENE);
        Session.Open(SceneFlow.SHOP_SCENE);
        ShopUIController.Instance.BuyInappGemSuccess(3);
        // The pack holds 50 gems: 100 for the doubled first purchase and 50 for the second. The
        // points are not doubled, 80 for each purchase.
        Assert.Equal(150, Gems);
        Assert.Equal(160, Vip.GetCurrentVipPoint());
    }

    [Fact]
    public void TheStarterPackIsSoldOnceWhereverItIsBought()
    {
        Session.Open(SceneFlow.HOME_SCENE);
        var pack = Scenes.FindFirst<StarterPackOne>()!;
        pack.BuyPackSuccess();
        // The second call comes before any frame has run, so the pack must refuse it by itself and
        // not rely on being hidden.
        pack.BuyPackSuccess();
        Session.Run(1);
        Assert.Equal((10, 10000, 20), (Gems, Gold, Vip.GetCurrentVipPoint()));
        Assert.False(pack.Object.ActiveSelf);
        Session.Open(SceneFlow.SHOP_SCENE);
        Assert.False(ShopUIController.Instance.starterPackOne.ActiveSelf);
    }

    /// <summary>
    /// Cases sit on both sides of a threshold: 9 points give level 0 and 10 give level 1, 1999 give
    /// 7 and 2000 give 8. Past 10000 the level stays at 10.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(110, 4)]
    [InlineData(1999, 7)]
    [InlineData(2000, 8)]
    [InlineData(9999, 9)]
    [InlineData(10000, 10)]
    [InlineData(50000, 10)]
    public void VipFollowsThePoints(int points, int level)
    {
        Vip.IncreaseVipPoint(points);
        Assert.Equal(level, Vip.GetCurrentVip());
    }

    [Fact]
    public void AVipRewardIsClaimedOnceAndOnlyWhenReached()
    {
        Vip.IncreaseVipPoint(60);
        Session.Open(SceneFlow.VIP_SCENE);
        var rewards = Scenes.FindAll<VipReward>(includeInactive: true).OrderBy(reward => reward.vip).ToArray();
        Assert.Equal(10, rewards.Length);
        // Sixty points reach level 3 and not level 4, so the first three rewards are open and the
        // fourth is not.
        Assert.Equal([true, true, true, false], rewards.Take(4).Select(reward => reward.CheckRewardAvaliable()));
        Click("Previous level");
        Click("Claim VIP 2");
        Session.Run(0.5f);
        Assert.Equal((10000, 10), (Gold, Gems));
        Assert.False(rewards[1].btnClaim.IsUsable);
        // Clicks at the button's position, since the button is no longer usable; the raw click
        // must pay nothing more.
        Hands.Click(rewards[1].btnClaim.Object.Position.XY);
        Session.Run(0.5f);
        Assert.Equal((10000, 10), (Gold, Gems));
    }

    /// <summary>
    /// The running sums of the table are 25, 55, 60 and 90. A roll of 26 is first reached by 55, so
    /// it gives index 1, and 91 lies past the last sum and gives -1.
    /// </summary>
    [Theory]
    [InlineData(25, 0)]
    [InlineData(26, 1)]
    [InlineData(55, 1)]
    [InlineData(60, 2)]
    [InlineData(61, 3)]
    [InlineData(90, 3)]
    [InlineData(91, -1)]
    public void AChestDrawsTheKindWhoseRunningSumFirstReachesTheRoll(int roll, int kind) => Assert.Equal(kind, ChestOdds.Pick([25, 30, 5, 30], roll));

    [Fact]
    public void AChestKeepsToItsTable()
    {
        var session = Session;
        session.Open(SceneFlow.SHOP_SCENE);
        foreach (var chest in Scenes.FindAll<OpenChest>(includeInactive: true))
        {
            // Draws are random, so each chest is drawn 200 times to try its range.
            for (var i = 0; i < 200; i++)
            {
                var cells = ChestOdds.Draw(chest);
                Assert.Equal(chest.numOfSlotChest, cells.Count);
                var gold = cells[0].Shown.quatity;
                // Gold comes in whole hundreds. The lower bound is rounded down to a hundred, so
                // 250 would allow 200, and the upper bound itself is never drawn.
                Assert.True(gold % 100 == 0 && gold >= chest.goldQuantity[0] / 100 * 100 && gold < chest.goldQuantity[1], $"{gold}");
            }
        }
    }

    [Theory]
    [InlineData(RewardType.Item, "LASER_GUN", 1, 2, 2, 11)]
    [InlineData(RewardType.Item, "IRON_ARMOR", 1, 2, 1, 6)]
    [InlineData(RewardType.CarCard, "ROCKET_MASTER", 3, 2, 1, 6)]
    [InlineData(RewardType.CarCard, "CYBERT_FLASH", 2, 3, 1, 6)]
    [InlineData(RewardType.Material, "ARMOR", 4, 1, 1, 4)]
    public void ADealIsPricedByItsKind(RewardType type, string name, int count, int rarity, int star, int price) =>
        Assert.Equal(price, DailyDealItemUI.PriceOf(new DailyItem { rewardType = type, rewardName = name, quatity = count, rare = rarity, star = star }));

    /// <summary>
    /// The cooldown text keeps its seconds and lets hours run past a day, so 27 hours read
    /// "27h0m0s". The free chest's text shows two units, starting from the largest that is not
    /// zero, or from minutes: "1d3h", "1h0m", "0m59s".
    /// </summary>
    [Theory]
    [InlineData(3605, "1h0m5s", "1h0m")]
    [InlineData(59, "0m59s", "0m59s")]
    [InlineData(27 * 3600, "27h0m0s", "1d3h")]
    public void WaitsReadAsTheyShould(int seconds, string cooldown, string freeChest)
    {
        var left = TimeSpan.FromSeconds(seconds);
        Assert.Equal((cooldown, freeChest), (ChestPackUI.CooldownText(left), ChestPackUI.FreeChestText(left)));
    }

    [Fact]
    public void TheDaysSaleOffersTheSupplyPackToAnOwnerOfTheCar()
    {
        PreparedSave.UnlockLevel(9);
        // Owning this car is what should turn the offer from the car pack to the supply pack.
        RuntimeStorage.carDataPersistent.AddCarDataPersistent(CarName.CYBERT_FLASH);
        for (var day = 1; day <= 6; day++)
        {
            Session.Calendar.Move(TimeSpan.FromDays(1));
            Session.Open(SceneFlow.HOME_SCENE);
            var sale = SalePackController.Instance;
            Assert.True(sale.packSupplyPopup.ActiveSelf, $"day {day}");
            Assert.False(sale.packCarPack4.ActiveSelf);
            // A second visit on the same day must not bring the popup up again; the next turn of
            // the loop moves the calendar on by a day.
            Session.Open(SceneFlow.HOME_SCENE);
            Assert.False(SalePackController.Instance.packSupplyPopup.ActiveSelf);
        }
    }

    [Fact]
    public void TheGarageStepWithNothingToEquipGoesOnToPlay()
    {
        // ToList takes a copy, because removing from a list while walking it throws.
        foreach (var item in RuntimeStorage.inventoryData.GetItems().ToList()) RuntimeStorage.inventoryData.GetItems().Remove(item);
        // The garage is opened once before the step is set and again after it, so that the second
        // opening starts with the step in place.
        Session.Open(SceneFlow.GARAGE_SCENE);
        TutorialUIManager.Instance.tutPlayingName = TutorialUIManager.TutorialName.EQUIP;
        Session.Open(SceneFlow.GARAGE_SCENE);
        Session.Run(1);
        Assert.Equal(TutorialUIManager.TutorialName.PLAY, TutorialUIManager.Instance.tutPlayingName);
        Assert.True(Scenes.FindFirst<TutorialSpotlight>()!.IsShown);
        Assert.Equal(["Back"], Eyes.Controls.Select(seen => seen.Control.Object.Name));
    }
}
