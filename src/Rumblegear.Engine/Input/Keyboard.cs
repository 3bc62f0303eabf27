namespace Rumblegear.Engine;

/// <summary>The keys in this frame. The host reports changes at any time; they take effect at the start of the next frame.</summary>
public static class Keyboard
{
    private static ulong reported, tapped, held, pressed;
    private static string typedNext = "";

    static Keyboard() => StaticState.OnReset(() =>
    {
        reported = tapped = held = pressed = 0;
        Typed = typedNext = "";
        Captor = null;
    });

    /// <summary>The characters typed since the last frame.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>While this component runs, the game hears no key: a text field or a system dialog has them all.</summary>
    public static Component? Captor { get; set; }

    public static bool IsHeld(Key key) => Has(held, key) && IsForGame;

    public static bool WasPressed(Key key) => Has(pressed, key) && IsForGame;

    /// <summary>For the <see cref="Captor"/>.</summary>
    public static bool WasPressedRaw(Key key) => Has(pressed, key);

    /// <summary>True only in a developer run, with Control held.</summary>
    public static bool DeveloperPressed(Key key) => Has(pressed, key) && IsDeveloperChord;

    internal static bool AnyPressed => pressed != 0;

    private static bool IsDeveloperChord => Has(held, Key.Control) && World.Setup.Developer;

    private static bool IsForGame => Captor is not { IsRunning: true } && !IsDeveloperChord;

    public static void Report(Key key, bool down)
    {
        var bit = 1ul << (int)key;
        if (down && (reported & bit) == 0) tapped |= bit;
        reported = down ? reported | bit : reported & ~bit;
    }

    public static void ReportTyped(string text) => typedNext += text;

    internal static void BeginFrame()
    {
        (held, pressed, tapped) = (reported | tapped, tapped, 0);
        (Typed, typedNext) = (typedNext, "");
    }

    private static bool Has(ulong keys, Key key) => key != Key.None && (keys >> (int)key & 1) != 0;
}
