namespace Rumblegear.Game;

/// <summary>Attribution that reports to nobody: it notes its steps in the log, without the keys.</summary>
public sealed class LocalAttribution : IAttribution
{
    public void Initialise(string developerKey, string appId) => Log.Info("Attribution initialised");

    public void Start() => Log.Info("Attribution started");
}
