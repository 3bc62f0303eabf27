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

    private readonly SafeFileHandle? guard;

    private DataFolder(string path, SafeFileHandle? guard, string? notice) => (Path, this.guard, Notice) = (path, guard, notice);

    public string Path { get; }

    /// <summary>What stood at the lock's place and gave way, for the log once it is open.</summary>
    public string? Notice { get; }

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

        var guard = Lock(System.IO.Path.Combine(path, LockName), out var notice);
        return new DataFolder(path, guard, notice);
    }

    public void Dispose() => guard?.Dispose();

    // A folder that takes no files cannot take a new lock file either, and the game then runs without one; a lock file
    // that is there still locks when opened for reading. Only a regular file is a lock: a link, a pipe or a folder in
    // its place gives way to a fresh one, since no running copy of the game holds such a thing.
    private static SafeFileHandle? Lock(string file, out string? replaced)
    {
        SafeFileHandle handle;
        replaced = null;
        try
        {
            handle = KeptFile.Open(file, FileAccess.ReadWrite, out replaced);
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            if (!FreshFile.Stands(file)) return null;
            handle = OpenToRead(file, exception);
        }

        if (KeptFile.TryLock(handle)) return handle;
        handle.Dispose();
        throw AlreadyRunning(file);
    }

    private static SafeFileHandle OpenToRead(string file, Exception refusal)
    {
        try
        {
            return KeptFile.Open(file, FileAccess.Read, out _);
        }
        catch (IOException) when (refusal is IOException && !OperatingSystem.IsLinux())
        {
            // Elsewhere a lock held by another copy is a file that no second open is let into.
            throw AlreadyRunning(file);
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            throw new StartupException($"The game's lock file \"{file}\" cannot be opened: {exception.Message}", shownInWindow: true);
        }
    }

    private static StartupException AlreadyRunning(string file) =>
        new($"The game is already running on the data folder \"{System.IO.Path.GetDirectoryName(file)}\".", shownInWindow: true);
}
