namespace Rumblegear.Engine;

/// <summary>
/// The game's log. A fault is a mistake of ours: play goes on, but tests and tools fail on it. Control characters in a
/// message are written as escapes, so that a value that came from a file cannot start a line of its own; only a fault
/// keeps its line breaks, for its stack, and indents the lines after the first. Any other entry is cut to a few hundred
/// characters, since the value that it quotes may come from a file of any size.
/// </summary>
public static class Log
{
    public const int MostCharacters = 600;

    /// <summary>Outlives a world, since it belongs to whoever hosts one.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Fault(string message) => Write(LogLevel.Fault, message);

    public static void Fault(Exception exception, object? source) => Fault($"{source} threw {exception}");

    private static void Write(LogLevel level, string message)
    {
        var line = Unprintable.Escaped(message, keepLines: level == LogLevel.Fault);
        if (level != LogLevel.Fault && line.Length > MostCharacters) line = $"{line[..MostCharacters]}… ({line.Length - MostCharacters} more characters)";
        Written?.Invoke(level, line);
    }
}
