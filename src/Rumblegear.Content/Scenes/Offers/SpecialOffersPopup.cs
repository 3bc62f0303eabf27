/*
 * Builds the home's offers window, its side entry and the notice dot. AddTo lays out two tabs and
 * two pages of equal height, gives them to a SpecialOfferUIController, and only then wires the
 * arrows, tabs, entry and close button to its methods. The pack pages come from AddPages, which
 * ties each card to its seller, and the daily cards from AddDailyPacks, which gives each card a
 * seller of its own. The sellers in the given SalePackController must be set before AddTo runs.
 */
namespace Rumblegear.Content;

/// <summary>
/// The home's special offers: the store packs as pages to turn with two arrows, and the daily parts packs on a second
/// tab. The packs sell through the home's own pack sellers, so that the side entries hide with them.
/// </summary>
internal static class SpecialOffersPopup
{
    /// <summary>
    /// An arrow slot is 96 + 8 = 104 wide, so two slots and a page take 1008 of the window's 1040.
    /// </summary>
    private const float Width = 1040, PageWidth = 800, PageHeight = 520, ArrowSize = 96, TabHeight = 110;
    private const float DailyCellWidth = 460, DailyCellHeight = 226;

    public static void AddTo(HomeScreen home, SalePackController packs)
    {
        var entry = home.AddSideEntry(home.Left, "Offers", Icons.Menu("Offer")).Named("Special offers");
        entry.Face.AddTag("HOT", Palette.Danger).Tag.Pinned(Align.TopLeft, 12, 12);
        var notices = home.Notices;
        notices.noticeSpecialOffer = entry.Face.AddNoticeDot();

        var frame = new PopupFrame(home.Menu.Popups, "Special offers popup", "SPECIAL OFFERS", Width, Palette.Danger);
        var tabs = frame.Body.AddRow(20).Sized(0, TabHeight).Named("Offer tabs");
        // The tabs start with the plates that the controller gets below as active and inactive, to
        // match the super page in view and the hidden daily page. Change the starting tab in all
        // of these places together.
        var superTab = AddTab(tabs, "Super offer", Palette.Neutral);
        var dailyTab = AddTab(tabs, "Daily offer", Palette.Card);

        var superPage = frame.Body.AddRow(0).Packed(Align.Center).Sized(0, PageHeight).Named("Super offers");
        var left = AddArrow(superPage, "Previous offer", pointsRight: false);
        var pages = superPage.AddBox("Pages").Sized(PageWidth, PageHeight);
        var right = AddArrow(superPage, "Next offer", pointsRight: true);
        // The spread runs the iterator once and keeps the cards in a list, so the controller can
        // go through them without building them again.
        List<SceneObject> pageList = [.. AddPages(pages, packs)];

        var dailyPage = frame.Body.AddBox("Daily offers").Sized(0, PageHeight).Hidden();
        AddDailyPacks(dailyPage);

        var offers = frame.Root.Add(new SpecialOfferUIController
        {
            leftBtn = left.Object, rightBtn = right.Object, tabs = pageList, supperOfferBtn = superTab.Face, dailyOfferBtn = dailyTab.Face,
            tabSupperOffer = superPage.Object, tabDailyOffer = dailyPage.Object, activeTabSprite = Plates.Button(Palette.Neutral),
            unActiveTabSprite = Plates.Button(Palette.Card),
        });
        (left.Clicked, right.Clicked, superTab.Clicked, dailyTab.Clicked) = (offers.ClickButtonLeft, offers.ClickButtonRight, offers.clickSupperOffer, offers.clickDailyOffer);
        // The notice is cleared by the same tap that opens the window, before the window opens.
        entry.Clicked = () =>
        {
            notices.HiddenNoticeSpecialOffer();
            offers.OpenSpecialOffer();
        };
        frame.ClosedBy(offers.CloseSpecialOffer);
    }

    private static Button AddTab(Widget row, string caption, Color plate)
    {
        var tab = row.AddPlateButton($"{caption} tab", Plates.Button(plate)).Sized(0, TabHeight).Flexible();
        tab.Face.AddTitle(caption.ToUpperInvariant(), 40).Stretched(new Insets(22, 8, 22, 18));
        return tab;
    }

    /// <summary>In a slot of its own, so that a hidden arrow leaves the page where it is.</summary>
    private static Button AddArrow(Widget row, string name, bool pointsRight)
    {
        var slot = row.AddBox($"{name} slot").Sized(ArrowSize + 8, PageHeight);
        var arrow = slot.AddPlateButton(name, Plates.Button(Palette.Neutral)).Sized(ArrowSize, ArrowSize * 1.4f).Pinned(pointsRight ? Align.Right : Align.Left);
        var icon = arrow.Face.AddIcon(Icons.Back, ArrowSize * 0.62f).Pinned(Align.Center, 0, 5);
        // There is one arrow picture, which points back, so the right arrow is the same icon
        // turned by half a circle.
        if (pointsRight) icon.Object.LocalAngles = new Vector3(0, 0, 180);
        return arrow;
    }

    /// <summary>
    /// The body runs only while the result is enumerated, and a second pass would add a second set
    /// of cards. The order of the yields is the order of the pages in the list.
    /// </summary>
    private static IEnumerable<SceneObject> AddPages(Widget pages, SalePackController packs)
    {
        var starter = Page(pages, OfferPack.Starter);
        starter.Buy.Clicked = packs.ClickBuyPackStarter;
        // The seller is read from the controller here and not at each check, so one put there
        // later would not be asked.
        starter.SoldOnceBy(packs.starterPack.CheckBuyPack);
        yield return starter.Card.Object;

        var big = Page(pages, OfferPack.BigStarter);
        // This pack's seller is not taken from the shared controller: it is a component made here
        // on the buy button's object, and it serves both the purchase and the bought check.
        var bigSeller = big.Buy.Object.Add(new StarterPackTwo());
        big.Buy.Clicked = bigSeller.ClickBuy;
        big.SoldOnceBy(bigSeller.CheckBuyPack);
        yield return big.Card.Object;

        var car = Page(pages, OfferPack.CarPack);
        car.Buy.Clicked = packs.ClickBuyCarPack;
        car.SoldOnceBy(packs.carPack.CheckBuyPack);
        yield return car.Card.Object;

        // Without SoldOnceBy, the supply card keeps its buy button and its bought mark stays
        // hidden, so the pack can be offered again.
        var supply = Page(pages, OfferPack.Supply);
        supply.Buy.Clicked = packs.ClickBuySupply;
        yield return supply.Card.Object;
    }

    private static (Image Card, Button Buy, SceneObject Bought) Page(Widget pages, OfferPack pack)
    {
        // The size suits the supply pack's four cells: 4 x 112 + 3 x 12 = 484, while the card
        // leaves 800 - 284 - 28 = 488 beside the picture. The default of 130 would need 556.
        var page = PackShowcase.Add(pages, pack, PageWidth, PageHeight, Palette.Go, cellSize: 112);
        page.Card.Pinned(Align.Center);
        return page;
    }

    private static void AddDailyPacks(Widget page)
    {
        // Two columns and two rows take 940 by 472, which leaves 48 of the page's 520 for the note
        // at its foot.
        var grid = page.AddGrid(DailyCellWidth, DailyCellHeight, columns: 2, spacing: 20).Sized(2 * DailyCellWidth + 20, 2 * DailyCellHeight + 20).Pinned(Align.Top);
        foreach (var type in (MaterialType[])[MaterialType.WEAPON, MaterialType.ARMOR, MaterialType.CHIP, MaterialType.DRONE])
        {
            // Turns the enum's name into the form that the content icons are asked for by, such as
            // WEAPON into Weapon.
            var name = $"{type}"[..1] + $"{type}"[1..].ToLowerInvariant();
            var card = grid.AddPanel(Palette.Card).Named($"Daily {name.ToLowerInvariant()} parts");
            var (cell, _, count) = card.AddCell(ShopPopups.ContentIcon(name), 0, 170);
            cell.Pinned(Align.Left, 28, 0);
            count.Text = "x100";
            card.AddTitle(name.ToUpperInvariant(), 44).Aligned(Align.Left).Stretched(new Insets(220, 30, 20, 140));
            var buy = card.AddButton("Buy", Palette.Confirm, fontSize: 40).Sized(200, 96).Pinned(Align.BottomRight, -24, 26).Named($"Buy daily {name.ToLowerInvariant()} parts");
            var pack = card.Object.Add(new MaterialPack { btnBuy = buy, materialType = type });
            buy.Clicked = pack.ClickBuy;
        }

        page.AddQuietText("Each parts pack can be bought once a day.", Basics.SmallestText).Across(Align.Bottom, 40, -6);
    }
}
