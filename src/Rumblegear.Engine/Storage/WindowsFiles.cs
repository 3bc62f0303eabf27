using System.Runtime.InteropServices;

namespace Rumblegear.Engine;

/// <summary>
/// The move of Windows that returns once it is on the disk. A folder cannot be flushed there, and the runtime's move
/// returns while the new name may still be in memory, so a journal moved into place might not outlast a power cut.
/// </summary>
internal static class WindowsFiles
{
    // Named as in <winbase.h> and <winerror.h>.
    private const uint MOVEFILE_REPLACE_EXISTING = 0x1;
    private const uint MOVEFILE_WRITE_THROUGH = 0x8;
    private const int ERROR_ACCESS_DENIED = 5;

    /// <summary>Moves a file, a link itself and not its target, over a file that stands at the target, written through.</summary>
    /// <exception cref="IOException">The disk refused it.</exception>
    /// <exception cref="UnauthorizedAccessException">The system refused it.</exception>
    public static void MoveThrough(string from, string to)
    {
        if (MoveFileExW(Extended(from), Extended(to), MOVEFILE_REPLACE_EXISTING | MOVEFILE_WRITE_THROUGH)) return;
        var error = Marshal.GetLastPInvokeError();
        var reason = Marshal.GetPInvokeErrorMessage(error);
        throw error == ERROR_ACCESS_DENIED ? new UnauthorizedAccessException(reason) : new IOException(reason, error);
    }

    // A full path in the form that passes the old 260-character limit, as the runtime's own calls do.
    private static string Extended(string path)
    {
        var full = Path.GetFullPath(path);
        if (full.StartsWith(@"\\?\", StringComparison.Ordinal) || full.StartsWith(@"\\.\", StringComparison.Ordinal)) return full;
        return full.StartsWith(@"\\", StringComparison.Ordinal) ? @"\\?\UNC\" + full[2..] : @"\\?\" + full;
    }

    [DllImport("kernel32", EntryPoint = "MoveFileExW", CharSet = CharSet.Unicode, SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool MoveFileExW(string from, string to, uint flags);
}
