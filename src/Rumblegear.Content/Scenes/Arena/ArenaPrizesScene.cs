/*
 * Builds the prize list with one row for each entry of PVPRewardTodayItem.Milestones.
 * PVPRewardContorller takes the label for today's total, while a PVPRewardTodayItem on each row
 * takes that row's widgets and answers its Claim button. The buttons are wired after the
 * components exist, because a component needs the widgets first and the click needs the
 * component's method.
 */
namespace Rumblegear.Content;

/// <summary>Today's arena prizes: ten milestones of the points won today, each claimed once a day.</summary>
public sealed class ArenaPrizesScene : IContentSource
{
    /// <summary>
    /// A row's insets take 20 + 28 of its 210, leaving 162 for a reward cell of 150. Raise both
    /// values together.
    /// </summary>
    private const float RowHeight = 210, CellSize = 150;

    private const string Rules = "Arena wins and survival placings earn points. Reach a milestone to claim its prize. "
        + "Points and prizes start again at midnight.";

    public void Register(Catalog catalog) => catalog.AddScene(SceneFlow.TODAY_PVP_REWARD, Build);

    private static void Build(Scene scene)
    {
        var menu = new MenuScreen(scene);
        menu.Canvas.AddBackdrop(ArenaArt.Floodlight);
        scene.Add(new PVPPointCheckToday());
        var header = menu.AddHeader("ARENA PRIZES");
        // The rules popup is built once with the scene, and the button merely calls Show on it.
        header.Row.AddIconButton("Help", Icons.Info, Palette.Neutral, menu.Popups.AddMessagePopup("ARENA PRIZES", Rules, Icons.Trophy).Show);
        var page = menu.AddPage().AddColumn(20).Stretched();
        page.AddQuietText("Points won today", 36).Sized(0, 48);
        var points = page.AddTitle("", 84).Colored(Palette.Go).Sized(0, 100);
        var screen = scene.Add(new PVPRewardContorller { pointsToday = points, pointsIcon = Icons.Trophy.Name });
        // The back action is set this late because LoadHome belongs to the controller, which in
        // turn needs the points label created below the header.
        header.Back.Clicked = screen.LoadHome;

        var (view, rows) = page.AddInset().Flexible().AddScrollColumn(16);
        view.Stretched(new Insets(16, 16, 16, 20));
        rows.Padded(new Insets(8, 8, 8, 8));
        // The milestone itself is not passed on: the loop uses the collection for its count, and
        // the rows come out identical except for their order in the list.
        foreach (var _ in PVPRewardTodayItem.Milestones) AddRow(rows);
    }

    private static void AddRow(Widget list)
    {
        var row = list.AddBox("Milestone").Sized(0, RowHeight);
        row.AddImage(Plates.Panel(Palette.Panel)).Stretched();
        var lit = row.AddImage(Plates.Panel(Color.Hex(0x2C6E49))).Stretched().Named("Reached").Hidden();
        var line = row.AddRow(24).Stretched(new Insets(28, 20, 28, 28));
        var goal = line.AddColumn(0).Sized(210, 0);
        goal.AddIcon(Icons.Trophy, 84);
        var need = goal.AddTitle("", 44).Sized(0, 56);
        var cell = line.AddRewardCell(CellSize);

        var marks = line.AddBox("Today").Flexible();
        // This marker and the one named Below fill the same box and both start hidden. The row's
        // component receives each marker with its own points label, so the two can be shown and
        // filled separately.
        var here = marks.AddColumn(0).Stretched().Named("You are here").Hidden();
        here.AddTag("YOU", Palette.Cyan);
        var today = here.AddTitle("", 44).Colored(Palette.Cyan).Sized(0, 60);
        var below = marks.AddColumn(0).Stretched().Named("Below").Hidden();
        below.AddTag("YOU", Palette.Cyan);
        var todayBelow = below.AddTitle("", 44).Colored(Palette.Cyan).Sized(0, 60);

        // A claimed prize shows its tick in the button's place.
        var action = line.AddBox("Action").Sized(230, Controls.ButtonHeight);
        // Button and tick share a box of fixed width, so swapping them does not shift the rest of
        // the row.
        var claim = action.AddButton("Claim", Palette.Confirm).Stretched();
        var done = action.AddIcon(Icons.Check, 110).Pinned(Align.Center).Named("Claimed").Hidden();

        var item = row.Object.Add(new PVPRewardTodayItem
        {
            uiRewardItem = cell, pvpPointTxt = need, claimButton = claim, processImg = lit.Object, receivedIcon = done.Object, pvpPointToday = today,
            pvpPointMoc = here.Object, pvpPointToday2 = todayBelow, pvpPointMoc2 = below.Object,
        });
        claim.Clicked = item.ClickClaim;
        // The test button exists just when the Developer setting is on as the row is built. It is
        // added to the row's box and not to the line, so it takes no width from the contents.
        if (World.Setup.Developer) row.AddButton("+30", Palette.Premium, item.IncreaseTodayPVPPointTest, fontSize: 30).Sized(110, Controls.SmallestButton).Pinned(Align.TopRight, 0, 20);
    }
}
