using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Rumblegear.Engine;

/// <summary>
/// Opens a regular file for reading, and nothing else. On Linux its kind is learnt before the open, so that no device is
/// ever opened, and again from the open file, in case the path changed in between; the open itself never waits, as it
/// would for a pipe with no writer.
/// </summary>
internal static class RegularFile
{
    // statx(2): its layout is the same on every processor.
    private const int CurrentFolder = -100;
    private const int EmptyPath = 0x1000;
    private const uint KindWanted = 0x1;
    private const int StatusBytes = 256;
    private const int ModeOffset = 28;

    private const int KindMask = 0xF000;
    private const int RegularKind = 0x8000;

    // O_RDONLY | O_NONBLOCK | O_NOCTTY | O_CLOEXEC.
    private const int ReadWithoutWaiting = 0x800 | 0x100 | 0x80000;

    /// <exception cref="InvalidDataException">The path leads to no regular file.</exception>
    public static SafeFileHandle Open(string path) => OperatingSystem.IsLinux() ? OpenOnLinux(path) : OpenElsewhere(path);

    private static SafeFileHandle OpenOnLinux(string path)
    {
        RequireRegular(CurrentFolder, path, flags: 0);
        var descriptor = open(path, ReadWithoutWaiting);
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
        0xC000 => "a socket",
        _ => "something else",
    };

    private static SafeFileHandle OpenElsewhere(string path)
    {
        try
        {
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new InvalidDataException("it leads to no file", exception);
        }
    }

    private const int NotImplemented = 38;

    // A path that leads nowhere or to something that cannot be opened as a file is no file; a refusal is the system's.
    private static Exception Failure(int error)
    {
        var reason = Marshal.GetPInvokeErrorMessage(error);
        return error switch
        {
            1 or 13 => new UnauthorizedAccessException(reason),
            2 or 6 or 19 or 20 or 21 or 40 => new InvalidDataException($"it leads to no file that can be read: {reason}"),
            _ => new IOException(reason, error),
        };
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int open(string path, int flags);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int statx(int folder, string path, int flags, uint mask, [Out] byte[] status);
}
