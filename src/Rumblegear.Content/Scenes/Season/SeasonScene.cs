/*
 * Builds the season screen once and leaves its rules to a BattleSeasonUI. The page is a summary,
 * two tabs and a body in which the reward track and the quest list lie over each other, with the
 * quests hidden at first. The private methods each build one piece and return the widgets that
 * need filling in, mostly with empty texts. Build gathers them into the component, then points the
 * buttons and tabs at its methods. The number of rows comes from the level formula and the quest
 * data, so neither is fixed here.
 */
namespace Rumblegear.Content;

/// <summary>The season: its level and time on top, then the track of free and pass rewards, or the quests that fill it.</summary>
public sealed class SeasonScene : IContentSource
{
    private const float RowHeight = 200, CellSize = 176;
    /// <summary>
    /// Shared by all level badges. A badge starts with the first, and both go to its row as
    /// levelSprites.
    /// </summary>
    private static readonly Sprite Locked = Plates.Cell(Palette.Card), Reached = Plates.Cell(Palette.Go);

    public void Register(Catalog catalog) => catalog.AddScene(SceneFlow.BATTLE_SEASON, Build);

    private static void Build(Scene scene)
    {
        // MenuScreen supplies the canvas, the page and the popup layer. The pass hint, the pass
        // popup and the panel of pass rewards go on that layer and not on the page.
        var menu = new MenuScreen(scene);
        menu.Canvas.AddBackdrop(Palette.Premium);
        var header = menu.AddHeader("SEASON");
        var page = menu.AddPage().AddColumn(20).Stretched();
        var top = AddSummary(page);
        // Both tabs join this one group, which is what ties them together as alternatives.
        var group = page.Object.Add(new ToggleGroup());
        var tabs = page.AddRow(20).Sized(0, Controls.SmallestButton);
        var rewardTab = tabs.AddTab("Rewards", group);
        var questTab = tabs.AddTab("Quests", group);
        var (rewardDot, questDot) = (rewardTab.AddNoticeDot(), questTab.AddNoticeDot());

        // Takes the height left under the summary and the tabs. Both tab bodies stretch over it,
        // so they must not be visible together.
        var body = page.AddBox("Tabs").Flexible();
        var track = body.AddBox("Track").Stretched();
        // The headings stay outside the scroll view, so they do not move with the rows. They take
        // 50 units, and the view starts 60 from the top to clear them.
        var headings = track.AddRow(16).Across(Align.Top, 50, 0, margin: 0);
        headings.AddQuietText("LEVEL", 30).Sized(150, 0);
        headings.AddTitle("FREE", 36).Flexible();
        headings.AddTitle("<sprite=Icons/Menu/Season> PASS", 36).Colored(Palette.Go).Flexible();
        var (view, column) = track.AddScrollColumn(14);
        view.Stretched(new Insets(0, 60, 0, 0));
        // ToArray runs the query once and keeps the result. Each pass over the bare query would
        // add another set of rows to the column. Levels count from 0 here, so the array index is
        // the level's index in pointBSNeedForLevel.
        var rows = Enumerable.Range(0, Formulas.pointBSNeedForLevel.Count).Select(level => AddLevel(column, level)).ToArray();
        var quests = body.AddBox("Quests").Stretched().Hidden();
        var (_, questColumn) = quests.AddScrollColumn(14);
        // The column's parent is the object that carries the mask, and it has to be stretched for
        // the list to fill the tab.
        questColumn.Object.Parent!.Require<Mask>().Stretched();
        var questData = Assets.Require<BattleSeasonQuestData>(BattleSeasonQuestData.AssetPath);
        // One row per quest, car after car, in the order of the data. Only the car's name is used
        // here, so a row's place in this flat array is its link to its quest. The same questData
        // goes to the component, which keeps the two in step.
        var questRows = questData.questOfCars.SelectMany(car => car.quests.Select(_ => AddQuest(questColumn, car.carName))).ToArray();

        // A small notice for a locked pass reward. Its UiGroup is handed over as unlockBSCanvas,
        // which is how the component controls it.
        var hint = menu.Popups.AddRow(12).Padded(new Insets(28, 10, 28, 16)).On(Plates.Panel(Palette.Night)).Sized(560, 110).Named("Pass hint");
        hint.AddIcon(Icons.Lock, 60);
        hint.AddText("Get the pass to open this reward", 32).Flexible();
        var pass = AddPassPopup(menu.Popups);
        var (special, specialCells) = AddPassRewards(menu.Popups);
        // The component needs the rows, popups and groups above, and the handlers below need the
        // component, so this has to stay between them.
        var rules = scene.Add(new BattleSeasonUI
        {
            bsPopup = pass.Popup, seasonText = top.Season, pointText = top.Points, pointTargetText = top.Target, endTimeText = top.Ends, targetLevelText = top.Level,
            levelFill = top.Fill, battleSeasonTicket = top.Buy.Object, rewardTabNoti = rewardDot, questTabNoti = questDot, pointTarget = top.Fill.Object,
            rewardCanvas = track.Object.Add<UiGroup>(), questCanvas = quests.Object.Add<UiGroup>(), unlockBSCanvas = hint.Object.Add<UiGroup>(),
            rewardBtn = rewardTab, questBtn = questTab, scroll = view,
            battleSeasonSO = Assets.Require<BattleSeasonData>(BattleSeasonData.AssetPath), battleSeasonQuestSO = questData,
            rows = rows, questRows = questRows, owedRewards = page.Object.Add<OwedRewards>(),
            rewardSpecialObj = top.Preview.Object, rewardSpecialCanvas = special, specialRewardCells = specialCells,
        });
        // A tab reports a change both when it turns on and when it turns off. The handlers below
        // act only on the first, or leaving a tab would show it again.
        top.Preview.Clicked = rules.ShowRewardSpecialCanvas;
        (rewardTab.Changed, questTab.Changed) = (on => { if (on) rules.ShowRewardTab(); }, on => { if (on) rules.ShowQuestTab(); });
        (header.Back.Clicked, top.Buy.Clicked, pass.Buy.Clicked) = (rules.ExitEvent, rules.ShowBSPopup, rules.BuyPass);
    }

    private static (Label Season, Label Ends, Label Level, Label Points, Label Target, Image Fill, Button Buy, Button Preview) AddSummary(ColumnLayout page)
    {
        // The summary is 250 high. The offset of the pass rewards panel counts on this height.
        var panel = page.AddRow(24).Padded(new Insets(28, 18, 28, 26)).On(Plates.Panel(Palette.Panel)).Sized(0, 250).Named("Summary");
        var badge = panel.AddImage(Plates.Cell(Palette.Go)).Sized(170, 170).Named("Next level");
        badge.AddQuietText("NEXT", 28).Across(Align.Top, 36, -16, margin: 8).Colored(Palette.Night);
        var level = badge.AddTitle("", 80).Stretched(new Insets(8, 40, 8, 20));
        var middle = panel.AddColumn(10).Flexible();
        var titles = middle.AddRow(12).Sized(0, 60);
        var season = titles.AddTitle("", 48).Aligned(Align.Left).Flexible();
        var (_, ends) = titles.AddPill(Icons.Clock, "", 200);
        // The bar's fill is returned, and its object also serves as pointTarget. The points, the
        // slash and the target are a row laid over the bar: the two labels flex equally and align
        // towards the slash, so it stays in the middle whatever the numbers are.
        var (bar, fill) = middle.AddBar(Palette.Premium, 56);
        bar.Sized(0, 56);
        var numbers = bar.AddRow(4).Stretched();
        var points = numbers.AddTitle("0", 36).Aligned(Align.Right).Flexible();
        numbers.AddTitle("/", 36).Sized(14, 0);
        var target = numbers.AddTitle("100", 36).Aligned(Align.Left).Flexible();
        var buttons = middle.AddRow(16).Sized(0, 100);
        // Returned so that Build can wire it and also pass its object as battleSeasonTicket.
        var buy = buttons.AddButton("Get the pass", Palette.Premium, icon: Icons.Menu("Season"), fontSize: 40).Sized(0, 100).Flexible();
        var preview = buttons.AddIconButton("Pass rewards", Icons.Info, Palette.Neutral, size: 100);
        return (season, ends, level, points, target, fill, buy, preview);
    }

    /// <summary>
    /// One row of the track: a badge, the free reward and the pass reward. The two cells are built
    /// alike and differ in name and colour, so their order under the headings FREE and PASS is what
    /// tells them apart.
    /// </summary>
    private static RewardBattleSeasonUI AddLevel(ColumnLayout column, int level)
    {
        // Names count from 1, so level 0 becomes "Level 1".
        var row = column.AddRow(16).Sized(0, RowHeight).Named($"Level {level + 1}");
        var badge = row.AddImage(Locked).Sized(130, 130);
        var text = badge.AddTitle("", 56).Stretched(10);
        var free = AddCell(row, $"Free {level + 1}", Palette.Card);
        var pass = AddCell(row, $"Pass {level + 1}", Palette.Premium);
        // The order of levelSprites matters: index 0 is the locked look and index 1 the reached
        // one.
        return row.Object.Add(new RewardBattleSeasonUI { freeReward = free, battleSeasonReward = pass, levelText = text, levelImg = badge, levelSprites = [Locked, Reached] });
    }

    private static BattleSeasonElementUI AddCell(RowLayout row, string name, Color color)
    {
        // The whole cell is the claim button, so everything below is laid on its face. The glow is
        // added first and the covers last, which puts the covers over the reward.
        var button = row.AddPlateButton(name, Plates.Panel(color)).Sized(0, RowHeight).Flexible();
        var glow = button.Face.AddRays(Palette.Go.WithAlpha(0.7f), 300).Named("Claimable").Hidden();
        var cell = button.Face.AddRewardCell(CellSize);
        cell.Object.Require<Blank>().Pinned(Align.Center);
        cell.caption = button.Face.AddRewardCaption(44, 6);
        // On the corner opposite the lock and the random mark, both of which sit on the right.
        var tag = button.Face.AddTag("CLAIM", Palette.Confirm).Tag.Pinned(Align.TopLeft, 14, -12).Hidden();
        var tick = button.Face.AddImage(Plates.Rounded, Palette.Night.WithAlpha(0.55f)).Stretched(8).Named("Claimed").Hidden();
        // The cover spans nearly the whole button and would otherwise take the taps meant for it.
        // The lock cover below does the same.
        tick.CatchesPointer = false;
        tick.AddIcon(Icons.Check, 110);
        var lockCover = button.Face.AddImage(Plates.Rounded, Palette.Night.WithAlpha(0.4f)).Stretched(8).Named("Locked").Hidden();
        lockCover.CatchesPointer = false;
        lockCover.AddIcon(Icons.Lock, 70).Pinned(Align.TopRight, -12, -12);
        // The glow, tag, tick and lock all start hidden, and the element gets each as an object to
        // switch on by state.
        return button.Object.Add(new BattleSeasonElementUI { cell = cell, claimBtn = button, canClaimGO = glow.Object, claimTag = tag.Object, tickRef = tick.Object, lockRef = lockCover.Object });
    }

    private static QuestBattleSeasonElementUI AddQuest(ColumnLayout column, CarName car)
    {
        var row = column.AddImage(Plates.Panel(Palette.Card)).Sized(0, 224).Named($"{car} quest");
        // Reaches 6 units past the row on each side, so a rim of it shows around the card.
        var outline = row.AddImage(Plates.Panel(Palette.Go)).Stretched(-6).Named("Claimable").Hidden();
        // Keeps the outline first among the row's children, beneath the portrait, the texts and
        // the button.
        outline.Object.SiblingIndex = 0;
        var portrait = row.AddImage(Plates.Cell(Palette.Inset)).Sized(150, 150).Pinned(Align.Left, 24);
        var icon = portrait.AddIcon(Sprite.Named("Portraits/Cars/" + ResourceLoading.GetCarFileName(car)), 130);
        // The insets clear the neighbours: the portrait ends at 24 + 150 = 174, and the side
        // column takes 24 + 200 = 224 from the right, which leaves gaps of 18 and 16.
        var texts = row.AddColumn(8).Stretched(new Insets(192, 22, 240, 30));
        var text = texts.AddText("", 34).Aligned(Align.Left).Flexible();
        var (track, fill) = texts.AddBar(Palette.Premium, 44);
        track.Sized(0, 44);
        var progress = track.AddTitle("", 30).Stretched();
        var side = row.AddColumn(8).Sized(200, 150).Pinned(Align.Right, -24);
        var (_, points) = side.AddPill(Icons.Menu("Season"), "", 190);
        var claim = side.AddButton("Claim", Palette.Confirm, fontSize: 40).Sized(190, 96);
        var tick = row.AddIcon(Icons.Check, 90).Pinned(Align.Right, -80, -30).Hidden();
        // Added last so that it dims the whole row. It lets the pointer through, and its lock sits
        // over the portrait.
        var cover = row.AddImage(Plates.Rounded, Palette.Night.WithAlpha(0.5f)).Stretched(6).Named("Not owned").Hidden();
        cover.CatchesPointer = false;
        cover.AddIcon(Icons.Lock, 90).Pinned(Align.Left, 54);
        return row.Object.Add(new QuestBattleSeasonElementUI
        {
            carIcon = icon, processImg = fill, questText = text, processText = progress, pointText = points, tickObj = tick.Object, blurLayerObj = cover.Object,
            outlineObj = outline.Object, claimBtn = claim, pointIcon = Icons.Menu("Season"),
        });
    }

    /// <summary>A panel under the summary with the pass's best rewards. A tap on it puts it away.</summary>
    private static (UiGroup Panel, UIRewardItem[] Cells) AddPassRewards(Widget parent)
    {
        // The height of 0 is only a start, since FitHeight makes the panel as tall as its
        // contents.
        var panel = parent.AddColumn(16).Padded(new Insets(36, 28, 36, 36)).On(Plates.Panel(Palette.Night)).Sized(1000, 0).Named("Pass rewards panel");
        panel.FitHeight = true;
        // Measured from the top: the currency bar, the header, then 290 for the summary's 250 and
        // some space. A taller summary needs a larger number here.
        panel.Pinned(Align.Top, 0, -(CurrencyBar.Height + MenuScreen.HeaderHeight + 290));
        panel.AddTitle("<sprite=Icons/Menu/Season> WITH THE PASS", 46).Colored(Palette.Go).Sized(0, 60);
        panel.AddQuietText("The best of what the pass pays this season:", 32).Sized(0, 44);
        var row = panel.AddRow(14).Packed(Align.Center).Sized(0, 160);
        // Always five cells. The collection expression runs the query at once, so the row gets
        // each cell a single time.
        UIRewardItem[] cells = [.. Enumerable.Range(0, 5).Select(_ => row.AddRewardCell(160))];
        panel.AddQuietText("Tap to close", Basics.SmallestText).Sized(0, 36);
        panel.With(new CloseRewardSpecialPopup());
        return (panel.Object.Add<UiGroup>(), cells);
    }

    private static (PopupCommon Popup, Button Buy) AddPassPopup(Widget parent)
    {
        // Returns the popup and its buy button unwired, because BuyPass belongs to the component
        // that Build creates afterwards.
        var frame = new PopupFrame(parent, "Pass", "SEASON PASS", 880, Palette.Premium);
        frame.AddPrize(Icons.Menu("Season"), 240, Palette.Premium);
        frame.Body.AddText("Every level of the season pays\na second, bigger reward.\nThose of the levels already reached\nwait on the track until the season ends:\nclaim each one there.", 36);
        frame.Body.AddQuietText("The pass lasts until the season ends.", 32).Sized(0, 44);
        var buy = frame.Body.AddButton("Get the pass", Palette.Go, fontSize: 50).Sized(480, 130);
        return (frame.AsPopup(), buy);
    }

}
