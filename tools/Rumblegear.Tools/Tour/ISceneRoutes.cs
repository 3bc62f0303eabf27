namespace Rumblegear.Tools;

/// <summary>The ways into scenes that cannot simply be opened, because they need a run or a match behind them.</summary>
public interface ISceneRoutes
{
    /// <summary>A script for each such scene, which ends with the scene on show.</summary>
    IEnumerable<(string Scene, string Script)> Routes { get; }
}
