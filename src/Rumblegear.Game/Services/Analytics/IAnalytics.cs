namespace Rumblegear.Game;

/// <summary>An analytics service. A parameter's value is text or a whole number.</summary>
public interface IAnalytics
{
    /// <summary>Gives <see cref="LocalAnalytics.Available"/>, or the name of what is wrong.</summary>
    Task<string> CheckDependencies();

    void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters);

    void SetUserProperty(string key, string value);
}
