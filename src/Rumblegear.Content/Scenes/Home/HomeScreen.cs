/*
 * Lays out the home screen over a GarageRoom and connects its fixed buttons to the
 * HomeUIController. The constructor builds the widgets first, then creates the controller with
 * references to them, and only then assigns the clicks, because the handlers are methods of that
 * controller. HomeScene and the feature classes afterwards add their entries through the Add
 * methods and the Left, Right and Corner places. Handlers and notice dots that belong to those
 * features are filled in later through Rules and Notices.
 */
namespace Rumblegear.Content;

/// <summary>The home's layout: the car in its workshop, with places around it for every feature's button.</summary>
public sealed class HomeScreen
{
    /// <summary>
    /// The car card is placed from these numbers: 236 + 184 + 24 puts its lower edge at 444, just
    /// above Play. Changing the Play row moves the card along with it.
    /// </summary>
    private const float EntrySize = 144, EntryGap = 24, EntriesTop = 300, PlayRowY = 236, PlayHeight = 184;

    private readonly Blank widgets;
    private readonly ColumnLayout folded;

    public HomeScreen(Scene scene)
    {
        Menu = new MenuScreen(scene);
        scene.Add(new FBController());
        scene.Add(new QuestManager());
        var room = new GarageRoom(scene);
        // Six high with its centre at 3, so the box stands on the deck instead of reaching below
        // it.
        room.Turntable.Add(new BoxCollider { Size = new Vector3(8, 6, 12), Center = Vector3.Up * 3 });
        room.Turntable.Add(new BlobShadow { Radius = 5, Stretch = 1.4f, Strength = 0.75f });
        // Replaces the angle of 145 that GarageRoom set.
        room.Turntable.LocalAngles = new Vector3(0, 195, 0);

        // One box holds nearly all of the home's widgets, so the controller can treat them as a
        // single container, next to the menu's bars.
        widgets = Menu.Canvas.AddBox("Widgets").Stretched();
        widgets.AddImage(Plates.Fade, Palette.Night.WithAlpha(0.7f)).Across(Align.Top, 240, -110, margin: 0);
        (Left, Right) = (AddSide(Align.TopLeft, 24), AddSide(Align.TopRight, -24));
        var top = widgets.AddRow(16).Across(Align.Top, 120, -CurrencyBar.Height - 12, margin: 24).Named("Player");
        (Profile, var avatar, var name) = AddProfile(top);
        top.AddSpacer();
        Corner = top.AddRow(16).Named("Corner");
        // Added after Corner, so the More button stands behind whatever the features put there.
        folded = AddFoldOut(top);

        var (card, upgrade) = CarCardPanel.AddTo(widgets, PlayRowY + PlayHeight + 24);
        Play = widgets.AddButton("PLAY", Palette.Go, fontSize: 104).Sized(580, PlayHeight).Pinned(Align.Bottom, 0, PlayRowY).Shining().With(new Pulse { Amount = 0.015f }).Named("Play");
        Tabs = Menu.AddTabBar(MenuTab.Home);
        // These entries get no click yet: their handlers belong to Rules, which does not exist
        // before the layout is done.
        var gift = AddSideEntry(Left, "Daily gift", Icons.Menu("Gift"));
        var season = AddSideEntry(Left, "Season", Icons.Menu("Season")).LockedUntilLevel(HomeNotices.SeasonLevel - 1);
        var vip = AddVip();

        // It needs the finished widgets, so it comes after all of them. Adding a notice dot
        // happens inside this initialiser, so gift and season get theirs here.
        Rules = scene.Add(new HomeUIController
        {
            containers = [widgets.Object, Menu.Bars.Object], carSpawnPos = room.Turntable, carFX = room.Sparkles, rotateCar = room.Turntable.Add<RotationCar>(),
            carCard = card, popupNoAvaiableAds = Menu.NoVideo, avatarDefault = Icons.Menu("Avatar"), playerAvatar = [avatar], playerName = [name],
            dailyGiftNoti = gift.AddNoticeDot(), battleSeasonNoti = season.AddNoticeDot(),
            passiveSkillNoti = Tabs.NoticeOf(MenuTab.Skills), eventNoti = Tabs.NoticeOf(MenuTab.Events), garageNoti = Tabs.NoticeOf(MenuTab.Garage),
        });
        // Only the shop's dot is known at this point. HomeScene adds noticeTimePlay once the Free
        // entry exists.
        Notices = scene.Add(new NoticeHomeController { noticeShop = Tabs.NoticeOf(MenuTab.Shop) });
        (Play.Clicked, Play.Hotkey, upgrade.Clicked) = (Rules.LoadLevel, Key.Enter, Rules.GotoUpgradeCar);
        (gift.Clicked, season.Clicked, vip.Clicked) = (Rules.LoadDailyGift, Rules.LoadBattleSeason, Rules.LoadVip);
        (Tabs[MenuTab.Shop].Clicked, Tabs[MenuTab.Skills].Clicked, Tabs[MenuTab.Events].Clicked) = (Rules.LoadShop, Rules.LoadSkill, Rules.LoadEvent);
    }

    public MenuScreen Menu { get; }

    public HomeUIController Rules { get; }

    public NoticeHomeController Notices { get; }

    /// <summary>For what comes daily. It holds six entries.</summary>
    public ColumnLayout Left { get; }

    /// <summary>For offers. It holds six entries.</summary>
    public ColumnLayout Right { get; }

    /// <summary>Beside the fold-out menu, with room for three icon buttons.</summary>
    public RowLayout Corner { get; }

    public Button Profile { get; }

    public Button Play { get; }

    public TabBar Tabs { get; }

    /// <summary>
    /// Without onClick the entry does nothing until the caller sets Clicked, which suits buttons
    /// whose controller is made later.
    /// </summary>
    public Button AddSideEntry(ColumnLayout side, string caption, Sprite icon, Action? onClick = null) => side.AddMenuButton(caption, icon, onClick, size: EntrySize);

    /// <summary>A large entry to the left or the right of Play.</summary>
    public Button AddPlayNeighbour(Align side, string caption, Sprite icon, Action onClick) => widgets.AddMenuButton(caption, icon, onClick, Palette.Neutral, PlayHeight)
        .Pinned(side == Align.Left ? Align.BottomLeft : Align.BottomRight, side == Align.Left ? Placing.Margin : -Placing.Margin, PlayRowY);

    public Button AddFoldedEntry(string caption, Sprite icon, Action onClick) => folded.AddButton(caption, Palette.Neutral, onClick, icon, 38).Sized(400, 120);

    private static (Button Button, Image Avatar, TextField Name) AddProfile(Widget row)
    {
        var button = row.AddPlateButton("Profile", Plates.Panel(Palette.Panel)).Sized(440, 120);
        var frame = button.Face.AddImage(Plates.Cell(Palette.Premium)).Sized(120, 120).Pinned(Align.Left);
        var avatar = frame.AddWidget("Window", new Mask()).Stretched(new Insets(10, 6, 10, 14)).AddIcon(Icons.Menu("Avatar"), 100);
        button.Face.AddQuietText("DRIVER", Basics.SmallestText).Aligned(Align.TopLeft).Stretched(new Insets(138, 18, 20, 60));
        // The name lies over the profile button. Its group lets the pointer through, so a tap on
        // the text still reaches the button.
        var name = button.Face.AddTitle("", 42).Aligned(Align.Left).Stretched(new Insets(136, 46, 24, 18)).With(new UiGroup { BlocksPointer = false });
        // A TextField that takes no input: it is there because the controller's playerName expects
        // fields of this type, and editing happens on the profile card.
        return (button, avatar, name.Object.Add(new TextField { Label = name, Interactable = false }));
    }

    /// <summary>
    /// The height is 6 * (144 + 24) = 1008, which is where the limit of six entries comes from.
    /// Entries are packed at the top, so a shorter column leaves its space at the bottom. The right
    /// side passes a negative x to move inwards from its corner.
    /// </summary>
    private ColumnLayout AddSide(Align corner, float x) =>
        widgets.AddColumn(EntryGap).Packed(Align.Top).Sized(EntrySize, 6 * (EntrySize + EntryGap)).Pinned(corner, x, -EntriesTop).Named("Entries");

    private ColumnLayout AddFoldOut(Widget row)
    {
        var button = row.AddIconButton("More", Icons.Menu("More"), Palette.Neutral, size: 112);
        // The width fits the folded entries: 400 plus 24 of padding on both sides is 448. The
        // height starts at 0 and follows the content through FitHeight, so entries can be added
        // later without resizing the list.
        var list = row.AddColumn(14).Padded(new Insets(24, 24, 24, 34)).On(Plates.Panel(Palette.Panel)).Sized(448, 0).With(new OpenAnim()).Hidden();
        list.FitHeight = true;
        list.Pinned(Align.TopRight, 0, -128);
        button.Clicked = button.Object.Add(new ToggleMenu { content = list.Object }).ClickMenu;
        return list;
    }

    private Button AddVip()
    {
        var button = AddSideEntry(Right, "", Icons.Menu("Vip")).Named("VIP");
        // One badge more than there are thresholds, because level 0 has one too: three thresholds
        // would give VIP 0 to VIP 3. They all lie in the same spot, in place of the empty caption.
        // The query is lazy and makes its titles when the list below reads it, so reading it a
        // second time would add them twice.
        var badges = Enumerable.Range(0, Vip.Thresholds.Count + 1).Select(level => button.Face.AddTitle($"VIP {level}", 32).Across(Align.Bottom, 40, 4, margin: 0).Object);
        return button.With(new HomeVipUI { listVips = [.. badges] });
    }
}
