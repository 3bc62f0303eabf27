namespace Rumblegear.Game;

/// <summary>One entry of a drop list.</summary>
public sealed class MLoot
{
    public required Template lootPrefab;
    public required LootType type;
    public float percentDrop;

    /// <summary>The first entry at which the running sum of the chances reaches the roll, if any.</summary>
    public static MLoot? Reaching(IEnumerable<MLoot> list, float roll) => list.FirstOrDefault(entry => (roll -= entry.percentDrop) <= 0);
}
