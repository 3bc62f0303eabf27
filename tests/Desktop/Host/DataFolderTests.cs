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
}
