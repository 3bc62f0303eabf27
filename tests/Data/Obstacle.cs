using System.Runtime.InteropServices;

namespace Rumblegear.Tests;

/// <summary>What a hostile user or an unpacked archive can leave at a path that the game writes.</summary>
internal static class Obstacle
{
    public static readonly string[] Kinds = ["link", "dangling link", "pipe", "socket", "folder"];

    /// <summary>
    /// Puts one at <paramref name="path"/>. A link leads to <paramref name="target"/>, which holds "outside" for a live
    /// link and stays missing for a dangling one.
    /// </summary>
    public static void Make(string kind, string path, string target)
    {
        switch (kind)
        {
            case "link":
                File.WriteAllText(target, "outside");
                File.CreateSymbolicLink(path, target);
                break;
            case "dangling link":
                File.CreateSymbolicLink(path, target);
                break;
            case "pipe":
                Assert.Equal(0, mkfifo(path, 0x1B6));
                break;
            case "socket":
                // A socket's file as a closed server leaves it; the runtime deletes the one it binds when it closes.
                Assert.Equal(0, mknod(path, SocketKind | 0x1B6, 0));
                break;
            case "folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
        }
    }

    private const int SocketKind = 0xC000;

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, int mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int mknod(string path, int mode, ulong device);
}
