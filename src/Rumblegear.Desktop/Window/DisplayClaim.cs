using System.Runtime.InteropServices;

namespace Rumblegear.Desktop;

/// <summary>
/// The check that there is a display to open the window on. On Linux it keeps its X connection until the window is
/// open: an X server that resets when its last client leaves could otherwise be mid-reset as the window library
/// connects, and fail it. Elsewhere there is nothing to check or hold.
/// </summary>
public sealed class DisplayClaim : IDisposable
{
    public const string NoDisplay = "There is no display to open the game's window on.";

    private nint connection;

    private DisplayClaim(nint connection) => this.connection = connection;

    /// <summary>Throws the player's line when there is no display.</summary>
    public static DisplayClaim Require()
    {
        if (!OperatingSystem.IsLinux()) return new DisplayClaim(0);
        var connection = Connect();
        return connection != 0 ? new DisplayClaim(connection) : throw new StartupException(NoDisplay);
    }

    public void Dispose()
    {
        if (connection != 0) XCloseDisplay(connection);
        connection = 0;
    }

    private static nint Connect()
    {
        try
        {
            return XOpenDisplay(0);
        }
        catch (DllNotFoundException)
        {
            return 0;
        }
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(nint name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
