/*
 * Tests the sale carousel in the shop and the special offers popup on the home screen. Carousel
 * tests begin with OpenShopAtCarousel and compare currentPackId with the lit dot and, at the
 * resting places, with the X offset of the content. Popup tests click through pages and tabs and
 * read which of them is active. The last test joins the two: a pack bought in the popup must be
 * marked as bought in the carousel as well.
 */
namespace Rumblegear.Tests;

public sealed class OfferTests : MenuTest
{
    private static readonly Color Lit = Color.Bytes(255, 244, 0);

    /// <summary>
    /// The preference has to be written before the scene opens. Half a second passes here after the
    /// snap, and callers that time the four-second turns must allow for it.
    /// </summary>
    private SalePackScrollController OpenShopAtCarousel()
    {
        Preferences.SetInt(ShopUIController.FirstOpenKey, 1);
        Session.Open(SceneFlow.SHOP_SCENE);
        var carousel = Scenes.FindFirst<SalePackScrollController>()!;
        ShopUIController.Instance.SnapToSection(carousel.Object.Rect!);
        Session.Run(0.5f);
        return carousel;
    }

    /// <summary>
    /// Pack numbers start at 1, so the list index is raised by one; 0 means that no dot has the lit
    /// colour. Only the first lit dot is found.
    /// </summary>
    private static int LitDot(SalePackScrollController carousel) => carousel.listSliderController.FindIndex(dot => dot.Color == Lit) + 1;

    /// <summary>The turns are no news: a shop left open would otherwise fill the log with a line every four seconds.</summary>
    [Fact]
    public void TheCarouselTurnsEveryFourSecondsAndComesRoundAgainWithoutALogLine()
    {
        var carousel = OpenShopAtCarousel();
        Assert.Equal((1, 1), (carousel.currentPackId, LitDot(carousel)));
        // The half second spent in the helper and the first 3.7 seconds below add up to more than
        // four, so the loop counts on the wait starting afresh here.
        carousel.UpdateSliderController();
        List<string> logged = [];
        void Heard(LogLevel level, string message) => logged.Add(message);
        Log.Written += Heard;
        try
        {
            int[] expected = [2, 3, 4, 1];
            // A round lasts 4.1 seconds, so against a four-second beat the looks fall at 3.7 and
            // 4.1 in the first round and at 16.0 and 16.4 in the fourth. The margin before the
            // turn shrinks by 0.1 each round, which matters if more rounds are added.
            foreach (var pack in expected)
            {
                Session.Run(3.7f);
                Assert.NotEqual(pack, carousel.currentPackId);
                Session.Run(0.4f);
                Assert.Equal((pack, pack), (carousel.currentPackId, LitDot(carousel)));
            }
        }
        finally
        {
            // The event outlives this test, so the handler is taken off even when an assertion
            // fails; otherwise it would go on collecting lines from other tests.
            Log.Written -= Heard;
        }

        Assert.Equal(0, carousel.saleContent.AnchoredPosition.X, 0.5f);
        // LitDot stops at the first match, so the count is needed to catch an old dot that stayed
        // lit.
        Assert.Equal(1, carousel.listSliderController.Count(dot => dot.Color == Lit));
        Assert.DoesNotContain("AUTO SELECT", logged);
    }

    [Fact]
    public void AHandScrollToTheThirdPackLightsItsDotAndRestartsTheWait()
    {
        var carousel = OpenShopAtCarousel();
        // Uses up part of the first wait, so that a drag which failed to restart it would let the
        // next turn come too early.
        Session.Run(2);
        var on = Eyes.Find("Get Starter Pack")!.Value.Point;
        Hands.Drag(on, on - new Vector2(1300, 0), 2);
        Session.Run(2);
        Assert.Equal((3, 3), (carousel.currentPackId, LitDot(carousel)));
        Assert.Equal(-1920, carousel.saleContent.AnchoredPosition.X, 0.5f);
        // Now 3.5 seconds have passed since the drag ended, and the pack must still be the third.
        // Three more make 6.5, which is time for one turn but not for two.
        Session.Run(1.5f);
        Assert.Equal(3, carousel.currentPackId);
        Session.Run(3);
        Assert.Equal(4, carousel.currentPackId);
    }

    [Fact]
    public void AReturningPlayerIsShownTheSecondPackFirst()
    {
        for (var day = 0; day < 3; day++)
        {
            Session.Open(SceneFlow.HOME_SCENE);
            Session.Calendar.Move(TimeSpan.FromDays(1));
        }

        // Secures the premise: if the three visits did not count as days played, the check below
        // would fail for a misleading reason.
        Assert.True(RuntimeStorage.userData.GetDayPlayed() > 1);
        var carousel = OpenShopAtCarousel();
        Assert.Equal((2, 2), (carousel.currentPackId, LitDot(carousel)));
        Assert.Equal(-950, carousel.saleContent.AnchoredPosition.X, 0.5f);
    }

    [Fact]
    public void TheOfferPagesTurnBetweenTheirEndsAndStartAtTheFirstEachTime()
    {
        Session.Open(SceneFlow.HOME_SCENE);
        Click("Special offers");
        var offers = Scenes.FindFirst<SpecialOfferUIController>()!;
        int Shown() => offers.tabs.FindIndex(page => page.ActiveSelf);
        Assert.Equal((0, false, true), (Shown(), offers.leftBtn.ActiveSelf, offers.rightBtn.ActiveSelf));
        for (var page = 1; page < offers.tabs.Count; page++) Click("Next offer");
        Assert.Equal((offers.tabs.Count - 1, true, false), (Shown(), offers.leftBtn.ActiveSelf, offers.rightBtn.ActiveSelf));
        Click("Previous offer");
        Assert.Equal((offers.tabs.Count - 2, true, true), (Shown(), offers.leftBtn.ActiveSelf, offers.rightBtn.ActiveSelf));
        // One step back has been made already, so Count - 2 clicks remain; with four pages that is
        // two.
        for (var page = offers.tabs.Count - 2; page > 0; page--) Click("Previous offer");
        Assert.Equal((0, false, true), (Shown(), offers.leftBtn.ActiveSelf, offers.rightBtn.ActiveSelf));

        Click("Next offer");
        // Closed on the second page on purpose, since closing on the first would not show that
        // reopening resets the page.
        Hands.Press(Key.Escape);
        Session.Run(0.3f);
        Assert.False(offers.Object.ActiveSelf);
        Click("Special offers");
        Assert.Equal((0, false), (Shown(), offers.leftBtn.ActiveSelf));
    }

    [Fact]
    public void OnlyTheHiddenTabChangesThePageAndTheLooks()
    {
        Session.Open(SceneFlow.HOME_SCENE);
        Click("Special offers");
        var offers = Scenes.FindFirst<SpecialOfferUIController>()!;
        Click("Super offer tab");
        Assert.Equal((true, false, offers.activeTabSprite), (offers.tabSupperOffer.ActiveSelf, offers.tabDailyOffer.ActiveSelf, offers.supperOfferBtn.Sprite));
        Click("Daily offer tab");
        // The second click hits the tab that is already shown and must change neither the page nor
        // the sprites.
        Click("Daily offer tab");
        Assert.Equal((false, true), (offers.tabSupperOffer.ActiveSelf, offers.tabDailyOffer.ActiveSelf));
        Assert.Equal((offers.unActiveTabSprite, offers.activeTabSprite), (offers.supperOfferBtn.Sprite, offers.dailyOfferBtn.Sprite));
    }

    [Fact]
    public void APackBoughtAmongTheOffersIsMarkedBoughtThereAndInTheShop()
    {
        Session.Open(SceneFlow.HOME_SCENE);
        Click("Special offers");
        Click("Next offer");
        Click("Get Big Starter Pack");
        Click("Take");
        Session.Run(1);
        // Checked before Collect is clicked, so the goods and the VIP points must be granted by
        // the purchase and not by closing the reward popup.
        Assert.Equal((50, 50000, 50), (CurrencySystem.GetCurrency(CurrencyType.GEM), CurrencySystem.GetCurrency(CurrencyType.GOLD), Vip.GetCurrentVipPoint()));
        Assert.Contains(RuntimeStorage.inventoryData.GetItems(), item => item.GetRarity() == Rarity.MYTHICAL);
        Click("Collect");
        Assert.True(Eyes.Sees("BOUGHT"));
        Assert.Null(Eyes.Find("Get Big Starter Pack"));

        var carousel = OpenShopAtCarousel();
        carousel.SnapToTargetPosition(3);
        Session.Run(0.5f);
        // The label has to be seen as well, because a button that is not found could also belong
        // to a pack that is out of view.
        Assert.True(Eyes.Sees("BOUGHT"));
        Assert.Null(Eyes.Find("Get Big Starter Pack"));
        Assert.Null(Eyes.Find("Buy Big Starter Pack"));
    }
}
