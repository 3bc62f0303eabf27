using Microsoft.Win32.SafeHandles;

namespace Rumblegear.Engine;

/// <summary>
/// A file that the game keeps open and adds to, such as its log or its lock. Only a regular file is opened as it is,
/// never through a link or into a pipe; anything else at the path gives way to a fresh file.
/// </summary>
public static class KeptFile
{
    /// <summary>
    /// The regular file at the path, else a fresh one in place of whatever stood there; <paramref name="replaced"/> then
    /// says what that was, for the caller to log, since the log itself is such a file.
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
                return NativeFiles.OpenRegular(path, access, follow: false);
            }
            catch (InvalidDataException exception)
            {
                replaced = $"{Path.GetFileName(path)} was no regular file ({exception.Message}), and is made anew";
            }
        }

        return FreshFile.Create(path);
    }

    /// <summary>Takes the open file's lock for this process alone; false while another process holds it.</summary>
    public static bool TryLock(SafeFileHandle file) => NativeFiles.TryLock(file);
}
