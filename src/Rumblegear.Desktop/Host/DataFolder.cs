namespace Rumblegear.Desktop;

/// <summary>
/// The folder of saves, settings and the log, locked against a second copy of the game while this one runs. A folder
/// that can be read is enough to play: when it takes no files, the game plays on from what it holds and tells the player
/// that progress is not being saved.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "lock";

    private readonly FileStream? guard;

    private DataFolder(string path, FileStream? guard) => (Path, this.guard) = (path, guard);

    public string Path { get; }

    public static DataFolder Open(string? chosen)
    {
        var userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var path = chosen ?? System.IO.Path.Combine(userData, "Rumblegear");
        try
        {
            path = Directory.CreateDirectory(path).FullName;
        }
        catch (Exception exception) when (exception is ArgumentException || AtomicFile.IsDiskFailure(exception))
        {
            throw new StartupException($"The data folder \"{path}\" cannot be made: {exception.Message}", shownInWindow: true);
        }

        try
        {
            _ = Directory.EnumerateFileSystemEntries(path).Any();
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            throw new StartupException($"The data folder \"{path}\" cannot be read: {exception.Message}", shownInWindow: true);
        }

        return new DataFolder(path, Lock(System.IO.Path.Combine(path, LockName)));
    }

    public void Dispose() => guard?.Dispose();

    // A folder that takes no files cannot take a new lock file either, and the game then runs without one. A lock file
    // that is there still locks when opened for reading. Anything else in its place, such as a folder, would let a
    // second copy run beside this one, so it stops the start; a pipe is opened for reading and writing, since opened
    // for either alone it waits for the other end.
    private static FileStream? Lock(string file)
    {
        if (Directory.Exists(file)) throw NotALock(file, "a folder");
        if (TryOpen(file, FileMode.OpenOrCreate, FileAccess.ReadWrite) is { } written)
        {
            if (written.CanSeek) return written;
            written.Dispose();
            throw NotALock(file, "not a plain file");
        }

        if (!File.Exists(file)) return null;
        return TryOpen(file, FileMode.Open, FileAccess.Read)
            ?? throw new StartupException($"The game is already running on the data folder \"{System.IO.Path.GetDirectoryName(file)}\".", shownInWindow: true);
    }

    private static StartupException NotALock(string file, string what) => new(
        $"The game's lock file \"{file}\" is {what}, so a second copy of the game could run on the same saves. Remove it and start again.",
        shownInWindow: true);

    private static FileStream? TryOpen(string file, FileMode mode, FileAccess access)
    {
        try
        {
            return File.Open(file, mode, access, FileShare.None);
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            return null;
        }
    }
}
