/*
 * Holds an item, a material pile or a stone pile, and answers a tap according to the game state.
 * Each Setup method calls Become first, because a pooled cell still carries what it held before.
 * In the garage a tap opens the item card; on the enhance and fusion screens it offers the cell
 * through an event, or takes it back if it is selected. Stone counts are shown as the number owned
 * minus the number queued on the enhance screen.
 */
namespace Rumblegear.Game;

/// <summary>One cell of the inventory. What a tap does depends on the screen that lists it.</summary>
public sealed class ItemInventoryUI : Component
{
    public required ItemFace face;
    public required Button button;
    public required SceneObject blurLayer;
    public required Button discardEnhanceStoneBtn;

    /// <summary>Undoes what the enhance or fusion screen did with this cell.</summary>
    public Action? discardItemAction;
    public Action<EnhanceStoneLevel>? discardEnhanceStoneAction;
    public Action? tutorialAction;

    private MaterialType materialType;
    private int number;
    private Item? itemHolding;

    public ItemInventoryType itemType { get; private set; }

    public EnhanceStoneLevel enhanceStoneLevel { get; private set; }

    public bool isSelected { get; private set; }

    /// <summary>
    /// The queue lives on the enhance screen, so a rebuilt cell still shows the right remainder.
    /// Without that screen nothing is queued.
    /// </summary>
    private int Queued => EnhanceUI.HasInstance ? EnhanceUI.Instance.enhanceStoneQueueNumber[(int)enhanceStoneLevel] : 0;

    public void SetupItem(Item item)
    {
        Become(ItemInventoryType.EQUIPMENT, item.GetItemDataSO().itemNameString);
        // Become has just set the held item to null, so this must follow it.
        SetItemHolding(item);
        face.ShowItem(item);
    }

    public void SetupMaterial(MaterialType material, int count)
    {
        Become(ItemInventoryType.MATERIAL, $"{material} material");
        (materialType, number) = (material, count);
        face.ShowPile(ItemArt.Shared.IconOf(material), count);
    }

    public void SetupEnhanceStone(EnhanceStoneLevel level, int count)
    {
        Become(ItemInventoryType.ENHANCE_STONE, $"Stone {level}");
        (enhanceStoneLevel, number) = (level, count);
        RefreshEnhanceStone();
    }

    public void RefreshEnhanceStone() => ShowStones(Queued);

    /// <summary>Called just before one queued stone is taken back.</summary>
    public void IncreaseEnhanceStoneText() => ShowStones(Queued - 1);

    public void DecreaseEnhanceStoneWhenEnhance()
    {
        // Reads the stored count again, as the cell's own number dates from its setup. A cell with
        // no stones left leaves the page.
        number = RuntimeStorage.inventoryData.GetEnhanceStoneByLevel(enhanceStoneLevel);
        ShowStones(0);
        if (number <= 0) Release();
    }

    public void DecreaseEnhanceStoneEvent() => discardEnhanceStoneAction?.Invoke(enhanceStoneLevel);

    /// <summary>Takes the cell out of its inventory.</summary>
    public void Release() => EventManagerWithParam<ItemInventoryUI>.CallEvent(GameEvent.REMOVE_A_ITEM_FROM_INVENTORY, this);

    public void SetBlurLayer(bool show)
    {
        isSelected = show;
        blurLayer.SetActive(show);
    }

    public void SetInteractive(bool interactive) => button.Enabled = interactive;

    public void SetItemHolding(Item? item) => itemHolding = item;

    public Item? GetItemHolding() => itemHolding;

    public void RefreshDataItem()
    {
        if (itemHolding is not null) SetupItem(itemHolding);
    }

    /// <summary>
    /// Level and stars are not compared.
    /// </summary>
    public bool CompareToAutoFusion(InventoryData.ItemData other) =>
        itemHolding?.GetItemName() == other.GetItemName() && itemHolding.GetRarity() == other.GetRarity();

    public void OnPointerClick()
    {
        switch (GameManager.Instance.currentState, itemType)
        {
            case (StateTypes.GARAGE, ItemInventoryType.ENHANCE_STONE): ItemDetailPopup.Instance.SetEnhanceStoneConnect(enhanceStoneLevel, number); break;
            case (StateTypes.GARAGE, ItemInventoryType.MATERIAL): ItemDetailPopup.Instance.SetMaterialConnect(materialType, number); break;
            case (StateTypes.GARAGE, ItemInventoryType.EQUIPMENT): OpenDetail(); break;
            // Shares the body below. With 3 owned and 3 queued the guard fails and the tap does
            // nothing, as does any pair not listed here.
            case (StateTypes.ENHANCE, ItemInventoryType.ENHANCE_STONE) when number > Queued:
            case (StateTypes.ENHANCE, ItemInventoryType.EQUIPMENT): OfferOrTakeBack(GameEvent.ADD_ITEM_TO_ENHANCE); break;
            case (StateTypes.FUSION, ItemInventoryType.EQUIPMENT): OfferOrTakeBack(GameEvent.ADD_ITEM_TO_FUSION); break;
        }
    }

    protected override void OnWake()
    {
        button.Clicked += OnPointerClick;
        discardEnhanceStoneBtn.Clicked += DecreaseEnhanceStoneEvent;
    }

    /// <summary>
    /// A cell from the pool may still be marked as selected from its last use.
    /// </summary>
    protected override void OnEnable() => SetBlurLayer(false);

    private void Become(ItemInventoryType type, string name)
    {
        (itemType, itemHolding, button.Object.Name) = (type, null, name);
        discardEnhanceStoneBtn.Object.SetActive(false);
    }

    private void ShowStones(int queued)
    {
        face.ShowPile(ItemArt.Shared.IconOf(enhanceStoneLevel), number - queued);
        discardEnhanceStoneBtn.Object.SetActive(queued > 0);
    }

    private void OpenDetail()
    {
        if (itemHolding is null) return;
        (ExchanceSlotUI.itemConnect, ItemDetailPopup.Instance.carSlotConnect) = (this, null);
        ItemDetailPopup.Instance.SetItemConnect(itemHolding);
        EventManager.CallEvent(GameEvent.ACTIVE_SUB_CAMERA);
        tutorialAction?.Invoke();
    }

    private void OfferOrTakeBack(GameEvent offer)
    {
        if (!isSelected)
        {
            // Offering does not select the cell; isSelected only turns true through SetBlurLayer.
            EventManagerWithParam<ItemInventoryUI>.CallEvent(offer, this);
            return;
        }

        discardItemAction?.Invoke();
        (discardItemAction, isSelected) = (null, false);
    }
}
