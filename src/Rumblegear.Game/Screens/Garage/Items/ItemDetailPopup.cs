/*
 * Shows one item, or one pile of materials or stones, on a card that grows in and shrinks away.
 * For an item, the opener calls SetItemConnect to fill the card and then raises ACTIVE_SUB_CAMERA,
 * which toggles it open; piles fill and open it in one call. While an item's card is open, the
 * garage's bottom bar hangs under it and GameManager holds the item, and HidePopup gives both
 * back. Setup works out the prices that CanUpgrade and UpgradeEvent use, so it must run again
 * after a change of level.
 */
namespace Rumblegear.Game;

/// <summary>The garage's item card, where an item is levelled, equipped and unequipped. It also explains materials and stones.</summary>
public sealed class ItemDetailPopup : Singleton<ItemDetailPopup>, IPointerClick
{
    public const int MaxLevel = 10;

    private const float FadeSeconds = 0.2f, GrowSeconds = 0.3f;

    /// <summary>
    /// Each upgrade counts towards both quests of the item's type. UpgradeEvent looks the type up
    /// directly, so a type without an entry here would throw in the middle of the upgrade.
    /// </summary>
    private static readonly Dictionary<ItemType, QuestType[]> UpgradeQuests = new()
    {
        [ItemType.WEAPON] = [QuestType.UPGAREDE_WEAPON, QuestType.UPGAREDE_WEAPON_2],
        [ItemType.ARMOR] = [QuestType.UPGAREDE_ARMOR, QuestType.UPGAREDE_ARMOR_2],
        [ItemType.CHIP] = [QuestType.UPGAREDE_CHIP, QuestType.UPGAREDE_CHIP_2],
        [ItemType.DRONE] = [QuestType.UPGAREDE_DRONE, QuestType.UPGAREDE_DRONE_2],
    };

    public Ease showEase = Ease.OutBack;
    public Ease hideEase = Ease.InBack;
    public required UiGroup popupCanvas;
    public required SceneObject popupTransform;
    public required SceneObject itemDetailContent;
    public required MaterialCard materialContent;
    public required Label itemNameText;
    public required Label itemLevelText;
    public required Label rarityText;
    public required Image rarityBorder;
    public required ItemFace face;
    public required ItemEffectList effects;
    public required SceneObject requireContainer;
    public required Image materialTypeIcon;
    public required Label materialRequireText;
    public required Label goldRequireText;
    public required Button equipBtn;
    public required Button unEquipBtn;
    public required Button upgradeBtn;
    public required SceneObject upgradeIconNoti;
    public required ItemUpgradeEffect upgradeEffect;
    public required SoundClip itemUpgradeClip;
    public required SoundClip unequipClip;

    /// <summary>The slot that the item was opened from; null when it came from the inventory.</summary>
    public CarSlot? carSlotConnect;

    private Item? itemConnect;
    private bool isShowPopup;
    /// <summary>
    /// Prices and shortages as of the last SetRequireItem. They do not follow the player's gold or
    /// material until Setup runs again.
    /// </summary>
    private int goldReq, matReq;
    private bool lacksGold, lacksMaterial;

    private static GarageUI garageUI => GarageUI.Instance;

    /// <summary>The item shown can rise a level now: it is below the top and the gold and material are there.</summary>
    public bool CanUpgrade => upgradeBtn.Object.ActiveSelf && !lacksGold && !lacksMaterial;

    public bool GetIsShowingPopup() => isShowPopup;

    /// <summary>
    /// A toggle: the same event that opens the card closes it when it is already showing.
    /// </summary>
    public void ActiveSubCamera()
    {
        if (isShowPopup) HidePopup();
        else ShowPopup();
    }

    /// <summary>
    /// Only fills the card; showing it is left to ShowPopup.
    /// </summary>
    public void SetItemConnect(Item item)
    {
        itemConnect = item;
        Setup();
    }

    public void Setup()
    {
        if (itemConnect is not { } item) return;
        ShowCard(ofItem: true);
        itemNameText.Text = item.GetItemDataSO().itemNameString;
        itemLevelText.Text = $"Level {item.GetLevel()}/{MaxLevel}";
        SetRarityImg(item.GetRarity());
        face.ShowItem(item);
        effects.SetInfoItem(item);
        SetRequireItem(item);
    }

    public void SetMaterialConnect(MaterialType kind, int count)
    {
        ShowCard(ofItem: false);
        materialContent.ShowMaterial(kind, count);
        Open();
    }

    public void SetEnhanceStoneConnect(EnhanceStoneLevel level, int count)
    {
        ShowCard(ofItem: false);
        materialContent.ShowStone(level, count);
        Open();
    }

    /// <summary>The garage's bottom bar comes along, so that its Enhance and Fusion take this item with them.</summary>
    public void ShowPopup()
    {
        garageUI.GetBottomButtons().SetParent(Object, keepWorldPlacement: false);
        Open();
        var isEquipped = itemConnect?.GetItemState() == ItemState.EQUIPED;
        unEquipBtn.Object.SetActive(isEquipped);
        equipBtn.Object.SetActive(!isEquipped);
        // The enhance and fusion lists read this to leave the item out of their own cells.
        GameManager.Instance.itemConnect = itemConnect;
        BackEventControl.Instance.PushAction(HidePopup, Object);
    }

    public void HidePopup()
    {
        // Stops an upgrade effect that may still be playing.
        upgradeEffect.Stop();
        garageUI.GetBottomButtons().SetParent(garageUI.Object, keepWorldPlacement: false);
        popupCanvas.HideCanvas(FadeSeconds);
        // A grow that is still running would fight the shrink over the same scale.
        Tweens.Stop(popupTransform);
        popupTransform.TweenScale(0, FadeSeconds).Eased(hideEase);
        (isShowPopup, GameManager.Instance.itemConnect) = (false, null);
        EventManager.CallEvent(GameEvent.REFRESH_GARAGE_INFO);
        BackEventControl.Instance.RemoveAction();
    }

    public void EquipItemEvent()
    {
        if (itemConnect is null) return;
        HidePopup();
        // HidePopup clears the item in GameManager but not this card's own field, so the type can
        // still be read here.
        EventManagerWithParam<ItemType>.CallEvent(GameEvent.EXCHANCE_ITEM_EFFECT, itemConnect.GetItemType());
    }

    public void UnEquipEvent()
    {
        if (itemConnect is null || carSlotConnect is not { } slot) return;
        EventManagerWithParam<Item>.CallEvent(GameEvent.ADD_ITEM_TO_INVENTORY, itemConnect);
        RuntimeStorage.carDataPersistent.UnEquipItem(slot.GetSlotIndex());
        if (itemConnect.GetItemType() == ItemType.DRONE) garageUI.UnEquipDrone(slot.IsLeft);
        slot.Setup(null);
        // Comes after the car data and the slot have changed, because hiding raises
        // REFRESH_GARAGE_INFO and its listeners should find the item already taken off.
        HidePopup();
        SoundManager.Instance.MainPOS(unequipClip);
    }

    public void UpgradeEvent()
    {
        if (itemConnect is not { } item) return;
        if (!CanUpgrade)
        {
            // With 50 of 100 gold and 3 of 2 material only gold is lacking, which gives "gold";
            // with 1 of 2 material as well it gives "material and gold".
            var lack = !lacksGold ? "material" : lacksMaterial ? "material and gold" : "gold";
            garageUI.notEnoughPopup.Show($"Not enough {lack} for upgrade!");
            return;
        }

        upgradeEffect.Play();

        // The level, the gold, the material and the quests land in one save.
        RuntimeStorage.Together(() =>
        {
            item.Upgrade();
            // goldReq and matReq still hold the price of the old level. Setup replaces them with
            // the next level's price, so it must not run before both are paid.
            CurrencySystem.ChangeGold(-goldReq, GoldLocation.UpgradeItem);
            RuntimeStorage.inventoryData.ChangeMaterialNumber((MaterialType)item.GetItemType(), -matReq);
            foreach (var quest in UpgradeQuests[item.GetItemType()]) RuntimeStorage.questData.UpdateQuestProcess(quest, 1);
        });
        EventManager.CallEvent(GameEvent.REFRESH_ITEM_EQUIPED);
        Setup();
        // The open material tab still shows the count from before the payment.
        if (InventoryUI.tabCurrent == InventoryUI.TabName.MATERIAL) EventManager.CallEvent(GameEvent.REFRESH_INVENTORY);
        RefreshLevelUI(item.GetLevel());
        SoundManager.Instance.MainPOS(itemUpgradeClip);
    }

    void IPointerClick.OnPointerClick(PointerEvent pointer)
    {
        // The card is marked closed as soon as it starts to fade, so a second tap during the fade
        // does not run HidePopup again.
        if (isShowPopup) HidePopup();
    }

    protected override void OnWake()
    {
        base.OnWake();
        equipBtn.Clicked += EquipItemEvent;
        unEquipBtn.Clicked += UnEquipEvent;
        upgradeBtn.Clicked += UpgradeEvent;
        EventManager.AddListener(GameEvent.ACTIVE_SUB_CAMERA, ActiveSubCamera);
    }

    protected override void OnDestroy()
    {
        EventManager.RemoveListener(GameEvent.ACTIVE_SUB_CAMERA, ActiveSubCamera);
        base.OnDestroy();
    }

    private void ShowCard(bool ofItem)
    {
        itemDetailContent.SetActive(ofItem);
        materialContent.Object.SetActive(!ofItem);
    }

    private void Open()
    {
        popupCanvas.ShowCanvas(FadeSeconds);
        Tweens.Stop(popupTransform);
        // Starts from zero each time, so the card grows in fully even if it is reopened halfway
        // through a shrink.
        popupTransform.LocalScale = Vector3.Zero;
        popupTransform.TweenScale(1, GrowSeconds).Eased(showEase);
        isShowPopup = true;
    }

    private void SetRarityImg(Rarity rarity)
    {
        rarityText.Text = rarity.ToString();
        // Rarity values count from 1 and the sprites from 0, so value 1 takes plate 0. An
        // undefined value keeps the plate already there.
        if (Enum.IsDefined(rarity)) rarityBorder.Sprite = ItemArt.Shared.rarityImgs[(int)rarity - 1];
    }

    private void SetRequireItem(Item item)
    {
        var canRise = item.GetLevel() < MaxLevel;
        upgradeBtn.Object.SetActive(canRise);
        requireContainer.SetActive(canRise);
        // At level 10 the button is hidden, which alone makes CanUpgrade false, so the old prices
        // and shortages may stay as they are.
        if (!canRise) return;

        // The cast goes by number, so an item type and the material that upgrades it must keep the
        // same value in both enumerations.
        var kind = (MaterialType)item.GetItemType();
        var (gold, material) = (CurrencySystem.GetCurrency(CurrencyType.GOLD), RuntimeStorage.inventoryData.GetMaterialByKey(kind));
        (goldReq, matReq) = Formulas.GoldUpgradeItem(item.GetRarity(), item.GetLevel());
        (lacksGold, lacksMaterial) = (gold < goldReq, material < matReq);
        goldRequireText.ShowHeldOverPrice(goldReq, gold);
        materialRequireText.ShowHeldOverPrice(matReq, material);
        materialTypeIcon.Sprite = ItemArt.Shared.IconOf(kind);
        // CanUpgrade reads the button's state and the two shortages, so this has to follow them
        // all.
        upgradeIconNoti.SetActive(CanUpgrade);
    }

    /// <summary>
    /// An item opened from a slot updates that slot's face. Otherwise the inventory cell that
    /// opened the card is updated, and with neither nothing happens.
    /// </summary>
    private void RefreshLevelUI(int newLevel) => (carSlotConnect?.face ?? ExchanceSlotUI.itemConnect?.face)?.SetLevel(newLevel);
}
