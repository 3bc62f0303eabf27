/*
 * Keeps one entry per name in a list searched in order, so rules run in the order their names were
 * first set.
 */
using System.Runtime.InteropServices;

namespace Rumblegear.Engine;

/// <summary>The few named numbers of one renderer or material.</summary>
internal sealed class NamedValues
{
    private readonly List<(string Name, float Value, LookRules.Rule? Rule)> entries = [];

    public float? Get(string name)
    {
        foreach (var entry in entries)
            if (entry.Name == name) return entry.Value;
        return null;
    }

    public void Set(string name, float value)
    {
        // By reference, so that the assignment below changes the stored entry and not a copy.
        foreach (ref var entry in CollectionsMarshal.AsSpan(entries))
        {
            if (entry.Name != name) continue;
            entry.Value = value;
            return;
        }

        // The rule is looked up only here; one defined later does not reach this entry.
        entries.Add((name, value, LookRules.For(name)));
    }

    public void ApplyTo(ref Look look)
    {
        foreach (var entry in entries) entry.Rule?.Invoke(ref look, entry.Value);
    }
}
