/*
 * Wraps text in a colour tag and sends it through Log.Info, so the warning, error and success
 * helpers differ by colour alone, not by log level.
 */
using System.Runtime.CompilerServices;

namespace Rumblegear.Game;

/// <summary>Coloured lines for the log viewer.</summary>
public static class LogSystem
{
    public static void LogByColor(string text, string color) => Log.Info($"<color={color}>{text}</color>");

    public static void LogWarning(string text) => LogByColor(text, "yellow");

    public static void LogError(string text) => LogByColor(text, "red");

    public static void LogSuccess(string text) => LogByColor(text, "green");

    /// <summary>
    /// Pass only the message: the compiler fills in the other three arguments at the call site.
    /// </summary>
    public static void ShowCallerInfo(
        string message, [CallerMemberName] string memberName = "", [CallerFilePath] string sourceFilePath = "", [CallerLineNumber] int sourceLineNumber = 0)
    {
        Log.Info("message: " + message);
        Log.Info("member name: " + memberName);
        Log.Info("source file path: " + sourceFilePath);
        Log.Info($"source line number: {sourceLineNumber}");
    }
}
