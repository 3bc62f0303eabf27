namespace Rumblegear.Game;

/// <summary>Counting into a map.</summary>
public static class Tally
{
    /// <summary>Adds to a key's count, which starts at 0.</summary>
    public static void Increase<TKey>(this IDictionary<TKey, int> counts, TKey key, int amount) =>
        counts[key] = (counts.TryGetValue(key, out var old) ? old : 0) + amount;
}
