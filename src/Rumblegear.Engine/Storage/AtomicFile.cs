namespace Rumblegear.Engine;

/// <summary>
/// The one durable commit of a file: its bytes go into a fresh file beside it and reach the disk, that file is moved
/// into place, and the folder's names reach the disk too. A reader, after a crash or a power cut as much as now, finds
/// the old content or the new, never a file emptied by a move that the disk kept without the bytes moved.
/// </summary>
public static class AtomicFile
{
    public const string AsideSuffix = ".new";

    static AtomicFile() => StaticState.OnReset(() => Disk = new LocalDisk());

    /// <summary>Every file the game keeps goes through this disk, so that a test can fail or cut any step.</summary>
    public static ISaveDisk Disk { get; set; } = new LocalDisk();

    /// <exception cref="IOException">The disk refused a step; the file still holds its last whole write.</exception>
    /// <exception cref="UnauthorizedAccessException">The system refused a step.</exception>
    public static void Write(string path, byte[] content)
    {
        var aside = path + AsideSuffix;
        try
        {
            Disk.Write(aside, content, flush: true);

            // A file moves over a file or a link, which is replaced and never followed, but not over a folder.
            if (FreshFile.IsFolder(path)) SetAside(path);
            Disk.Move(aside, path);
            Disk.FlushFolder(FolderOf(path));
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            // A full disk leaves the file made but empty; the old content stays where it was.
            TryDelete(aside);
            throw;
        }
    }

    /// <summary>Moves what stands at the path beside it, under the first free name, and returns that name: never written again, only renamed.</summary>
    public static string SetAside(string path)
    {
        var kept = FreshFile.FreeAside(path);
        Disk.Move(path, kept);
        Disk.FlushFolder(FolderOf(path));
        return kept;
    }

    /// <summary>Deletes a file if the disk lets it, as a tidy-up after a failure that has been reported already.</summary>
    public static void TryDelete(string path)
    {
        try
        {
            if (Disk.Exists(path)) Disk.Delete(path);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
        }
    }

    /// <summary>Whether an exception is the disk's doing and not a mistake of ours.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static string FolderOf(string path) => Path.GetDirectoryName(Path.GetFullPath(path))!;
}
