namespace Rumblegear.Engine;

/// <summary>
/// The one reset for static state, so that a process can start many fresh games. A class with static state
/// registers from its static constructor.
/// </summary>
public static class StaticState
{
    private static readonly List<Action> resets = [];

    public static IReadOnlyList<Action> Resets => resets;

    public static void OnReset(Action reset) => resets.Add(reset);

    internal static void Reset()
    {
        // A reset may touch a class for the first time, which then registers its own.
        for (var i = 0; i < resets.Count; i++) resets[i]();
    }
}
