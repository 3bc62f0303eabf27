/*
 * Builds the developer's overlay: a tab that shows the frame rate and opens a popup of switches,
 * number fields and cheat buttons. AddTo creates the widgets, gives them to Buffer and
 * ToolManager, and then wires the buttons to those two components' methods. The small helpers
 * below make one kind of control each and return what the components need from it.
 */
namespace Rumblegear.Content;

/// <summary>The cheats and switches of a developer run, behind a tab on the screen's left edge.</summary>
internal static class DeveloperPanel
{
    private const int Order = 900;
    private const float CellWidth = 296;
    private const float CaptionSize = 32;

    public static void AddTo(Scene scene)
    {
        var canvas = scene.AddCanvas("Developer panel", Order);
        var tab = canvas.AddButton("DEV", Palette.Premium, fontSize: CaptionSize).Sized(124, Controls.SmallestButton).Pinned(Align.Left, 0, -330);
        var rate = tab.AddTitle("", Basics.SmallestText).Across(Align.Top, 36, 38, margin: 0);
        // The label's component rides on the canvas and writes to a text on the tab, so the rate
        // stays in view while the popup is closed.
        canvas.With(new FrameRateLabel { fpsText = rate, suffix = " FPS" });

        var popup = new PopupFrame(canvas, "Tools", "Developer", 1016, Palette.Premium);
        var switches = popup.Body.AddGrid(454, Controls.SmallestButton, 2);
        var fields = popup.Body.AddRow().Sized(0, Controls.SmallestButton);
        var cheats = popup.Body.AddGrid(CellWidth, Controls.SmallestButton, 3);
        // Low on the left, where the level grid, the one screen that shows it, leaves room.
        var save = canvas.AddButton("Start", Palette.Confirm, fontSize: CaptionSize).Sized(180, Controls.SmallestButton).Pinned(Align.BottomLeft, Placing.Margin, 150);
        // The component sits on the canvas and not in the popup, so hiding the popup does not put
        // it to sleep. The switches and fields are added while this initialiser runs, so the order
        // of its lines is also their order on the screen.
        var panel = canvas.Object.Add(new Buffer
        {
            ToolLayout = popup.Root,
            ButtonSave = save.Object,
            reporter = AddLogViewer(canvas),
            ToggleSkipTutBTN = AddSwitch(switches, "Skip tutorial"),
            ToggleCanDie = AddSwitch(switches, "Cannot die"),
            ToggleShowUI = AddSwitch(switches, "Interface"),
            ToggleRandomBranchBTN = AddSwitch(switches, "Any branch"),
            ToggleMoveBTN = AddSwitch(switches, "Steering 2"),
            ToggleReporterBTN = AddSwitch(switches, "Log"),
            chapterInput = AddField(fields, "Chapter"),
            stageInput = AddField(fields, "Stage"),
            stageBranchInput = AddField(fields, "Branch"),
        });
        (tab.Clicked, popup.Close.Clicked, save.Clicked) = (panel.ClickButtonTool, panel.HiddenToolLayout, panel.LoadSplash);

        // The second grid starts hidden and is opened by the More button. It and its ToolManager
        // come before the cheats, because that button needs tools.ShowContainer.
        var more = popup.Body.AddGrid(CellWidth, Controls.SmallestButton, 3).Hidden();
        var tools = canvas.Object.Add(new ToolManager { container = more.Object });
        // Captions fill the grid in this order, three to a row, so these fifteen make five rows.
        AddCheats(cheats,
            ("Unlock chapter", panel.UnlockChapter), ("Complete stage", panel.CompleteStage), ("Continue stage", panel.ContinueStage),
            ("+ Gold", panel.AddGold), ("+ Gems", panel.AddGem), ("+ VIP points", panel.Increase1000VipPoint),
            ("+ Items", panel.AddItems), ("+ Materials", panel.AddMaterials), ("+ Stones", panel.AddEnhanceStone),
            ("+ Car cards", panel.AddCarCard), ("Kill monsters", panel.KillEnemies), ("Level UI", panel.ToggleGameUI),
            ("Win map level", panel.UnlockLevel), ("Restart", panel.LoadSplash), ("More", tools.ShowContainer));
        // The chart's entry is a lambda, so the typed chapter and branch are read at the click and
        // not while the panel is built.
        AddCheats(more,
            ("+ Gold, gems", tools.AddGold), ("+ 10 levels", tools.LevelUp), ("Passive skills", tools.UnlockAllPassiveSkill),
            ("Data folder", DataPersistentConfig.OpenFolder), ("Health chart", () => DeveloperChart.Open(canvas, panel)));
        // The two clearing buttons are added directly because AddCheats gives all its buttons the
        // neutral colour, and these should stand out as destructive.
        more.AddButton("Clear levels", Palette.Danger, DataPersistentConfig.DeleteLevelData, fontSize: CaptionSize);
        more.AddButton("Clear data", Palette.Danger, panel.ClearData, fontSize: CaptionSize);
    }

    private static void AddCheats(GridLayout grid, params (string Caption, Action Run)[] cheats)
    {
        foreach (var (caption, run) in cheats) grid.AddButton(caption, Palette.Neutral, run, fontSize: CaptionSize);
    }

    /// <summary>
    /// Puts a switch and its visible caption side by side in one grid cell, but returns just the
    /// toggle, which is all that Buffer keeps.
    /// </summary>
    private static Toggle AddSwitch(GridLayout grid, string caption)
    {
        var row = grid.AddRow(12);
        var toggle = row.AddSwitch(caption);
        row.AddText(caption, CaptionSize).Aligned(Align.Left).Flexible();
        return toggle;
    }

    private static TextField AddField(RowLayout row, string name)
    {
        var well = row.AddInset().Flexible().Sized(0, Controls.SmallestButton).Named(name);
        var hint = well.AddText(name, CaptionSize).Colored(Palette.Quiet).Stretched();
        // The hint is a separate text under the typed one, handed over as the placeholder so that
        // the field can hide it. Input stops at three characters, so a number can be 999 at most.
        return well.Object.Add(new TextField { Label = well.AddText("", 40).Stretched(), Placeholder = hint.Object, MaxLength = 3 });
    }

    private static SceneObject AddLogViewer(Canvas canvas)
    {
        var sheet = canvas.AddImage(null, Palette.Dim).Across(Align.Top, 220, margin: 0).Named("Log viewer").Hidden();
        // Rich text is turned off so that angle brackets in a logged message show as written, and
        // wrapping is off so that a long message keeps to its own line.
        var text = sheet.AddText("", Basics.SmallestText).Aligned(Align.TopLeft).Stretched(16);
        (text.RichText, text.Wrap) = (false, false);
        // The viewer rides on the hidden sheet itself, and that object is what Buffer receives as
        // its reporter.
        return sheet.With(new LogViewer { text = text }).Object;
    }
}
