/*
 * Answers the game's questions about the computer it runs on and opens links through the system's
 * shell. The clock reading and the tick count taken at construction form a pair from which
 * SteadyNow is reckoned.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Rumblegear.Desktop;

/// <summary>The player's computer.</summary>
public sealed class DesktopDevice : IDevice
{
    private static readonly string[] LocaleVariables = ["LC_ALL", "LANG"];

    private readonly DateTime start = DateTime.UtcNow;
    private readonly long startMilliseconds = Environment.TickCount64;

    /// <summary>All rivals are local, so the arena never has to wait for a network.</summary>
    public bool IsReachable => true;

    /// <summary>
    /// Adds elapsed ticks to the starting time, so setting the system clock during play does not
    /// move it: ticks of 5000 at the start and 65000 now add one minute.
    /// </summary>
    public DateTime SteadyNow => start.AddMilliseconds(Environment.TickCount64 - startMilliseconds).ToLocalTime();

    // The game runs without culture data, so the region comes from a locale name such as "en_GB.UTF-8".
    public string Region => LocaleName().Split('.', '@')[0].Split('_', '-') is [_, .., var region] ? region : "";

    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>
    /// True means that the launch raised no Win32Exception, not that the link was shown.
    /// </summary>
    public bool Open(Uri link)
    {
        try
        {
            using var opener = Process.Start(new ProcessStartInfo(link.IsFile ? link.LocalPath : link.AbsoluteUri) { UseShellExecute = true });
            return true;
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"Could not open a link: {exception.Message}");
            return false;
        }
    }

    private static unsafe string LocaleName()
    {
        // LC_ALL wins over LANG, and an empty value counts as unset.
        if (!System.OperatingSystem.IsWindows())
            return LocaleVariables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(name => !string.IsNullOrEmpty(name)) ?? "";
        // The length includes the closing null, at which the string constructor stops.
        const int longestName = 85;
        var name = stackalloc char[longestName];
        return GetUserDefaultLocaleName(name, longestName) > 0 ? new string(name) : "";
    }

    [DllImport("kernel32.dll")]
    private static extern unsafe int GetUserDefaultLocaleName(char* name, int length);
}
