/*
 * Fills and switches the two pages of the inventory. OnStart builds the inventory page and opens
 * it, while the material page is built each time it is shown. Tab clicks go through ShowContent,
 * which ignores the tab already open, and then ShowPage. Game events drive the rest: the refresh
 * events empty both pages and build again, and the add and remove events touch a single cell.
 * Which records are listed depends on the game state, and the cells themselves are pooled by
 * InventoryPage. The open tab is static, so other screens can read it without an instance.
 */
namespace Rumblegear.Game;

/// <summary>The unequipped items, and on a second tab the materials and stones.</summary>
public sealed class InventoryUI : Component
{
    private static readonly MaterialType[] MaterialOrder = [MaterialType.ARMOR, MaterialType.CHIP, MaterialType.DRONE, MaterialType.WEAPON];
    private static readonly int[] NeighbourOffsets = [-2, -1, 1, 2];
    private static readonly ComparerItem Order = new();

    public DisableTab disableTab;
    public Ease easeItemAppear = Ease.OutBack;
    public required InventoryPage inventoryPage;
    public required InventoryPage materialPage;

    /// <summary>The selected tab's look, then the other's.</summary>
    public required Sprite[] tabImgs;
    public required Template cellTemplate;

    private readonly List<ItemInventoryUI> itemAutoAddMore = [];

    /// <summary>
    /// The tab is static and outlives an instance, so a reset of static state has to put it back to
    /// NULL.
    /// </summary>
    static InventoryUI() => StaticState.OnReset(() => tabCurrent = TabName.NULL);

    public enum TabName { NULL, INVENTORY, MATERIAL }

    public enum DisableTab { NULL, INVENTORY, MATERIAL }

    public static TabName tabCurrent { get; private set; }

    public IReadOnlyList<ItemInventoryUI> itemTransformList => inventoryPage.Cells;

    public IReadOnlyList<ItemInventoryUI> materialTransformList => materialPage.Cells;

    /// <summary>Read from the cells, so that the two cannot fall out of step.</summary>
    public IEnumerable<InventoryData.ItemData> items => itemTransformList.Select(cell => cell.GetItemHolding()?.GetItemData()).OfType<InventoryData.ItemData>();

    public void ShowInventoryEvent() => ShowContent(TabName.INVENTORY);

    public void ShowMaterialEvent() => ShowContent(TabName.MATERIAL);

    /// <summary>
    /// On the enhance screen this can be a stone, because InitDataUI adds stones ahead of the
    /// items.
    /// </summary>
    public ItemInventoryUI? GetFirstItem() => itemTransformList.FirstOrDefault();

    /// <summary>Up to two cells near the origin that could be fused with it. The next call refills the same list.</summary>
    public List<ItemInventoryUI> GetItemNeedAutoAdd(ItemInventoryUI itemOrigin)
    {
        itemAutoAddMore.Clear();
        // Positions in the cell list are used, not sibling indices. For an origin at 0 the offsets
        // give -2, -1, 1 and 2; ElementAtOrDefault returns null for the two negative ones, so only
        // the cells after it are tried.
        var origin = inventoryPage.IndexOf(itemOrigin);
        foreach (var offset in NeighbourOffsets)
        {
            var cell = itemTransformList.ElementAtOrDefault(origin + offset);
            // Once two are found the rest are passed over, so with matches at -2, -1 and 1 the one
            // at 1 is left out. Stone cells hold no item and drop out here.
            if (itemAutoAddMore.Count < 2 && cell?.GetItemHolding() is { } item && itemOrigin.CompareToAutoFusion(item.GetItemData())) itemAutoAddMore.Add(cell);
        }

        return itemAutoAddMore;
    }

    public void AddAItemToInventory(Item item)
    {
        // Counts the leading cells that sort before the item or equal to it, so a newcomer lands
        // behind its equals. This relies on the cells already standing in the comparer's order.
        var index = itemTransformList.TakeWhile(cell => Order.Compare(cell.GetItemHolding()?.GetItemData(), item.GetItemData()) <= 0).Count();
        inventoryPage.Add(cellTemplate, index).SetupItem(item);
    }

    public void RemoveAItemFromInventory(ItemInventoryUI cell) => inventoryPage.Release(cell);

    public void RefreshInventory()
    {
        ClearDataContent();
        InitDataUI();
        // ShowContent would do nothing here, since the tab has not changed. ShowPage also fills
        // the material page again if that is the open one.
        ShowPage(tabCurrent);
    }

    public void ClearDataContent()
    {
        inventoryPage.Clear();
        materialPage.Clear();
    }

    protected override void OnWake()
    {
        inventoryPage.tab.Clicked += ShowInventoryEvent;
        materialPage.tab.Clicked += ShowMaterialEvent;
        // Listeners belong to static managers, so each one added here is removed in OnDestroy;
        // otherwise events would still reach a destroyed page.
        EventManager.AddListener(GameEvent.REFRESH_INVENTORY, RefreshInventory);
        EventManager.AddListener(GameEvent.CHANGE_MATERIAL_INVENTORY, RefreshInventory);
        EventManagerWithParam<Item>.AddListener(GameEvent.ADD_ITEM_TO_INVENTORY, AddAItemToInventory);
        EventManagerWithParam<ItemInventoryUI>.AddListener(GameEvent.REMOVE_A_ITEM_FROM_INVENTORY, RemoveAItemFromInventory);
    }

    protected override void OnStart()
    {
        if (disableTab == DisableTab.MATERIAL) OfferOnly(inventoryPage, materialPage);
        else if (disableTab == DisableTab.INVENTORY) OfferOnly(materialPage, inventoryPage);
        InitDataUI();
        // Without this, a tab left at INVENTORY by an earlier instance would make ShowContent
        // return before showing anything.
        tabCurrent = TabName.NULL;
        ShowContent(TabName.INVENTORY);
    }

    protected override void OnDestroy()
    {
        EventManager.RemoveListener(GameEvent.REFRESH_INVENTORY, RefreshInventory);
        EventManager.RemoveListener(GameEvent.CHANGE_MATERIAL_INVENTORY, RefreshInventory);
        EventManagerWithParam<Item>.RemoveListener(GameEvent.ADD_ITEM_TO_INVENTORY, AddAItemToInventory);
        EventManagerWithParam<ItemInventoryUI>.RemoveListener(GameEvent.REMOVE_A_ITEM_FROM_INVENTORY, RemoveAItemFromInventory);
    }

    // The tab that is left is a heading, so it is switched off rather than greyed.
    private static void OfferOnly(InventoryPage offered, InventoryPage other)
    {
        offered.tab.Enabled = false;
        other.tab.Object.SetActive(false);
        other.Object.SetActive(false);
    }

    private static List<InventoryData.ItemData> SortingItem(List<InventoryData.ItemData> records) => [.. records.Order(Order)];

    /// <summary>
    /// Adds cells without emptying the page, so a caller that builds again must clear it first, as
    /// RefreshInventory does.
    /// </summary>
    private void InitDataUI()
    {
        var state = GameManager.Instance.currentState;
        if (state is not (StateTypes.GARAGE or StateTypes.ENHANCE or StateTypes.FUSION)) return;

        var records = RuntimeStorage.inventoryData.GetItemUnByState(ItemState.EQUIPED);
        // The item card puts its item in GameManager. It is the one being worked on, so it must
        // not also be offered as an ingredient.
        if (state != StateTypes.GARAGE && GameManager.Instance.itemConnect is { } brought) records.Remove(brought.GetItemData());
        if (state == StateTypes.ENHANCE)
        {
            // Items already queued for enhancing are left out, or a rebuild would offer them a
            // second time.
            foreach (var queued in EnhanceUI.Instance.itemOnProcessList) records.Remove(queued.GetItemData());
            AddStones(inventoryPage);
        }

        if (disableTab != DisableTab.INVENTORY)
            foreach (var record in SortingItem(records))
                if (RuntimeStorage.itemManager.GetItemByID(record.GetID()) is { } item) inventoryPage.Add(cellTemplate).SetupItem(item);
    }

    private void InitMaterial()
    {
        materialPage.Clear();
        AddStones(materialPage);
        foreach (var material in MaterialOrder)
            if (RuntimeStorage.inventoryData.GetMaterialByKey(material) is > 0 and var count) materialPage.Add(cellTemplate).SetupMaterial(material, count);
    }

    private void AddStones(InventoryPage page)
    {
        // Levels with no stones get no cell.
        foreach (var level in Enum.GetValues<EnhanceStoneLevel>())
            if (RuntimeStorage.inventoryData.GetEnhanceStoneByLevel(level) is > 0 and var count) page.Add(cellTemplate).SetupEnhanceStone(level, count);
    }

    private void ShowContent(TabName tab)
    {
        if (tab != tabCurrent) ShowPage(tabCurrent = tab);
    }

    private void ShowPage(TabName tab)
    {
        var (shown, other) = tab == TabName.MATERIAL ? (materialPage, inventoryPage) : (inventoryPage, materialPage);
        (shown.tabImage.Sprite, other.tabImage.Sprite) = (tabImgs[0], tabImgs[1]);
        other.canvas.HideImmedialyCanvas();

        // Materials may have been spent while their page was hidden.
        if (shown == materialPage) InitMaterial();
        // Comes after the page is filled, because Show only animates the cells that exist when it
        // is called.
        shown.Show(easeItemAppear);
    }
}
