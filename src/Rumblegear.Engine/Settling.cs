namespace Rumblegear.Engine;

/// <summary>
/// What is still on its way to the screen by itself: a scene load, a component to start, a tween that ends, a routine
/// whose wait runs out, an object due to be destroyed. A check that something does not show waits for these, so that a
/// popup or a button that comes a moment later cannot slip past it. Waits on time that stands still do not count.
/// </summary>
public static class Settling
{
    /// <summary>
    /// The first thing still on its way, or null when the screen is settled. An endless routine counts only until it
    /// has had a turn since <paramref name="sinceFrame"/>, so that it has seen what came before.
    /// </summary>
    public static string? OnItsWay(int sinceFrame)
    {
        if (Scenes.HasRequests) return "a scene load";
        if (Lifecycle.OnItsWay() is { } starting) return $"{starting}, starting or due to go";
        if (Tweens.OnItsWay() is { } tween) return $"a tween of {tween.Target}";
        return Routines.PendingSince(sinceFrame) is { } owner ? $"a routine of {owner}" : null;
    }
}
