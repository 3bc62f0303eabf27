/*
 * Tests popups on their own: the gem price of missing gold, the reward list, the order in which
 * the back key closes things, and buying energy. Apart from the price theory, which calls its rule
 * directly, the tests open MenuShowcase, a scene that the constructor registers in the session's
 * catalog.
 */
namespace Rumblegear.Tests;

public sealed class PopupTests : MenuTest
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the scene is registered afresh before any
    /// test body opens it by name.
    /// </summary>
    public PopupTests() => new MenuShowcase().Register(Session.Catalog);

    /// <summary>
    /// A limit belongs to the higher price: 1999 gold costs 1 gem and 2000 costs 2, just as 14999
    /// costs 10 and 15000 costs 12. Amounts between the steps share a price, as 3500 and 4500 do.
    /// The last row works out at 2000 gold per gem: 250000 / 2000 = 125.
    /// </summary>
    [Theory]
    [InlineData(1999, 1)]
    [InlineData(2000, 2)]
    [InlineData(2500, 2)]
    [InlineData(3500, 4)]
    [InlineData(4500, 4)]
    [InlineData(14999, 10)]
    [InlineData(15000, 12)]
    [InlineData(90000, 50)]
    [InlineData(199999, 100)]
    [InlineData(250000, 125)]
    public void MissingGoldIsPricedByTheNextLargerPack(int gold, int gems) => Assert.Equal(gems, NotEnoughGoldController.GetGemNeedToBuyGold(gold));

    [Fact]
    public void RewardsShowInOrderAndReuseTheirCells()
    {
        Session.Open(nameof(MenuShowcase));
        var popup = PopupReceiveItemController.Instance;
        popup.ShowRewardPopup(MenuShowcase.Rewards);
        var cells = popup.rewardContent.GetAllInChildren<UIRewardItem>();
        // Select is lazy, so the cells are read at the comparison below. Moved behind the second
        // ShowRewardPopup, that comparison would read cells that have been filled again.
        var shown = cells.Select(cell => cell.quantity.Object.ActiveSelf ? cell.quantity.Text : $"{cell.starControl.stars.Count(star => star.Object.ActiveSelf)} stars");
        Assert.Equal(["1500", "x3", "5 stars", "1 stars", "x1", "x4", "Unlock"], shown);
        Assert.Same(cells[5].listRareSprite[1], cells[5].rare.Sprite);
        Assert.True(popup.removeAds!.ActiveSelf);

        // An unknown reward name must still give a cell, with its old icon cleared, and must not
        // fail.
        popup.ShowRewardPopup([new Reward { rewardName = "no such coin" }]);
        var reused = Assert.Single(popup.rewardContent.GetAllInChildren<UIRewardItem>());
        Assert.Contains(reused, cells);
        Assert.Null(reused.icon.Sprite);
        Assert.False(popup.removeAds.ActiveSelf);
    }

    [Fact]
    public void TheBackKeyClosesPopupsFromTheTopEvenOneReopenedWhileItFaded()
    {
        Session.Open(nameof(MenuShowcase));
        Click("Plain");
        var plain = Scenes.FindFirst<PopupCommon>()!;
        Hands.Press(Key.Escape);
        // No time is run after the key press, so the popup is reopened while it is still closing.
        // The unfinished fade must not hide it later.
        plain.OpenEvent();
        PopupReceiveItemController.Instance.ShowRewardPopup([]);
        // Shown twice in a row, yet a single press of the back key must close it and leave the
        // plain popup open for the next press.
        PopupReceiveItemController.Instance.ShowRewardPopup([]);
        Session.Run(1);

        Hands.Press(Key.Escape);
        Session.Run(1);
        Assert.Equal((false, true), (Eyes.Sees("YOU GOT"), Eyes.Sees("HELLO")));
        Hands.Press(Key.Escape);
        Session.Run(1);
        Assert.False(plain.Object.ActiveSelf);
    }

    /// <summary>
    /// At 95 all 5 gems go and the energy reaches 100; at 100 the same call must leave both
    /// balances alone.
    /// </summary>
    [Theory]
    [InlineData(95, 0)]
    [InlineData(100, 5)]
    public void GemsAreSpentOnEnergyOnlyBelowTheCap(int energy, int gemsLeft)
    {
        PreparedSave.SetBalance(CurrencyType.ENERGY, energy);
        PreparedSave.SetBalance(CurrencyType.GEM, 5);
        Session.Open(nameof(MenuShowcase));
        BuyEnergyController.Instance.BuyEngeryWithGem();
        Assert.Equal((100, gemsLeft), (CurrencySystem.GetCurrency(CurrencyType.ENERGY), CurrencySystem.GetCurrency(CurrencyType.GEM)));
    }

    [Fact]
    public void EnergyOfferSaysTheTankItRefillsToAsTheVipLevelRaisesIt()
    {
        Session.Open(nameof(MenuShowcase));
        BuyEnergyController.Instance.OpenPopupBuyEnergy();
        Session.Run(0.5f);
        Assert.True(Eyes.Sees("One point comes back every 3 minutes, up to 100."), Eyes.Describe());
        // The popup stays open while the VIP level rises, so its text has to change from 100 to
        // 120 by itself.
        Vip.IncreaseVipPoint(Vip.Thresholds[3]);
        Session.Run(0.2f);
        Assert.True(Eyes.Sees("One point comes back every 3 minutes, up to 120."), Eyes.Describe());
    }
}
