using Raylib_cs;

namespace Rumblegear.Desktop;

/// <summary>Hands the window's keyboard and mouse to the engine.</summary>
internal static class WindowInput
{
    private static readonly (Key Key, KeyboardKey Native)[] keys =
    [
        .. Enum.GetValues<Key>().Where(key => key is not (Key.None or Key.Control)).Select(key => (key, Enum.Parse<KeyboardKey>(key.ToString()))),
    ];

    private static int lastReportedPoll = -1;

    public static void Report(GameWindow window)
    {
        // Events are polled when a frame is drawn; at 30 frames a second the same wheel turn must not count twice.
        if (lastReportedPoll == window.DrawnFrames) return;
        lastReportedPoll = window.DrawnFrames;

        // The queue also holds keys that went down and up again between two polls.
        for (int code; (code = Raylib.GetKeyPressed()) != 0;)
            foreach (var (key, native) in keys)
                if ((int)native == code) Keyboard.Report(key, true);
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) Keyboard.Report(Key.Backspace, false);
        foreach (var (key, native) in keys) Keyboard.Report(key, Raylib.IsKeyDown(native));
        Keyboard.Report(Key.Control, Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl));
        for (int code; (code = Raylib.GetCharPressed()) != 0;) Keyboard.ReportTyped(char.ConvertFromUtf32(code));

        NativeMouseButtons.TellOfFailure();
        NativeMouseButtons.Changes.Report(window.View, Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left));
        Mouse.ReportWheel(Raylib.GetMouseWheelMove());
    }
}
