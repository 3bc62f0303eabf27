namespace Rumblegear.Game;

/// <summary>One of the car's six equipment slots. Its index is its place among its siblings as the scene opens.</summary>
public sealed class CarSlot : Component
{
    public required ItemFace face;
    public required SceneObject notiObj;
    public required UiBurst equipEffPS;
    public required SceneObject stampGO;

    private int slotIndex;
    private Item? itemHolding;

    /// <summary>The side of the car on which a drone in this slot stands.</summary>
    public bool IsLeft => slotIndex % 2 == 1;

    public int GetSlotIndex() => slotIndex;

    public Item? GetItemHolding() => itemHolding;

    public void ShowEquipEff() => equipEffPS.Play();

    public void Setup(Item? item)
    {
        itemHolding = item;
        if (item is null) face.ShowEmpty();
        else face.ShowItem(item);
        stampGO.SetActive(item is null);
        NotiSetup();
    }

    public void OnPointerClick()
    {
        if (ExchanceSlotUI.exchanceAction is { } exchange)
        {
            exchange(this, IsLeft);
            return;
        }

        if (itemHolding is null) return;
        ItemDetailPopup.Instance.SetItemConnect(itemHolding);
        EventManager.CallEvent(GameEvent.ACTIVE_SUB_CAMERA);
        (ItemDetailPopup.Instance.carSlotConnect, ExchanceSlotUI.itemConnect) = (this, null);
    }

    protected override void OnWake() => slotIndex = Object.SiblingIndex;

    protected override void OnEnable()
    {
        EventManager.AddListener(GameEvent.CHANGE_GOLD, NotiSetup);
        EventManager.AddListener(GameEvent.CHANGE_MATERIAL, NotiSetup);
    }

    protected override void OnDisable()
    {
        EventManager.RemoveListener(GameEvent.CHANGE_GOLD, NotiSetup);
        EventManager.RemoveListener(GameEvent.CHANGE_MATERIAL, NotiSetup);
    }

    // Gold does not count: the notice tells that materials are waiting to be used.
    private void NotiSetup() => notiObj.SetActive(itemHolding?.GetLevel() < ItemDetailPopup.MaxLevel && itemHolding.MaterialRequire());
}
