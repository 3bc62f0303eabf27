using System.Runtime.InteropServices;

namespace Rumblegear.Desktop;

/// <summary>
/// Why the data folder cannot be used, in the player's words: what stands in its place, what stands in its way, the
/// folder that would not take it, or that it may not be looked into; each path named once, so that the player knows
/// where to look.
/// </summary>
internal static class FolderRefusal
{
    public static string Unmade(string path, Exception failure) => $"The data folder \"{path}\" cannot be made: {WhyUnmade(path, failure)}.";

    public static string Unread(string path, Exception failure) => $"The data folder \"{path}\" cannot be read: {WhyUnread(failure)}.";

    private static string WhyUnmade(string path, Exception failure)
    {
        if (failure is PathTooLongException) return "its path is too long";
        if (failure is ArgumentException) return "that is no path that a folder can have";
        if (!Directory.Exists(path) && FreshFile.KindAt(path) is { } standing) return $"it is {standing}, not a folder";

        var within = NearestStanding(path);
        if (within is null) return "no folder can be made there";
        if (!Directory.Exists(within)) return $"\"{within}\" is {FreshFile.KindAt(within)}, not a folder";
        return failure is UnauthorizedAccessException
            ? $"you have no permission to make a folder in \"{within}\""
            : $"no folder can be made in \"{within}\"";
    }

    // The runtime's own words name the path again; the system's reason alone is kept of them.
    private static string WhyUnread(Exception failure)
    {
        if (failure is UnauthorizedAccessException) return "you have no permission to look into it";
        if (!OperatingSystem.IsWindows() && failure is IOException { HResult: > 0 and var error }) return Marshal.GetPInvokeErrorMessage(error);
        return failure.Message.TrimEnd('.');
    }

    // The first of the path's parents at which something stands; what cannot be looked into counts as nothing, so that
    // the folder that refuses to be looked into is the one named.
    private static string? NearestStanding(string path)
    {
        for (var parent = Path.GetDirectoryName(path); parent is not null; parent = Path.GetDirectoryName(parent))
        {
            if (FreshFile.KindAt(parent) is not null) return parent;
        }

        return null;
    }
}
