using System.Runtime.InteropServices;

namespace Rumblegear.Engine;

/// <summary>Remembers which colliders touch or overlap from step to step, and tells their components.</summary>
internal static class Contacts
{
    /// <summary>A resting contact flickers; it is new only after this many steps apart.</summary>
    private const int TouchMemory = 3;

    private static readonly Dictionary<long, (Pair Pair, int Seen)> overlaps = [];
    private static readonly Dictionary<long, int> touches = [];
    private static readonly List<(Pair Pair, ContactHook Hook, float Share)> notices = [];
    private static int step;

    static Contacts() => StaticState.OnReset(() =>
    {
        overlaps.Clear();
        touches.Clear();
        notices.Clear();
        step = 0;
    });

    public static void Touch(Collider a, Collider b)
    {
        var pair = new Pair(a, b);
        CollectionsMarshal.GetValueRefOrAddDefault(touches, pair.Key, out var known) = step;
        if (!known) notices.Add((pair, ContactHook.Collide, 0));
    }

    public static void FindOverlaps(Collider trigger)
    {
        var first = notices.Count;
        var reach = ColliderIndex.Swept(trigger.Extent, -trigger.Travel);
        foreach (var other in ColliderIndex.Near(reach, Physics.LayersMeeting(trigger.Object.Layer), triggers: true))
        {
            if (other.Object == trigger.Object || (other.Owner is not null && other.Owner == trigger.Owner)) continue;

            // Of two triggers, the older one speaks for both.
            if (!other.IsTrigger || trigger.Use < other.Use) Test(trigger, other);
        }

        // A bullet meets things in the order in which they lie on its way.
        for (var i = first + 1; i < notices.Count; i++)
            for (var at = i; at > first && notices[at - 1].Share > notices[at].Share; at--)
                (notices[at - 1], notices[at]) = (notices[at], notices[at - 1]);
    }

    public static void Announce()
    {
        foreach (var (key, seen) in touches)
            if (step - seen >= TouchMemory) touches.Remove(key);
        foreach (var (key, (pair, seen)) in overlaps)
            if (seen != step && overlaps.Remove(key)) notices.Add((pair, ContactHook.OverlapEnd, 0));
        step++;

        foreach (var (pair, hook, _) in notices)
        {
            Tell(pair, hook);
            if (hook == ContactHook.OverlapBegin) Tell(pair, ContactHook.OverlapStay);
        }

        notices.Clear();
    }

    private static void Test(Collider trigger, Collider other)
    {
        var pair = new Pair(trigger, other);
        var known = overlaps.ContainsKey(pair.Key);
        var share = 0f;
        var inside = known
            ? !(trigger.HasChanged || other.HasChanged) || trigger.Volume.Overlaps(other.Volume)
            : trigger.Volume.Met(other.Volume, trigger.Travel - other.Travel, out share);
        if (!inside) return;
        overlaps[pair.Key] = (pair, step);
        notices.Add((pair, known ? ContactHook.OverlapStay : ContactHook.OverlapBegin, share));

        // One that was only passed through must be tested again even if neither moves.
        if (!known && trigger.Travel != other.Travel) trigger.Invalidate();
    }

    private static void Tell(Pair pair, ContactHook hook)
    {
        if (pair.A.Use != pair.UseA || pair.B.Use != pair.UseB) return;
        Tell(pair.A, pair.B, hook);
        Tell(pair.B, pair.A, hook);
    }

    private static void Tell(Collider own, Collider other, ContactHook hook)
    {
        Tell(own.Object, other, hook);
        if (own.Owner is { } body && body.Object != own.Object) Tell(body.Object, other, hook);
    }

    private static void Tell(SceneObject listener, Collider other, ContactHook hook)
    {
        var components = listener.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is { IsRunning: true } component) component.Call(hook, other);
    }

    private readonly record struct Pair(Collider A, Collider B)
    {
        public int UseA { get; } = A.Use;
        public int UseB { get; } = B.Use;

        // The odd factor spreads the hash, which would otherwise be the two numbers' exclusive or.
        public long Key => unchecked(((long)Math.Min(UseA, UseB) << 32 | (uint)Math.Max(UseA, UseB)) * 0x2545F4914F6CDD1D);
    }
}
