/*
 * Builds two scrolling lists that share one area, with a tab for each, and gives them to
 * LeaderBoard to fill. AddRow is the single source of row layout: it builds the player's own two
 * rows directly, and it is also wrapped in the Row template from which LeaderBoard can make list
 * rows. The tabs are wired after LeaderBoard exists, and go through Open so that a tab being
 * switched off does nothing.
 */
namespace Rumblegear.Content;

/// <summary>The ranking: the roster and the player by arena points, worldwide or in the player's country, with the player's own row below.</summary>
public sealed class LeaderboardScene : IContentSource
{
    private const float RowHeight = 150;

    /// <summary>
    /// These colours tint the trophies and, darkened, make the plates of the first three places, so
    /// a change here alters both.
    /// </summary>
    private static readonly Color Gold = Color.Hex(0xE0A92E), Silver = Color.Hex(0x8C9BB8), Bronze = Color.Hex(0xB8703F);

    /// <summary>
    /// The template gives its root a height of RowHeight, while the own rows stretch over a box of
    /// that same height, so both kinds come out alike.
    /// </summary>
    private static readonly Template Row = new("Leaderboard row", root => AddRow(root.AsBox(0, RowHeight)));

    public void Register(Catalog catalog) => catalog.AddScene(SceneFlow.LEADERBOARD, Build);

    private static void Build(Scene scene)
    {
        var menu = new MenuScreen(scene);
        menu.Canvas.AddBackdrop(ArenaArt.Floodlight);
        var header = menu.AddHeader("RANKING");
        var page = menu.AddPage().AddColumn(20).Stretched();
        var tabs = page.AddRow(24).Sized(0, Controls.ButtonHeight);
        // Both tabs join this one group, which ties them together so that choosing one releases
        // the other.
        var group = tabs.Object.Add<ToggleGroup>();
        var global = tabs.AddTab("World", group);
        var local = tabs.AddTab("My country", group);
        // The flag has no picture yet, so it stays disabled until one is set.
        var flag = local.Face.AddImage(null).Sized(72, 48).Pinned(Align.Right, -28, 4).Named("Flag");
        (flag.KeepAspect, flag.Enabled) = (true, false);

        var lists = page.AddBox("Lists").Flexible();
        var (globalTab, globalRows) = AddList(lists, "World list");
        var (localTab, localRows) = AddList(lists, "Country list");
        var own = page.AddBox("Own rows").Sized(0, RowHeight);
        // The two own rows lie on top of each other in a space one row high; showing both at once
        // would overlap their texts.
        var ownGlobal = AddRow(own.AddBox("Own world row").Stretched());
        var ownLocal = AddRow(own.AddBox("Own country row").Stretched());

        var board = scene.Add(new LeaderBoard
        {
            globalButton = global, localButton = local, globalTab = globalTab, localTab = localTab, playerLeaderBoardGlobal = ownGlobal,
            playerLeaderBoardLocal = ownLocal, rowTemplate = Row, globalContent = globalRows, localContent = localRows, countryFlag = flag,
        });
        (global.Changed, local.Changed) = (on => Open(on, board.ClickGlobal), on => Open(on, board.ClickLocal));
        header.Back.Clicked = board.LoadHome;
    }

    /// <summary>
    /// Changed reports both directions. Going from World to My country, the first tab reports false
    /// and is ignored, and the second reports true and runs ClickLocal.
    /// </summary>
    private static void Open(bool isOn, Action open)
    {
        if (isOn) open();
    }

    /// <summary>
    /// The well is returned as the tab, so switching it off takes the frame and the scroll view
    /// along. The rows object is returned separately as the parent for list entries.
    /// </summary>
    private static (SceneObject Tab, SceneObject Rows) AddList(Widget parent, string name)
    {
        var well = parent.AddInset().Stretched().Named(name);
        var (view, rows) = well.AddScrollColumn(12);
        view.Stretched(new Insets(16, 16, 16, 20));
        rows.Padded(new Insets(8, 8, 8, 8));
        return (well.Object, rows.Object);
    }

    private static LeaderBoardItem AddRow(Widget row)
    {
        var plate = row.AddImage(Plates.Panel(Palette.Panel)).Stretched().Named("Plate");
        var line = row.AddRow(20).Stretched(new Insets(24, 14, 28, 22));
        var place = line.AddBox("Place").Sized(120, 0);
        // ToArray makes the icons at once and exactly once; a lazy sequence would add new icons
        // whenever it was walked. The order matters, as entries 0, 1 and 2 become the icons of the
        // first, second and third place.
        var medals = new[] { Gold, Silver, Bronze }.Select(color => place.AddIcon(Icons.Trophy, 96).Tinted(color).Hidden().Object).ToArray();
        var plain = place.AddImage(Plates.Pill(Palette.Inset)).Sized(110, 64).Named("Rank plate");
        // The rank label fills the same box as the medals and the plain plate, so it needs no
        // moving when one of them replaces another.
        var rank = place.AddTitle("", 40).Stretched();
        var (_, avatar, flag) = ArenaArt.AddAvatar(line, 104, Palette.Card);
        var who = line.AddColumn(0).Flexible();
        var name = who.AddTitle("", 40).Aligned(Align.Left).Sized(0, 54);
        // User names are not parsed as rich text, so markup in a name cannot alter the row.
        name.RichText = false;
        var level = who.AddQuietText("", 30).Aligned(Align.Left).Sized(0, 40);
        var points = line.AddRow(8).Sized(230, 0);
        points.AddIcon(Icons.Trophy, 56);
        var total = points.AddTitle("", 44).Aligned(Align.Left).Flexible();
        return row.Object.Add(new LeaderBoardItem
        {
            avatar = avatar, flag = flag, userNameTxt = name, pvpPointTxt = total, userLevel = level, rank = rank, background = plate,
            top1Background = Plates.Panel(Gold.Darker(0.35f)), top2Background = Plates.Panel(Silver.Darker(0.4f)), top3Background = Plates.Panel(Bronze.Darker(0.4f)),
            normalBackground = Plates.Panel(Palette.Panel), top1Icon = medals[0], top2Icon = medals[1], top3Icon = medals[2], normalIcon = plain.Object,
        });
    }
}
