/*
 * Tests the developer's chart of monster health per stage. Chart builds a controller with a plain
 * column template and ticks until it has drawn, and Columns reads back the columns it made.
 */
namespace Rumblegear.Tests;

public sealed class DeveloperToolsTests : GameTest
{
    /// <summary>
    /// The smallest column the chart can fill: a bar, a stage label and a health label.
    /// </summary>
    private static readonly Template Column = new("Column", root => root.Add(new CharColumn
    {
        chartImg = root.AddChild("Bar").Add(new Image()),
        chapterTxt = root.AddChild("Stage").Add(new Label()),
        hpTxt = root.AddChild("Health").Add(new Label()),
    }));

    [Fact]
    public void TheChartDrawsAColumnForEachStageWithAFileScaledToHalfAgainItsHighest()
    {
        var one = Assert.Single(Columns(Chart(chapter: 1, from: 1, to: 1)));

        // Four and then five monsters of 340.
        Assert.Equal(("3060", "C1_1_1"), (one.hpTxt.Text, one.chapterTxt.Text));
        // The scale ends at one and a half times the highest column: 3060 * 1.5 = 4590, so a
        // single column fills two thirds.
        Assert.Equal(3060f / 4590, one.chartImg.Fill, 1e-4f);

        // Stage 31 has no file, so the range of three gives two columns, and the taller one again
        // fills 1 / 1.5.
        var chart = Chart(chapter: 1, from: 29, to: 31);
        Assert.Equal(["C1_29_1", "C1_30_1"], Columns(chart).Select(column => column.chapterTxt.Text));
        Assert.Equal(1 / 1.5f, Columns(chart).Max(column => column.chartImg.Fill), 1e-3f);
        Assert.False(chart.emptyNote.ActiveSelf);
    }

    [Fact]
    public void APackOfFourCountsFourTimes()
    {
        EnemyDefine Entry(string name) => new() { enemyData = new EnemyData { enemyName = name, hp = 100 }, quantity = 3 };
        // Three ToonReaper of 100 make 300. The other two names stand for packs of four, so each
        // entry counts 3 * 4 * 100 = 1200.
        Assert.Equal(300 + 1200 + 1200, ChartController.SumHp(new EnemyLevelDefine { enemyDefine = [Entry("ToonReaper"), Entry("ToonDealthKnight2"), Entry("PolygonalMetalon")] }));
    }

    [Fact]
    public void AReversedRangeOrAChapterWithoutFilesDrawsNothingAndSaysSo()
    {
        foreach (var chart in new[] { Chart(chapter: 1, from: 5, to: 4), Chart(chapter: 9, from: 1, to: 3) })
        {
            Assert.Empty(Columns(chart));
            Assert.True(chart.emptyNote.ActiveSelf);
        }
    }

    private ChartController Chart(int chapter, int from, int to)
    {
        var holder = new SceneObject("Chart");
        var chart = holder.Add(new ChartController
        {
            columnPrefab = Column, chartContent = holder.AddChild("Columns"), emptyNote = holder.AddChild("Empty"),
            chapter = chapter, fromStage = from, toStage = to,
        });
        // The fields are set before the first tick, as the chart draws from them when it starts.
        Session.Tick(2);
        return chart;
    }

    private static List<CharColumn> Columns(ChartController chart) => [.. chart.chartContent.Children.Select(child => child.Require<CharColumn>())];
}
