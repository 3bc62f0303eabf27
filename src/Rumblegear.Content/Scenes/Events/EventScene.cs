/*
 * Registers and builds the events screen as one scrolling list: wheel banner, sky-island card,
 * then a card for each entry in Roads. Build runs in a fixed order, since the banner's widgets go
 * into the EventUIController, the wheel's window needs that controller, and the banner's button
 * can be wired only once the window exists. AddCardFrame makes the frame that the road cards and
 * SkylandCard share. Each road card carries its own EventDangerousItem, which receives the card's
 * widgets and answers its buttons.
 */
namespace Rumblegear.Content;

/// <summary>The event screen: the lucky wheel's banner, the sky-island card and the three road runs, in one list.</summary>
public sealed class EventScene : IContentSource
{
    /// <summary>
    /// Feeds both the number on the PLAY button and the energyNeed given to the rules, so the price
    /// shown and the price handed over cannot drift apart.
    /// </summary>
    public const int RoadEnergy = 10;

    /// <summary>
    /// The wheel banner writes the same 1016 as its own number; change both, or the list's edges no
    /// longer line up.
    /// </summary>
    private const float CardWidth = 1016;

    /// <summary>
    /// The counts come from EventDangerousItem's own members, so the text follows when those
    /// change. The three survivors are plain words and must be edited by hand.
    /// </summary>
    private static readonly string RoadRules = "Rescue three survivors and reach the finish in time. "
        + $"Every {EventDangerousItem.WinsPerPrize} wins earn a prize, up to {EventDangerousItem.PrizesPerDay} a day.";

    // Each card opens with a chapter that a player can reach.
    private static readonly (DangerousRoadType Type, string Title, Sprite Icon, Color Color, int Chapter)[] Roads =
    [
        (DangerousRoadType.Gold, "GOLD RUSH", Icons.Gold, Palette.Go, 1),
        (DangerousRoadType.Gem, "GEM HIGHWAY", Icons.Gem, Palette.Cyan, 1),
        (DangerousRoadType.Material, "SCRAP ROAD", Sprite.Named("Icons/Materials/Chip"), Palette.Confirm, 2),
    ];

    public void Register(Catalog catalog) => catalog.AddScene(SceneFlow.EVENT_SCENE, Build);

    private static void Build(Scene scene)
    {
        var menu = new MenuScreen(scene);
        menu.Canvas.AddBackdrop(Palette.Premium.Darker(0.35f));
        var header = menu.AddHeader("EVENTS");
        menu.AddTabBar(MenuTab.Events);
        var page = menu.AddPage(0);
        var (view, list) = page.AddScrollColumn(28);
        view.Stretched();
        list.Padded(new Insets(Placing.Margin, 8, Placing.Margin, 40));

        // The banner comes first for two reasons: it heads the list, and the controller on the
        // next line needs its button, dot and caption.
        var (spinBtn, spinDot, lockCaption) = WheelBanner.AddTo(list);
        var rules = scene.Add(new EventUIController { spinBtn = spinBtn, spinNoti = spinDot, unlockText = lockCaption });

        // The day's quests and wheel turn here too, as the screen opens and when midnight passes with it open.
        scene.Add(new QuestManager());
        header.Back.Clicked = rules.LoadHome;
        // The window takes the controller as its screen and answers the SpinControl, whose
        // ShowSpin then opens it from the banner's button.
        var wheel = WheelPopup.AddTo(menu.Popups, rules);
        spinBtn.Clicked = wheel.ShowSpin;

        SkylandCard.AddTo(list, menu);
        // Cards appear in the order of Roads, so reordering that table reorders the screen.
        foreach (var road in Roads) AddRoadCard(list, road.Type, road.Title, road.Icon, road.Color, road.Chapter);
    }

    /// <summary>A card's frame: a coloured title strip over a panel.</summary>
    public static (ColumnLayout Card, RowLayout Head) AddCardFrame(Widget list, string name, string title, Sprite icon, Color color, float height)
    {
        var card = list.AddColumn(16).Padded(new Insets(36, 36, 36, 44)).On(Plates.Panel(Palette.Panel)).Sized(CardWidth, height).Named(name);
        var head = card.AddRow(20).Packed(Align.Left).Sized(0, 150);
        var badge = head.AddImage(Plates.Cell(color.Darker(0.15f))).Sized(150, 150);
        badge.AddImage(Plates.Glow, color.WithAlpha(0.6f)).Sized(150, 150).Pinned(Align.Center);
        badge.AddIcon(icon, 118).Pinned(Align.Center);
        // The line under the title is as tall as the head allows, so that a button in it stays clear of the title.
        var words = head.AddColumn(0).Flexible();
        words.AddTitle(title, 56).Colored(color).Aligned(Align.Left).Sized(0, 70);
        // Answers the row under the title, not the whole head, so callers add their pills and
        // labels there. The title's 70 and this row's 80, with no spacing, fill the head's 150
        // exactly.
        return (card, words.AddRow(12).Packed(Align.Left).Sized(0, 80));
    }

    private static void AddRoadCard(Widget list, DangerousRoadType type, string title, Sprite icon, Color color, int chapter)
    {
        // The type goes into the names of the card and its buttons, as in "Road Gold" and "Play
        // Gold", which tells the three otherwise equal cards apart.
        var (card, line) = AddCardFrame(list, $"Road {type}", title, icon, color, 520);
        var (_, amount) = line.AddPill(icon, "", 240);
        var turns = line.AddTitle("LIMIT 0/3", 34).Colored(Palette.Quiet).Sized(240, 60);
        card.AddQuietText(RoadRules, 32).Sized(0, 84);

        var foot = card.AddBox("Foot").Sized(0, 150);
        var (track, fill) = foot.AddBar(color, 64);
        track.Sized(520, 64).Pinned(Align.Left, 0, 24);
        var progress = track.AddTitle("0/3 Completed", 32).Stretched();
        var clock = foot.AddQuietText("", 30).Aligned(Align.Left).Sized(520, 44).Pinned(Align.BottomLeft, 0, 0);
        // The clock has one 44-high line under the bar, so it must not break into a second.
        clock.Wrap = false;

        var play = foot.AddButton("PLAY", Palette.Confirm, fontSize: 52).Sized(360, 130).Pinned(Align.Right).Named($"Play {type}");
        // The wide right inset moves the word aside for the energy pill pinned at that end of the
        // button.
        play.Caption.Stretched(new Insets(28, 8, 150, 18));
        play.Face.AddPill(Icons.Energy, $"{RoadEnergy}", 130).Pill.Pinned(Align.Right, -28, 6);

        // Shares the right end of the foot with PLAY, so only one of the two should show at a
        // time. It starts hidden, and the rules get it as RewardObj.
        var claim = foot.AddRow(16).Sized(430, 130).Pinned(Align.Right).Named($"Claim {type}");
        var take = claim.AddButton("CLAIM", Palette.Go, fontSize: 44).Sized(210, 120).Named($"Claim prize {type}");
        var twice = claim.AddButton("x2", Palette.Premium, icon: Icons.Video, fontSize: 44).Sized(200, 120).Named($"Double prize {type}");
        twice.With(new ShowVideoLocation { location = VideoLocation.DoubleRewardEventMode });
        claim.Hidden();

        // Covers the card from 196 down. The padding of 36 and the head of 150 end at 186, so the
        // title strip stays readable on a locked card.
        var padlock = card.AddImage(Plates.Panel(Palette.Night.WithAlpha(0.9f))).Stretched(new Insets(0, 196, 0, 0)).Named("Lock").Hidden();
        padlock.AddIcon(Icons.Lock, 120).Pinned(Align.Center, 0, 50);
        // Names the chapter before the one given to the rules: Scrap Road has 2 and reads "Clear
        // chapter 1 to unlock".
        padlock.AddTitle($"Clear chapter {chapter - 1} to unlock", 44).Across(Align.Center, 60, -60);

        var dot = card.AddNoticeDot();
        // Sits on the card's own object and takes the widgets made above, which is why it comes
        // last and the three clicks are wired after it.
        var rules = card.Object.Add(new EventDangerousItem
        {
            type = type, turnTxt = turns, textProcess = progress, rewardQuantity = amount, timeCountDown = clock, BTNPlay = play, process = fill,
            RewardObj = claim.Object, lockNode = padlock.Object, notice = dot, energyNeed = RoadEnergy, chapterUnLock = chapter,
        });
        (play.Clicked, take.Clicked, twice.Clicked) = (rules.ClickPlay, rules.ClickReceiveReward, rules.ClickDoubleReward);
    }
}
