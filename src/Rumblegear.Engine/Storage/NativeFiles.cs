using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Rumblegear.Engine;

/// <summary>
/// What the runtime's file calls cannot say on Linux: what kind of thing stands at a path, an open that neither follows
/// a link nor waits on a pipe, a rename that takes any kind of entry, a flush of a folder's names, and a lock. Other
/// systems get the runtime's nearest calls.
/// </summary>
internal static class NativeFiles
{
    // statx(2): its layout is the same on every processor.
    private const int CurrentFolder = -100;
    private const int EmptyPath = 0x1000;
    private const uint KindWanted = 0x1;
    private const int StatusBytes = 256;
    private const int ModeOffset = 28;

    private const int KindMask = 0xF000;
    private const int RegularKind = 0x8000;

    // open(2) flags: O_NONBLOCK | O_NOCTTY | O_CLOEXEC, and O_NOFOLLOW, whose value differs between processors.
    private const int Plain = 0x800 | 0x100 | 0x80000;
    private static int OpenNoFollow =>
        RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm or Architecture.Ppc64le ? 0x8000 : 0x20000;

    private const int ExclusiveNoWait = 2 | 4;

    // O_DIRECTORY, whose value differs between processors as O_NOFOLLOW's does.
    private static int Folder =>
        RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm or Architecture.Ppc64le ? 0x4000 : 0x10000;

    // statfs(2): the kind of file system comes first, as a word of the processor's size, whose low half is read.
    private const int FileSystemStatusBytes = 256;

    // Disk file systems whose syncfs(2) returns only once all their data and names are on the disk: ext2 to 4, XFS,
    // Btrfs, F2FS, and the overlays over them; and memory, which has nothing to flush.
    private static readonly HashSet<uint> SyncingKinds = [0xEF53, 0x58465342, 0x9123683E, 0xF2F52010, 0x794C7630, 0x01021994];

    private const int NotImplemented = 38;
    private const int WouldBlock = 11;
    private const int InvalidArgument = 22;

    /// <summary>
    /// Opens an existing regular file without waiting, for reading or also for writing, and through a link only when
    /// <paramref name="follow"/>. On Linux the kind of a followed path is learnt before the open, so that no device is
    /// ever opened, and every kind again from the open file, in case the path changed in between.
    /// </summary>
    /// <exception cref="InvalidDataException">The path holds no regular file, or nothing.</exception>
    /// <exception cref="UnauthorizedAccessException">The system refused it.</exception>
    public static SafeFileHandle OpenRegular(string path, FileAccess access, bool follow)
    {
        if (!OperatingSystem.IsLinux()) return OpenElsewhere(path, access, follow);
        if (follow) RequireRegular(CurrentFolder, path, flags: 0);
        var flags = Plain | (follow ? 0 : OpenNoFollow) | access switch { FileAccess.Read => 0, FileAccess.Write => 1, _ => 2 };
        var descriptor = open(path, flags);
        if (descriptor < 0) throw Failure(Marshal.GetLastPInvokeError());
        var file = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            RequireRegular(descriptor, "", EmptyPath);
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>Takes the file's lock for this process alone. False when another holds it.</summary>
    public static bool TryLock(SafeFileHandle file)
    {
        if (!OperatingSystem.IsLinux()) return true;
        if (flock((int)file.DangerousGetHandle(), ExclusiveNoWait) == 0) return true;
        var error = Marshal.GetLastPInvokeError();
        return error == WouldBlock ? false : throw Refusal(error);
    }

    /// <summary>Moves any kind of entry, a link itself and not its target, over a file that stands at the target.</summary>
    public static void Rename(string from, string to)
    {
        if (OperatingSystem.IsWindows())
        {
            if (FreshFile.IsFolder(from)) Directory.Move(from, to);
            else File.Move(from, to, overwrite: true);
            return;
        }

        if (rename(from, to) < 0) throw Refusal(Marshal.GetLastPInvokeError());
    }

    /// <summary>Returns once the folder's names (what was made, moved or deleted in it) would survive a power cut.</summary>
    public static void FlushFolder(string folder)
    {
        // Elsewhere the file system keeps its names in order by itself, or lets no folder be flushed.
        if (!OperatingSystem.IsLinux()) return;
        var descriptor = open(folder, Plain & ~0x800);
        if (descriptor < 0) throw Refusal(Marshal.GetLastPInvokeError());
        using var handle = new SafeFileHandle(descriptor, ownsHandle: true);

        // A file system that cannot flush a folder says so, and has nothing to flush.
        if (fsync(descriptor) < 0 && Marshal.GetLastPInvokeError() is var error && error != InvalidArgument) throw Refusal(error);
    }

    /// <summary>
    /// Flushes every file and name of the folder's file system in one call, where that system is known to make it all
    /// last so; false elsewhere (a file system in user space or on the network may pass the call over), for the caller
    /// to flush file by file.
    /// </summary>
    public static bool TrySyncFileSystem(string folder)
    {
        if (!OperatingSystem.IsLinux()) return false;
        var descriptor = open(folder, Plain | Folder);
        if (descriptor < 0) throw Refusal(Marshal.GetLastPInvokeError());
        using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        var status = new byte[FileSystemStatusBytes];
        if (fstatfs(descriptor, status) < 0 || !SyncingKinds.Contains(BitConverter.ToUInt32(status, 0))) return false;
        if (syncfs(descriptor) < 0) throw Refusal(Marshal.GetLastPInvokeError());
        return true;
    }

    private static void RequireRegular(int folder, string path, int flags)
    {
        var status = new byte[StatusBytes];
        if (statx(folder, path, flags, KindWanted, status) < 0)
        {
            var error = Marshal.GetLastPInvokeError();

            // A kernel too old to tell: the open still waits on nothing, and the cap bounds what a device gives.
            if (error == NotImplemented) return;
            throw Failure(error);
        }

        var kind = BitConverter.ToUInt16(status, ModeOffset) & KindMask;
        if (kind != RegularKind) throw new InvalidDataException($"it is {KindName(kind)}, not a regular file");
    }

    private static string KindName(int kind) => kind switch
    {
        0x1000 => "a pipe",
        0x2000 or 0x6000 => "a device",
        0x4000 => "a folder",
        0xA000 => "a link",
        0xC000 => "a socket",
        _ => "something else",
    };

    private static SafeFileHandle OpenElsewhere(string path, FileAccess access, bool follow)
    {
        if (!follow && new FileInfo(path).LinkTarget is not null) throw new InvalidDataException("it is a link, not a regular file");
        try
        {
            return File.OpenHandle(path, FileMode.Open, access, access == FileAccess.Read ? FileShare.Read : FileShare.None);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new InvalidDataException("it leads to no file", exception);
        }
    }

    // A path that leads nowhere or to something that cannot be opened as a file is no file; a refusal is the system's.
    private static Exception Failure(int error)
    {
        var reason = Marshal.GetPInvokeErrorMessage(error);
        return error switch
        {
            1 or 13 => new UnauthorizedAccessException(reason),
            2 or 6 or 19 or 20 or 21 or 40 => new InvalidDataException($"it leads to no file that can be used: {reason}"),
            _ => new IOException(reason, error),
        };
    }

    // What goes wrong when a file is moved or flushed is the disk's, whatever the path holds.
    private static Exception Refusal(int error)
    {
        var reason = Marshal.GetPInvokeErrorMessage(error);
        return error is 1 or 13 ? new UnauthorizedAccessException(reason) : new IOException(reason, error);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int open(string path, int flags);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int statx(int folder, string path, int flags, uint mask, [Out] byte[] status);

    [DllImport("libc", EntryPoint = "rename", SetLastError = true)]
    private static extern int rename(string from, string to);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int fsync(int descriptor);

    [DllImport("libc", EntryPoint = "fstatfs", SetLastError = true)]
    private static extern int fstatfs(int descriptor, [Out] byte[] status);

    [DllImport("libc", EntryPoint = "syncfs", SetLastError = true)]
    private static extern int syncfs(int descriptor);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int flock(int descriptor, int operation);
}
