using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Rumblegear.Engine;

/// <summary>
/// What the runtime's file calls cannot say on Linux: what kind of thing stands at a path, an open that neither follows
/// a link nor waits on a pipe, a rename that takes any kind of entry, a flush of a file whose failure is told, a flush
/// of a folder's names, whether an open file is still the one at its path, and locks. macOS flushes fully and Windows
/// moves written through (<see cref="MacFiles"/>, <see cref="WindowsFiles"/>); for the rest, other systems get the
/// runtime's nearest calls.
/// </summary>
internal static class NativeFiles
{
    // statx(2): its layout is the same on every processor.
    private const int CurrentFolder = -100;
    private const int EmptyPath = 0x1000;
    private const int NoFollow = 0x100;
    private const uint KindWanted = 0x1;
    private const uint NamesWanted = 0x4;
    private const uint NumberWanted = 0x100;
    private const int StatusBytes = 256;
    private const int NamesOffset = 16;
    private const int ModeOffset = 28;
    private const int NumberOffset = 32;
    private const int DeviceOffset = 136;

    private const int KindMask = 0xF000;
    private const int RegularKind = 0x8000;
    private const int LinkKind = 0xA000;

    // open(2) flags: O_NONBLOCK | O_NOCTTY | O_CLOEXEC, and O_NOFOLLOW, whose value differs between processors.
    private const int Plain = 0x800 | 0x100 | 0x80000;
    private static int OpenNoFollow =>
        RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm or Architecture.Ppc64le ? 0x8000 : 0x20000;

    // O_CREAT | O_EXCL, the same on every processor; O_DIRECTORY is not.
    private const int CreateExclusive = 0x40 | 0x80;
    private const int NewFileMode = 0x1B6;
    private static int OpenFolderOnly =>
        RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm or Architecture.Ppc64le ? 0x4000 : 0x10000;

    private const int ExclusiveNoWait = 2 | 4;

    // Another starting copy holds a folder's gate for a few calls only; something else holding it is not waited on for long.
    private const int GateTries = 200;
    private static readonly TimeSpan GatePause = TimeSpan.FromMilliseconds(10);

    private const int AlreadyThere = 17;

    private const int NotImplemented = 38;
    private const int WouldBlock = 11;
    private const int InvalidArgument = 22;
    private const int Interrupted = 4;
    private const int TooManyLinks = 40;

    private const string DanglingLink = "a link to nothing";
    private const string LoopingLink = "a link that leads round in a loop";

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

    /// <summary>
    /// Makes a new regular file at the path, open for reading and writing, without following a link; null when anything
    /// already stands there.
    /// </summary>
    /// <exception cref="IOException">The folder takes no file.</exception>
    /// <exception cref="UnauthorizedAccessException">The system refused it.</exception>
    public static SafeFileHandle? CreateNew(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            try
            {
                return File.OpenHandle(path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (FreshFile.Stands(path))
            {
                return null;
            }
        }

        var descriptor = open(path, Plain | OpenNoFollow | CreateExclusive | 2, NewFileMode);
        if (descriptor >= 0) return new SafeFileHandle(descriptor, ownsHandle: true);
        var error = Marshal.GetLastPInvokeError();
        return error == AlreadyThere ? null : throw Refusal(error);
    }

    /// <summary>Whether the open file is still the one at the path, which is not followed; true where that cannot be told.</summary>
    public static bool IsAt(SafeFileHandle file, string path)
    {
        if (!OperatingSystem.IsLinux()) return true;
        var open = Status((int)file.DangerousGetHandle(), "", EmptyPath, NumberWanted);
        byte[]? there;
        try
        {
            there = Status(CurrentFolder, path, NoFollow, NumberWanted);
        }
        catch (InvalidDataException)
        {
            return false;
        }

        if (open is null || there is null) return true;
        return open.AsSpan(NumberOffset, 8).SequenceEqual(there.AsSpan(NumberOffset, 8))
            && open.AsSpan(DeviceOffset, 8).SequenceEqual(there.AsSpan(DeviceOffset, 8));
    }

    /// <summary>How many names the open file has in all the folders of its disk; 1 where that cannot be told.</summary>
    public static int Names(SafeFileHandle file)
    {
        if (!OperatingSystem.IsLinux()) return 1;
        var status = Status((int)file.DangerousGetHandle(), "", EmptyPath, NamesWanted);
        return status is null ? 1 : (int)BitConverter.ToUInt32(status, NamesOffset);
    }

    /// <summary>
    /// Holds the folder's own lock, which starting copies of the game take in turn while they change what stands at its
    /// lock's place. Null where the folder takes no such lock, or something else keeps it: the start then goes on.
    /// </summary>
    public static SafeFileHandle? HoldFolder(string folder)
    {
        if (!OperatingSystem.IsLinux()) return null;
        var descriptor = open(folder, Plain | OpenFolderOnly);
        if (descriptor < 0) return null;
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        for (var tries = 1; tries <= GateTries; tries++)
        {
            if (flock(descriptor, ExclusiveNoWait) == 0) return handle;
            if (Marshal.GetLastPInvokeError() != WouldBlock) break;
            Thread.Sleep(GatePause);
        }

        handle.Dispose();
        return null;
    }

    /// <summary>Moves any kind of entry, a link itself and not its target, over a file that stands at the target.</summary>
    public static void Rename(string from, string to)
    {
        if (OperatingSystem.IsWindows())
        {
            if (FreshFile.IsFolder(from)) Directory.Move(from, to);
            else WindowsFiles.MoveThrough(from, to);
            return;
        }

        if (rename(from, to) < 0) throw Refusal(Marshal.GetLastPInvokeError());
    }

    /// <summary>Returns once the open file's bytes would survive a power cut.</summary>
    /// <exception cref="IOException">The disk did not keep them: the file must be written again whole, since the system
    /// may have dropped the bytes it failed to write and now calls them flushed.</exception>
    public static void FlushFile(SafeFileHandle file)
    {
        // The runtime's own flush returns normally when fsync fails on Linux and, by the same code, on macOS, where a lost
        // write would count as kept; it is used only elsewhere.
        if (OperatingSystem.IsMacOS())
        {
            if (MacFiles.Flush((int)file.DangerousGetHandle()) is var failure and not 0) throw Refusal(failure);
            return;
        }

        if (!OperatingSystem.IsLinux())
        {
#pragma warning disable RS0030 // Banned elsewhere for what it does on Linux.
            RandomAccess.FlushToDisk(file);
#pragma warning restore RS0030
            return;
        }

        // A file system that cannot flush a file says so, and has nothing to flush.
        if (Sync((int)file.DangerousGetHandle()) is var error and not (0 or InvalidArgument)) throw Refusal(error);
    }

    /// <summary>Returns once the folder's names (what was made, moved or deleted in it) would survive a power cut.</summary>
    public static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsMacOS())
        {
            FlushMacFolder(folder);
            return;
        }

        // Windows lets no folder be flushed: a move there is written through instead.
        if (!OperatingSystem.IsLinux()) return;
        // Only a folder is opened, and without waiting: a pipe put in the folder's place fails here instead of hanging the
        // save. A link to a folder is followed, since a player may keep the data folder elsewhere.
        var descriptor = open(folder, Plain | OpenFolderOnly);
        if (descriptor < 0) throw Refusal(Marshal.GetLastPInvokeError());
        using var handle = new SafeFileHandle(descriptor, ownsHandle: true);

        // A file system that cannot flush a folder says so, and has nothing to flush.
        if (Sync(descriptor) is var error and not (0 or InvalidArgument)) throw Refusal(error);
    }

    private static void FlushMacFolder(string folder)
    {
        var descriptor = MacFiles.OpenFolder(folder);
        if (descriptor < 0) throw Refusal(Marshal.GetLastPInvokeError());
        using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (MacFiles.Flush(descriptor) is var error and not 0) throw Refusal(error);
    }

    // fsync(2), tried again when a signal cut it short; 0, or the error.
    private static int Sync(int descriptor)
    {
        while (true)
        {
            if (fsync(descriptor) == 0) return 0;
            var error = Marshal.GetLastPInvokeError();
            if (error != Interrupted) return error;
        }
    }

    /// <summary>Whether a regular file, not a link to one, stands at the path; on other systems, any file that is no link.</summary>
    public static bool IsRegular(string path)
    {
        if (!OperatingSystem.IsLinux()) return File.Exists(path) && new FileInfo(path).LinkTarget is null;
        try
        {
            RequireRegular(CurrentFolder, path, NoFollow);
            return true;
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// What stands at the path, followed through links, in a player's words ("a device", "a folder"), or null when nothing
    /// can be told there: nothing stands, a part of the path is no folder, or the system will not say.
    /// </summary>
    public static string? KindAt(string path)
    {
        if (!OperatingSystem.IsLinux()) return KindElsewhere(path);
        var followed = KindBits(path, flags: 0, out var error);
        if (error == NotImplemented) return KindElsewhere(path);
        if (followed is { } kind) return KindName(kind);
        if (KindBits(path, NoFollow, out _) != LinkKind) return null;
        return error == TooManyLinks ? LoopingLink : DanglingLink;
    }

    // The error is 0 when the system told, and NotImplemented from a kernel too old to tell.
    private static int? KindBits(string path, int flags, out int error)
    {
        var status = new byte[StatusBytes];
        error = 0;
        if (statx(CurrentFolder, path, flags, KindWanted, status) == 0) return BitConverter.ToUInt16(status, ModeOffset) & KindMask;
        error = Marshal.GetLastPInvokeError();
        return null;
    }

    private static string? KindElsewhere(string path)
    {
        if (Directory.Exists(path)) return "a folder";
        if (File.Exists(path)) return "a file";
        var link = new FileInfo(path);
        if (link.LinkTarget is null) return null;
        try
        {
            // A dangling link resolves to what is not there; only a loop, or a chain too long to follow, throws.
            link.ResolveLinkTarget(returnFinalTarget: true);
            return DanglingLink;
        }
        catch (IOException)
        {
            return LoopingLink;
        }
    }

    private static void RequireRegular(int folder, string path, int flags)
    {
        // A kernel too old to tell: the open still waits on nothing, and the cap bounds what a device gives.
        if (Status(folder, path, flags, KindWanted) is not { } status) return;
        var kind = BitConverter.ToUInt16(status, ModeOffset) & KindMask;
        if (kind != RegularKind) throw new InvalidDataException($"it is {KindName(kind)}, not a regular file");
    }

    // What statx tells of the path or the open file, or null from a kernel too old to tell.
    private static byte[]? Status(int folder, string path, int flags, uint wanted)
    {
        var status = new byte[StatusBytes];
        if (statx(folder, path, flags, wanted, status) == 0) return status;
        var error = Marshal.GetLastPInvokeError();
        return error == NotImplemented ? null : throw Failure(error);
    }

    private static string KindName(int kind) => kind switch
    {
        0x1000 => "a pipe",
        0x2000 or 0x6000 => "a device",
        0x4000 => "a folder",
        RegularKind => "a file",
        LinkKind => "a link",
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

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int open(string path, int flags, int mode);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int statx(int folder, string path, int flags, uint mask, [Out] byte[] status);

    [DllImport("libc", EntryPoint = "rename", SetLastError = true)]
    private static extern int rename(string from, string to);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int fsync(int descriptor);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int flock(int descriptor, int operation);
}
