namespace Rumblegear.Game;

/// <summary>One place in the queue of items and stones to be fed to the target.</summary>
public sealed class EnhanceQueueElementUI : ItemSlot
{
    /// <summary>The size of the stone that it holds, if that is what it holds.</summary>
    public EnhanceStoneLevel? Stone => itemUIConnect is { itemType: ItemInventoryType.ENHANCE_STONE } cell ? cell.enhanceStoneLevel : null;

    public void SetupEnhanceStone(ItemInventoryUI cell)
    {
        Link(cell, null);
        face.ShowPile(ItemArt.Shared.IconOf(cell.enhanceStoneLevel));
        face.Appear();
    }

    public override void OnPointerClick() => DiscardItemQueue();

    public void DiscardItemQueue()
    {
        if (itemUIConnect is null) return;
        if (Stone is { } level)
        {
            itemUIConnect.IncreaseEnhanceStoneText();
            EnhanceUI.Instance.RemoveEnhanceStoneFromQueue(this, level);
        }
        else
        {
            itemUIConnect.SetBlurLayer(false);
            EnhanceUI.Instance.RemoveItemFromQueue(this);
        }
    }

    /// <summary>What it held has been used up.</summary>
    public void DisableElementInventory()
    {
        if (Stone is null) itemUIConnect?.Release();
        else itemUIConnect?.DecreaseEnhanceStoneWhenEnhance();
        SetupItem(null);
    }
}
