/*
 * Builds the level page: a column of map cards on the left and, beside it, the difficulty tabs, a
 * strip of level buttons, the reward panel, the Go button and the milestone ladder. AddTo lays
 * these out through the private helpers, each of which returns the component that drives its
 * widget, then gives the components to the page's controllers and wires the clicks. Some widgets
 * are handed to more than one controller, so their visibility and content are shared state.
 */
namespace Rumblegear.Content;

/// <summary>The chapter screen's second page: the maps of fifteen levels, their difficulties, and the chosen level's reward.</summary>
public static class LevelGrid
{
    public const int MapCount = LevelDataPersistent.MapCount;

    private const float ListWidth = 330, CardHeight = 300;

    /// <summary>
    /// The order carries meaning: AddTo turns index 0, 1 and 2 into LevelModeType 1, 2 and 3.
    /// Moving an entry would put its caption and colour on another difficulty.
    /// </summary>
    private static readonly (string Name, Color Color)[] Modes = [("Medium", Palette.Confirm), ("Hard", Palette.Orange), ("Crazy", Palette.Danger)];

    public static Blank AddTo(Widget parent, Scene scene)
    {
        var page = parent.AddBox("Levels").Stretched();
        var maps = AddMaps(page);
        // The left inset of 330 + 24 = 354 starts this column just right of the map list.
        var side = page.AddColumn(24).Packed(Align.Top).Stretched(new Insets(ListWidth + 24, 0, 0, 0));
        var tabs = side.AddRow(12).Sized(0, 110).Named("Modes");
        var modes = Modes.Select((mode, index) => AddMode(tabs, mode.Name, mode.Color, (LevelModeType)(index + 1))).ToList();

        side.AddTitle("LEVEL", 32).Colored(Palette.Quiet).Sized(0, 40);
        var (strip, row) = side.AddScrollRow(12);
        strip.Sized(0, 200);
        row.Padded(new Insets(260, 0));
        row.Alignment = Align.Center;
        // The list is built once and used twice, by the controller and by the click wiring below.
        // Position 0 holds level button 1.
        var buttons = Enumerable.Range(1, LevelDataPersistent.LevelsPerMap).Select(index => AddLevel(row, index)).ToList();

        var panel = side.AddPanel(Palette.Card).Sized(0, 520).Named("Reward panel");
        var title = panel.AddTitle("Reward", 44).Across(Align.Top, 60, -24);
        var rewardRow = panel.AddRow(16).Across(Align.Center, 170, -10, margin: 24).Named("Rewards");
        // This note and the coming-soon note fill the same area over the reward row, so both start
        // hidden. Two controllers hold this one, MapUIController as completeTxt and
        // SelectLevelController as rewardCompleteTxt; check both when changing how it is shown.
        var done = panel.AddColumn(8).Stretched(new Insets(24, 90, 24, 30)).Named("Completed").Hidden();
        done.AddIcon(Icons.Check, 120);
        done.AddText("Already won at this difficulty.\nWin it again for its usual loot.", 32).Colored(Palette.Quiet);
        var soon = panel.AddColumn(8).Stretched(new Insets(24, 90, 24, 30)).Named("Coming soon").Hidden();
        soon.AddIcon(Icons.Clock, 120);
        soon.AddTitle("COMING SOON", 44).Colored(Palette.Go).Sized(0, 60);

        var go = side.AddPlateButton("Go", Plates.Button(Palette.Go)).Sized(0, 170).Shining();
        go.Face.AddTitle("GO", 84).Stretched(new Insets(36, 8, 190, 20));
        // The cost is fixed text here, whereas the Play button's pill on the chapter page reads
        // energyNeed. A change to the cost has to be made here by hand.
        go.Face.AddPill(Icons.Energy, "5", 150).Pill.Pinned(Align.Right, -36, 6);
        side.AddQuietText("A level is one run of the first chapter, with its difficulty's monsters.", 30);
        AddLadder(side);

        var rules = page.Object.Add(new MapUIController { buttonGo = go.Object, rewardPanel = rewardRow.Object, completeTxt = done.Object });
        go.Clicked = rules.PlayGame;
        // This controller is added to the scene and not to the page's object, so switching the
        // page off does not switch it off. It fills the same row that MapUIController holds as
        // rewardPanel.
        scene.Add(new RewardController { rewardContent = rewardRow.Object, uiReward = RewardCell.OfSize(150), SuccessTXT = title });
        var levels = page.Object.Add(new SelectLevelController
        {
            listButtonLevel = buttons, scrollRectLevel = strip, levelContent = row.Rect, comingSoonTxt = soon.Object, rewardCompleteTxt = done.Object,
        });
        strip.Changed = levels.OnValueChange;
        // ClickLevel counts from 1, so the first button passes 0 + 1 = 1. The wiring waits until
        // here because it needs the controller, which itself needs the buttons.
        foreach (var (index, button) in buttons.Index()) button.button.Clicked = () => levels.ClickLevel(index + 1);
        page.Object.Add(new SelectMapController
        {
            listMap = maps.Cards, scrollRectMap = maps.View, mapContent = maps.Content, listLevelModeButton = modes,
        });
        foreach (var card in maps.Cards) card.Object.Require<Button>().Clicked = card.ClickMap;
        foreach (var mode in modes) mode.button.Clicked = mode.ClickMode;
        return page;
    }

    // What each rung shows; the rules grant the same.
    private static readonly Reward?[] Rungs =
    [
        new() { rewardType = RewardType.Item, rewardName = "LAND_BUILDER", rare = 1 }, null,
        new() { rewardType = RewardType.Item, rewardName = "HEALTH_CHIP", rare = 2 }, new() { rewardType = RewardType.Chest, rewardName = "Chest2" },
        new() { rewardType = RewardType.Item, rewardName = "IRON_ARMOR", rare = 3 }, new() { rewardType = RewardType.Item, rewardName = "LIGHTNING_GUN", rare = 3 },
        new() { rewardType = RewardType.Currency, rewardName = "GOLD", quatity = 20000 }, new() { rewardType = RewardType.Currency, rewardName = "GEM", quatity = 20 },
        new() { rewardType = RewardType.EnhanceStone, rewardName = "THREE" },
    ];

    /// <summary>
    /// All nine rungs are stretched over one box and start hidden, so the ladder has room for one
    /// at a time. The controller receives them in the order of Rungs, which therefore sets the
    /// order of the milestones. The heading is added after the rungs so that it lies over them.
    /// </summary>
    private static void AddLadder(Widget side)
    {
        var ladder = side.AddBox("Milestones").Sized(0, 220);
        var rungs = Rungs.Select(reward => AddRung(ladder, reward)).ToList();
        ladder.AddTitle("MILESTONE", 30).Colored(Palette.Go).Across(Align.Top, 40, 18, margin: 40);
        ladder.Object.Add(new ReachRewardController { listReward = rungs });
    }

    private static ReachRewardLevel AddRung(Widget ladder, Reward? reward)
    {
        var rung = ladder.AddPanel(Palette.Premium.Darker(0.2f)).Stretched().Named("Rung").Hidden();
        var glow = rung.AddImage(Plates.Glow, Palette.Go.WithAlpha(0.5f)).Sized(260, 260).Pinned(Align.Left, -30, 0).With(new Pulse { Amount = 0.08f });
        var cell = rung.AddRewardCell(150).Object;
        // The cell takes up 24 + 150 = 174 from the left, so the text's inset of 196 clears it; on
        // the right, 250 clears the claim button's 24 + 220 = 244.
        cell.Require<UiRect>().Pin(Align.Left, new Vector2(150), new Vector2(24, 0));
        var prize = cell.Require<UIRewardItem>();
        // A null entry, the second rung, stands for unlocking a car, which is set up by hand from
        // the car's portrait. Its quantity text is replaced only after SetUpReward, which has been
        // given a quantity of its own.
        if (reward is null)
        {
            prize.SetUpReward((int)RewardType.UnlockCar, 1, Sprite.Named("Portraits/Cars/" + ResourceLoading.GetCarFileName(CarName.DIZODOVUR)), 2, 0);
            prize.quantity.Text = "Visit";
        }
        else prize.Show(reward);

        var text = rung.AddTitle("", 44).Aligned(Align.Left).Stretched(new Insets(196, 40, 250, 40));
        var claim = rung.AddButton("Claim", Palette.Confirm, fontSize: 44).Sized(220, 110).Pinned(Align.Right, -24, 0);
        var ready = claim.AddTag("READY!", Palette.Danger).Tag.Pinned(Align.Top, 0, 34);
        var padlock = claim.AddIcon(Icons.Lock, 64).Pinned(Align.TopRight, 14, 14);
        return rung.Object.Add(new ReachRewardLevel
        {
            btnReceive = claim, lockObj = padlock.Object, bgFx = glow.Object, claimTxt = ready.Object, notice = claim.Face.AddNoticeDot(), reachLevel = text,
        });
    }

    private static (List<ItemMap> Cards, ScrollView View, UiRect Content) AddMaps(Widget page)
    {
        var (view, column) = page.AddScrollColumn(20);
        // The view is first stretched, then re-anchored to the parent's left edge over its full
        // height. With the anchors spread from 0 to 1 upwards, a height of 0 adds nothing to the
        // parent's, while the width stays at 330.
        view.Stretched(new Insets(0, 0, 0, 0)).Rect.Size = new Vector2(ListWidth, 0);
        view.Rect.AnchorMax = new Vector2(0, 1);
        view.Rect.AnchorMin = Vector2.Zero;
        view.Rect.Pivot = new Vector2(0, 0.5f);
        view.Rect.AnchoredPosition = Vector2.Zero;
        var cards = Enumerable.Range(1, MapCount).Select(map => AddMap(column, map)).ToList();
        return (cards, view, column.Rect);
    }

    private static ItemMap AddMap(Widget column, int map)
    {
        // Levels are numbered on across the maps: with 15 levels a map, map 1 starts at 0 * 15 + 1
        // = 1 and map 2 at 16, so its caption reads 16-30.
        var first = (map - 1) * LevelDataPersistent.LevelsPerMap + 1;
        var card = column.AddPlateButton($"Map {map}", Plates.Panel(Palette.Panel)).Sized(0, CardHeight);
        // Maps 1, 2 and 3 use the pictures of chapters 1, 2 and 3; every later map gives 3 + 1 = 4
        // and shares that chapter's picture.
        card.Face.AddIcon(ChapterArt.PictureOf(Math.Min(map, 3) + (map > 3 ? 1 : 0)), 230).Pinned(Align.Top, 0, -4);
        card.Face.AddTitle($"MAP {map}", 44).Across(Align.Top, 56, -16, margin: 16);
        card.Face.AddTitle($"Levels {first}-{first + LevelDataPersistent.LevelsPerMap - 1}", 30).Colored(Palette.Quiet).Across(Align.Bottom, 40, 70, margin: 16);
        var (track, fill) = card.Face.AddBar(Palette.Confirm, 52);
        track.Across(Align.Bottom, 52, 16, margin: 18);
        var text = track.AddTitle("", 28).Stretched();
        // The dimming is added after the texts and the bar so that it covers them, and reaches 8
        // past the face on each side. It starts visible, while the padlock over it starts hidden.
        var dim = card.Face.AddImage(Plates.Rounded, Palette.Night.WithAlpha(0.45f)).Stretched(-8).Named("Dim");
        var padlock = card.Face.AddIcon(Icons.Lock, 110).Pinned(Align.Center, 0, 10).Hidden();
        return card.Object.Add(new ItemMap { mapID = map, bgUnActive = dim.Object, lockIcon = padlock.Object, progressBG = track.Object, processTxt = text, processSlider = fill });
    }

    private static LevelMode AddMode(Widget tabs, string caption, Color color, LevelModeType mode)
    {
        var button = tabs.AddButton(caption, Palette.Card, fontSize: 38).Sized(0, 104).Flexible();
        var padlock = button.Face.AddIcon(Icons.Lock, 56).Pinned(Align.TopRight, 8, 8).Hidden();
        // The button is made in the same card colour as unActiveSprite, so a tab looks unselected
        // until the component changes its background.
        return button.Object.Add(new LevelMode
        {
            mode = mode, activeSprite = Plates.Button(color), unActiveSprite = Plates.Button(Palette.Card), background = button.Face, lockIcon = padlock.Object, button = button,
        });
    }

    private static ItemLevel AddLevel(Widget row, int index)
    {
        var button = row.AddPlateButton($"Level button {index}", Plates.Button(Palette.Neutral)).Sized(150, 128);
        var text = button.Face.AddTitle($"{index}", 56).Stretched(new Insets(10, 6, 10, 18));
        // The component is not told its number; only the caption and the click handler made in
        // AddTo carry it.
        return button.Object.Add(new ItemLevel { activeSprite = Plates.Button(Palette.Neutral), unActiveSprite = Plates.Button(Palette.Card), levelTxt = text, image = button.Face, button = button });
    }
}
