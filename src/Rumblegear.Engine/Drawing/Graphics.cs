namespace Rumblegear.Engine;

/// <summary>What there is to draw, and how finely.</summary>
public static class Graphics
{
    private static readonly List<Renderer> renderers = [];
    private static readonly List<Renderer> watched = [];

    static Graphics() => StaticState.OnReset(() =>
    {
        Quality = Quality.Medium;
        renderers.Clear();
        watched.Clear();
    });

    public static Quality Quality { get; set; } = Quality.Medium;

    /// <summary>Set by the painter. While nobody looks, particles and trails only keep time.</summary>
    public static bool HasWindow { get; set; }

    /// <summary>The running renderers, in no particular order.</summary>
    public static IReadOnlyList<Renderer> Renderers => renderers;

    // An abandoned world's renderers still think they run, and a painter that kept one would go on drawing it.
    internal static bool Lists(Renderer renderer) => renderer.Slot < renderers.Count && renderers[renderer.Slot] == renderer;

    internal static void Add(Renderer renderer)
    {
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
    }

    internal static void Remove(Renderer renderer)
    {
        var last = renderers[^1];
        (renderers[renderer.Slot], last.Slot) = (last, renderer.Slot);
        renderers.RemoveAt(renderers.Count - 1);
    }

    internal static void Watch(Renderer renderer)
    {
        if (renderer.IsWatched) return;
        renderer.IsWatched = true;
        watched.Add(renderer);
    }

    internal static void SendVisibilityNotices()
    {
        var kept = 0;
        for (var i = 0; i < watched.Count; i++)
        {
            var renderer = watched[i];
            renderer.NoticeVisibility();
            if (renderer.IsRunning) watched[kept++] = renderer;
            else renderer.IsWatched = false;
        }

        watched.RemoveRange(kept, watched.Count - kept);
    }
}
