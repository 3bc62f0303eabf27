/*
 * Builds the daily-deal grid and the row of video reward cards, and puts the controller that runs
 * each card on the card's own object. Every builder follows the same path: lay out the widgets,
 * hand the labels and scene objects to a new controller through its initialiser, then point the
 * button's Clicked at one of that controller's methods. The controller has to exist before the
 * click can be set, so the wiring comes after it. Prices, counts and countdowns start as empty
 * labels, and no state is kept here between calls.
 */
namespace Rumblegear.Content;

/// <summary>Today's deals for gems, the free gift beside them, and the currency that videos pay.</summary>
internal static class ShopDeals
{
    /// <summary>
    /// CellHeight sizes both the cells and the grid around them. ShopScene reads VideoCardHeight
    /// for the row that holds the video cards, so row and cards change together.
    /// </summary>
    public const float CellHeight = 400, VideoCardHeight = 460;

    public static DailyDealController AddDailyDeals(Widget section)
    {
        var heading = section.AddRow(16).Sized(0, 96);
        heading.AddTitle("DAILY DEALS", 56).Aligned(Align.Left).Flexible();
        heading.AddIcon(Icons.Clock, 60);
        var countdown = heading.AddTitle("", 40).Colored(Palette.Quiet).Aligned(Align.Left).Sized(200, 60);
        var refresh = heading.AddButton("New", Palette.Confirm, icon: Icons.Video, fontSize: 40).Sized(210, 100).Named("New deals");
        // A second button with the same size and caption that cannot be pressed. Both are left
        // showing here and both go to the controller, as buttonRefresh and buttonUnActiveRefresh.
        var used = heading.AddButton("New", Palette.Card, icon: Icons.Video, fontSize: 40).Sized(210, 100).Named("New deals used");
        used.Interactable = false;
        // The height is fixed for two rows and the gap between them: 2 * 400 + 34 = 834. Three
        // columns then give six cells, so at most five deals fit beside the gift; a larger
        // DealsPerDay needs a taller grid.
        var grid = section.AddGrid(316, CellHeight, columns: 3, spacing: 34).Sized(0, 2 * CellHeight + 34);
        // Deals are numbered from 1. The gift is added after them, which makes it the last child
        // of the grid.
        DailyDealItemUI[] deals = [.. Enumerable.Range(1, ShopData.DealsPerDay).Select(i => AddDeal(grid, i))];
        var gift = AddGift(grid);
        var controller = section.Object.Add(new DailyDealController
        {
            listDailyRewardItem = deals, timeCountDownTxt = countdown, buttonRefresh = refresh.Object, buttonUnActiveRefresh = used.Object, dailyDealItem = gift,
        });
        refresh.Clicked = controller.ClickButtonRefesh;
        return controller;
    }

    private static DailyDealItemUI AddDeal(Widget grid, int index)
    {
        // stt is the card's column, counted from 1: deal 3 gives 2 % 3 + 1 = 3, and deal 4 starts
        // the next row with 3 % 3 + 1 = 1.
        var card = grid.AddPanel(Palette.Card).Named($"Deal {index}").With(new ShopItemAnim { stt = (index - 1) % 3 + 1 });
        var frame = card.AddImage(Plates.Cell(Palette.Card)).Sized(220, 220).Pinned(Align.Top, 0, -24);
        var icon = frame.AddIcon(null, 160).Pinned(Align.Center, 0, 6);
        var count = frame.AddTitle("", 40).Aligned(Align.Right).Across(Align.Bottom, 52, 10, margin: 14);
        var stars = frame.AddStarControl(40);
        stars.Object.Require<RowLayout>().Pinned(Align.Bottom, 0, 14);
        var buy = card.AddPlateButton("Buy deal", Plates.Button(Palette.Go)).Sized(250, 100).Pinned(Align.Bottom, 0, 28);
        var price = buy.Face.AddBox("Price").Stretched();
        price.AddIcon(Icons.Gem, 70).Pinned(Align.Left, 30, 5);
        var priceText = price.AddTitle("", 46).Stretched(new Insets(100, 8, 24, 18));
        // Takes the same spot as the buy button and starts hidden. It is 90 high against 100 and
        // sits 4 higher, so it stays within the button's outline.
        var bought = card.AddImage(Plates.Pill(Palette.Night)).Sized(250, 90).Pinned(Align.Bottom, 0, 32).Named("Bought").Hidden();
        bought.AddTitle($"<sprite={Icons.Check.Name}> BOUGHT", 36).Colored(Palette.Confirm).Stretched(new Insets(12, 4));
        // RarityFrames[1..] leaves out the first frame, so index 0 of listRareSprite is
        // RarityFrames[1]. priceNode is the whole buy button and not just the price text, so
        // switching it off takes the click away too.
        var deal = card.Object.Add(new DailyDealItemUI
        {
            quantity = count, priceTxt = priceText, icon = icon, rare = frame, listRareSprite = Plates.RarityFrames[1..], starControl = stars,
            boughtNode = bought.Object, priceNode = buy.Object,
        });
        buy.Clicked = deal.clickBuy;
        return deal;
    }

    private static DailyDealItemFree AddGift(Widget grid)
    {
        var card = grid.AddPanel(Palette.Card.Lighter(0.08f)).Named("Free gift");
        card.AddRays(Palette.Go.WithAlpha(0.45f), 330).Pinned(Align.Top, 0, -20);
        card.AddIcon(Icons.Menu("Gift"), 190).Pinned(Align.Top, 0, -36);
        card.AddTitle("FREE GIFT", 38).Across(Align.Top, 50, -232, margin: 12);
        var watch = card.AddButton("Free", Palette.Confirm, icon: Icons.Video, fontSize: 42).Sized(250, 100).Pinned(Align.Bottom, 0, 28).Named("Free gift video");
        // Shares the video button's place, as the bought pill does on a deal card. The gift
        // controller receives both objects.
        var taken = card.AddImage(Plates.Pill(Palette.Night)).Sized(250, 90).Pinned(Align.Bottom, 0, 32).Named("Taken").Hidden();
        taken.AddTitle("Tomorrow", 36).Colored(Palette.Quiet).Stretched(new Insets(12, 4));
        var gift = card.Object.Add(new DailyDealItemFree { BNTWatch = watch.Object, boughtBg = taken.Object, notice = card.AddNoticeDot() });
        watch.Clicked = gift.ClickWatchVideo;
        return gift;
    }

    public static void AddVideoDeals(Widget row)
    {
        // The gem amount is fixed text. Both gold cards start blank instead and pass their Amount
        // label to the controller as goldTxt.
        var gems = AddVideoCard(row, "Free gems", Icons.Gem, "x2");
        var gemDeal = gems.Card.Object.Add(new DailyDealGemFree
        {
            buttonWatch = gems.Watch.Object, unActiveBg = gems.Waiting.Object, notice = gems.Notice, turnTxt = gems.Turns, timeCountDownTxt = gems.Countdown,
        });
        gems.Watch.Clicked = gemDeal.ClickWatchVideo;

        var gold = AddVideoCard(row, "Free gold", Icons.Gold, "");
        var goldDeal = gold.Card.Object.Add(new DailyDealGoldFree
        {
            buttonWatch = gold.Watch.Object, unActiveBg = gold.Waiting.Object, notice = gold.Notice, turnTxt = gold.Turns, timeCountDownTxt = gold.Countdown,
            goldTxt = gold.Amount,
        });
        gold.Watch.Clicked = goldDeal.ClickWatchVideo;

        // This card tracks no turns and no wait: its controller takes only the amount label, so
        // the turns line gets a fixed text and the waiting pill is switched off for good.
        var more = AddVideoCard(row, "More gold", Icons.Gold, "");
        more.Turns.Text = "ANY TIME";
        more.Waiting.Object.SetActive(false);
        var plain = more.Card.Object.Add(new DailyDealGold { goldTxt = more.Amount });
        more.Watch.Clicked = plain.ClickWatchVideo;
    }

    /// <summary>
    /// Lays out one card and returns the pieces that its controller needs. No click is set here,
    /// because the three callers attach different controller types.
    /// </summary>
    private static (Image Card, Button Watch, Image Waiting, SceneObject Notice, Label Turns, Label Countdown, Label Amount) AddVideoCard(
        Widget row, string name, Sprite icon, string amount)
    {
        var card = row.AddPanel(Palette.Card).Sized(0, VideoCardHeight).Flexible().Named(name);
        card.AddTitle(name.ToUpperInvariant(), 36).Across(Align.Top, 50, -22, margin: 12);
        card.AddIcon(icon, 130).Pinned(Align.Top, 0, -76);
        var value = card.AddTitle(amount, 44).Colored(Palette.Go).Across(Align.Top, 56, -210, margin: 12);
        // Sits just above the button, whose top edge is at 26 + 100 = 126, while this line starts
        // at 136.
        var turns = card.AddTitle("", 30).Colored(Palette.Quiet).Across(Align.Bottom, 40, 136, margin: 12);
        var watch = card.AddButton("Watch", Palette.Confirm, icon: Icons.Video, fontSize: 40).Sized(260, 100).Pinned(Align.Bottom, 0, 26).Named($"{name} video");
        var waiting = card.AddImage(Plates.Pill(Palette.Night)).Sized(260, 90).Pinned(Align.Bottom, 0, 30).Named("Waiting").Hidden();
        waiting.AddIcon(Icons.Clock, 64).Pinned(Align.Left, -4);
        // The left inset of 64 keeps the countdown clear of the clock icon.
        var countdown = waiting.AddTitle("", 34).Stretched(new Insets(64, 4, 14, 4));
        return (card, watch, waiting, card.AddNoticeDot(), turns, countdown, value);
    }
}
