/*
 * Holds what the player owns and writes the whole record through RuntimeStorage after most
 * changes. Item wraps one ItemData and changes it through that record's methods, which save the
 * entire inventory again, while ItemManager keeps the matching list of Item objects. Ids come from
 * one rising counter and are what tells two records of the same kind apart. KeepInRange repairs
 * the counts, the items and last the ids, so that the counter again lies above the ids in use.
 */
namespace Rumblegear.Game;

/// <summary>The save record of owned items, upgrade materials and enhance stones.</summary>
public sealed class InventoryData : ICheckedRecord
{
    private const int StoneLevels = 3;

    /// <summary>
    /// The next id to give; it is saved with the record so that ids stay unique between sessions.
    /// </summary>
    private int itemID;
    private readonly OrderedDictionary<MaterialType, int> materials = [];
    /// <summary>
    /// Indexed by the number of EnhanceStoneLevel, so its length must match that enum.
    /// </summary>
    private int[] enhanceStones = new int[StoneLevels];
    private readonly List<ItemData> items = [];

    /// <summary>A copy of the list without the item and without those already chosen.</summary>
    public static List<ItemData> SubtractItemInList(List<ItemData> itemList, ItemData item, IEnumerable<Item>? onProcessList = null)
    {
        // The copy leaves the caller's list as it was; records are matched by id.
        var rest = new List<ItemData>(itemList);
        if (rest.RemoveAll(item.CompareItemData) == 0) Log.Error("Can't found item in list want remove");
        foreach (var chosen in onProcessList ?? []) rest.RemoveAll(chosen.GetItemData().CompareItemData);
        return rest;
    }

    /// <summary>Adds the record only. A prize goes through <see cref="ItemManager.AddItem"/>.</summary>
    public ItemData AddItem(ItemName itemName, Rarity rarity, int star)
    {
        var item = new ItemData(itemID++, itemName, rarity, star);
        items.Add(item);
        SavingInventory();
        return item;
    }

    public void RemoveItem(Item item)
    {
        // Matches by reference, as ItemData defines no equality of its own, and writes only if the
        // record was in the list.
        if (items.Remove(item.GetItemData())) SavingInventory();
    }

    /// <summary>
    /// Hands out the live list, so a change made to it changes the inventory without a save.
    /// </summary>
    public List<ItemData> GetItems() => items;

    /// <summary>An unknown id gives a plain item that the player does not own.</summary>
    public ItemData GetItemDataByID(int id)
    {
        if (items.Find(item => item.GetID() == id) is { } found) return found;
        Log.Error("Error when get item data by ID: " + id);
        // Takes an id from the counter, but the record is neither added to items nor saved here.
        return new ItemData(itemID++, ItemName.BLAST_ROCKET, Rarity.COMMON, 1);
    }

    /// <summary>The items that are not in that state.</summary>
    public List<ItemData> GetItemUnByState(ItemState state) => items.FindAll(item => item.GetState() != state);

    public void IncreaseStone(EnhanceStoneLevel stoneLevel, int number)
    {
        // Zero or a negative number ends here, before any write.
        if (number <= 0) return;
        if (Enum.IsDefined(stoneLevel)) enhanceStones[(int)stoneLevel] += number;
        SavingInventory();
    }

    /// <summary>Does not write: the enhancement that spends the stones does.</summary>
    public void DecreaseStone(EnhanceStoneLevel stoneLevel, int number)
    {
        if (!Enum.IsDefined(stoneLevel) || enhanceStones[(int)stoneLevel] < number) Log.Error("Error when decrease stone");
        else enhanceStones[(int)stoneLevel] -= number;
    }

    /// <summary>
    /// An undefined size gives -1, which differs from holding none.
    /// </summary>
    public int GetEnhanceStoneByLevel(EnhanceStoneLevel level) => Enum.IsDefined(level) ? enhanceStones[(int)level] : -1;

    public void AddMaterial(MaterialType materialType, int number)
    {
        materials.Increase(materialType, number);
        SavingInventory();
        // Only gains made through this method count for the quest; ChangeMaterialNumber raises the
        // same event but leaves the quest alone.
        RuntimeStorage.questData.UpdateQuestProcess(QuestType.COLLECT_MATERIAL, number);
        EventManager.CallEvent(GameEvent.CHANGE_MATERIAL);
    }

    /// <summary>There is no floor: test the count first.</summary>
    public void ChangeMaterialNumber(MaterialType materialType, int val)
    {
        // Refuses to take from a material with no entry; one whose entry stands at 0 passes this
        // test.
        if (val < 0 && !materials.ContainsKey(materialType))
        {
            Log.Error("Wrong when change material number!");
            return;
        }

        materials.Increase(materialType, val);
        SavingInventory();
        EventManager.CallEvent(GameEvent.CHANGE_MATERIAL);
    }

    public int GetMaterialByKey(MaterialType materialType)
    {
        // Reading creates the entry at 0 when it is missing, so the lookup below cannot fail.
        materials.TryAdd(materialType, 0);
        return materials[materialType];
    }

    public OrderedDictionary<MaterialType, int> GetAllMaterial() => materials;

    public void SavingInventory() => RuntimeStorage.SaveData(RuntimeStorage.DataPersistantType.INVENTORY_DATA, this);

    void ICheckedRecord.KeepInRange(RecordBounds bounds)
    {
        bounds.Counts(materials, nameof(materials));
        if (enhanceStones.Length != StoneLevels)
        {
            bounds.Kept($"{enhanceStones.Length} kinds of stone", $"{StoneLevels} kinds", nameof(enhanceStones));
            // Pads with zeros or cuts the end: counts of 4 and 7 become 4, 7 and 0, and of five
            // counts the first three stay.
            enhanceStones = [.. enhanceStones.Concat(new int[StoneLevels]).Take(StoneLevels)];
        }

        // Runs after the length is put right, as the loop indexes all three places.
        for (var level = 0; level < StoneLevels; level++) enhanceStones[level] = bounds.Count(enhanceStones[level], nameof(enhanceStones));
        bounds.Keep(items, item => Enum.IsDefined(item.GetItemName()), nameof(ItemData.itemName));
        foreach (var item in items) item.KeepInRange(bounds);
        // Ids are never given twice, so the next one lies above every id held; an item that shares its id gets a new one.
        var highest = items.Count == 0 ? -1 : items.Max(item => item.GetID());
        // With 7 as the highest id the lower bound is 8; with no items, highest is -1 and the
        // bound is 0.
        itemID = bounds.Within(itemID, Math.Min(highest, RecordBounds.MostHeld) + 1, RecordBounds.MostHeld, nameof(itemID));
        HashSet<int> ids = [];
        // The first item with an id keeps it, and later ones draw from the counter, which has to
        // be corrected before this loop.
        foreach (var item in items)
            if (!ids.Add(item.GetID())) item.id = bounds.Kept($"the id {item.GetID()} twice", itemID++, nameof(ItemData.id));
    }

    /// <summary>The stored part of one owned item.</summary>
    public sealed class ItemData
    {
        /// <summary>
        /// Not readonly, because KeepInRange may have to replace a duplicate id.
        /// </summary>
        internal int id;
        internal readonly ItemName itemName;
        private Rarity rarity;
        private ItemState itemState = ItemState.UNEQUIP;
        private int level = 1;
        private int star;
        /// <summary>
        /// Counts only from the current star on; GetEnhancePoint adds the earlier ones. At 3 stars
        /// with 50 here the total is 100 + 400 + 50 = 550.
        /// </summary>
        private int enhancePoint;

        internal ItemData(int id, ItemName itemName, Rarity rarity, int star) =>
            (this.id, this.itemName, this.rarity, this.star) = (id, itemName, rarity, star);

        public int GetID() => id;

        public ItemName GetItemName() => itemName;

        public Rarity GetRarity() => rarity;

        public int GetLevel() => level;

        public int GetStar() => star;

        public ItemState GetState() => itemState;

        /// <summary>All points gathered, those of the earlier stars included.</summary>
        public int GetEnhancePoint() => Item.PointsToReach(star) + enhancePoint;

        public void LevelUpItem()
        {
            level++;
            Save();
        }

        /// <summary>
        /// The point is what remains inside newStar, not a total. The quest test must come before
        /// the assignment, and a jump from 1 star to 3 counts as one step.
        /// </summary>
        public void Enhance(int newStar, int point)
        {
            if (newStar > star) RuntimeStorage.questData.UpdateQuestProcess(QuestType.UP_STAR_ITEM, 1);
            (star, enhancePoint) = (newStar, point);
            Save();
        }

        /// <summary>
        /// Raises the rarity by one grade, with LEGENDARY as the ceiling, and starts again at level
        /// 1 with no points.
        /// </summary>
        public void Fusion(int newStar)
        {
            if (rarity < Rarity.LEGENDARY) rarity++;
            (star, enhancePoint, level) = (newStar, 0, 1);
            Save();
        }

        /// <summary>
        /// With isSaving false the state changes in memory only, until something else saves the
        /// inventory.
        /// </summary>
        public void SetState(ItemState state, bool isSaving)
        {
            itemState = state;
            if (isSaving) Save();
        }

        /// <summary>
        /// A null record never matches, since a missing id equals no number.
        /// </summary>
        public bool CompareItemData(ItemData? other) => other?.id == id;

        internal void KeepInRange(RecordBounds bounds)
        {
            rarity = bounds.Defined(rarity, Rarity.COMMON, nameof(rarity));
            itemState = bounds.Defined(itemState, ItemState.UNEQUIP, nameof(itemState));
            level = bounds.Within(level, 1, ItemDetailPopup.MaxLevel, nameof(level));
            star = bounds.Within(star, 1, Item.MaxStar, nameof(star));
            // Needs the star already corrected, as it picks the limit: at 2 stars the next costs
            // 400, so at most 399 remain. At the fifth star there is no next entry to read, so the
            // limit is 0.
            enhancePoint = bounds.Count(enhancePoint, nameof(enhancePoint), star == Item.MaxStar ? 0 : Item.EnhancePointRequire[star] - 1);
        }

        private static void Save() => RuntimeStorage.inventoryData.SavingInventory();
    }
}
