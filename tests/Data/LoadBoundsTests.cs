using System.Collections;
using System.Reflection;
using static Rumblegear.Game.RuntimeStorage;

namespace Rumblegear.Tests;

public sealed class LoadBoundsTests : GameTest
{
    private static readonly DateTime FarAhead = new(9999, 12, 31);

    /// <summary>Record, field as the log names it, a way to plant the value in the loaded record, and what must load back.</summary>
    public static TheoryData<string, string, Action, Func<object?>, object> Cases => new()
    {
        { "CurrencyData", "gold", () => Set(currencyData, "gold", int.MinValue), () => CurrencySystem.GetCurrency(CurrencyType.GOLD), 0 },
        { "CurrencyData", "diamond", () => Set(currencyData, "diamond", -1), () => CurrencySystem.GetCurrency(CurrencyType.GEM), 0 },
        { "CurrencyData", "energy", () => Set(currencyData, "energy", int.MaxValue), () => CurrencySystem.GetCurrency(CurrencyType.ENERGY), 120 },
        { "CurrencyData", "totalInapp", () => Set(currencyData, "totalInapp", float.NaN), () => currencyData.GetToTalInapp(), 0f },
        { "CurrencyData", "chestDict", () => currencyData.IncreaseChest(ChestType.Chest2, int.MinValue, CollectChestLocation.Free), () => currencyData.GetChestQuantity(ChestType.Chest2), 0 },
        { "CurrencyData", "chestOpenTimeInfo", () => currencyData.SavingOpenChestTime(ChestType.Chest1, FarAhead), () => currencyData.GetTimeOpenChest(ChestType.Chest1) < FarAhead, true },
        { "CarDataPersistent", "star", () => carDataPersistent.GetCarDataCurrent()!.star = 99, () => carDataPersistent.GetCarDataCurrent()!.star, 6 },
        { "CarDataPersistent", "carLevel", () => carDataPersistent.GetCarDataCurrent()!.carLevel = -9999, () => carDataPersistent.GetCarDataCurrent()!.carLevel, 0 },
        { "CarDataPersistent", "carCardDict", () => carDataPersistent.AddCarCard(CarName.X_FIGHTER, int.MinValue), () => carDataPersistent.GetCardNumberByCarName(CarName.X_FIGHTER), 0 },
        { "CarDataPersistent", "carList", () => carDataPersistent.AddCarDataPersistent((CarName)9999), () => carDataPersistent.GetCarUnlockNumber(), 1 },
        { "CarDataPersistent", "itemEquip", () => carDataPersistent.GetItemEquipCar()[99] = 0, () => carDataPersistent.GetItemEquipCar().ContainsKey(99), false },
        { "InventoryData", "star", () => itemManager.AddItem(ItemName.LASER_GUN, Rarity.EPIC, 99), () => inventoryData.GetItems()[0].GetStar(), 5 },
        { "InventoryData", "rarity", () => itemManager.AddItem(ItemName.LASER_GUN, (Rarity)9999, 1), () => inventoryData.GetItems()[0].GetRarity(), Rarity.COMMON },
        { "InventoryData", "level", () => Set(itemManager.AddItem(ItemName.LASER_GUN, Rarity.EPIC, 1).GetItemData(), "level", 9999), () => inventoryData.GetItems()[0].GetLevel(), 10 },
        { "InventoryData", "enhanceStones", () => ((int[])Get(inventoryData, "enhanceStones"))[1] = int.MinValue, () => inventoryData.GetEnhanceStoneByLevel(EnhanceStoneLevel.TWO), 0 },
        { "InventoryData", "materials", () => inventoryData.AddMaterial(MaterialType.CHIP, -9999), () => inventoryData.GetMaterialByKey(MaterialType.CHIP), 0 },
        { "InventoryData", "itemID", () => Set(itemManager.AddItem(ItemName.LASER_GUN, Rarity.EPIC, 1).GetItemData(), "id", 40), () => inventoryData.AddItem(ItemName.IRON_ARMOR, Rarity.RARE, 1).GetID(), 41 },
        { "UserData", "level", () => Set(userData, "level", int.MinValue), () => userData.GetLevel(), 1 },
        { "UserData", "dailyUnlock", () => Set(userData, "dailyUnlock", 9999), () => userData.GetDailyUnlock(), 28 },
        { "UserData", "vipLevel", () => Set(userData, "vipLevel", int.MaxValue), () => userData.GetVipLevel(), 10 },
        { "UserData", "pvpPoint", () => Set(userData, "pvpPoint", -1), () => userData.GetPVPPoint(), 0 },
        { "UserData", "dailyGiftLast", () => Set(userData, "dailyGiftLast", FarAhead), () => (DateTime)Get(userData, "dailyGiftLast") < FarAhead, true },
        { "UserData", "itemRandWeekList", () => userData.AddItemRand((ItemName)(-9999)), () => userData.FindItemRand(0), null! },
        { "PassiveSkillData", "passiveSkillDict", () => passiveSkillData.SetPassiveSkill(PassiveSkill.HP_BOOST, 9999), () => passiveSkillData.GetSkillLevel(PassiveSkill.HP_BOOST), 15 },
        { "LevelDataPersistent", "turnLose", () => levelData.levelData[0].modeMedium.turnLose = int.MinValue, () => levelData.levelData[0].modeMedium.turnLose, 0 },
        { "ChapterDataPersistent", "CurrentStage", () => chapterData.CompleteStage(1, 9999), () => chapterData.Chapters[0].CurrentStage, 30 },
        { "QuestData", "rewardIndex", () => questData.rewardIndex = int.MinValue, () => questData.rewardIndex, 1 },
        { "QuestData", "process", () => questData.AddQuest(0, QuestType.JUMP, int.MinValue, 5, isSaving: true), () => questData.GetQuestData()[QuestType.JUMP].process, 0 },
        { "QuestData", "questDict", () => questData.AddQuest(0, (QuestType)9999, 0, 5, isSaving: true), () => questData.GetQuestNumber(), 0 },
        { "SpinData", "pieceCarToday", () => spinData.pieceCarToday = (CarName)9999, () => spinData.pieceCarToday, CarName.ROCKET_MASTER },
        { "SpinData", "ticketNumber", () => spinData.ticketNumber = int.MinValue, () => spinData.GetTicketNumber(), 0 },
        { "ShopData", "lastShuffleDaily", () => shopData.SavingDailyDeal([], DateTime.MaxValue), () => shopData.getLastTimelastShuffleDaily() < FarAhead, true },
        { "ShopData", "rare", () => shopData.SavingDailyDeal([new DailyItem { rare = 9999 }]), () => shopData.GetDailyDeal()[0].rare, 5 },
        { "BattleSeasonDataPersistent", "levelCurrent", () => Set(battleSeasonData, "levelCurrent", 9999), () => battleSeasonData.GetLevel(), 24 },
        { "BattleSeasonDataPersistent", "endBattleSeasonDay", () => Set(battleSeasonData, "endBattleSeasonDay", DateTime.MaxValue), () => battleSeasonData.GetTimeRemain() <= TimeSpan.FromDays(30), true },
        { "BattleSeasonDataPersistent", "questProcessDatas", () => battleSeasonData.SetProcessQuest(CarName.DAVIVO69, BattleQuestType.KILL_10_BOSS, int.MinValue), () => battleSeasonData.GetProcessQuest(CarName.DAVIVO69, BattleQuestType.KILL_10_BOSS), 0 },
        { "SkillRuntimeData", "skillSelectedDict", () => skillRuntimeData.SetLevelSkillByName(SkillSelectRuntime.DIAGONAL_SHOT, int.MinValue), () => skillRuntimeData.GetSkillSelectedDict()[SkillSelectRuntime.DIAGONAL_SHOT], 0 },
        { "SkillRuntimeData", "itemName", () => skillRuntimeData.AddItemDropInGame(new((ItemName)9999, Rarity.RARE, 2)), () => skillRuntimeData.listItemDrop[0].itemName, ItemName.BLAST_ROCKET },
        { "SkillRuntimeData", "dicCarCardDrop", () => skillRuntimeData.AddCarCardGetInGame(new((CarName)(-5), 2, 1)), () => skillRuntimeData.dicCarCardDrop.Count, 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AValueThatPlayNeverWritesLoadsInRangeWithOneLogLine(string record, string field, Action plant, Func<object?> read, object expected)
    {
        plant();
        SaveAll();
        RenewData();

        Assert.Equal(expected, read());
        Assert.Single(Session.LogLines, line => line.StartsWith($"The save record {record} held ", StringComparison.Ordinal) && line.Contains($" in {field}, kept as "));
    }

    [Fact]
    public void APlayedSaveLoadsUnchangedAndLogsNothing()
    {
        PlayedSave.Play();
        var played = PlayedSave.Snapshot();
        Session.Restart(kill: true);

        Assert.Equal(played, PlayedSave.Snapshot());
        Assert.DoesNotContain(Session.LogLines, line => line.StartsWith("The save record ", StringComparison.Ordinal));
    }

    [Fact]
    public void ASaveOfExtremesLeavesNothingNegativeAndTheScreensRunWithoutFaults()
    {
        ExtremeSave.Apply();

        Assert.All(Counts(), count => Assert.InRange(count.Value, 0, RecordBounds.MostHeld));
        Assert.All(carDataPersistent.GetCarList(), car => Assert.InRange(car.star, 0, GarageUI.TopStar));
        // The game test fails on any fault that these screens log.
        foreach (var scene in (string[])["NHome", "NShop", "Garage", "BattleSeason", "DailyGift", "NEvent"])
        {
            Session.Open(scene);
            Session.Run(3);
        }
    }

    [Fact]
    public void APreferenceDateBeyondPlayIsForgottenWithOneLogLine()
    {
        var fallback = new DateTime(2020, 1, 1);
        TimeFromToGoogle.WriteTimestamp("last_time_free_chest_1", DateTime.MaxValue);

        Assert.Equal(fallback, TimeFromToGoogle.ReadTimestamp("last_time_free_chest_1", fallback));
        Assert.Equal(fallback, TimeFromToGoogle.ReadTimestamp("last_time_free_chest_1", fallback));
        Assert.Single(Session.LogLines, line => line.Contains("last_time_free_chest_1"));

        var near = Session.StartDate.AddDays(30);
        TimeFromToGoogle.WriteTimestamp("last_time_free_chest_2", near);
        Assert.Equal(near, TimeFromToGoogle.ReadTimestamp("last_time_free_chest_2", fallback));
    }

    private static IEnumerable<KeyValuePair<string, int>> Counts()
    {
        foreach (var currency in (CurrencyType[])[CurrencyType.GOLD, CurrencyType.GEM, CurrencyType.ENERGY])
            yield return new(currency.ToString(), CurrencySystem.GetCurrency(currency));
        foreach (var chest in Enum.GetValues<ChestType>()) yield return new(chest.ToString(), currencyData.GetChestQuantity(chest));
        foreach (var car in Enum.GetValues<CarName>()) yield return new(car.ToString(), carDataPersistent.GetCardNumberByCarName(car));
        foreach (var (material, count) in inventoryData.GetAllMaterial()) yield return new(material.ToString(), count);
        foreach (var stone in Enum.GetValues<EnhanceStoneLevel>()) yield return new(stone.ToString(), inventoryData.GetEnhanceStoneByLevel(stone));
        yield return new("tickets", spinData.GetTicketNumber());
    }

    private static void SaveAll()
    {
        foreach (var (type, record) in ExtremeSave.Records()) SaveData(GetPath(type), record);
    }

    private static object Get(object target, string field) => Field(target, field).GetValue(target)!;

    private static void Set(object target, string field, object value) => Field(target, field).SetValue(target, value);

    private static FieldInfo Field(object target, string name) =>
        target.GetType().GetField(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)!;
}
