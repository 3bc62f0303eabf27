/*
 * Builds the free rewards window and the rules behind it. AddTo makes the frame, the reset clock,
 * the play-time panel and four video rows, then puts two controllers on the scene and returns the
 * one that opens the window. AddRow lays out the same widgets for each row and leaves the choice
 * of rules to a function it is given. The play-time panel stands apart, with its own controller
 * and clicks.
 */
namespace Rumblegear.Content;

/// <summary>The home's free rewards: the play-time reward on top, and under it four rows that pay every third video.</summary>
public static class FreeRewardsPopup
{
    private const float Width = 1000, RowHeight = 170, MarkSize = 52;

    /// <summary>Adds the window and answers the control that opens it.</summary>
    public static RewardAdsDaily AddTo(MenuScreen menu)
    {
        var frame = new PopupFrame(menu.Popups, "Free rewards", "FREE REWARDS", Width, Palette.Cyan);
        var reset = frame.Body.AddRow(12).Sized(0, 64);
        // The day's limits and the videos toward each reward start again together, at the next midnight.
        reset.AddQuietText("Daily limits reset in", 32).Aligned(Align.Right).Flexible();
        var (_, left) = reset.AddPill(Icons.Clock, "", 220);
        reset.AddSpacer(0.2f);
        AddPlayTime(frame.Body);
        // Shared by the four rows so that their titles are fitted together and read in one size,
        // however long the longest is.
        var titles = new TextFit();
        // Each row passes a function rather than a finished object, because its rules need widgets
        // that AddRow has yet to make. The array fixes the order in which RewardAdsDaily holds the
        // rows. The laser gun's data must be present, since its icon is read straight from the
        // lookup.
        DailyAdsReward[] rows =
        [
            AddRow(frame.Body, titles, "Rare item", ResourceLoading.GetItemDataScriptableObject(ItemName.LASER_GUN)!.iconItem, row => new DailyAdsRewardItem { btnWatch = row.Watch, turnTxt = row.Turn, adsTxt = row.Ads, process = row.Fill }),
            AddRow(frame.Body, titles, "2 car cards", Icons.Menu("Cards"), row => new DailyAdsRewardCarCard { btnWatch = row.Watch, turnTxt = row.Turn, adsTxt = row.Ads, process = row.Fill }),
            AddRow(frame.Body, titles, "Rare Chest", Sprite.Named("Icons/Chests/Chest1"), Chest(ChestType.Chest1)),
            AddRow(frame.Body, titles, "Mythical Chest", Sprite.Named("Icons/Chests/Chest2"), Chest(ChestType.Chest2)),
        ];
        // On the scene, not in the window, so that the day starts again and the play time counts from the home's start.
        menu.Scene.Add(new FreeRewardController());
        // Comes after the rows because it takes the finished array, along with the window's root
        // and the reset clock's label.
        var rules = menu.Scene.Add(new RewardAdsDaily { popupRewardAdsDaily = frame.Root, timeReset = left, rows = rows });
        // Closing goes through the rules' own method, so they take part whenever the frame is
        // closed.
        frame.ClosedBy(rules.ClosePopupRewardAdsDaily);
        return rules;
    }

    /// <summary>
    /// Captures the chest type and answers a function that AddRow calls later, so the two chest
    /// rows differ only in that value.
    /// </summary>
    private static Func<(Button Watch, Label Turn, Label Ads, Image Fill), DailyAdsReward> Chest(ChestType type) =>
        row => new DailyAdsRewardChest { chestType = type, btnWatch = row.Watch, turnTxt = row.Turn, adsTxt = row.Ads, process = row.Fill };

    /// <summary>
    /// Builds the panel and attaches its TimePlayRewardController to the panel itself, unlike the
    /// two controllers AddTo puts on the scene. Labels the controller is to fill start empty.
    /// </summary>
    private static void AddPlayTime(ColumnLayout body)
    {
        var panel = body.AddColumn(12).Padded(new Insets(28, 18, 28, 26)).On(Plates.Panel(Palette.Card)).Sized(0, 500).Named("Play time");
        var heading = panel.AddRow(12).Sized(0, 60);
        heading.AddTitle("PLAY-TIME REWARD", 40).Aligned(Align.Left).Flexible();
        // It counts up from the last claim, which the hourglass says, unlike the clocks that count down.
        heading.AddQuietText("Saved up", 30).Aligned(Align.Right).Sized(150, 60);
        var (_, time) = heading.AddPill(Icons.Menu("PlayTime"), "", 230);
        var prizes = panel.AddRow(24).Sized(0, 220);
        var (_, _, gold) = prizes.AddCell(Icons.Gold, 0, 150);
        // Each material's kind is drawn at the claim.
        var (materialCell, _, materials) = prizes.AddCell(RewardIcons.DrawnSpriteOf(RewardType.Material), 0, 150);
        materialCell.AddRandomMark(MarkSize).SetActive(true);
        // Its words stand under the picture, as on every other drawn prize.
        materials.Aligned(Align.Bottom);
        var notes = prizes.AddColumn(4).Flexible();
        var rate = notes.AddTitle("", 38).Colored(Palette.Go).Aligned(Align.Left).Sized(0, 50);
        // A separate group from the row titles: these two captions match each other in size
        // without shrinking the titles too.
        var lines = new TextFit();
        // Both captions come from the controller, so the words stay beside the rules they
        // describe.
        notes.AddQuietText(TimePlayRewardController.GoldCaption, 30).Aligned(Align.Left).Sized(0, 80).FitsWith = lines;
        notes.AddQuietText(TimePlayRewardController.MaterialCaption, 30).Aligned(Align.Left).Sized(0, 80).FitsWith = lines;
        var countdown = panel.AddText("", 32).Sized(0, 44);
        var buttons = panel.AddRow(24).Sized(0, Controls.ButtonHeight);
        var claim = buttons.AddButton("Claim", Palette.Confirm, fontSize: 46).Sized(340, Controls.ButtonHeight);
        var triple = buttons.AddButton("Claim x3", Palette.Go, icon: Icons.Video, fontSize: 44).Sized(400, Controls.ButtonHeight);
        // The "Claim x3" button is held here as ButtonX2Reward and answered by
        // ClickButtonRewardDouble; look for it under those names, not under triple.
        var rules = panel.Object.Add(new TimePlayRewardController
        {
            timeCountTxt = time, goldReceiveTxt = gold, quantityMaterialTxt = materials, timePerFiveMinutes = rate, timeReceivedCountDown = countdown,
            ButtonClaim = claim, ButtonX2Reward = triple,
        });
        (claim.Clicked, triple.Clicked) = (rules.ClickClaimGoldReward, rules.ClickButtonRewardDouble);
    }

    /// <summary>
    /// Works in three steps that cannot be swapped: lay out the widgets, let make build the rules
    /// around four of them, then wire the click to those rules. The title serves as heading and as
    /// part of the object names, so it should differ from row to row.
    /// </summary>
    private static DailyAdsReward AddRow(ColumnLayout body, TextFit titles, string title, Sprite icon, Func<(Button Watch, Label Turn, Label Ads, Image Fill), DailyAdsReward> make)
    {
        var row = body.AddImage(Plates.Panel(Palette.Card)).Sized(0, RowHeight).Named(title);
        row.AddImage(Plates.Cell(Palette.Inset)).Sized(130, 130).Pinned(Align.Left, 22).AddIcon(icon, 104);
        // The insets keep the texts between the icon and the button. On the left, 22 and the
        // icon's 130 end at 152, leaving a gap of 24; on the right, 24 and the button's 260 make
        // 284, leaving 16.
        var texts = row.AddColumn(6).Stretched(new Insets(176, 18, 300, 24));
        var heading = texts.AddRow(8).Sized(0, 50);
        heading.AddTitle(title, 38).Aligned(Align.Left).Flexible().FitsWith = titles;
        var turn = heading.AddQuietText("", 30).Aligned(Align.Right).Sized(150, 0);
        var (track, fill) = texts.AddBar(Palette.Cyan, 44);
        track.Sized(0, 44);
        var ads = track.AddTitle("", 30).Stretched();
        texts.AddQuietText("Every third video pays it", 28).Aligned(Align.Left).Sized(0, 36);
        var watch = row.AddButton("Watch", Palette.Confirm, icon: Icons.Video, fontSize: 40).Sized(260, 110).Pinned(Align.Right, -24);
        // Runs the row's function and puts the result on the row's object. Only the base type is
        // known from here on, so ClickWatchVideo is wired alike for items, cards and chests.
        var rules = row.Object.Add(make((watch, turn, ads, fill)));
        watch.Clicked = rules.ClickWatchVideo;
        // Gives the four "Watch" buttons distinct names, such as "Watch Rare Chest".
        watch.Named($"Watch {title}");
        return rules;
    }
}
