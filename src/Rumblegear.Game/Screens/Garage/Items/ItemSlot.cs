namespace Rumblegear.Game;

/// <summary>A place on the enhance or fusion screen. The cell that was put into it is dimmed until it is given back.</summary>
public abstract class ItemSlot : Component
{
    public required ItemFace face;

    /// <summary>Null for an item that was brought from its card, or that is only a preview.</summary>
    public ItemInventoryUI? itemUIConnect { get; private set; }

    public Item? itemConnect { get; private set; }

    /// <summary>Null empties the slot.</summary>
    public void SetupItem(ItemInventoryUI? cell)
    {
        Link(cell, cell?.GetItemHolding());
        if (cell is null || itemConnect is null) return;
        cell.SetBlurLayer(true);
        cell.discardItemAction = OnPointerClick;
        face.Appear();
    }

    /// <summary>Gives back what the slot holds, if it may.</summary>
    public abstract void OnPointerClick();

    protected void Link(ItemInventoryUI? cell, Item? item)
    {
        (itemUIConnect, itemConnect) = (cell, item);
        if (item is null) face.ShowEmpty();
        else face.ShowItem(item);
    }
}
