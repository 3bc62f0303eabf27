/*
 * Gathers three matching items in subSlots and turns the first into the result. Cells arrive
 * through ADD_ITEM_TO_FUSION and pass to Take; a first item from the inventory also starts
 * AutoAddItem, which tries to fill the other two places. Once all three are there, SetupMainSlot
 * stores fusionCost and maxStar for the preview. Fuse later charges and applies those stored
 * values, so it depends on that call having come first. Refusals go through one shared popup and
 * leave the slots as they are.
 */
namespace Rumblegear.Game;

/// <summary>The fusion screen: three items of one name and rarity become one of the next rarity.</summary>
public sealed class FusionUI : Singleton<FusionUI>
{
    private const float FadeSeconds = 0.2f, AutoAddSeconds = 0.08f, ResultSeconds = 2;

    public required FusionDataSO fusionCostSO;
    public required InventoryUI inventory;
    public required FusionSlotUI mainSlot;
    public required FusionSlotUI[] subSlots;
    public required FusionPopup warningPopup;
    public required UiGroup costCanvasGroup;
    public required Label costText, materialText;
    public required Image costIcon, materialIcon;

    /// <summary>Gold, then gems.</summary>
    public required Sprite[] costImgs;
    public required Button fusionBtn;
    public required UiBurst fusionEff;
    public required SoundClip fusionClip;

    private int maxStar;
    private FusionDataSO.Cost fusionCost;
    /// <summary>
    /// Clears the displayed result after two seconds, unless Take stops it sooner.
    /// </summary>
    private Routine resultTimer;

    private bool CostsGold => fusionCost.cost.currencyType == CurrencyType.GOLD;

    private int CurrencyHeld => CurrencySystem.GetCurrency(fusionCost.cost.currencyType);

    public void AddFromInventory(ItemInventoryUI cell)
    {
        if (cell.isSelected) return;
        if (cell.GetItemHolding()?.GetRarity() == Rarity.LEGENDARY) Refuse("This item can't be more fusion! (max rarity)", isClose: true);
        else if (!IsItemCanAdd(cell)) Refuse("You need to use an item with the same name and rarity as the previous item!", isClose: true);
        else Take(cell);
    }

    /// <summary>
    /// The first filled slot sets the pattern, whichever slot that is; while all are empty, any
    /// cell fits.
    /// </summary>
    public bool IsItemCanAdd(ItemInventoryUI cell) =>
        Array.Find(subSlots, slot => slot.itemConnect is not null)?.itemConnect is not { } first || cell.CompareToAutoFusion(first.GetItemData());

    public bool CanShowMainSlot() => subSlots.All(slot => slot.itemConnect is not null);

    public void SetupMainSlot(bool empty)
    {
        fusionBtn.Interactable = !empty;
        // Taking an item out of a slot arrives here with empty set, so the preview, the cost and
        // the button go together.
        if (empty || subSlots[0].itemConnect is not { } first)
        {
            mainSlot.SetupItem(null);
            costCanvasGroup.HideCanvas(FadeSeconds);
            return;
        }

        SetCost(first);
        // The result gets the best star of the three: stars of 1, 3 and 2 give 3.
        maxStar = GetMaxStar();
        mainSlot.SetMainSlot(first, maxStar, GetNextRarity(first));
    }

    // The price, the items used up, the fused item and the quest land in one save.
    public void Fusion() => RuntimeStorage.Together(Fuse);

    private void Fuse()
    {
        // TryPay stands last because it takes the payment as soon as it succeeds. The cast needs
        // MaterialType and ItemType to keep matching numbers.
        if (!CanShowMainSlot() || subSlots[0].itemConnect is not { } kept || !TryPay((MaterialType)kept.GetItemType())) return;
        // Shown before kept.Fusion changes the item, so that the next rarity is counted from the
        // old one.
        mainSlot.SetMainSlot(kept, maxStar, GetNextRarity(kept));
        mainSlot.EffectFusion();
        fusionEff.Play();
        resultTimer = After(ResultSeconds, HideItemMainSlot);

        kept.Fusion(maxStar);
        foreach (var slot in subSlots)
        {
            // The first item lives on as the result, so only the other two leave storage. This
            // must read the slot before the next line empties it.
            if (slot.itemConnect is { } item && item != kept) RuntimeStorage.itemManager.RemoveItem(item);
            slot.SetupItem(null);
            slot.SetBlockSlot(false);
        }

        fusionBtn.Interactable = false;
        costCanvasGroup.HideCanvas(FadeSeconds);
        RuntimeStorage.questData.UpdateQuestProcess(QuestType.FUSION, 1);

        // An item brought from its card is now one like any other, and is listed with them.
        GameManager.Instance.itemConnect = null;
        EventManager.CallEvent(GameEvent.REFRESH_INVENTORY);
        SoundManager.Instance.MainPOS(fusionClip);
    }

    public void Back() => SceneFlow.ActiveScene(SceneName.GARAGE_SCENE);

    protected override void OnEnable()
    {
        GameManager.Instance.currentState = StateTypes.FUSION;
        EventManagerWithParam<ItemInventoryUI>.AddListener(GameEvent.ADD_ITEM_TO_FUSION, AddFromInventory);
    }

    protected override void OnStart()
    {
        fusionBtn.Clicked += Fusion;
        // Stays off until SetupMainSlot finds all three places filled.
        fusionBtn.Interactable = false;
        InitSlotData();
    }

    protected override void OnDisable()
    {
        EventManagerWithParam<ItemInventoryUI>.RemoveListener(GameEvent.ADD_ITEM_TO_FUSION, AddFromInventory);
        if (GameManager.HasInstance) GameManager.Instance.itemConnect = null;
    }

    private static Rarity GetNextRarity(Item item) => item.GetRarity() + 1;

    private int GetMaxStar() => subSlots.Max(slot => slot.itemConnect?.GetStar() ?? 0);

    private void InitSlotData()
    {
        if (GameManager.Instance.itemConnect is not { } brought) return;
        // Linked without a cell, so a click cannot take it out, and items added later must match
        // it.
        subSlots[0].SetupFirstSlot(brought);
        subSlots[0].SetBlockSlot(true);
    }

    private void Take(ItemInventoryUI cell)
    {
        // A result still on show gives way at once. Without the stop, the old timer could wipe the
        // preview of the next fusion.
        resultTimer.Stop();
        HideItemMainSlot();
        if (Array.Find(subSlots, slot => slot.itemConnect is null) is not { } free)
        {
            Log.Info("Full slot");
            return;
        }

        free.SetupItem(cell);
        // Filling starts by itself only when the item went into the first place and the others are
        // empty. With a brought item in the first place, the new one lands in the second, so this
        // does not run.
        if (CanShowMainSlot()) SetupMainSlot(empty: false);
        else if (subSlots.Skip(1).All(slot => slot.itemConnect is null)) Run(AutoAddItem(cell));
    }

    private IEnumerator<Wait> AutoAddItem(ItemInventoryUI cell)
    {
        yield return Wait.Seconds(AutoAddSeconds);
        // Matches a list of exactly two; with a single match nothing is filled in.
        if (inventory.GetItemNeedAutoAdd(cell) is not [var second, var third]) yield break;
        foreach (var (slot, match) in new[] { (subSlots[1], second), (subSlots[2], third) })
        {
            // The player may have been quicker.
            if (subSlots[0].itemUIConnect != cell || slot.itemConnect is not null || match.isSelected) yield break;
            slot.SetupItem(match);
            yield return Wait.Seconds(AutoAddSeconds);
        }

        // Checked again because the player may have taken an item out during the last wait.
        if (CanShowMainSlot()) SetupMainSlot(empty: false);
    }

    private void HideItemMainSlot() => mainSlot.SetupItem(null);

    private void SetCost(Item first)
    {
        var material = (MaterialType)first.GetItemType();
        costCanvasGroup.ShowCanvas(FadeSeconds);
        // Must be set before CostsGold and CurrencyHeld are read below, since both look at
        // fusionCost. The first item's rarity stands for all three, as they match.
        fusionCost = fusionCostSO.GetCost(first.GetRarity());
        (costIcon.Sprite, materialIcon.Sprite) = (costImgs[CostsGold ? 0 : 1], ItemArt.Shared.IconOf(material));
        costText.ShowPrice(fusionCost.cost.value, CurrencyHeld);
        materialText.ShowPrice(fusionCost.materialCost, RuntimeStorage.inventoryData.GetMaterialByKey(material));
    }

    private bool TryPay(MaterialType material)
    {
        var lacksCurrency = CurrencyHeld < fusionCost.cost.value;
        var lacksMaterial = RuntimeStorage.inventoryData.GetMaterialByKey(material) < fusionCost.materialCost;
        // Both shortages are known before anything is charged, so a refusal costs nothing.
        if (lacksCurrency || lacksMaterial)
        {
            var currency = CostsGold ? "gold" : "gem";
            // When material is short, alone or along with the currency, the shop position is left
            // as it was.
            if (!lacksMaterial) UIPositionController.Instance.currentPosition = CostsGold ? UIPosition.GoldPosition : UIPosition.GemPosition;
            Refuse($"Not enough {(!lacksCurrency ? "material" : lacksMaterial ? currency + " and material" : currency)} to fusion!", isClose: false);
            return false;
        }

        if (CostsGold) CurrencySystem.ChangeGold(-fusionCost.cost.value, GoldLocation.Fusion);
        else CurrencySystem.ChangeGem(-fusionCost.cost.value, GemLocation.Fusion);
        RuntimeStorage.inventoryData.ChangeMaterialNumber(material, -fusionCost.materialCost);
        return true;
    }

    private void Refuse(string reason, bool isClose)
    {
        warningPopup.SetContent(reason, isClose);
        warningPopup.OpenEvent();
    }
}
