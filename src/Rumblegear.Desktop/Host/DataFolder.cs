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
    // that is there still locks when opened for reading.
    private static FileStream? Lock(string file)
    {
        if (TryOpen(file, FileMode.OpenOrCreate, FileAccess.Write) is { } written) return written;
        if (!File.Exists(file)) return null;
        return TryOpen(file, FileMode.Open, FileAccess.Read)
            ?? throw new StartupException($"The game is already running on the data folder \"{System.IO.Path.GetDirectoryName(file)}\".", shownInWindow: true);
    }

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
