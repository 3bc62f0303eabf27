using Microsoft.Win32.SafeHandles;

namespace Rumblegear.Engine;

/// <summary>
/// The one way the game makes a file in its data folder. Whatever already stands at the path (a link, a pipe, a
/// socket, a leftover file) is removed without being followed, and a folder is set aside; then the file is created
/// anew, exclusively, so that it can be neither a link into another place nor anything that was there before, and the
/// open never waits on a reader.
/// </summary>
public static class FreshFile
{
    public const string UnusableSuffix = ".unreadable";

    // Something that keeps putting a thing back at the path is not worth fighting for long.
    private const int Tries = 3;

    /// <exception cref="IOException">The folder takes no file, or something keeps standing at the path.</exception>
    /// <exception cref="UnauthorizedAccessException">The system refused it.</exception>
    public static SafeFileHandle Create(string path)
    {
        for (var tries = 1; ; tries++)
        {
            try
            {
                // Exclusive creation neither follows a link nor opens a pipe: anything at the path makes it fail.
                return File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (tries < Tries && Stands(path))
            {
                Clear(path);
            }
        }
    }

    /// <summary>Whether anything stands at the path, a dangling link or a folder included; nothing is followed.</summary>
    public static bool Stands(string path) => File.Exists(path) || Directory.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>What stands at the path, through links, in a player's words ("a file", "a device"), or null for nothing.</summary>
    public static string? KindAt(string path) => NativeFiles.KindAt(path);

    /// <summary>Whether a real folder, not a link to one, stands at the path.</summary>
    public static bool IsFolder(string path) => Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null;

    /// <summary>
    /// Empties the path: a folder is set aside, since it may hold what somebody wants back, and the log says where; anything
    /// else goes, a link without its target. The log itself is made here, and holds such a line back until it is open.
    /// </summary>
    public static void Clear(string path)
    {
        if (IsFolder(path))
        {
            var aside = FreeAside(path);
            NativeFiles.Rename(path, aside);
            Log.Warning($"A folder stood in the place of {Path.GetFileName(path)}, and is set aside as {Path.GetFileName(aside)}");
        }
        else if (Stands(path))
        {
            File.Delete(path);
        }
    }

    /// <summary>The first name beside the path that holds nothing: the path with <see cref="UnusableSuffix"/>, then numbered from 2.</summary>
    public static string FreeAside(string path)
    {
        var aside = path + UnusableSuffix;
        for (var number = 2; Stands(aside); number++) aside = path + UnusableSuffix + number;
        return aside;
    }
}
