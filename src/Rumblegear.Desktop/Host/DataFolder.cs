using Microsoft.Win32.SafeHandles;

namespace Rumblegear.Desktop;

/// <summary>
/// The folder of saves, settings and the log, locked against a second copy of the game while this one runs. A folder
/// that can be read is enough to play: when it takes no files, the game plays on from what it holds and tells the player
/// that progress is not being saved.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "lock";
    private const string EmptyPath = "The data folder's path is empty: give --data-dir the path of a folder.";

    private readonly SafeFileHandle? guard;

    // Whether this start made the lock file, which then goes with a start that is refused.
    private readonly bool madeLock;

    private DataFolder(string path, SafeFileHandle? guard, bool madeLock, string? notice) =>
        (Path, this.guard, this.madeLock, Notice) = (path, guard, madeLock, notice);

    public string Path { get; }

    /// <summary>What stood at the lock's place and gave way, for the log once it is open.</summary>
    public string? Notice { get; }

    public static DataFolder Open(string? chosen)
    {
        var userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        // Blanks alone name a folder in the current one that nobody meant to make.
        if (chosen is not null && string.IsNullOrWhiteSpace(chosen)) throw new StartupException(EmptyPath, shownInWindow: true);
        var path = chosen ?? System.IO.Path.Combine(userData, "Rumblegear");
        try
        {
            path = System.IO.Path.GetFullPath(path);
            path = Directory.CreateDirectory(path).FullName;
        }
        catch (Exception exception) when (exception is ArgumentException || AtomicFile.IsDiskFailure(exception))
        {
            throw new StartupException(FolderRefusal.Unmade(path, exception), shownInWindow: true);
        }

        try
        {
            _ = Directory.EnumerateFileSystemEntries(path).Any();
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            throw new StartupException(FolderRefusal.Unread(path, exception), shownInWindow: true);
        }

        var guard = Lock(System.IO.Path.Combine(path, LockName), out var notice, out var made);
        return new DataFolder(path, guard, made, notice);
    }

    /// <summary>
    /// For a start that is refused once the folder is open: the lock file goes if this start made it, so that the folder
    /// is left as it was found, and a lock that stood before stays as it was. The folder is no longer held.
    /// </summary>
    public void LeaveAsFound()
    {
        if (guard is null) return;
        if (madeLock) KeptFile.Unmake(guard, System.IO.Path.Combine(Path, LockName));
        guard.Dispose();
    }

    public void Dispose() => guard?.Dispose();

    // A folder that takes no files cannot take a new lock file either, and the game then runs without one; a lock file
    // that is there is never replaced, since another copy may hold it, and still locks when it can only be read.
    private static SafeFileHandle? Lock(string file, out string? replaced, out bool made)
    {
        (replaced, made) = (null, false);
        try
        {
            return KeptFile.Lock(file, out replaced, out made) ?? throw AlreadyRunning(file);
        }
        catch (IOException) when (!OperatingSystem.IsLinux() && FreshFile.Stands(file))
        {
            // Elsewhere a lock held by another copy is a file that no second open is let into.
            throw AlreadyRunning(file);
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            if (!FreshFile.Stands(file)) return null;
            throw new StartupException($"The game's lock file \"{file}\" cannot be opened: {exception.Message}", shownInWindow: true);
        }
    }

    private static StartupException AlreadyRunning(string file) =>
        new($"The game is already running on the data folder \"{System.IO.Path.GetDirectoryName(file)}\".", shownInWindow: true);
}
