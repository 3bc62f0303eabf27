/*
 * Adds the wanted board to home: a side entry with a lock and a notice dot, and a hosted popup
 * with a row for each target. The Posters table drives it all, and its index is the target id used
 * for the rows, the kill counts, the portraits and the lookup in the wanted list. Register puts
 * the portraits in the catalog under names that the rows then ask for. WantedHomeUI serves the
 * entry, WantedController the board, and WantedItem a single row.
 */
namespace Rumblegear.Content;

/// <summary>The wanted board on home: today's three targets, what each pays, and the chest for all three.</summary>
public sealed class WantedBoardPopup : IContentSource
{
    public const int LevelUnlock = 16;

    // By target id: the name on the poster, the kills wanted and the gems paid. The first five roam the lower levels.
    private static readonly (string Name, int Kills, int Gems)[] Posters =
    [
        ("Iron Knight", 2, 5), ("Swamp Lizard", 2, 5), ("Old Thornroot", 2, 6), ("Boulder Bill", 3, 8), ("Night Rider", 3, 8),
        ("Mossback Golem", 3, 10), ("Stone Gaze", 3, 10), ("Grim Harvest", 3, 12), ("Crystal Warden", 3, 12), ("Hell Crawler", 3, 12),
    ];

    /// <summary>
    /// These become the controller's backgrounds in this order. The first is also what each row
    /// starts with.
    /// </summary>
    private static readonly Color[] Backs = [Color.Hex(0xFF8A2B), Color.Hex(0xA55CFF), Color.Hex(0xFF4D5A)];

    public static void AddTo(HomeScreen home)
    {
        // The lock is given 15, one below the constant.
        var button = home.AddSideEntry(home.Left, "Wanted", Icons.Menu("Wanted")).LockedUntilLevel(LevelUnlock - 1);
        var dot = button.AddNoticeDot();
        // The lock is found by its object's name, so the entry must have a child called "Lock" by
        // the time this line runs.
        var rules = button.Object.Add(new WantedHomeUI { wantedButton = button, lockWanted = button.Object.Find("Lock")!, notice = dot });
        button.Clicked = rules.OpenBoard;
        home.Notices.noticeWanted = dot;
        // Kill counts in target id order, so the place in the list stands for the id: the fourth
        // entry, id 3, is 3 kills.
        home.Notices.wantedKills = [.. Posters.Select(poster => poster.Kills)];
        AddBoard(home.Menu);
    }

    // The list names the monsters, and it can be read only once the game runs.
    public void Register(Catalog catalog)
    {
        // Only the recipe is stored here. The monster is looked up when a portrait is made, and
        // each lambda keeps its own id because foreach gives a fresh variable on every turn.
        foreach (var id in Enumerable.Range(0, Posters.Length))
            catalog.Add(PortraitOf(id), () => new ModelPortrait(MonsterOf(id)) { Yaw = 200, Pitch = 8, Pixels = 384 });
    }

    /// <summary>
    /// Finds the target's record in the wanted list, then the template at the path built from the
    /// enemy's type and name. A list that can't be read counts as empty. An id without a record, or
    /// a path without a template, ends in the exception that names the id.
    /// </summary>
    private static Template MonsterOf(int id) =>
        (Assets.ReadJson<List<EnemyWanted>>("WantedData/ListEnemyWanted") ?? []).Find(record => record.wantedID == id) is { enemyData: var data }
        && Assets.Find<Template>(EnemyData.TemplatePath(data.enemyType, data.enemyName)) is { } template
            ? template
            : throw new InvalidOperationException($"The wanted list has no monster for target {id}.");

    /// <summary>
    /// The one place that forms the name, so that Register and AddRow agree on it: target 3 is
    /// "Portraits/Wanted/3".
    /// </summary>
    private static string PortraitOf(int id) => "Portraits/Wanted/" + id;

    private static void AddBoard(MenuScreen menu)
    {
        var frame = menu.AddHostedPopup("Wanted board", "WANTED", 1000, Palette.Danger);
        frame.Body.AddQuietText("They roam the campaign on hard levels. Hunt them down before they slip away.", 32);
        // Room for three rows of 230 and the two gaps of 20 between them, 730 in all. A change to
        // the row height in AddRow must be made here too.
        var rows = frame.Body.AddColumn(20).Sized(0, 3 * 230 + 2 * 20);
        // A row is built for every poster, ten in all, although the column has room for three.
        // ToList builds them once and keeps them in id order.
        var items = Enumerable.Range(0, Posters.Length).Select(id => AddRow(rows, id)).ToList();

        var chestRow = frame.Body.AddRow(24).Sized(0, 160);
        chestRow.AddIcon(Sprite.Named("Icons/Chests/Chest2"), 150);
        var progress = chestRow.AddColumn(8).Flexible();
        progress.AddTitle("Claim all three today", 38).Aligned(Align.Left).Sized(0, 50);
        var (track, fill) = progress.AddBar(Palette.Go, 56);
        track.Sized(0, 56);
        // This text, like the empty clock below, only holds the place until the controller writes
        // to the label.
        var count = track.AddTitle("0/3", 32).Stretched();
        var chest = chestRow.AddButton("OPEN", Palette.Go, fontSize: 44).Sized(220, 120).Named("Claim wanted chest");
        // Every target slips away at the reset, so the clock stands by the one time there is.
        var reset = frame.Body.AddRow(12).Packed(Align.Center).Sized(0, 44);
        reset.AddIcon(Icons.Clock, 40);
        var clock = reset.AddQuietText("", 30).Aligned(Align.Left).Sized(340, 44);

        var board = frame.Root.Add(new WantedController
        {
            listWanted = items, wantedProcess = fill, wantedProcessTxt = count, ClaimRewardBtn = chest, timeResetCountDown = clock,
            listSpriteBg = [.. Backs.Select(Plates.Cell)],
        });
        chest.Clicked = board.ClickClaimEpicChest;
        // The menu's host keeps the popup's root, which is how code outside this class can reach
        // the board.
        menu.Host.popupWanted = frame.Root;
    }

    private static WantedItem AddRow(Widget rows, int id)
    {
        // The id must be an index into Posters, from 0 to 9.
        var (name, kills, gems) = Posters[id];
        var row = rows.AddRow(20).Padded(new Insets(20, 16, 24, 20)).On(Plates.Panel(Palette.Card)).Sized(0, 230).Named($"Target {id}");
        var back = row.AddImage(Plates.Cell(Backs[0])).Sized(190, 190);
        back.AddIcon(Sprite.Named(PortraitOf(id)), 176).Pinned(Align.Center);
        back.AddTag("WANTED", Palette.Danger).Tag.Pinned(Align.Top, 0, 14);
        var words = row.AddColumn(6).Flexible();
        var title = words.AddTitle(name, 44).Colored(Palette.Go).Aligned(Align.Left).Sized(0, 56);
        var line = words.AddRow(16).Packed(Align.Left).Sized(0, 64);
        line.AddIcon(Icons.Skull, 52);
        var tally = line.AddTitle("0/0", 40).Sized(110, 60);
        var (_, pay) = line.AddPill(Icons.Gem, "", 150);
        var done = line.AddIcon(Icons.Check, 60).Hidden().Object;

        // Both buttons sit in the middle of the same box, and CLAIM starts hidden, so a new row
        // shows GO. Only one of them should be visible at a time.
        var actions = row.AddBox("Actions").Sized(220, 130);
        var claim = actions.AddButton("CLAIM", Palette.Confirm, fontSize: 42).Sized(220, 120).Pinned(Align.Center).Named($"Claim target {id}").Hidden();
        var go = actions.AddButton("GO", Palette.Neutral, fontSize: 48).Sized(220, 120).Pinned(Align.Center).Named($"Hunt target {id}");
        // Each row gets a Wanted of its own with the figures of its poster, such as 2 kills for 5
        // gems at id 0. The "0/0" tally and the empty gem pill above are filled through the labels
        // passed here.
        var item = row.Object.Add(new WantedItem
        {
            wanted = new Wanted { quantity = kills, gem = gems }, btnReceived = claim, enemyName = name, wantedCount = tally, enemyNameTxt = title, rewardGem = pay,
            iconFinish = done, btnGo = go.Object, bgIconEnemy = back,
        });
        (claim.Clicked, go.Clicked) = (item.ClickButtonReceive, item.ClickButtonGo);
        return item;
    }
}
