using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Rumblegear.Desktop;

/// <summary>
/// Hears the window library's mouse button events as they happen. Raylib only keeps the button's state at each poll,
/// so a tap whose press and release arrive in the same poll (touchpads, some mice, remote desktops) would be lost.
/// Raylib keeps its windowing layer's functions private, so they are found in the library file's symbol table, and our
/// handler chains to raylib's so that raylib sees every event as before.
/// </summary>
internal static unsafe class NativeMouseButtons
{
    private const string Anchor = "GetWindowHandle", CurrentWindow = "glfwGetCurrentContext", SetButtonHandler = "glfwSetMouseButtonCallback";
    private const int LeftButton = 0, Release = 0, Press = 1;

    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> raylibHandler;
    private static Exception? failure;

    public static ButtonChanges Changes { get; } = new();

    /// <summary>Must follow the window's opening. Without it, clicks are polled once a frame.</summary>
    public static void Install()
    {
        try
        {
            var reason = TryInstall();
            if (reason is null) Log.Info("Mouse buttons are heard as events");
            else Log.Warning($"A click that is over between two frames may be lost: {reason}.");
        }
        // Whatever goes wrong in reading the file, the game still plays, with polled clicks.
        catch (Exception exception)
        {
            Log.Warning($"A click that is over between two frames may be lost: {exception.Message}");
        }
    }

    /// <summary>Logs, once, an exception that the handler caught rather than throw it into native code.</summary>
    public static void TellOfFailure()
    {
        if (failure is null) return;
        Log.Fault(failure, nameof(NativeMouseButtons));
        failure = null;
    }

    private static string? TryInstall()
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.ProcessArchitecture != Architecture.X64) return "events are only read on Linux x64";
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)) return "raylib was not found";
        if (!NativeLibrary.TryGetExport(library, Anchor, out var anchor)) return $"raylib exports no {Anchor}";
        if (Library(anchor) is not var (path, libraryBase)) return "the raylib file was not found";

        if (ElfSymbols.Read(path) is not { } symbols) return "the raylib file is not of a known kind";
        var offsets = symbols.Functions([Anchor, CurrentWindow, SetButtonHandler]);
        if (offsets.Count < 3) return "raylib's file lists no windowing functions";
        var bias = (ulong)anchor - offsets[Anchor];
        // Only code that is as the file says is called, so a file changed since it was loaded cannot crash the game.
        foreach (var offset in offsets.Values)
            if (!IsLoaded(symbols, offset, bias, libraryBase)) return "the loaded raylib differs from its file";
        var currentWindow = (delegate* unmanaged[Cdecl]<nint>)(nint)(bias + offsets[CurrentWindow]);
        var setHandler = (delegate* unmanaged[Cdecl]<nint, nint, nint>)(nint)(bias + offsets[SetButtonHandler]);

        var window = currentWindow();
        if (window == 0) return "there is no window";
        delegate* unmanaged[Cdecl]<nint, int, int, int, void> ours = &OnButton;
        var previous = setHandler(window, (nint)ours);
        // A second install on the same window would otherwise chain to itself.
        if (previous != (nint)ours) raylibHandler = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)previous;
        return null;
    }

    // A static method, so there is no delegate for the collector to take away.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        if (raylibHandler is not null) raylibHandler(window, button, action, mods);
        if (button != LeftButton || action is not (Press or Release)) return;
        try
        {
            Changes.Record(action == Press, Raylib.GetMousePosition());
        }
        catch (Exception exception)
        {
            failure ??= exception;
        }
    }

    // The address is read only once the system says that it lies in raylib's mapping.
    private static bool IsLoaded(ElfSymbols symbols, ulong offset, ulong bias, nint libraryBase)
    {
        const int comparedBytes = 32;
        var start = (nint)(bias + offset);
        var code = symbols.Code(offset, comparedBytes);
        return code.Length == comparedBytes && Library(start)?.Base == libraryBase && Library(start + comparedBytes - 1)?.Base == libraryBase
            && code.SequenceEqual(new ReadOnlySpan<byte>((void*)start, comparedBytes));
    }

    private static (string File, nint Base)? Library(nint address)
    {
        DlInfo info;
        return dladdr(address, &info) != 0 && info.FileName != 0 ? (Marshal.PtrToStringUTF8(info.FileName)!, info.FileBase) : null;
    }

    [DllImport("libc.so.6")]
    private static extern int dladdr(nint address, DlInfo* info);

    [StructLayout(LayoutKind.Sequential)]
    private struct DlInfo
    {
        public nint FileName, FileBase, SymbolName, SymbolAddress;
    }
}
