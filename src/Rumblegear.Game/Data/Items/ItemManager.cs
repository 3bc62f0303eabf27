/*
 * Keeps one Item for each inventory record and sums the effects of those on the car. The equipped
 * list itself belongs to carDataPersistent; REFRESH_ITEM_EQUIPED makes this class sum it again,
 * and CarStats reads the sums through GetEffectByType. The set bonus is worked out separately by
 * RefreshSkillItem. Dispose ends the listening.
 */
namespace Rumblegear.Game;

/// <summary>Every owned item, and what the equipped ones add up to for the car.</summary>
public sealed class ItemManager : IDisposable
{
    private static readonly ItemName[] predatorSet = [ItemName.PREDATOR_GUN, ItemName.PREDATOR_SHIELD, ItemName.PREDATOR_CHIP];
    private static readonly ItemName[] infinitySet = [ItemName.INFINITY_CANNON, ItemName.INFINITY_SHIELD, ItemName.INFINITY_CHIP];

    private readonly List<Item> items;
    private readonly Dictionary<EffectItemType, float> runtimeEffectByItemEquiped = [];

    public ItemManager(IEnumerable<InventoryData.ItemData> itemDatas)
    {
        items = [.. itemDatas.Select(record => new Item(record))];
        // The sums stay empty until this handler first runs, so effects read as 0 before then.
        EventManager.AddListener(GameEvent.REFRESH_ITEM_EQUIPED, InitItemEquipedInfo);
    }

    /// <summary>The set bonus as of the last <see cref="RefreshSkillItem"/>.</summary>
    public SkillItem skillItemCurrent { get; private set; }

    private static List<Item> Equipped => RuntimeStorage.carDataPersistent.GetItemEquipCarList();

    public static bool HaveItemEquiped(ItemName itemName) => Equipped.Exists(item => item.GetItemName() == itemName);

    public Item? GetItemByID(int itemID)
    {
        var found = items.Find(item => item.GetItemData().GetID() == itemID);
        if (found is null) Log.Error("Wrong when GET item by itemData!");
        return found;
    }

    public Item AddItem(ItemName itemName, Rarity rarity, int star)
    {
        // The Item constructor already adds and saves the record, so only the list here is left to
        // extend.
        var item = new Item(itemName, rarity, star);
        items.Add(item);
        return item;
    }

    public void RemoveItem(Item item)
    {
        // Compares records, not Item objects, so another Item around the same record also works.
        items.RemoveAll(owned => owned.GetItemData() == item.GetItemData());
        RuntimeStorage.inventoryData.RemoveItem(item);
    }

    public void InitItemEquipedInfo()
    {
        // Without clearing, each refresh would add to the old sums. Two items with 5 and 7 POWER
        // give 12.
        runtimeEffectByItemEquiped.Clear();
        foreach (var (type, value) in Equipped.SelectMany(item => item.GetItemEffects()))
            runtimeEffectByItemEquiped[type] = GetEffectByType(type) + value;
    }

    public float GetEffectByType(EffectItemType effectType) => runtimeEffectByItemEquiped.GetValueOrDefault(effectType);

    /// <summary>
    /// An empty slot gives null.
    /// </summary>
    public Template? GetDrone(bool isLeft) =>
        RuntimeStorage.carDataPersistent.ItemInSlot(isLeft ? CarDataPersistent.LeftDroneSlot : CarDataPersistent.RightDroneSlot) is { } item
            ? ResourceLoading.GetDronePrefab(Item.GetDroneName(item.GetItemName()))
            : null;

    public bool HaveItemType(ItemType itemType) => items.Exists(item => item.GetItemType() == itemType);

    public bool IsEmptyInventory() => items.Count == 0;

    /// <summary>
    /// InitItemEquipedInfo does not call this, so a change of equipment needs both.
    /// </summary>
    public void RefreshSkillItem() =>
        skillItemCurrent = Wears(predatorSet) ? SkillItem.PREDATOR : Wears(infinitySet) ? SkillItem.INFINITY : SkillItem.NULL;

    public void Dispose() => EventManager.RemoveListener(GameEvent.REFRESH_ITEM_EQUIPED, InitItemEquipedInfo);

    private static bool Wears(ItemName[] set) => Equipped.Count(item => set.Contains(item.GetItemName())) == set.Length;
}
