/*
 * Checks equipped items, the set skill, the inventory order and the item content through the
 * game's shared records, which the static import puts within reach. Items come into play through
 * Equip, which adds a rare one-star item to the inventory and then puts that same item's data in a
 * slot of the current car. The tests then ask itemManager for totals or for the set's skill, so
 * they cover the path from stored equipment to the result.
 */
using static Rumblegear.Game.RuntimeStorage;

namespace Rumblegear.Tests;

public sealed class EquipmentTests : GameTest
{
    [Fact]
    public void EquippedItemsCountStraightAfterARestart()
    {
        // The expected total is summed from the two items themselves, so it stays right when the
        // balance values change.
        var power = new[] { Equip(0, ItemName.BLAST_ROCKET), Equip(3, ItemName.POWER_CHIP) }.Sum(item => item.GetItemEffects()[EffectItemType.POWER]);
        Assert.Equal(power, itemManager.GetEffectByType(EffectItemType.POWER));
        Session.Restart();
        Assert.Equal(power, itemManager.GetEffectByType(EffectItemType.POWER));

        // With the rocket gone the total must drop but not to zero, since the chip in slot 3 still
        // gives its share: hence 1 to power - 1.
        carDataPersistent.UnEquipItem(0);
        Assert.InRange(itemManager.GetEffectByType(EffectItemType.POWER), 1, power - 1);
    }

    [Fact]
    public void TheSetBonusNeedsAllThreePiecesAndASwapFreesTheOldItem()
    {
        Equip(0, ItemName.PREDATOR_GUN);
        Equip(1, ItemName.PREDATOR_SHIELD);
        // Two Predator pieces and a foreign chip fill the same three slots, so a count of filled
        // slots alone would wrongly pass for a set.
        var stranger = Equip(2, ItemName.INFINITY_CHIP);
        itemManager.RefreshSkillItem();
        Assert.Equal(SkillItem.NULL, itemManager.skillItemCurrent);

        Equip(2, ItemName.PREDATOR_CHIP);
        itemManager.RefreshSkillItem();
        Assert.Equal(SkillItem.PREDATOR, itemManager.skillItemCurrent);
        // EquipItem on a taken slot has to release its former item: the stranger alone is listed
        // as not equipped.
        Assert.Equal([stranger.GetItemData()], inventoryData.GetItemUnByState(ItemState.EQUIPED));
    }

    [Fact]
    public void TheInventorySortsByRarityThenKindThenStars()
    {
        (ItemName, Rarity, int)[] sorted =
        [
            (ItemName.LUCKY_CHIP, Rarity.LEGENDARY, 1), (ItemName.LASER_GUN, Rarity.EPIC, 3),
            (ItemName.LASER_GUN, Rarity.EPIC, 1), (ItemName.IRON_ARMOR, Rarity.EPIC, 5),
        ];
        // Adding from last to first gives IRON_ARMOR ID 0 and LUCKY_CHIP ID 3, so the expected 3,
        // 2, 1, 0 cannot come from the order of adding.
        foreach (var (kind, rarity, star) in Enumerable.Reverse(sorted)) itemManager.AddItem(kind, rarity, star);
        Assert.Equal([3, 2, 1, 0], inventoryData.GetItems().Order(new ComparerItem()).Select(item => item.GetID()));
    }

    [Fact]
    public void EveryItemIsStrongerAtEachRarityAndEveryPrizeHasItsPicture()
    {
        List<Sprite?> icons = [RewardIcons.SpriteOf(RewardType.SpinTicket, "")];
        foreach (var kind in Enum.GetValues<ItemName>())
        {
            var settings = ResourceLoading.GetItemDataScriptableObject(kind)!;
            Assert.Equal((kind, settings.itemType == ItemType.DRONE), (settings.itemName, settings is DroneDataSO));
            Assert.All(settings.effects, effect => Assert.Equal(Enum.GetValues<Rarity>(), effect.values.Select(row => row.rarity)));
            // Pairs each rarity's value with the next one's; equal neighbours fail too.
            Assert.All(settings.effects.SelectMany(effect => effect.values.Zip(effect.values[1..])), step => Assert.True(step.Second.value > step.First.value));
            icons.Add(RewardIcons.SpriteOf(RewardType.Item, kind.ToString()));
            if (settings is DroneDataSO drone) icons.Add(drone.skillIcon);
        }

        icons.AddRange(new[] { "GOLD", "GEM", "ENERGY" }.Select(name => RewardIcons.SpriteOf(RewardType.Currency, name)));
        icons.AddRange(Enum.GetNames<ChestType>().Select(name => RewardIcons.SpriteOf(RewardType.Chest, name)));
        icons.AddRange(Enum.GetNames<MaterialType>().Select(name => RewardIcons.SpriteOf(RewardType.Material, name)));
        icons.AddRange(Enum.GetNames<EnhanceStoneLevel>().Select(name => RewardIcons.SpriteOf(RewardType.EnhanceStone, name)));
        Assert.All(icons, icon => Assert.NotNull(Assets.ReadText(icon?.Name + ".svg")));
    }

    private static Item Equip(int slot, ItemName kind)
    {
        var item = itemManager.AddItem(kind, Rarity.RARE, 1);
        carDataPersistent.EquipItem(slot, item.GetItemData());
        return item;
    }
}
