/*
 * Drives the repeating hooks, and holds starts and removals back until a set point.
 * Component.Refresh passes a component to Enlist when it begins to run, which queues its start and
 * lists it under the repeating hooks its type overrides. Run empties the start queue, then calls
 * one hook down its list. Destroy and Remove merely record a request, which DestroyDue carries
 * out. The Listed bits on a component mirror the lists, so change both together.
 */
using System.Reflection;

namespace Rumblegear.Engine;

/// <summary>Keeps the components that want a repeating hook, and the starts and destructions that are still to come.</summary>
internal static class Lifecycle
{
    private static readonly List<Component>[] listeners = [[], [], []];
    private static readonly Queue<Component> unstarted = [];
    private static readonly List<(SceneObject Object, double Due)> doomed = [];
    private static readonly Queue<Component> leaving = [];
    private static readonly Dictionary<Type, int> overridesByType = [];

    static Lifecycle() => StaticState.OnReset(() =>
    {
        foreach (var list in listeners) list.Clear();
        unstarted.Clear();
        doomed.Clear();
        leaving.Clear();
    });

    public static void Enlist(Component component)
    {
        if (!component.HasStarted) unstarted.Enqueue(component);
        // A component switched off and on again between passes is still in its lists, and a second
        // entry would call its hook twice. With overrides 0b011 and Listed 0b010, just 0b001 is
        // missing.
        var missing = OverridesOf(component.GetType()) & ~component.Listed;
        component.Listed |= missing;
        for (var hook = 0; hook < listeners.Length; hook++)
            if ((missing >> hook & 1) != 0) listeners[hook].Add(component);
    }

    public static void RunStarts()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // Switching off and on before the start queues a component twice, so the second entry
            // is dropped here. One that is off loses its place, and Enlist queues it again.
            if (!component.IsRunning || component.HasStarted) continue;
            component.HasStarted = true;
            component.Call(Hook.Start);
        }
    }

    /// <summary>Calls a repeating hook, and drops stopped components from its list on the way.</summary>
    public static void Run(Hook hook)
    {
        RunStarts();
        var list = listeners[(int)hook];
        // Components that a hook enlists during the pass land beyond this count. They wait for the
        // next pass, and RemoveRange moves them down behind the kept ones.
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~(1 << (int)hook);
                continue;
            }

            list[kept++] = component;
            if (component.HasStarted) component.Call(hook);
        }

        list.RemoveRange(kept, count - kept);
    }

    public static void Broadcast(Hook hook)
    {
        foreach (var component in Scenes.FindAll<Component>())
            if (component.IsRunning) component.Call(hook);
    }

    /// <summary>A component still to start, or an object still to be destroyed while time runs.</summary>
    public static SceneObject? OnItsWay()
    {
        foreach (var component in unstarted)
            if (component.IsRunning && !component.HasStarted) return component.Object;
        if (Clock.Scale > 0)
            foreach (var (target, _) in doomed)
                if (!target.IsDestroyed) return target;
        return null;
    }

    public static void DestroyLater(SceneObject target, float delay) => doomed.Add((target, Clock.ExactTime + delay - Wait.Slack));

    public static void RemoveLater(Component component) => leaving.Enqueue(component);

    public static void DestroyDue()
    {
        var kept = 0;
        // Count is read afresh each turn, as an OnDestroy hook may doom more objects, which this
        // same pass then looks at.
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Due <= Clock.ExactTime) doomed[i].Object.DestroyNow();
            else if (!doomed[i].Object.IsDestroyed) doomed[kept++] = doomed[i];
        }

        doomed.RemoveRange(kept, doomed.Count - kept);
        while (leaving.TryDequeue(out var component)) component.Object.RemoveNow(component);
    }

    private static int OverridesOf(Type type)
    {
        if (overridesByType.TryGetValue(type, out var bits)) return bits;
        for (var hook = 0; hook < listeners.Length; hook++)
        {
            // The declaring type tells whether the hook is overridden. Overriding OnFrame alone
            // gives 1 << 1, or 2.
            var method = type.GetMethod(Component.NameOf((Hook)hook), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method?.DeclaringType != typeof(Component)) bits |= 1 << hook;
        }

        return overridesByType[type] = bits;
    }
}
