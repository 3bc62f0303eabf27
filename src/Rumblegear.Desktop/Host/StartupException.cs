namespace Rumblegear.Desktop;

/// <summary>
/// The game cannot start. The message is the one line that the player reads: on the error output, and also in a window
/// when one can be opened to say it, for a player who started the game from an icon and sees no error output.
/// </summary>
public sealed class StartupException(string message, bool shownInWindow = false) : Exception(message)
{
    public bool ShownInWindow { get; } = shownInWindow;
}
