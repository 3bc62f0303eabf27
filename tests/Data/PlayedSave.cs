using System.Collections;
using System.Globalization;
using System.Reflection;
using static Rumblegear.Game.RuntimeStorage;

namespace Rumblegear.Tests;

/// <summary>A save in which every record has been used, and a way to compare records that owes nothing to the save format.</summary>
internal static class PlayedSave
{
    public static readonly DataPersistantType[] Types = Enum.GetValues<DataPersistantType>()[1..];

    /// <summary>In the order of <see cref="Types"/>.</summary>
    public static object[] Records =>
    [
        carDataPersistent, currencyData, passiveSkillData, inventoryData, levelData, shopData,
        userData, questData, spinData, battleSeasonData, chapterData, skillRuntimeData,
    ];

    public static void Play()
    {
        carDataPersistent.AddCarCard(CarName.X_FIGHTER, 7);
        carDataPersistent.AddCarDataPersistent(CarName.CYBERT_FLASH);
        carDataPersistent.GetCarDataCurrent()!.LevelUp(3);
        carDataPersistent.EquipItem(2, itemManager.AddItem(ItemName.IRON_ARMOR, Rarity.EPIC, 2).GetItemData());
        itemManager.AddItem(ItemName.BRUMBA369, Rarity.RARE, 1).Enhance(40, 3);
        inventoryData.AddMaterial(MaterialType.DRONE, 9);
        inventoryData.IncreaseStone(EnhanceStoneLevel.THREE, 4);
        CurrencySystem.ChangeGold(1234, GoldLocation.Campaign);
        currencyData.IncreaseIanpp(4.99f);
        currencyData.IncreaseChest(ChestType.Chest3, 2, CollectChestLocation.Free);
        currencyData.SavingOpenChestTime(ChestType.Chest2, new DateTime(2030, 1, 2, 3, 4, 5, DateTimeKind.Utc));
        currencyData.SavingOpenChestTime(ChestType.Chest1, new DateTime(2030, 6, 7, 8, 9, 10, DateTimeKind.Local));
        passiveSkillData.LevelUpPassiveSkill(PassiveSkill.HP_BOOST);
        for (var level = 1; level <= 16; level++) levelData.CompleteLevel(level, 1);
        shopData.SavingDailyDeal([new() { rewardName = "LASER_GUN", isBought = true }, new()], new DateTime(2030, 3, 12));
        userData.SetName("Zoë 龍");
        userData.AddItemRand(ItemName.LUCKY_CHIP);
        questData.AddQuest(0, QuestType.JUMP, 2, 10, isSaving: true);
        spinData.RandomRewardNewDay();
        battleSeasonData.IncreasePoint(400);
        battleSeasonData.SetProcessQuest(CarName.X_FIGHTER, BattleQuestType.KILL_10_BOSS, 10);
        chapterData.CompleteStage(1, 30);
        chapterData.UnlockChapter(2);
        skillRuntimeData.GetSkillRandomDict()[SkillSelectRuntime.RAGE] = 2;
        skillRuntimeData.AddSkill(SkillSelectRuntime.RAGE);
        skillRuntimeData.AddMaterialDropInGame(new(MaterialType.DRONE, 5));
        skillRuntimeData.AddEnhanceStoneGetInGame(new(EnhanceStoneLevel.TWO, 1));
        skillRuntimeData.AddItemDropInGame(new("laser_gun", 3, 2));
        skillRuntimeData.AddCarCardGetInGame(new(CarName.DIZODOVUR, 2, 1));
    }

    /// <summary>Where a list, map or array of the records holds nothing, so that a test could not see it stored.</summary>
    public static IEnumerable<string> EmptyCollections() => Types.Zip(Records).SelectMany(pair => EmptyIn(pair.Second, pair.First.ToString()));

    private static IEnumerable<string> EmptyIn(object value, string path) => value switch
    {
        IConvertible => [],
        IDictionary map => map.Count == 0 ? [path] : map.Values.Cast<object>().SelectMany((each, index) => EmptyIn(each, $"{path}[{index}]")),
        IEnumerable items => items.Cast<object>().Any()
            ? items.Cast<object>().SelectMany((each, index) => EmptyIn(each, $"{path}[{index}]"))
            : [path],
        _ => value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .SelectMany(each => EmptyIn(each.GetValue(value)!, $"{path}.{each.Name}")),
    };

    public static string[] Snapshot() => [.. Records.Select(Describe)];

    private static string Describe(object? value) => value switch
    {
        DateTime time => $"{time.Ticks}:{time.Kind}",
        null or IConvertible => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "null",
        IEnumerable items => $"[{string.Join(", ", items.Cast<object>().Select(Describe))}]",
        _ => "{" + string.Join(", ", value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Select(each => $"{each.Name}={Describe(each.GetValue(value))}")) + "}",
    };
}
