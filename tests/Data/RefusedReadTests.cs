using static Rumblegear.Game.RuntimeStorage;

namespace Rumblegear.Tests;

/// <summary>
/// A file that the system will not let the game read may be whole: it is tried again, and then the start stops with
/// the file's name, leaving every file as it was. Only content that is read and cannot be decoded counts as damage.
/// </summary>
public sealed class RefusedReadTests : GameTest
{
    private static string CurrencyPath => GetPath(DataPersistantType.CURRENCY_DATA);

    private string DeviceFile => Path.Combine(Session.DataFolder, DeviceIdentifier.FileName);

    private string JournalFile => Path.Combine(Session.DataFolder, SaveJournal.FileName);

    public static TheoryData<string> Refusals => ["every save file", "the device identifier", "a damaged record's copy", "the journal"];

    [Theory]
    [MemberData(nameof(Refusals))]
    public void AFileThatTheSystemWillNotLetBeReadStopsTheStartAndEveryFileStaysAsItWas(string refusal)
    {
        PlayedSave.Play();
        var refusedFile = refusal switch
        {
            "every save file" or "the device identifier" => DeviceFile,
            "a damaged record's copy" => CurrencyPath + SaveFile.CopySuffix,
            _ => JournalFile,
        };
        Session.Restart(kill: true);
        if (refusal == "a damaged record's copy") File.WriteAllText(CurrencyPath, "damaged");
        if (refusal == "the journal") LeaveAJournal();

        var before = Files();
        var disk = new RefusingDisk(path => refusal == "every save file" || path == refusedFile);
        SaveFile.Disk = disk;
        var refused = Assert.Throws<UnreadableFileException>(() =>
        {
            if (refusal == "the journal") SaveJournal.Replay(Session.DataFolder);
            else Load();
        });

        Assert.Equal($"The file \"{refusedFile}\" cannot be read: Permission denied", refused.Message);
        Assert.True(disk.Refused.Count > 1, "The read was not tried again.");
        Assert.Equal(before, Files());
    }

    [Fact]
    public void AReadThatTheSystemRefusesForAMomentIsTriedAgainAndLoadsTheSave()
    {
        PlayedSave.Play();
        Session.Restart(kill: true);
        var played = PlayedSave.Snapshot();
        Session.Restart(kill: true);

        var disk = new RefusingDisk(_ => true, refusals: 2);
        SaveFile.Disk = disk;
        Load();
        Assert.Equal(played, PlayedSave.Snapshot());
        Assert.Contains(Path.GetFileName(CurrencyPath), disk.Refused);
        Assert.DoesNotContain(Directory.GetFiles(Session.DataFolder), file => file.Contains(SaveFile.UnreadableSuffix));
    }

    /// <summary>A preferences file whose every read fails with an input and output error, which the system gives even an administrator.</summary>
    [Fact]
    public void PreferencesThatTheSystemWillNotLetBeReadStopTheStartAndStayAsTheyWere()
    {
        Preferences.SetInt("kept", 7);
        Preferences.Save();
        World.Abandon();
        var path = Path.Combine(Session.DataFolder, Preferences.FileName);
        File.Delete(path);

        // Reading the start of a process's memory fails, for its own process too.
        File.CreateSymbolicLink(path, "/proc/self/mem");
        var before = Files();
        var refused = Assert.Throws<UnreadableFileException>(() => Session.Restart(kill: true));

        Assert.Equal($"The file \"{path}\" cannot be read: Input/output error", refused.Message);
        World.Abandon();
        Assert.Equal(before, Files());
        Assert.Equal("/proc/self/mem", new FileInfo(path).LinkTarget);
    }

    // A claim's journal as a stop between its write and the files' leaves it.
    private void LeaveAJournal()
    {
        var disk = new SnapshotDisk(Session.DataFolder);
        SaveFile.Disk = disk;
        Together(() => CurrencySystem.ChangeGold(5, GoldLocation.Campaign));
        SaveWriter.Settle();
        SaveFile.Disk = new LocalDisk();
        var journal = disk.Snapshots.First(files => files.ContainsKey(SaveJournal.FileName))[SaveJournal.FileName];
        File.WriteAllBytes(JournalFile, journal);
    }

    private static string Content(string file) => new FileInfo(file).LinkTarget is { } target ? "link to " + target : Convert.ToHexString(File.ReadAllBytes(file));

    private SortedDictionary<string, string> Files() =>
        new(Directory.GetFiles(Session.DataFolder).ToDictionary(file => Path.GetFileName(file), Content), StringComparer.Ordinal);
}
