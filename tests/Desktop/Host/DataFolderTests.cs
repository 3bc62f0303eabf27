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

    [Theory]
    [InlineData("folder", "a folder")]
    [InlineData("pipe", "not a plain file")]
    public void AnythingButAFileInThePlaceOfTheLockRefusesTheStart(string kind, string told)
    {
        var folder = Directory.CreateTempSubdirectory("rumblegear-").FullName;
        var file = Path.Combine(folder, "lock");
        try
        {
            if (kind == "folder") Directory.CreateDirectory(file);
            else System.Diagnostics.Process.Start("mkfifo", [file]).WaitForExit();

            var refused = Assert.Throws<StartupException>(() => DataFolder.Open(folder));
            Assert.Equal($"The game's lock file \"{file}\" is {told}, so a second copy of the game could run on the same saves. Remove it and start again.", refused.Message);
            Assert.True(refused.ShownInWindow);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
