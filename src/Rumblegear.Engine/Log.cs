namespace Rumblegear.Engine;

/// <summary>The game's log. A fault is a mistake of ours: play goes on, but tests and tools fail on it.</summary>
public static class Log
{
    /// <summary>Outlives a world, since it belongs to whoever hosts one.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Fault(string message) => Written?.Invoke(LogLevel.Fault, message);

    public static void Fault(Exception exception, object? source) => Fault($"{source} threw {exception}");
}
