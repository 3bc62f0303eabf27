using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Rumblegear.Desktop;

/// <summary>
/// Opens raylib's window. When the window library cannot open one, raylib goes on all the same and crashes on the
/// missing window or on GL functions that were never loaded. The failure reaches raylib's log first, so the game gives
/// its own line there and exits.
/// </summary>
public static unsafe class WindowOpening
{
    public const string NoOpenGl = "The window could not be opened. The game needs OpenGL 3.3.";

    /// <summary>Raylib's format strings for the lines that tell of a failure.</summary>
    public const string InitFailed = "GLFW: Failed to initialize GLFW", LibraryError = "GLFW: Error: %i Description: %s";

    // The window library's codes for a GL context of the asked version, API or pixel format that cannot be had. Only
    // creating the window raises them while it opens, and that creation then fails.
    private static readonly int[] NoContextErrors = [0x10006, 0x10007, 0x10009];

    public static void Open(int width, int height)
    {
        // Both failures come as warnings, so raylib passes those on while the window opens; it stays quieter after.
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Heard);
        try
        {
            Raylib.InitWindow(width, height, GameContent.Title);
        }
        finally
        {
            Raylib.SetTraceLogCallback(null);
            Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        }

        if (!Raylib.IsWindowReady()) throw new StartupException(NoOpenGl);
    }

    /// <summary>The player's line for a raylib log line after which raylib would crash, or null.</summary>
    public static string? FailureIn(string format, string message) => format switch
    {
        InitFailed => DisplayClaim.NoDisplay,
        LibraryError when NoContextErrors.Any(code => message.StartsWith($"GLFW: Error: {code} ", StringComparison.Ordinal)) => NoOpenGl,
        _ => null,
    };

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Heard(int level, sbyte* format, sbyte* arguments)
    {
        string? failure = null;
        // Nothing may be thrown back into raylib.
        try
        {
            var message = Logging.GetLogMessage((nint)format, (nint)arguments);
            Log.Warning($"The window library says: {message}");
            failure = FailureIn(Marshal.PtrToStringUTF8((nint)format) ?? "", message);
        }
        catch (Exception exception)
        {
            Log.Warning($"A line of the window library's could not be read: {exception.Message}");
        }

        if (failure is null) return;
        // Raylib cannot be stopped short of the crash, so the process ends here, as a refused start does.
        ErrorOutput.Say(failure);
        Environment.Exit(1);
    }
}
