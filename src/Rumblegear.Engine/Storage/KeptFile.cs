using Microsoft.Win32.SafeHandles;

namespace Rumblegear.Engine;

/// <summary>
/// A file that the game keeps open, such as its log or its lock. Only a regular file is opened as it is, never through a
/// link or into a pipe; anything else at the path gives way to a fresh file.
/// </summary>
public static class KeptFile
{
    // A lock that keeps vanishing under a starting copy is somebody's doing, not a race worth running for long.
    private const int LockTries = 10;

    /// <summary>
    /// The regular file at the path, else a fresh one in place of whatever stood there; <paramref name="replaced"/> then
    /// says what that was, for the caller to log, since the log itself is such a file. A file that also has a name
    /// elsewhere gives way too, since what is written to it would show up in that other place.
    /// </summary>
    /// <exception cref="IOException">The folder takes no file.</exception>
    /// <exception cref="UnauthorizedAccessException">The system refused to open the file that stands there, or to make one.</exception>
    public static SafeFileHandle Open(string path, FileAccess access, out string? replaced)
    {
        replaced = null;
        if (FreshFile.Stands(path))
        {
            try
            {
                var file = NativeFiles.OpenRegular(path, access, follow: false);
                if (NativeFiles.Names(file) == 1) return file;
                file.Dispose();
                replaced = $"{Path.GetFileName(path)} had another name elsewhere, and is made anew";
            }
            catch (InvalidDataException exception)
            {
                replaced = $"{Path.GetFileName(path)} was no regular file ({exception.Message}), and is made anew";
            }
        }

        return FreshFile.Create(path);
    }

    /// <summary>
    /// The lock file at the path, open and locked for this process alone; null while another process holds it. A regular
    /// file there is never replaced, since another copy of the game may hold it or be making it: it is opened without
    /// waiting and locked, and kept only while it is still the file at the path. It holds no data, so one with other
    /// names elsewhere is a lock all the same. Anything else there gives way to a new file, which
    /// <paramref name="replaced"/> then tells of; starting copies take turns at that, so that none removes what another made.
    /// <paramref name="made"/> tells whether the file locked is one that this call made.
    /// </summary>
    /// <exception cref="IOException">The folder takes no file, or the file there cannot be opened.</exception>
    /// <exception cref="UnauthorizedAccessException">The system refused to open the file that stands there, or to make one.</exception>
    public static SafeFileHandle? Lock(string path, out string? replaced, out bool made)
    {
        replaced = null;
        for (var tries = 1; ; tries++)
        {
            if (OpenOrMake(path, ref replaced, out made) is { } file)
            {
                if (!NativeFiles.TryLock(file))
                {
                    file.Dispose();
                    return null;
                }

                if (NativeFiles.IsAt(file, path)) return file;
                file.Dispose();
            }

            if (tries == LockTries) throw new IOException($"Something keeps changing at \"{path}\".");
        }
    }

    /// <summary>
    /// Deletes the lock file at the path that this process made and holds, and lets it go: no other copy can hold the
    /// file as it goes. Where the system refuses, it stays, an empty file that keeps no copy out once it is closed.
    /// </summary>
    public static void Unmake(SafeFileHandle file, string path)
    {
        try
        {
            if (OperatingSystem.IsWindows())
            {
                // Windows deletes no file that is open: a copy that opens it once it is closed keeps it.
                file.Dispose();
                File.Delete(path);
            }
            else if (NativeFiles.IsAt(file, path))
            {
                // Deleted while still locked: a copy that opened it meanwhile, and locks it once it is closed, finds it
                // gone from the path and makes a new one.
                File.Delete(path);
            }
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
        }
        finally
        {
            file.Dispose();
        }
    }

    /// <summary>Takes the open file's lock for this process alone; false while another process holds it.</summary>
    public static bool TryLock(SafeFileHandle file) => NativeFiles.TryLock(file);

    // Null when the path changed under this copy, to be looked at again.
    private static SafeFileHandle? OpenOrMake(string path, ref string? replaced, out bool made)
    {
        made = false;
        try
        {
            return NativeFiles.OpenRegular(path, FileAccess.ReadWrite, follow: false);
        }
        catch (InvalidDataException) when (!FreshFile.Stands(path))
        {
            var file = NativeFiles.CreateNew(path);
            made = file is not null;
            return file;
        }
        catch (InvalidDataException exception)
        {
            using (NativeFiles.HoldFolder(Path.GetDirectoryName(Path.GetFullPath(path))!))
            {
                // While something stands there no other copy can make a file in its place, and only a copy holding the
                // folder removes it: what is seen here is what goes.
                if (!FreshFile.Stands(path) || NativeFiles.IsRegular(path)) return null;
                replaced = $"{Path.GetFileName(path)} was no regular file ({exception.Message}), and is made anew";
                FreshFile.Clear(path);
            }

            return null;
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception) && FreshFile.Stands(path))
        {
            // A lock that this player may not write, or on a disk that takes no writes, still locks when read.
            return NativeFiles.OpenRegular(path, FileAccess.Read, follow: false);
        }
    }
}
