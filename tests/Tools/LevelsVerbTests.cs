/*
 * Runs LevelsVerb.Write on a temporary folder and checks its exit code, its error text and the
 * files it leaves. One test gives it a stage too many and expects a single error line and an
 * untouched folder. The other gives it two stages and compares a written level with the one in the
 * resources.
 */
namespace Rumblegear.Tests;

/// <summary>The levels verb writes a chapter whole or not at all.</summary>
public sealed class LevelsVerbTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("rumblegear-levels-").FullName;

    [Fact]
    public void AChapterOfMoreStagesThanAChapterHoldsIsRefusedInOneLineAndWritesNothing()
    {
        var stages = ChapterOne.Committed;
        // Writers in place of the console, so that a test can read the error text.
        var (output, error) = (new StringWriter(), new StringWriter());

        // Repeating the first stage brings the list to 31, one more than the 30 that fit.
        var code = LevelsVerb.Write(new ChapterOne([.. stages, stages[0]]).Plans(), folder, output, error);

        Assert.Equal(1, code);
        Assert.Equal(
            "ChapterOne's Stages has 31 lines, but a chapter holds 30 stages, 10 a region: take out the lines past the 30th. No level file was written.",
            Assert.Single(error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        // Counts folders as well as files, so not even an empty StageData may stay behind.
        Assert.Empty(Directory.EnumerateFileSystemEntries(folder));
    }

    [Fact]
    public void AShorterChapterIsWrittenAsPlanned()
    {
        var (output, error) = (new StringWriter(), new StringWriter());

        var code = LevelsVerb.Write(new ChapterOne([.. ChapterOne.Committed.Take(2)]).Plans(), folder, output, error);

        Assert.Equal((0, ""), (code, error.ToString()));
        Assert.Equal(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "resources", "StageData/MapData/Chapter1_2_3.json")),
            File.ReadAllText(Path.Combine(folder, "StageData/MapData/Chapter1_2_3.json")));
    }

    /// <summary>
    /// Recursive, because a written chapter leaves subfolders and a plain delete throws on a folder
    /// that isn't empty.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);
}
