using System.Runtime.InteropServices;

namespace Rumblegear.Tests;

public sealed class FolderFlushTests
{
    /// <summary>
    /// A pipe swapped in at the data folder's path while the game saves fails the flush at once, as a disk's refusal does,
    /// instead of waiting for a writer that never comes; a data folder that is a link to a folder is flushed as one.
    /// </summary>
    [Fact]
    public void OnlyAFolderIsFlushedAPipeInItsPlaceFailsAtOnceAndALinkToAFolderStillWorks()
    {
        var root = Directory.CreateTempSubdirectory("rumblegear-").FullName;
        var pipe = Path.Combine(root, "data");
        var linked = Path.Combine(root, "linked");
        try
        {
            Obstacle.Make("pipe", pipe, "");
            Directory.CreateSymbolicLink(linked, Directory.CreateDirectory(Path.Combine(root, "elsewhere")).FullName);
            var disk = new LocalDisk();

            Exception? failure = null;
            var flush = new Thread(() => failure = Record.Exception(() => disk.FlushFolder(pipe))) { IsBackground = true };
            flush.Start();
            if (!flush.Join(TimeSpan.FromSeconds(10)))
            {
                // Lets the waiting open through, so that the test run ends.
                using var writer = open(pipe, NonBlockingWrite);
                Assert.Fail("Flushing a pipe in the folder's place waits for a writer.");
            }

            Assert.IsType<IOException>(failure);
            disk.FlushFolder(linked);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    private const int NonBlockingWrite = 1 | 0x800;

    [DllImport("libc", SetLastError = true)]
    private static extern Microsoft.Win32.SafeHandles.SafeFileHandle open(string path, int flags);
}
