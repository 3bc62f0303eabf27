using Microsoft.Win32.SafeHandles;

namespace Rumblegear.Engine;

/// <summary>
/// Opens a regular file for reading, and nothing else. On Linux its kind is learnt before the open, so that no device is
/// ever opened, and again from the open file, in case the path changed in between; the open itself never waits, as it
/// would for a pipe with no writer. A link is followed: reading through one reaches nothing that it could change.
/// </summary>
internal static class RegularFile
{
    /// <exception cref="InvalidDataException">The path leads to no regular file.</exception>
    public static SafeFileHandle Open(string path) => NativeFiles.OpenRegular(path, FileAccess.Read, follow: true);
}
