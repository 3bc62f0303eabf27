using System.Runtime.InteropServices;

namespace Rumblegear.Engine;

/// <summary>
/// The full flush of macOS. A plain fsync there hands the bytes to the drive and returns while they may still sit in the
/// drive's cache, where a power cut loses them; F_FULLFSYNC returns once the drive has them on its medium.
/// </summary>
internal static class MacFiles
{
    // Named as in <fcntl.h> and <errno.h> on macOS; the numbers are macOS's own.
    private const int F_FULLFSYNC = 51;
    private const int O_RDONLY = 0x0;
    private const int O_NONBLOCK = 0x4;
    private const int O_NOCTTY = 0x20000;
    private const int O_DIRECTORY = 0x100000;
    private const int O_CLOEXEC = 0x1000000;
    private const int EINTR = 4;
    private const int EINVAL = 22;
    private const int ENOTSUP = 45;

    /// <summary>Flushes an open file or folder fully; 0, or the error.</summary>
    public static int Flush(int descriptor) =>
        Flush(() => Result(fcntl(descriptor, F_FULLFSYNC)), () => Result(fsync(descriptor)));

    /// <summary>
    /// The full flush, and a plain one only where the file system has no full flush (it refuses it as not supported),
    /// each tried again when a signal cut it short; 0, or the error. A file system that cannot flush at all has nothing
    /// to flush.
    /// </summary>
    internal static int Flush(Func<int> full, Func<int> plain)
    {
        var error = Retried(full);
        if (error is ENOTSUP or EINVAL) error = Retried(plain);
        return error is EINVAL ? 0 : error;
    }

    /// <summary>
    /// Opens a folder to flush its names, read-only and without waiting, so that a pipe in its place fails at once; a
    /// link to a folder is followed. -1, with the error left for the caller, when it is no folder or cannot be opened.
    /// </summary>
    public static int OpenFolder(string folder) => open(folder, O_RDONLY | O_NONBLOCK | O_NOCTTY | O_DIRECTORY | O_CLOEXEC);

    private static int Retried(Func<int> call)
    {
        while (true)
        {
            if (call() is var error and not EINTR) return error;
        }
    }

    private static int Result(int returned) => returned == 0 ? 0 : Marshal.GetLastPInvokeError();

    // Both are variadic in C; neither call passes a third argument, which Apple's processors would take from the stack.
    [DllImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static extern int fcntl(int descriptor, int command);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int open(string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int fsync(int descriptor);
}
