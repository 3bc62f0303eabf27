/*
 * Assembles the shop scene and connects its parts. Build lays out the sections from top to bottom,
 * then the popups, then creates ShopUIController with the pieces it works on, and only after that
 * sets the clicks that call it. The order of the AddSection calls is the order on the page. The
 * popup pieces travel from AddPopups to Build in one ShopPopupSet.
 */
namespace Rumblegear.Content;

/// <summary>The shop: one long page of chests, deals, gems, gold and packs, with tabs that jump to each part.</summary>
public sealed class ShopScene : IContentSource
{
    /// <summary>
    /// Used three times: for the row of tabs, for the buttons in it, and for the inset that starts
    /// the scrolling view below them, at 104 + 16 = 120.
    /// </summary>
    private const float TabsHeight = 104;

    public void Register(Catalog catalog) => catalog.AddScene(SceneFlow.SHOP_SCENE, Build);

    private static void Build(Scene scene)
    {
        var menu = new MenuScreen(scene, isShop: true);
        menu.Canvas.AddBackdrop(Palette.Premium.Darker(0.35f));
        var (_, _, back) = menu.AddHeader("SHOP");
        menu.AddTabBar(MenuTab.Shop);
        var page = menu.AddPage(0);
        var jumps = page.AddRow(12).Across(Align.Top, TabsHeight, 0, margin: Placing.Margin).Named("Sections");
        var (view, content) = page.AddScrollColumn(44);
        view.Stretched(new Insets(0, TabsHeight + 16, 0, 0));
        content.Padded(new Insets(Placing.Margin, 8, Placing.Margin, 48));

        AddVipBar(content);
        var chests = AddSection(content, "CHESTS", Palette.Orange);
        var (slots, infos) = ShopChests.AddSlots(chests.AddRow(24).Sized(0, ShopChests.SlotHeight));
        // No title, because AddDailyDeals makes its own heading with the countdown and the refresh
        // button.
        var deals = AddSection(content, null, null);
        ShopDeals.AddDailyDeals(deals);
        var videos = AddSection(content, "FREE FOR A VIDEO", Palette.Confirm);
        ShopDeals.AddVideoDeals(videos.AddRow(24).Sized(0, ShopDeals.VideoCardHeight));
        // Created here to hold its place on the page, but filled much later: the carousel's cards
        // need the shop controller and the two pack sellers, which do not exist yet.
        var hot = AddSection(content, "HOT SALE", Palette.Danger);
        var gemSection = AddSection(content, "GEMS", Palette.Premium);
        var (gemPacks, gemBase, gemExtra) = ShopPacks.AddGemPacks(gemSection);
        var goldSection = AddSection(content, "GOLD", Palette.Go);
        var goldPacks = ShopPacks.AddGoldPacks(goldSection);
        var sale = AddSection(content, "SPECIAL PACKS", Palette.Danger);
        // This button and the three below stay without a click until the shop controller and the
        // sellers have been made.
        var (starterOne, starterOneBuy) = ShopPacks.AddOffer(sale, "Starter Pack", Icons.Menu("StarterPack"), "10 gems, 10000 gold and 5 Rocket Master cards. Once only.",
            "Get", Palette.Go, SkuVipPoint.SKU_STARTERPACK_ONE);
        var (supply, supplyBuy) = ShopPacks.AddOffer(sale, "Supply Pack", Icons.Menu("SupplyPack"), "30 weapon, armor, drone and chip parts each.", "Get", Palette.Cyan,
            SkuVipPoint.SKU_SUPPLYPACK);
        var (starterTwo, starterTwoBuy) = ShopPacks.AddOffer(sale, "Big Starter Pack", Icons.Menu("Offer"), "50 gems, 50000 gold, a mythical item and no more adverts.",
            "Get", Palette.Premium, SkuVipPoint.SKU_STARTERPACK_TWO);
        var (carPack, carPackBuy) = ShopPacks.AddOffer(sale, "Cyber Flash Pack", Sprite.Named("Portraits/Cars/" + ResourceLoading.GetCarFileName(CarName.CYBERT_FLASH)),
            "The Cyber Flash itself, 20 of its cards and 50000 gold.", "Get", Palette.Danger, SkuVipPoint.SKU_CARPACK4);
        ShopPacks.AddMemberships(AddSection(content, "MEMBERSHIPS", Palette.Cyan));
        ShopPacks.AddParts(AddSection(content, "DAILY PARTS", Palette.Neutral));

        // Has to come before the controller, whose initialiser takes these pieces.
        var parts = AddPopups(menu);
        // The initialiser runs in the order written, and that matters at its end: AddChestPanel
        // builds the panel and fills openings, which listChestItem then reads. chestSection is the
        // whole content, not the chest section, so its top includes the VIP bar. In chestSprites
        // index 0 is the picture of chest 1.
        var shop = scene.Add(new ShopUIController
        {
            buyWithGemPopup = parts.Buy.Frame.Root, buyPicture = parts.Buy.Picture, buyAmount = parts.Buy.Amount, buyPrice = parts.Buy.Price,
            buyWithGemPopupSuccess = parts.Bought.Frame.Root, successPicture = parts.Bought.Picture, successAmount = parts.Bought.Amount,
            popupBuyWithInappSuccess = parts.Thanks.Frame.Root, inappSuccessPicture = parts.Thanks.Picture, inappSuccessAmount = parts.Thanks.Amount,
            packsComboSuccess = parts.Thanks.Pages, goldPacks = goldPacks, gemPacks = gemPacks, listChestPackUI = slots,
            popupSkipChest = parts.Skip.Frame.Root, gemSkipChest = parts.Skip.Price, skipChestName = parts.Skip.Name, skipChestWhat = parts.Skip.What, skipChestPicture = parts.Skip.Picture,
            chestInfor = [.. parts.Infos], chestInforRules = parts.InfoRules, goldSprite = Icons.Gold, gemSprite = Icons.Gem, chestSprites = [.. Enumerable.Range(1, 3).Select(ShopChests.Picture)],
            shopContent = content.Rect, scrollRectShop = view, goldSection = goldSection.Rect, gemSection = gemSection.Rect, chestSection = content.Rect,
            dailyDealSection = deals.Rect, PopupRefreshDailyDealSuccess = parts.Refreshed, starterPackOne = starterOne.Object, starterPackTwo = starterTwo.Object,
            carPackFour = carPack.Object, supplyPack = supply.Object, salePackLayout = sale.Object, gemLayoutBase = gemBase, gemLayoutExtra = gemExtra,
            buySuccessClip = InterfaceSounds.Claim, popupNoAvaiableAds = menu.NoVideo, itemTargetPosition = menu.Balances.GemIcon,
            chestPanelObj = AddChestPanel(menu, slots, out var openings), listChestItem = openings,
        });
        (parts.Buy.Buy.Clicked, parts.Skip.Gems.Clicked, parts.Skip.Video.Clicked) = (shop.ClickBuyOnSale, shop.SkipShownChestWithGem, shop.SkipShownChestWithVideo);
        parts.Buy.Frame.ClosedBy(shop.CloseBuyWithGemPopup);
        // The assignment yields the handler it has just stored, so the OK button and the frame's
        // own close action run the same method. The next line does likewise.
        parts.Bought.Frame.ClosedBy(parts.Bought.Ok.Clicked = shop.ClosePopupBuyWithGemSuccess);
        parts.Thanks.Frame.ClosedBy(parts.Thanks.Ok.Clicked = shop.CloseBuyWithInapp);
        parts.Skip.Frame.ClosedBy(shop.CloseChestSkipPopup);
        // Matched to the info buttons by position, so the three methods must stay in chest order.
        Action[] openInfo = [shop.OpenChestInforOne, shop.OpenChestInforTwo, shop.OpenChestInforThree];
        for (var i = 0; i < 3; i++) infos[i].Clicked = openInfo[i];
        (starterOneBuy.Clicked, supplyBuy.Clicked, back.Clicked) = (shop.BuyStarterPack, shop.BuySupplyPack, shop.BackEvent);
        // The two sellers live on the cards in the special packs section. The same instances go to
        // the carousel, so both cards of a pack sell through one object.
        var bigStarter = starterTwo.Object.Add(new StarterPackTwo());
        var carSeller = carPack.Object.Add(new CarPackFour());
        (starterTwoBuy.Clicked, carPackBuy.Clicked) = (bigStarter.ClickBuy, carSeller.ClickBuy);
        ShopSaleCarousel.Add(hot, shop, bigStarter, carSeller);

        // "Chests" points at the whole content, as chestSection does, so that the tab leads to the
        // top of the page. Each pass has its own section variable, so each tab keeps its own
        // target.
        foreach (var (caption, section) in (ReadOnlySpan<(string, Widget)>)[("Chests", content), ("Deals", deals), ("Gems", gemSection), ("Gold", goldSection)])
            jumps.AddButton(caption, Palette.Neutral, () => shop.SnapToSection(section.Rect), fontSize: 38).Sized(0, TabsHeight).Flexible().Named($"{caption} tab");
        AddNews(menu);
        // The tour points at the first chest slot, whose object must carry a Button for Require to
        // find.
        scene.AddObject("Shop tour").Add(new TutorialShopUI { spotlight = SpotlightLayer.AddTo(scene), rareChestBtn = slots[0].Object.Require<Button>(), backBtn = back });
    }

    /// <summary>
    /// The whole bar is one button that leads to the VIP scene; the info sign at its right end is
    /// only a text sprite.
    /// </summary>
    private static void AddVipBar(ColumnLayout content)
    {
        var bar = content.AddPlateButton("VIP bar", Plates.Panel(Palette.Panel)).Sized(0, 190);
        var badge = bar.Face.AddBox("Badge").Sized(170, 170).Pinned(Align.Left, 16, 4);
        badge.AddIcon(Icons.Menu("Vip"), 150);
        // One label for each threshold and one more for level 0, so the index in the array is the
        // level: five thresholds would give VIP 0 to VIP 5. They all lie on the same spot of the
        // badge, and VipInShopProcess gets the full list.
        SceneObject[] levels = [.. Enumerable.Range(0, Vip.Thresholds.Count + 1).Select(level => badge.AddTitle($"VIP {level}", 36).Across(Align.Bottom, 44, 0, margin: 0).Object)];
        var need = bar.Face.AddTitle("", 32).Colored(Palette.Quiet).Aligned(Align.Left).Stretched(new Insets(200, 30, 150, 110));
        var (track, fill) = bar.Face.AddBar(Palette.Go, 56);
        // Of the bar's 190, the insets leave 190 - 100 - 34 = 56, the same height that is passed
        // to AddBar.
        track.Stretched(new Insets(200, 100, 150, 34));
        var points = track.AddTitle("", 34).Stretched(new Insets(12, 2));
        bar.Face.AddTitle($"<sprite={Icons.Info.Name}>", 64).Sized(110, 110).Pinned(Align.Right, -20, 4);
        var vip = bar.Object.Add(new VipInShopProcess { listVips = levels, vipNeed = need, proceessTxt = points, process = fill });
        bar.Clicked = vip.LoadVipScene;
    }

    /// <summary>
    /// The ribbon colour counts only when there is a title. A title must not be empty, since
    /// title[..1] throws on an empty string.
    /// </summary>
    private static ColumnLayout AddSection(ColumnLayout content, string? title, Color? color)
    {
        // Only the first letter stays a capital, so "HOT SALE" is named "Hot sale".
        var section = content.AddColumn(24).Named(title is null ? "Daily deals" : title[..1] + title[1..].ToLowerInvariant());
        section.FitHeight = true;
        if (title is not null) section.AddRibbon(title, color, 720).Ribbon.Sized(720, 120);
        return section;
    }

    /// <summary>
    /// Splits the tuple from ShopChests.AddPanel into a return value and an out argument, so that
    /// the call fits inside the controller's initialiser.
    /// </summary>
    private static SceneObject AddChestPanel(MenuScreen menu, ChestPackUI[] slots, out OpenChest[] openings)
    {
        (var root, openings) = ShopChests.AddPanel(menu.Popups, slots);
        return root;
    }

    private static ShopPopupSet AddPopups(MenuScreen menu)
    {
        var parent = menu.Popups;
        var (infos, rules) = (new SceneObject[3], new Label[3]);
        for (var i = 0; i < 3; i++)
        {
            // The close action needs its own copy, because i is 3 once the loop ends and infos[3]
            // does not exist. It also reads the array only when it runs, since the element is not
            // assigned until AddInfo has returned. Chests are numbered from 1, hence i + 1.
            var index = i;
            (infos[i], rules[i]) = ShopChests.AddInfo(parent, i + 1, () => infos[index].CloseWindow());
        }

        var refreshed = new PopupFrame(parent, "New deals", "NEW DEALS!", 860, Palette.Confirm);
        refreshed.AddPrize(Icons.Menu("Offer"), 220);
        refreshed.Body.AddText("Today's deals have been drawn again, and the free gift is back.", 38);
        // This popup needs nothing from the shop controller to close: the button and the frame
        // both close its root window directly.
        refreshed.Body.AddButton("OK", Palette.Go, fontSize: 52).Sized(360, 132).Clicked = () => refreshed.Root.CloseWindow();
        refreshed.ClosedBy(() => refreshed.Root.CloseWindow());

        // The arguments follow the record's order. Bought and Thanks have the same tuple type, so
        // swapping them would still compile and show the wrong popup.
        return new ShopPopupSet(ShopPopups.AddBuyWithGems(parent), ShopPopups.AddConfirmation(parent, "Bought", "PURCHASED", "You got"),
            ShopPopups.AddConfirmation(parent, "Thanks", "THANK YOU!", "Your purchase is in", withComboPages: true), ShopChests.AddSkip(parent), infos, rules, refreshed.Root);
    }

    /// <summary>
    /// Belongs to the menu's host and not to ShopUIController: the host receives the root and its
    /// ClosePopup closes it, so the popup is not part of ShopPopupSet.
    /// </summary>
    private static void AddNews(MenuScreen menu)
    {
        var news = menu.AddHostedPopup("Shop news", "WELCOME!", 880, Palette.Premium);
        news.AddPrize(Icons.Menu("Shop"), 240);
        news.Body.AddText("Chests, daily deals and free gifts wait here.\nNew deals come every midnight.", 38);
        news.Body.AddButton("Let's go", Palette.Go, menu.Host.ClosePopup, fontSize: 52).Sized(400, 132);
        menu.Host.popupShopNews = news.Root;
    }

    /// <summary>
    /// Infos and InfoRules share one index, the chest's number less one.
    /// </summary>
    private sealed record ShopPopupSet(
        (PopupFrame Frame, Image Picture, Label Amount, Label Price, Button Buy) Buy,
        (PopupFrame Frame, Image Picture, Label Amount, Button Ok, SceneObject[] Pages) Bought,
        (PopupFrame Frame, Image Picture, Label Amount, Button Ok, SceneObject[] Pages) Thanks,
        (PopupFrame Frame, Image Picture, Label Name, Label What, Label Price, Button Gems, Button Video) Skip,
        SceneObject[] Infos, Label[] InfoRules, SceneObject Refreshed);
}
