/*
 * Draws a bar chart of monster health over the developer panel's canvas. Open spawns the Chart
 * template and sets its range on the ChartController, which has the Column template for its bars
 * and a note for a chapter without monsters. A chart lives only while it is open: closing it
 * destroys the spawned object, and the next Open starts afresh.
 */
namespace Rumblegear.Content;

/// <summary>The developer's chart of the monsters' total health, stage by stage, over a popup of its own.</summary>
internal static class DeveloperChart
{
    private const int LastStage = 30;
    private const float ColumnWidth = 132, ChartHeight = 900, CaptionSize = 28;

    private static readonly Template Column = new("Chart column", root =>
    {
        // A column is 900 - 40 = 860 high, which fits the scroll view's 900 - 2 * 16 = 868.
        var cell = root.AsBox(ColumnWidth, ChartHeight - 40);
        var stack = cell.AddColumn(8).Stretched();
        var hp = stack.AddTitle("", CaptionSize).Sized(0, 40);
        var track = stack.AddInset().Flexible();
        var bar = track.AddImage(Plates.BarFill(Palette.Danger)).Stretched(6);
        // The bar keeps its full size and shows its value by how much is filled from the bottom,
        // so columns stay aligned whatever their health.
        bar.FillMode = FillMode.BottomToTop;
        var stage = stack.AddTitle("", CaptionSize).Colored(Palette.Quiet).Sized(0, 40);
        root.Add(new CharColumn { chartImg = bar, hpTxt = hp, chapterTxt = stage });
    });

    private static readonly Template Chart = new("Monster health chart", root =>
    {
        var screen = root.AsBox(0, 0).Stretched();
        var popup = new PopupFrame(screen, "Chart", "Monster health", 1016, Palette.Premium);
        // The popup is shown at once, since the template is spawned only to be looked at.
        popup.Root.SetActive(true);
        popup.Close.Clicked = () => root.Destroy();
        popup.Body.AddQuietText("Each stage's monsters, health times head count", 32).Sized(0, 48);
        var well = popup.Body.AddInset().Sized(0, ChartHeight);
        var (view, row) = well.AddScrollRow(16);
        view.Stretched(new Insets(8, 16));
        row.Padded(new Insets(12, 0));
        var empty = well.AddQuietText("No stage of this chapter and branch has monsters", 32).Stretched(24);
        root.Add(new ChartController { columnPrefab = Column, chartContent = row.Object, emptyNote = empty.Object });
    });

    /// <summary>Charts the whole of the typed chapter, in the typed branch.</summary>
    public static void Open(Canvas canvas, Buffer panel)
    {
        // The range is set straight after spawning and runs from stage 1 to 30; the stage typed in
        // the panel plays no part.
        var chart = Chart.Spawn(canvas.Object).Require<ChartController>();
        (chart.chapter, chart.fromStage, chart.toStage, chart.stageBranch) = (panel.GetChapter(), 1, LastStage, panel.GetStageBranch());
    }
}
