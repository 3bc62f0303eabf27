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
}
