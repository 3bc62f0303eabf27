namespace Rumblegear.Game;

/// <summary>The inventory's order: rarest first, then by kind, then most stars, then highest level.</summary>
public sealed class ComparerItem : IComparer<InventoryData.ItemData>
{
    public int Compare(InventoryData.ItemData? x, InventoryData.ItemData? y) => x is null || y is null ? 0 : Rank(x).CompareTo(Rank(y));

    private static (int, int, int, int) Rank(InventoryData.ItemData item) =>
        (-(int)item.GetRarity(), (int)item.GetItemName(), -item.GetStar(), -item.GetLevel());
}
