/*
 * Writes events and properties to the log, and answers the dependency check at once with the value
 * that lets AnalystManager send its user properties.
 */
using System.Text;

namespace Rumblegear.Game;

/// <summary>Analytics that stay on this machine, as lines of the game's log.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    public const string Available = "Available";

    public Task<string> CheckDependencies() => Task.FromResult(Available);

    public void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        // A third daily gift reads: Analytics event "DailyGift" Day3=1.
        var line = new StringBuilder($"Analytics event \"{name}\"");
        foreach (var parameter in parameters) line.Append($" {parameter.Name}={parameter.Value}");
        Log.Info(line.ToString());
    }

    public void SetUserProperty(string key, string value) => Log.Info($"Analytics property {key}={value}");
}
