/*
 * Swaps SaveFile.Disk for disks that refuse to write, then checks the notice on the screen, the
 * log and the files left in the data folder. Most tests first bring the game to a known state,
 * then break the disk, change gold or a preference and let game time run. Where recovery is
 * tested, a LocalDisk is put back and the notice has to go within 11 seconds. SaveFile.Disk is
 * shared by the whole game, so the order of swap, change and run decides which write fails.
 */
namespace Rumblegear.Tests;

public sealed class SaveNoticeTests : MenuTest
{
    private static bool NoticeShown => Eyes.Sees(SaveNotice.Title);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheNoticeStaysOverEveryScreenWhileAWriteFailsAndGoesWithTheNextSuccess(bool changedAgain)
    {
        Session.Open(SceneFlow.HOME_SCENE);
        Session.Run(0.5f);
        // Without this check, a notice that was there from the start would pass for one that the
        // failing disk caused.
        Assert.False(NoticeShown);

        SaveFile.Disk = new FailingDisk(failAt: 0, staysDown: true);
        CurrencySystem.ChangeGold(7, GoldLocation.Campaign);
        Session.Run(0.2f);
        Assert.True(NoticeShown);
        Session.Open(SceneFlow.DAILY_GIFT_SCENE);
        Session.Run(30);
        Assert.True(NoticeShown);

        // Three retries failed alike, and the log says so once for each file.
        var failures = Session.LogLines.Where(line => line.StartsWith("Could not write the save file")).ToList();
        Assert.NotEmpty(failures);
        // A repeated line makes the two counts differ: one file logged on three retries would give
        // 1 distinct line against 3.
        Assert.Equal(failures.Distinct().Count(), failures.Count);

        // The game tries the file again by itself, or a later change writes it.
        SaveFile.Disk = new LocalDisk();
        if (changedAgain) CurrencySystem.ChangeGold(1, GoldLocation.Campaign);
        // Three retries in 30 seconds put them about 10 seconds apart, so 11 seconds hold one. The
        // 0.2 seconds are too short to count on a retry, so there the new change has to bring the
        // write.
        Session.Run(changedAgain ? 0.2f : 11);
        Assert.False(NoticeShown);
        Assert.Contains(Session.LogLines, line => line.StartsWith("The save file") && line.EndsWith("is written again"));
        Session.Restart(kill: true);
        // The 7 was earned while the disk was down, so finding it after a restart proves that it
        // reached the file later; the second change makes it 8.
        Assert.Equal(changedAgain ? 8 : 7, CurrencySystem.GetCurrency(CurrencyType.GOLD));
    }

    /// <summary>A start on a full or read-only disk: nothing may need writing for a while, and the player is told at once.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStartOnADiskThatTakesNothingPlaysOnFromTheSaveAndShowsTheNoticeUntilItTakesFilesAgain(bool played)
    {
        if (played)
        {
            CurrencySystem.ChangeGold(4321, GoldLocation.Campaign);
            Session.Open(SceneFlow.HOME_SCENE);
            Session.Restart(kill: true);
        }
        else Session.StartAfresh();

        // Taken while the disk still works, as the state that the read-only disk must leave alone.
        // The name test skips the preferences and their copy, whose name starts with the same
        // text.
        var records = Directory.GetFiles(Session.DataFolder).Where(file => !file.Contains(Preferences.FileName)).ToDictionary(file => file, File.ReadAllBytes);

        SaveFile.Disk = new ReadOnlyDisk();
        Session.Open(SceneFlow.HOME_SCENE);
        Session.Run(30);
        Assert.True(NoticeShown);
        // The gold comes from the save made above, or is 0 after a fresh start.
        Assert.Equal(played ? 4321 : 0, CurrencySystem.GetCurrency(CurrencyType.GOLD));
        Assert.Contains(Session.LogLines, line => line.StartsWith("The data folder takes no files, so progress is not being saved"));
        // Compares byte by byte, and a file that has vanished fails too, because reading it
        // throws.
        Assert.All(records, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));

        SaveFile.Disk = new LocalDisk();
        Session.Run(11);
        Assert.False(NoticeShown);
        Assert.Contains("The data folder takes files again", Session.LogLines);
        // Finding out whether the disk takes files must leave no probe file in the folder.
        // GetFiles gives full paths, so they are cut to names first.
        Assert.DoesNotContain(SaveFile.ProbeName, Directory.GetFiles(Session.DataFolder).Select(Path.GetFileName));
    }

    [Fact]
    public void AWriteThatAFullDiskRefusedLeavesTheRecordAsItWasAndNoEmptyFileBeside()
    {
        // Gives the save a record to lose before the disk fills up.
        CurrencySystem.ChangeGold(5, GoldLocation.Campaign);
        Session.Open(SceneFlow.HOME_SCENE);
        var before = Directory.GetFiles(Session.DataFolder).Where(file => !file.Contains(Preferences.FileName)).ToDictionary(file => file, File.ReadAllBytes);

        SaveFile.Disk = new FullDisk();
        CurrencySystem.ChangeGold(7, GoldLocation.Campaign);
        Session.Run(30);
        Assert.True(NoticeShown);
        // Sorted, because GetFiles promises no order. The names show a file added or lost, the
        // bytes below show one changed.
        Assert.Equal(before.Keys.Order(), Directory.GetFiles(Session.DataFolder).Where(file => !file.Contains(Preferences.FileName)).Order());
        Assert.All(before, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));
    }

    /// <summary>The reason in the notice is the one that the log gives, in the player's words.</summary>
    [Theory]
    [InlineData("full", "The disk is full.")]
    [InlineData("read-only", "The disk is read-only.")]
    [InlineData("not allowed", "No permission to write saves.")]
    [InlineData("failing", "The disk refuses to write.")]
    public void TheNoticeSaysWhatStopsTheSaves(string disk, string reason)
    {
        Session.Open(SceneFlow.HOME_SCENE);
        Session.Run(0.5f);
        // "failing" takes the last arm. The refusal's own message differs from the expected line,
        // so the notice has to put the reason in its own words.
        SaveFile.Disk = disk switch
        {
            "full" => new FullDisk(),
            "read-only" => new ReadOnlyDisk(),
            "not allowed" => new RefusedWriteDisk(_ => true, refusal: () => new UnauthorizedAccessException("Access to the path is denied.")),
            _ => new FailingDisk(failAt: 0, staysDown: true),
        };

        CurrencySystem.ChangeGold(7, GoldLocation.Campaign);
        Session.Run(0.2f);
        Assert.True(NoticeShown);
        // The description of the screen is the failure message, so a wrong reason can be read from
        // the test output.
        Assert.True(Eyes.Sees(reason), Eyes.Describe());
    }

    [Fact]
    public void TheNoticeShowsWhileThePreferencesCannotBeWritten()
    {
        Session.Open(SceneFlow.HOME_SCENE);
        SaveFile.Disk = new FullDisk();
        // The only change made on the full disk is to a preference, so no change of gold can be
        // what brings the notice.
        Preferences.SetInt("a", 1);
        Session.Run(30);
        Assert.True(NoticeShown);
        // Retries go on during the 30 seconds, yet the failure may be logged only once.
        Assert.Single(Session.LogLines, line => line.StartsWith("Could not write the preferences"));
        SaveFile.Disk = new LocalDisk();
        Session.Run(11);
        Assert.False(NoticeShown);
        Assert.Contains("The preferences are written again", Session.LogLines);
    }
}
