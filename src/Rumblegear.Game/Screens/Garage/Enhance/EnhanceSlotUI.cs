/*
 * Holds an item in one of two ways: linked to an inventory cell, where a click gives it back, or
 * locked through SetItemLock, after which clicks do nothing.
 */
namespace Rumblegear.Game;

/// <summary>The item being enhanced, or the preview of its next star.</summary>
public sealed class EnhanceSlotUI : ItemSlot
{
    private bool isLock;

    public void SetItemLock(Item item, int star)
    {
        isLock = true;
        Link(null, item);
        face.SetStar(star);
    }

    public override void OnPointerClick()
    {
        if (!isLock) DiscardItemSlot();
    }

    public void DiscardItemSlot()
    {
        if (itemUIConnect is null) return;
        GameManager.Instance.itemConnect = null;
        itemUIConnect.SetBlurLayer(false);
        SetupItem(null);
        // The slot is empty by now, so the screen finds no target.
        EnhanceUI.Instance.SetProcess(animated: true);
        EnhanceUI.Instance.SetEnhanceBtn();
    }
}
