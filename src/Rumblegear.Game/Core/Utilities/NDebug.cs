namespace Rumblegear.Game;

/// <summary>Headed lines for the log viewer. All go to the ordinary level.</summary>
public static class NDebug
{
    public static void LogError(object? message) => Write("red", "Error: ", message);

    public static void LogMessage(object? message) => Write("blue", "Message: ", message);

    public static void LogWarning(object? message) => Write("yellow", "Warning: ", message);

    private static void Write(string color, string heading, object? message) =>
        Log.Info($"<size=13><color={color}><b>{heading}{message} </b></color></size>");
}
