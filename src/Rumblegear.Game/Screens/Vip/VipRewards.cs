/*
 * Describes and hands out the reward of each VIP level through two parallel switches. Preview only
 * builds Reward descriptions and changes no stored data, while Grant runs a CreateVip method whose
 * Add helpers change the player's stores and return a matching Reward. VipReward marks the level
 * as claimed and then passes the list from Grant to the reward popup. The amounts are written
 * separately on both sides, so a change to one level must be made in both.
 */
namespace Rumblegear.Game;

/// <summary>The one-time reward of each VIP level: what its page shows, and the grant, which draws the random parts.</summary>
public static class VipRewards
{
    /// <summary>
    /// The pool for level 4. The draw takes its bound from the array's length, so a drone added
    /// here joins it; Preview shows one fixed member as the example.
    /// </summary>
    private static readonly ItemName[] Drones = [ItemName.HEXA_NO01, ItemName.BRUMBA369, ItemName.LAND_BUILDER];

    /// <summary>What a page shows before the claim; a random pick shows as a random one of its kind, on an example's picture.</summary>
    public static List<Reward> Preview(int level) => level switch
    {
        1 => [Drawn(Item(ItemName.POWER_CHIP, Rarity.EPIC)), Chest(ChestType.Chest2, 1)],
        2 => [Currency(CurrencyType.GOLD, 10000), Currency(CurrencyType.GEM, 10)],
        3 => [Chest(ChestType.Chest3, 2)],
        4 => [Drawn(Item(ItemName.BRUMBA369, Rarity.MYTHICAL))],
        5 => [Drawn(Material(MaterialType.WEAPON, 30)), Stone(EnhanceStoneLevel.ONE, 5)],
        6 => [Card(CarName.X_FIGHTER, 20)],
        7 => [Drawn(Item(ItemName.TITAN_SHIELD, Rarity.LEGENDARY))],
        8 => [Drawn(Material(MaterialType.ARMOR, 50)), Stone(EnhanceStoneLevel.TWO, 5)],
        9 => [Chest(ChestType.Chest2, 3), Chest(ChestType.Chest3, 3)],
        _ => [Drawn(Item(ItemName.LASER_GUN, Rarity.LEGENDARY))],
    };

    /// <summary>
    /// Adds the reward at once and keeps no record of the claim, so a second call grants it again;
    /// the caller must check first. Any level outside 1 to 9 gets the level 10 reward, as in
    /// Preview.
    /// </summary>
    public static List<Reward> Grant(int level) => level switch
    {
        1 => CreateVip1(),
        2 => CreateVip2(),
        3 => CreateVip3(),
        4 => CreateVip4(),
        5 => CreateVip5(),
        6 => CreateVip6(),
        7 => CreateVip7(),
        8 => CreateVip8(),
        9 => CreateVip9(),
        _ => CreateVip10(),
    };

    /// <summary>
    /// The cast goes by number, not by name, so each ItemChipName member must keep the value of its
    /// ItemName counterpart, or another item would be granted. The armour and weapon draws below
    /// rest on the same rule.
    /// </summary>
    public static List<Reward> CreateVip1() => [AddItem((ItemName)EnumUtil.RandomInsideEnum<ItemChipName>(), Rarity.EPIC), AddChest(ChestType.Chest2, 1)];

    public static List<Reward> CreateVip2() => [AddGold(10000), AddGems(10)];

    public static List<Reward> CreateVip3() => [AddChest(ChestType.Chest3, 2)];

    public static List<Reward> CreateVip4() => [AddItem(Drones[Dice.Range(0, Drones.Length)], Rarity.MYTHICAL)];

    public static List<Reward> CreateVip5() => [AddMaterial(30), AddStones(EnhanceStoneLevel.ONE)];

    public static List<Reward> CreateVip6()
    {
        // The car and the count are repeated in the returned card, which must match what is stored
        // here.
        RuntimeStorage.carDataPersistent.AddCarCard(CarName.X_FIGHTER, 20);
        return [Card(CarName.X_FIGHTER, 20)];
    }

    public static List<Reward> CreateVip7() => [AddItem((ItemName)EnumUtil.RandomInsideEnum<ItemArmorName>(), Rarity.LEGENDARY)];

    public static List<Reward> CreateVip8() => [AddMaterial(50), AddStones(EnhanceStoneLevel.TWO)];

    public static List<Reward> CreateVip9() => [AddChest(ChestType.Chest2, 3), AddChest(ChestType.Chest3, 3)];

    public static List<Reward> CreateVip10() => [AddItem((ItemName)EnumUtil.RandomInsideEnum<ItemWeaponName>(), Rarity.LEGENDARY)];

    private static Reward AddItem(ItemName name, Rarity rarity)
    {
        // One item is added, and the returned Reward carries a rarity but sets no quantity.
        RuntimeStorage.itemManager.AddItem(name, rarity, 1);
        return Item(name, rarity);
    }

    private static Reward AddChest(ChestType type, int count)
    {
        RuntimeStorage.currencyData.IncreaseChest(type, count, CollectChestLocation.Vip);
        return Chest(type, count);
    }

    private static Reward AddGold(int gold)
    {
        CurrencySystem.ChangeGold(gold, GoldLocation.Vip);
        return Currency(CurrencyType.GOLD, gold);
    }

    private static Reward AddGems(int gems)
    {
        CurrencySystem.ChangeGem(gems, GemLocation.Vip);
        return Currency(CurrencyType.GEM, gems);
    }

    private static Reward AddMaterial(int count)
    {
        // Drawn once and kept, so that the type stored is also the type shown in the popup.
        var type = EnumUtil.RandomInsideEnum<MaterialType>();
        RuntimeStorage.inventoryData.AddMaterial(type, count);
        return Material(type, count);
    }

    private static Reward AddStones(EnhanceStoneLevel level)
    {
        // The count of five is fixed here for levels 5 and 8, while Preview writes its own.
        RuntimeStorage.inventoryData.IncreaseStone(level, 5);
        return Stone(level, 5);
    }

    private static Reward Drawn(Reward example)
    {
        // Changes the Reward it is given, which is fine because Preview builds a new one for each
        // call. Granted rewards skip this, since their random parts are already settled.
        example.isDrawn = true;
        return example;
    }

    /// <summary>
    /// The name travels as the enum member's text and the rarity as its number, so renaming a
    /// member changes what readers of the Reward receive.
    /// </summary>
    private static Reward Item(ItemName name, Rarity rarity) => new() { rewardType = RewardType.Item, rewardName = name.ToString(), rare = (int)rarity };

    private static Reward Chest(ChestType type, int count) => new() { rewardType = RewardType.Chest, rewardName = type.ToString(), quatity = count };

    private static Reward Currency(CurrencyType type, int count) => new() { rewardType = RewardType.Currency, rewardName = type.ToString(), quatity = count };

    private static Reward Material(MaterialType type, int count) => new() { rewardType = RewardType.Material, rewardName = type.ToString(), quatity = count };

    private static Reward Stone(EnhanceStoneLevel level, int count) => new() { rewardType = RewardType.EnhanceStone, rewardName = level.ToString(), quatity = count };

    private static Reward Card(CarName car, int count) => new() { rewardType = RewardType.CarCard, rewardName = car.ToString(), quatity = count };
}
