namespace Rumblegear.Game;

/// <summary>Joins and cuts text without making strings on the way.</summary>
public static class OptimizeComponent
{
    public static string GetStringOptimize(params ReadOnlySpan<string?> pieces) => string.Concat(pieces);

    public static string GetStringOptimize(params ReadOnlySpan<object?> pieces) => string.Concat(pieces);

    public static string GetSplitStringOptimize(string mainString, int startIndexRemove, int removeLength) =>
        mainString.Remove(startIndexRemove, removeLength);
}
