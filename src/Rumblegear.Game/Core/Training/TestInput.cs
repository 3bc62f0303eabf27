namespace Rumblegear.Game;

/// <summary>The named axes and buttons that the test components read, mapped to the desktop's keys and mouse.</summary>
public static class TestInput
{
    public const string Horizontal = "Horizontal", Vertical = "Vertical", Fire1 = "Fire1";

    /// <summary>-1, 0 or 1.</summary>
    public static float GetAxis(string name) => name switch
    {
        Horizontal => Held(Key.D, Key.Right) - Held(Key.A, Key.Left),
        Vertical => Held(Key.W, Key.Up) - Held(Key.S, Key.Down),
        _ => throw new ArgumentException($"No axis is named {name}.", nameof(name)),
    };

    /// <summary>True in the frame that the button goes down.</summary>
    public static bool GetButtonDown(string name) => name switch
    {
        Fire1 => Mouse.WasPressed,
        _ => throw new ArgumentException($"No button is named {name}.", nameof(name)),
    };

    private static int Held(Key key, Key other) => Keyboard.IsHeld(key) || Keyboard.IsHeld(other) ? 1 : 0;
}
