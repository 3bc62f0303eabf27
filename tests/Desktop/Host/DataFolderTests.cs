using Rumblegear.Desktop;

namespace Rumblegear.Tests;

public sealed class DataFolderTests
{
    /// <summary>The folders of the system's processes stand for a read-only folder, since even an administrator can write nothing there.</summary>
    [Fact]
    public void AFolderThatCanBeReadButTakesNoFilesOpensAndOneThatCannotBeMadeIsRefusedInAWindowToo()
    {
        using (var readable = DataFolder.Open("/proc")) Assert.Equal("/proc", readable.Path);

        var refused = Assert.Throws<StartupException>(() => DataFolder.Open("/proc/nowhere"));
        Assert.StartsWith("The data folder \"/proc/nowhere\" cannot be made: ", refused.Message);
        Assert.True(refused.ShownInWindow);
    }

    /// <summary>
    /// Each way a folder can fail to be made is told in the player's words, on one line and in a window, naming what is in
    /// the way; "{here}" is a fresh folder that holds a file named "file", a link named "gone" to nothing, and links
    /// named "loop" and "back" that lead to each other. Root may
    /// make folders anywhere it can, so the system's folders stand for one that the player may not write in.
    /// </summary>
    [Theory]
    [InlineData("", "The data folder's path is empty: give --data-dir the path of a folder.")]
    [InlineData("  ", "The data folder's path is empty: give --data-dir the path of a folder.")]
    [InlineData("/proc/nope", "The data folder \"/proc/nope\" cannot be made: no folder can be made in \"/proc\".")]
    [InlineData("/sys/nope/deeper", "The data folder \"/sys/nope/deeper\" cannot be made: you have no permission to make a folder in \"/sys\".")]
    [InlineData("/dev/null", "The data folder \"/dev/null\" cannot be made: it is a device, not a folder.")]
    [InlineData("/dev/null/x", "The data folder \"/dev/null/x\" cannot be made: \"/dev/null\" is a device, not a folder.")]
    [InlineData("{here}/file", "The data folder \"{here}/file\" cannot be made: it is a file, not a folder.")]
    [InlineData("{here}/file/x/y", "The data folder \"{here}/file/x/y\" cannot be made: \"{here}/file\" is a file, not a folder.")]
    [InlineData("{here}/gone", "The data folder \"{here}/gone\" cannot be made: it is a link to nothing, not a folder.")]
    [InlineData("{here}/gone/x", "The data folder \"{here}/gone/x\" cannot be made: \"{here}/gone\" is a link to nothing, not a folder.")]
    [InlineData("{here}/loop", "The data folder \"{here}/loop\" cannot be made: it is a link that leads round in a loop, not a folder.")]
    [InlineData("{here}/loop/x", "The data folder \"{here}/loop/x\" cannot be made: \"{here}/loop\" is a link that leads round in a loop, not a folder.")]
    [InlineData("{here}/../{here-name}/./file/x", "The data folder \"{here}/file/x\" cannot be made: \"{here}/file\" is a file, not a folder.")]
    public void AFolderThatCannotBeMadeIsRefusedWithItsReason(string chosen, string reason)
    {
        var here = Directory.CreateTempSubdirectory("rumblegear-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(here, "file"), "");
            File.CreateSymbolicLink(Path.Combine(here, "gone"), Path.Combine(here, "nothing"));
            File.CreateSymbolicLink(Path.Combine(here, "loop"), Path.Combine(here, "back"));
            File.CreateSymbolicLink(Path.Combine(here, "back"), Path.Combine(here, "loop"));
            string Placed(string text) => text.Replace("{here-name}", Path.GetFileName(here)).Replace("{here}", here);

            var refused = Assert.Throws<StartupException>(() => DataFolder.Open(Placed(chosen)));
            Assert.Equal(Placed(reason), refused.Message);
            Assert.True(refused.ShownInWindow);
            Assert.Equal(["back", "file", "gone", "loop"], Directory.GetFileSystemEntries(here).Select(Path.GetFileName).Order());
        }
        finally
        {
            Directory.Delete(here, recursive: true);
        }
    }

    [Fact]
    public void ASecondGameOnTheSameFolderIsRefused()
    {
        var folder = Directory.CreateTempSubdirectory("rumblegear-").FullName;
        try
        {
            using (DataFolder.Open(folder))
            {
                var refused = Assert.Throws<StartupException>(() => DataFolder.Open(folder));
                Assert.Equal($"The game is already running on the data folder \"{folder}\".", refused.Message);
            }

            DataFolder.Open(folder).Dispose();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Copies started at the same moment race for a lock that is not there yet, on a new folder, on a played one whose lock
    /// is gone and on one with a pipe in its place: every time exactly one plays and each other one is told why not.
    /// </summary>
    [Theory]
    [InlineData("new")]
    [InlineData("played")]
    [InlineData("pipe")]
    public void CopiesStartedAtOnceOnAFolderWithoutALockLetExactlyOnePlay(string kind)
    {
        const int copies = 8;
        const int rounds = 40;
        var root = Directory.CreateTempSubdirectory("rumblegear-").FullName;
        try
        {
            for (var round = 0; round < rounds; round++)
            {
                var folder = Path.Combine(root, $"round-{round}");
                if (kind != "new") File.WriteAllText(Path.Combine(Directory.CreateDirectory(folder).FullName, "preferences.json"), "{}");
                if (kind == "pipe") Obstacle.Make("pipe", Path.Combine(folder, "lock"), "");
                var opened = new DataFolder?[copies];
                var refusals = new string?[copies];
                using var together = new Barrier(copies);
                var starts = Enumerable.Range(0, copies).Select(copy => new Thread(() =>
                {
                    together.SignalAndWait();
                    try
                    {
                        opened[copy] = DataFolder.Open(folder);
                    }
                    catch (StartupException exception)
                    {
                        refusals[copy] = exception.Message;
                    }
                })).ToList();
                starts.ForEach(start => start.Start());
                starts.ForEach(start => start.Join());
                foreach (var copy in opened) copy?.Dispose();

                Assert.Equal((round, 1), (round, opened.Count(copy => copy is not null)));
                var path = Path.GetFullPath(folder);
                Assert.Equal(Enumerable.Repeat($"The game is already running on the data folder \"{path}\".", copies - 1), refusals.OfType<string>());
            }
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>A start refused once the folder is open leaves it as it found it: without the lock it made, or with the one that stood.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARefusedStartTakesAwayOnlyALockThatItMade(bool lockStood)
    {
        var folder = Directory.CreateTempSubdirectory("rumblegear-").FullName;
        var file = Path.Combine(folder, "lock");
        try
        {
            File.WriteAllText(Path.Combine(folder, "preferences.json"), "{}");
            // A lock holds no data: what it holds here tells it from a new one.
            if (lockStood) File.WriteAllText(file, "stood");
            var stood = File.GetLastWriteTimeUtc(file);
            var before = Directory.GetFileSystemEntries(folder).Order().ToList();

            using (var refused = DataFolder.Open(folder)) refused.LeaveAsFound();

            Assert.Equal(before, Directory.GetFileSystemEntries(folder).Order());
            if (lockStood) Assert.Equal(("stood", stood), (File.ReadAllText(file), File.GetLastWriteTimeUtc(file)));
            DataFolder.Open(folder).Dispose();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Copies that start at once while refused starts take their locks away: never do two hold the folder at the same
    /// time, since a lock goes only while the copy that made it holds it. (A copy that locks a file that another one
    /// made at the same moment leaves it, as it leaves any lock that it found.)
    /// </summary>
    [Fact]
    public void LocksThatRefusedStartsTakeAwayNeverLetTwoCopiesHoldTheFolder()
    {
        const int copies = 8;
        const int starts = 300;
        var folder = Directory.CreateTempSubdirectory("rumblegear-").FullName;
        try
        {
            var (holding, overlaps, opened) = (0, 0, 0);
            using var together = new Barrier(copies);
            var threads = Enumerable.Range(0, copies).Select(_ => new Thread(() =>
            {
                together.SignalAndWait();
                for (var start = 0; start < starts; start++)
                {
                    try
                    {
                        using var data = DataFolder.Open(folder);
                        Interlocked.Increment(ref opened);
                        if (Interlocked.Increment(ref holding) > 1) Interlocked.Increment(ref overlaps);
                        Thread.Yield();
                        Interlocked.Decrement(ref holding);
                        data.LeaveAsFound();
                    }
                    catch (StartupException exception) when (exception.Message.StartsWith("The game is already running", StringComparison.Ordinal))
                    {
                    }
                }
            })).ToList();
            threads.ForEach(thread => thread.Start());
            threads.ForEach(thread => thread.Join());

            Assert.Equal(0, overlaps);
            Assert.InRange(opened, copies, copies * starts);
            DataFolder.Open(folder).Dispose();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A lock holds no data, so one that is also a file elsewhere is locked as it is, and that file is left as it was.</summary>
    [Fact]
    public void ALockWithAnotherNameElsewhereIsKeptAndLocks()
    {
        var folder = Directory.CreateTempSubdirectory("rumblegear-").FullName;
        var other = Path.Combine(Directory.CreateTempSubdirectory("rumblegear-outside-").FullName, "notes");
        try
        {
            File.WriteAllText(other, "outside");
            Assert.Equal(0, link(other, Path.Combine(folder, "lock")));
            using (var opened = DataFolder.Open(folder))
            {
                Assert.Null(opened.Notice);
                Assert.Throws<StartupException>(() => DataFolder.Open(folder));
            }

            Assert.Equal("outside", File.ReadAllText(Path.Combine(folder, "lock")));
            Assert.Equal("outside", File.ReadAllText(other));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
            Directory.Delete(Path.GetDirectoryName(other)!, recursive: true);
        }
    }

    /// <summary>
    /// What stands in the lock's place gives way to a fresh lock, which then keeps a second copy out; nothing is followed,
    /// so a link's target outside the folder is neither made nor changed.
    /// </summary>
    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("socket")]
    [InlineData("dangling link")]
    [InlineData("link")]
    public void AnythingButAFileInThePlaceOfTheLockGivesWayToALockThatLocks(string kind)
    {
        var folder = Directory.CreateTempSubdirectory("rumblegear-").FullName;
        var outside = Directory.CreateTempSubdirectory("rumblegear-outside-").FullName;
        var file = Path.Combine(folder, "lock");
        var target = Path.Combine(outside, "target");
        try
        {
            Obstacle.Make(kind, file, target);
            using (var opened = DataFolder.Open(folder))
            {
                Assert.NotNull(opened.Notice);
                Assert.Throws<StartupException>(() => DataFolder.Open(folder));
            }

            Assert.True(File.Exists(file) && new FileInfo(file).LinkTarget is null);
            Assert.Equal(kind == "link" ? ["outside"] : [], Directory.GetFiles(outside).Select(File.ReadAllText));
            if (kind == "folder") Assert.True(Directory.Exists(file + ".unreadable"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
            Directory.Delete(outside, recursive: true);
        }
    }

    [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
    private static extern int link(string existing, string added);
}
