/*
 * Builds the save for each Gear by calling the game's own records and currency system, on top of
 * what they already hold. Apply marks the tutorial as done, then upgrades the car and passives and
 * equips a loadout; ApplyRich adds a full bag to the Max save. ExtremeSave starts from ApplyRich,
 * and scripts reach SetBalance through Gifts.
 */
namespace Rumblegear.Tools;

/// <summary>Writes a player's progress into the running game's empty save.</summary>
public static class PreparedSave
{
    private static readonly string[] TutorialKeys = ["isFirstOpen", "knowOpenChest", "knowEquip", "knowUpgradeCar", "knowUpgradeItem", "doneAllTut", "first_win", "_firstHome"];

    /// <summary>
    /// The position is the slot: Mid's five slots leave out the last item, Max's six take them all.
    /// </summary>
    private static readonly ItemName[] Loadout =
        [ItemName.BLAST_ROCKET, ItemName.IRON_ARMOR, ItemName.POWER_CHIP, ItemName.HEALTH_CHIP, ItemName.HEXA_NO01, ItemName.BRUMBA369];

    public static void Apply(Gear gear)
    {
        // Returns early because ExtremeSave comes back here through ApplyRich, with Gear.Max.
        if (gear == Gear.Extreme)
        {
            ExtremeSave.Apply();
            return;
        }

        // Fresh matches neither branch below, so these keys are all it gets.
        foreach (var key in TutorialKeys) Preferences.SetInt(key, 1);
        if (gear == Gear.Mid)
        {
            Upgrade(stars: 0, level: 9, passiveLevels: 8);
            Equip(slots: 5, Rarity.RARE, star: 1, level: 3);
        }
        else if (gear == Gear.Max)
        {
            Upgrade(stars: 5, level: 10, passiveLevels: 200);
            Equip(slots: 6, Rarity.LEGENDARY, star: 5, ItemDetailPopup.MaxLevel);
            UnlockLevel(20);
            CurrencySystem.ChangeGold(500_000, false);
            CurrencySystem.ChangeGem(5000, false);
        }

        Preferences.Save();
    }

    /// <summary>The top save with a bag of everything: items of each kind, materials, stones, cards and chests.</summary>
    public static void ApplyRich()
    {
        Apply(Gear.Max);
        Gifts.Assorted(60);
        foreach (var material in Enum.GetValues<MaterialType>()) RuntimeStorage.inventoryData.ChangeMaterialNumber(material, 400);
        foreach (var stone in Enum.GetValues<EnhanceStoneLevel>()) RuntimeStorage.inventoryData.IncreaseStone(stone, 60);
        RuntimeStorage.carDataPersistent.AddCarCardCurrent(300);
        Preferences.Save();
    }

    public static void SetBalance(CurrencyType currency, int amount)
    {
        // The currency system takes differences: going from 800 to 500 passes -300. Whatever is
        // neither gold nor gems is changed as energy.
        var change = amount - CurrencySystem.GetCurrency(currency);
        if (currency == CurrencyType.GOLD) CurrencySystem.ChangeGold(change, false);
        else if (currency == CurrencyType.GEM) CurrencySystem.ChangeGem(change, false);
        else CurrencySystem.ChangeEnergy(change);
    }

    /// <summary>Wins levels until that one is the highest unlocked.</summary>
    public static void UnlockLevel(int level)
    {
        var record = RuntimeStorage.levelData;
        // Stops before the wanted level, since winning one opens the next: from 1 to 20 it wins 1
        // to 19. A level already unlocked changes nothing.
        for (var next = record.currentLevelUnlocked; next < level; next++) record.CompleteLevel(next, (int)LevelModeType.Medium);
    }

    private static void Upgrade(int stars, int level, int passiveLevels)
    {
        var car = RuntimeStorage.carDataPersistent.GetCarDataCurrent()!;
        (car.star, car.carLevel) = (stars, level);
        RuntimeStorage.carDataPersistent.Saving();
        var passives = Enum.GetValues<PassiveSkill>().Where(skill => skill != PassiveSkill.NULL).ToArray();
        // Shares the total out evenly, the remainder going to the first skills: 8 levels over 5
        // skills give 2, 2, 2, 1, 1.
        foreach (var (index, skill) in passives.Index())
            RuntimeStorage.passiveSkillData.SetPassiveSkill(skill, (passiveLevels + passives.Length - 1 - index) / passives.Length);
    }

    private static void Equip(int slots, Rarity rarity, int star, int level)
    {
        foreach (var (slot, name) in Loadout.Take(slots).Index())
        {
            // AddItem takes stars but no level, so the item is levelled step by step before it
            // goes into its slot.
            var item = RuntimeStorage.itemManager.AddItem(name, rarity, star).GetItemData();
            while (item.GetLevel() < level) item.LevelUpItem();
            RuntimeStorage.carDataPersistent.EquipItem(slot, item);
        }

        RuntimeStorage.itemManager.InitItemEquipedInfo();
    }
}
