namespace Rumblegear.Engine;

/// <summary>
/// The game's log. A fault is a mistake of ours: play goes on, but tests and tools fail on it. Control characters in a
/// message are written as escapes, so that a value that came from a file cannot start a line of its own; only a fault
/// keeps its line breaks, for its stack, and indents the lines after the first.
/// </summary>
public static class Log
{
    /// <summary>Outlives a world, since it belongs to whoever hosts one.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Fault(string message) => Write(LogLevel.Fault, message);

    public static void Fault(Exception exception, object? source) => Fault($"{source} threw {exception}");

    private static void Write(LogLevel level, string message) =>
        Written?.Invoke(level, Unprintable.Escaped(message, keepLines: level == LogLevel.Fault));
}
