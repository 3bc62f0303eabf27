using System.Security.Cryptography;
using static Rumblegear.Game.RuntimeStorage;

namespace Rumblegear.Tests;

public sealed class SaveJournalTests : GameTest
{
    private string JournalPath => Path.Combine(Session.DataFolder, SaveJournal.FileName);

    private static int Gold => CurrencySystem.GetCurrency(CurrencyType.GOLD);

    [Fact]
    public void AWholeJournalIsWrittenOutAtTheNextStart()
    {
        File.WriteAllBytes(JournalPath, Journal(Entry("plain", [1, 2, 3])));
        Session.Restart(kill: true);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Path.Combine(Session.DataFolder, "plain")));
        Assert.False(File.Exists(JournalPath));
    }

    /// <summary>Its digest holds, so only its content can refuse it; the game starts on the records as they were.</summary>
    [Theory]
    [InlineData("x\0y")]
    [InlineData("../outside")]
    [InlineData("..")]
    [InlineData("")]
    [InlineData("a\\b")]
    [InlineData(null)]
    public void AWholeJournalThatNamesNoPlainFileOrCannotBeReadIsSetAsideAndTheGameStarts(string? name)
    {
        currencyData.SetCurrency(CurrencyType.GOLD, 500);
        SaveWriter.Settle();

        // A string length of more bytes than one can hold stands for content that the reader itself refuses.
        var journal = Journal(name is null ? [0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF] : Entry(name, [1]));
        File.WriteAllBytes(JournalPath, journal);
        Session.Restart(kill: true);

        Assert.Equal(500, Gold);
        Assert.False(File.Exists(JournalPath));
        Assert.Equal(journal, File.ReadAllBytes(JournalPath + SaveFile.UnreadableSuffix));
        Assert.Single(Session.LogLines, line => line.Contains("save journal") && line.Contains("set aside"));
        Assert.DoesNotContain(Session.LogLines, line => line.Contains('\0'));
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(Session.DataFolder)!, "outside")));
    }

    /// <summary>A journal that is no file the game could have written is moved aside, as every such file is, not deleted.</summary>
    [Theory]
    [InlineData("socket")]
    [InlineData("folder")]
    [InlineData("sparse")]
    public void AJournalThatIsNoFileOrTooBigIsSetAsideAndTheGameStarts(string kind)
    {
        currencyData.SetCurrency(CurrencyType.GOLD, 500);
        World.Abandon();
        if (kind == "sparse")
        {
            using var sparse = File.Create(JournalPath);
            sparse.SetLength(100L << 30);
        }
        else Obstacle.Make(kind, JournalPath, "");

        Session.Restart(kill: true);
        Assert.Equal(500, Gold);
        Assert.False(FreshFile.Stands(JournalPath));
        Assert.True(FreshFile.Stands(JournalPath + SaveFile.UnreadableSuffix));
        Assert.Single(Session.LogLines, line => line.Contains("save journal") && line.Contains("set aside"));
    }

    [Fact]
    public void AFaultWhileAJournalIsWrittenOutIsLoggedAndTheJournalSetAside()
    {
        var journal = Journal(Entry("plain", [1]));
        File.WriteAllBytes(JournalPath, journal);
        SaveFile.Disk = new RefusingDisk();
        SaveJournal.Replay(Session.DataFolder);
        SaveFile.Disk = new LocalDisk();

        Assert.Single(Session.Faults, fault => fault.Contains("save journal") && fault.Contains(nameof(ArgumentException)));
        Session.ForgetFaults();
        Assert.Equal(journal, File.ReadAllBytes(JournalPath + SaveFile.UnreadableSuffix));
    }

    private static byte[] Entry(string name, byte[] content)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream))
        {
            writer.Write(name);
            writer.Write(content.Length);
            writer.Write(content);
        }

        return stream.ToArray();
    }

    /// <summary>The layout that the game writes: a mark, the count of entries, the entries, and a digest of all before it.</summary>
    private static byte[] Journal(byte[] entry)
    {
        byte[] body = [.. "RGJ1"u8, .. BitConverter.GetBytes(1), .. entry];
        return [.. body, .. SHA256.HashData(body)];
    }

    /// <summary>Throws what no disk failure is, as a name that the file system refuses does.</summary>
    private sealed class RefusingDisk : ISaveDisk
    {
        private readonly LocalDisk disk = new();

        public bool Exists(string path) => disk.Exists(path);

        public byte[] Read(string path) => disk.Read(path);

        public void Write(string path, byte[] content, bool flush) => throw new ArgumentException("Null character in path.");

        public void Move(string from, string to) => disk.Move(from, to);

        public void Delete(string path) => disk.Delete(path);

        public void FlushFolder(string folder) => disk.FlushFolder(folder);

        public void FlushFiles(string folder, IReadOnlyCollection<string> paths) => disk.FlushFiles(folder, paths);
    }
}
