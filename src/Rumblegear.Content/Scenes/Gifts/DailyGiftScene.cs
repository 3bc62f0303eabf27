/*
 * Builds the gift calendar: a VIP panel on top, then a scrolling list of four weeks with seven day
 * cells each. Build loads the gift and VIP assets, collects the DayGift cells in day order and
 * passes them to one DailyGiftControl, which runs the screen and handles the back button. The
 * cells start neutral, with their outline and check hidden, and their state is set later by the
 * rules.
 */
namespace Rumblegear.Content;

/// <summary>The gift calendar: four weeks of seven days, today's lit, and the VIP bonus over them.</summary>
public sealed class DailyGiftScene : IContentSource
{
    /// <summary>
    /// Four cells and three gaps of 16 make a row 952 wide. Seven days fill two rows, 4 and 3,
    /// which are 588 high with the gap.
    /// </summary>
    private const float CellWidth = 226, CellHeight = 286;
    private static readonly Template BonusCell = RewardCell.OfSize(130);

    public void Register(Catalog catalog) => catalog.AddScene(SceneFlow.DAILY_GIFT_SCENE, Build);

    private static void Build(Scene scene)
    {
        var menu = new MenuScreen(scene);
        menu.Canvas.AddBackdrop(Palette.Confirm);
        var header = menu.AddHeader("DAILY GIFT");
        var page = menu.AddPage().AddColumn(20).Stretched();
        var vipData = Assets.Require<VipDailyGiftData>(VipDailyGiftData.AssetPath);
        AddVipPanel(page, vipData);
        page.AddQuietText("Come back every day: a missed day waits for you.", 32).Sized(0, 44);
        var (view, list) = page.AddScrollColumn(24);
        // The list takes the height left under the VIP panel and the line of text.
        view.Flexible();
        var gifts = Assets.Require<Reward[]>(DailyGiftControl.AssetPath);
        var days = new List<DayGift>();
        // Four weeks of seven read 28 gifts, so the asset needs at least that many or the index
        // runs out of range.
        for (var week = 0; week < 4; week++) days.AddRange(AddWeek(list, week, gifts));

        // Lies in the popup layer, over the page, but starts invisible and lets the pointer
        // through, so the calendar can be used until the control raises it.
        var dim = menu.Popups.AddImage(null, Palette.Dim.WithAlpha(0.5f)).Stretched().Named("Dim");
        var control = scene.Add(new DailyGiftControl
        {
            days = [.. days], scroll = view, owedRewards = page.Object.Add<OwedRewards>(), vipData = vipData, showClip = HudSounds.Reveal,
            blackPanel = dim.Object.Add(new UiGroup { Alpha = 0, Interactable = false, BlocksPointer = false }),
        });
        header.Back.Clicked = control.BackEvent;
    }

    private static void AddVipPanel(ColumnLayout page, VipDailyGiftData vipData)
    {
        var panel = page.AddColumn(8).Padded(new Insets(24, 16, 24, 20)).On(Plates.Panel(Palette.Premium)).Sized(0, 250).Named("VIP bonus");
        var title = panel.AddTitle("", 40).Sized(0, 56);
        var cells = panel.AddRow(16).Sized(0, 140);
        // The row and the title start empty. VipDailyGift gets the same data as the control, and a
        // cell template of 130 that fits the row's 140.
        panel.Object.Add(new VipDailyGift { vipData = vipData, rowTemplate = BonusCell, container = cells.Object, title = title });
    }

    /// <summary>
    /// An iterator: no widget exists until the result is enumerated, which AddRange does at once.
    /// Calling it without reading the result would build nothing.
    /// </summary>
    private static IEnumerable<DayGift> AddWeek(ColumnLayout list, int week, Reward[] gifts)
    {
        // Weeks count from 0 here and from 1 in the captions. The highlight is decided during
        // building, so it does not move while the screen stays open.
        var isCurrent = RuntimeStorage.userData.GetWeekIndexCurrent() == week;
        var panel = list.AddColumn(12).Padded(new Insets(20, 18, 20, 28)).On(Plates.Panel(isCurrent ? Palette.Neutral : Palette.Panel)).Named($"Week {week + 1}");
        panel.FitHeight = true;
        panel.AddTitle($"WEEK {week + 1}", 44).Sized(0, 60);
        var grid = panel.AddGrid(CellWidth, CellHeight, columns: 4, spacing: 16).Packed(Align.Center);
        grid.AlignsLastRow = true;
        for (var d = 1; d <= DayGift.DaysPerWeek; d++)
        {
            // Days count from 1 and gifts from 0: week 1 with d 1 is day 8 and takes gifts[7].
            var day = week * DayGift.DaysPerWeek + d;
            yield return AddDay(grid, day, gifts[day - 1]);
        }
    }

    private static DayGift AddDay(GridLayout grid, int day, Reward gift)
    {
        // True for days 7, 14, 21 and 28, the last of each week, which get a plate of another
        // colour.
        var isBig = day % DayGift.DaysPerWeek == 0;
        var button = grid.AddPlateButton($"Day {day}", Plates.Panel(isBig ? Palette.Orange : Palette.Card));
        var outline = button.Face.AddImage(Plates.Panel(Palette.Go)).Stretched(-8).Named("Today").Hidden();
        // Moved behind the other children of the face, so that just the 8 that stick out show as a
        // rim.
        outline.Object.SiblingIndex = 0;
        outline.With(new Pulse { Amount = 0.03f });
        var text = button.Face.AddTitle("", 36).Across(Align.Top, 50, -14, margin: 8);
        var cell = button.Face.AddRewardCell(170);
        cell.Object.Require<Blank>().Pinned(Align.Center, 0, -16);
        var claimed = button.Face.AddImage(Plates.Rounded, Palette.Night.WithAlpha(0.6f)).Stretched(6).Named("Claimed").Hidden();
        // The veil covers the button, so without this it would catch the taps meant for the day.
        claimed.CatchesPointer = false;
        claimed.AddIcon(Icons.Check, 120);
        return button.Object.Add(new DayGift
        {
            day = day, gift = gift, rewardObject = cell, claimBtn = button, daytext = text, claimedContainer = claimed.Object, outline = outline.Object,
            questionMarkImg = Icons.Mystery,
        });
    }
}
