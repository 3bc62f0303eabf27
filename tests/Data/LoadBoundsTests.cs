/*
 * Plants values that play does not write into the save records, loads them again and checks that
 * they come back in range, in agreement with each other and reported in the log. The table rows
 * hold actions that spoil a record and functions that read it afterwards, and AssertLoadsAs takes
 * each row through planting, saving, loading and a second load. Other tests write encoded records
 * straight to the data folder, for states that the game's own classes cannot hold or would not
 * store. A normally played save serves as the counterpart: it must load unchanged and without a
 * log line.
 */
using System.Collections;
using System.Reflection;
using static Rumblegear.Game.RuntimeStorage;

namespace Rumblegear.Tests;

public sealed class LoadBoundsTests : GameTest
{
    /// <summary>
    /// Later than any date that play could store. Rows that plant it expect something earlier back,
    /// or the session's start date.
    /// </summary>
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
        { "UserData", "name", () => Set(userData, "name", "Zoë " + new string('龍', 400)), () => userData.GetName(), "Zoë " + new string('龍', 14) },
        { "UserData", "name", () => Set(userData, "name", new string('W', 17) + "😀"), () => userData.GetName(), new string('W', 17) },
        { "UserData", "name", () => Set(userData, "name", "Bob\r\nLee\u202E\u2066Zoë\u0085"), () => userData.GetName(), "BobLeeZoë" },
        { "UserData", "level", () => Set(userData, "level", int.MinValue), () => userData.GetLevel(), 1 },
        { "UserData", "dailyUnlock", () => Set(userData, "dailyUnlock", 9999), () => userData.GetDailyUnlock(), 28 },
        { "UserData", "vipLevel", () => Set(userData, "vipLevel", int.MaxValue), () => userData.GetVipLevel(), 10 },
        { "UserData", "pvpPoint", () => Set(userData, "pvpPoint", -1), () => userData.GetPVPPoint(), 0 },
        { "UserData", "dailyGiftLast", () => Set(userData, "dailyGiftLast", FarAhead), () => (DateTime)Get(userData, "dailyGiftLast") == Session.StartDate.Date, true },
        { "UserData", "itemRandWeekList", () => userData.AddItemRand((ItemName)(-9999)), () => userData.FindItemRand(0), null! },
        { "UserData", "itemRandWeekList", () => Enumerable.Range(0, 50).ToList().ForEach(_ => userData.AddItemRand(ItemName.LUCKY_CHIP)), () => userData.FindItemRand(4), null! },
        { "PassiveSkillData", "passiveSkillDict", () => passiveSkillData.SetPassiveSkill(PassiveSkill.HP_BOOST, 9999), () => passiveSkillData.GetSkillLevel(PassiveSkill.HP_BOOST), 15 },
        { "LevelDataPersistent", "turnLose", () => levelData.levelData[0].modeMedium.turnLose = int.MinValue, () => levelData.levelData[0].modeMedium.turnLose, 0 },
        { "ChapterDataPersistent", "CurrentStage", () => chapterData.CompleteStage(1, 9999), () => chapterData.Chapters[0].CurrentStage, 30 },
        { "QuestData", "rewardIndex", () => questData.rewardIndex = int.MinValue, () => questData.rewardIndex, 1 },
        { "QuestData", "process", () => questData.AddQuest(0, QuestType.JUMP, int.MinValue, 5, isSaving: true), () => questData.GetQuestData()[QuestType.JUMP].process, 0 },
        { "QuestData", "questDict", () => questData.AddQuest(0, (QuestType)9999, 0, 5, isSaving: true), () => questData.GetQuestNumber(), 0 },
        { "SpinData", "pieceCarToday", () => spinData.pieceCarToday = (CarName)9999, () => spinData.pieceCarToday, CarName.ROCKET_MASTER },
        { "SpinData", "ticketNumber", () => spinData.ticketNumber = int.MinValue, () => spinData.GetTicketNumber(), 0 },
        { "ShopData", "lastShuffleDaily", () => shopData.SavingDailyDeal([], DateTime.MaxValue), () => shopData.getLastTimelastShuffleDaily() == Session.StartDate.Date, true },
        { "ShopData", "rewardName", () => shopData.SavingDailyDeal([new DailyItem { rewardName = new string('X', 5000) }]), () => shopData.GetDailyDeal()[0].rewardName.Length < 30, true },
        { "ShopData", "listDailyDealReward", () => shopData.SavingDailyDeal([.. Enumerable.Range(0, 900).Select(_ => new DailyItem())]), () => shopData.GetDailyDeal().Count, 5 },
        { "ShopData", "rare", () => shopData.SavingDailyDeal([new DailyItem { rare = 9999 }]), () => shopData.GetDailyDeal()[0].rare, 5 },
        { "BattleSeasonDataPersistent", "levelCurrent", () => Set(battleSeasonData, "levelCurrent", 9999), () => battleSeasonData.GetLevel(), 24 },
        { "BattleSeasonDataPersistent", "endBattleSeasonDay", () => Set(battleSeasonData, "endBattleSeasonDay", DateTime.MaxValue), () => battleSeasonData.GetTimeRemain() <= TimeSpan.FromDays(30), true },
        { "BattleSeasonDataPersistent", "questProcessDatas", () => battleSeasonData.SetProcessQuest(CarName.DAVIVO69, BattleQuestType.KILL_10_BOSS, int.MinValue), () => battleSeasonData.GetProcessQuest(CarName.DAVIVO69, BattleQuestType.KILL_10_BOSS), 0 },
        { "SkillRuntimeData", "skillSelectedDict", () => skillRuntimeData.SetLevelSkillByName(SkillSelectRuntime.DIAGONAL_SHOT, int.MinValue), () => skillRuntimeData.GetSkillSelectedDict()[SkillSelectRuntime.DIAGONAL_SHOT], 0 },
        { "SkillRuntimeData", "itemName", () => skillRuntimeData.AddItemDropInGame(new((ItemName)9999, Rarity.RARE, 2)), () => skillRuntimeData.listItemDrop[0].itemName, ItemName.BLAST_ROCKET },
        { "SkillRuntimeData", "dicCarCardDrop", () => skillRuntimeData.AddCarCardGetInGame(new((CarName)(-5), 2, 1)), () => skillRuntimeData.dicCarCardDrop.Count, 0 },
    };

    /// <summary>As <see cref="Cases"/>: fields that another writer, or an edit, set against each other, and the most progress they agree on.</summary>
    public static TheoryData<string, string, Action, Func<object?>, object> Contradictions => new()
    {
        { "LevelDataPersistent", "levelData", () => levelData.currentLevelUnlocked = 40, () => LevelProgress(), (40, 40, true, true) },
        { "LevelDataPersistent", "currentLevelUnlocked", () => { PlayLevels(30); levelData.currentLevelUnlocked = 3; }, () => LevelProgress(), (31, 31, true, true) },
        { "LevelDataPersistent", "currentLevelUnlocked", () => levelData.currentLevelUnlocked = int.MaxValue, () => LevelProgress(), (61, 61, true, true) },
        { "LevelDataPersistent", "currentLevelUnlocked", () => { PlayLevels(5); levelData.currentLevelUnlocked = 0; }, () => LevelProgress(), (6, 6, true, false) },
        { "LevelDataPersistent", "modeMedium", () => levelData.levelData[0].modeMedium.isUnlocked = false, () => levelData.levelData[0].modeMedium.isUnlocked, true },
        { "LevelDataPersistent", "levelID", () => { PlayLevels(3); levelData.levelData[1].levelID = 9999; }, () => levelData.levelData[1].levelID, 2 },
        { "ChapterDataPersistent", "chapters", () => chapterData.Chapters.RemoveRange(3, 17), () => chapterData.Chapters.Count, 20 },
        { "ChapterDataPersistent", "chapters", () => chapterData.Chapters.Add(new Chapter()), () => chapterData.Chapters.Count, 20 },
        { "ChapterDataPersistent", "IsUnlocked", () => chapterData.Chapters[0].IsUnlocked = false, () => chapterData.GetMaxChapterUnlock() == 1 && chapterData.Chapters[0].IsUnlocked, true },
        { "CarDataPersistent", "carList", () => carDataPersistent.GetCarList()[0].carName = CarName.X_FIGHTER, () => (carDataPersistent.HaveCar(CarName.DAVIVO69), carDataPersistent.HaveCar(CarName.X_FIGHTER)), (true, true) },
        { "CarDataPersistent", "carList", () => carDataPersistent.GetCarList().Add(new() { carName = CarName.DAVIVO69, star = 3 }), () => (carDataPersistent.GetCarUnlockNumber(), carDataPersistent.GetCarDataCurrent()!.star), (1, 0) },
        { "CarDataPersistent", "carCurrent", () => carDataPersistent.ChangeCar((CarName)9999), () => carDataPersistent.GetCarNameCurrent(), CarName.DAVIVO69 },
        { "InventoryData", "enhanceStones", () => Set(inventoryData, "enhanceStones", new[] { 1, 2, 3, 4 }), () => inventoryData.GetEnhanceStoneByLevel(EnhanceStoneLevel.THREE), 3 },
        { "InventoryData", "enhanceStones", () => Set(inventoryData, "enhanceStones", new[] { 7 }), () => inventoryData.GetEnhanceStoneByLevel(EnhanceStoneLevel.THREE), 0 },
        { "InventoryData", "itemName", () => Set(itemManager.AddItem(ItemName.LASER_GUN, Rarity.EPIC, 1).GetItemData(), "itemName", (ItemName)9999), () => inventoryData.GetItems().Count, 0 },
        { "InventoryData", "id", () => SameIds(), () => inventoryData.GetItems().Select(item => item.GetID()).Distinct().Count(), 2 },
    };

    /// <summary>
    /// Single values out of range are moved to the nearest sensible one or dropped: gold of
    /// int.MinValue loads as 0, an item level of 9999 as 10. Names are cut to 18 UTF-16 units
    /// without splitting a character: 17 letters and an emoji make 19 units, so the whole emoji
    /// goes and 17 letters stay. An item ID of 40 is valid in itself, but the next new item must
    /// then get 41.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void AValueThatPlayNeverWritesLoadsInRangeWithOneLogLine(string record, string field, Action plant, Func<object?> read, object expected) =>
        AssertLoadsAs(record, field, plant, read, expected);

    /// <summary>
    /// Here the fields clash with each other, and the loader settles on the greater progress. After
    /// 30 won levels with currentLevelUnlocked set to 3, both the progress and the list length load
    /// as 31; with 40 unlocked and no levels played, the list is filled up to 40 and level 39
    /// counts as won. Lists of a fixed size are cut or padded: stones 1, 2, 3, 4 keep the first
    /// three, and a lone 7 leaves the third kind at 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(Contradictions))]
    public void FieldsThatContradictEachOtherLoadInAgreementWithOneLogLine(string record, string field, Action plant, Func<object?> read, object expected) =>
        AssertLoadsAs(record, field, plant, read, expected);

    // Only another writer can store a map with one key twice.
    [Fact]
    public void OfTwoValuesUnderOneKeyTheFirstLoadsWithOneLogLine()
    {
        // Gives the map one real entry, so that the stored form below has key and value arrays to
        // replace.
        currencyData.IncreaseChest(ChestType.Chest1, 5, CollectChestLocation.Free);
        var stored = StandardSerializer.Stored(currencyData);
        // In the stored form the map is a class of its own, whose first member holds the keys and
        // whose second holds the values, matched by position.
        var chests = (StandardSerializer.StoredClass)stored.Members.Single(member => member.name == "chestDict").value!;
        chests.Members[0].value = new object[] { (int)ChestType.Chest1, (int)ChestType.Chest1 };
        // Both positions carry the key Chest1, with 5 first and 900 second. The first must win, so
        // 5 is expected and the 900 is dropped.
        chests.Members[1].value = new object[] { 5, 900 };
        // Goes around the record class, as its map in memory cannot hold a key twice.
        File.WriteAllBytes(GetPath(DataPersistantType.CURRENCY_DATA), StandardSerializer.Encode(stored));
        Session.Restart(kill: true);

        Assert.Equal(5, currencyData.GetChestQuantity(ChestType.Chest1));
        // The dropped entry is named by its key, and the rest of the record must still load: a
        // record given up as unreadable would lose everything over one bad entry.
        Assert.Single(Session.LogLines, line => line == "The save record CurrencyData held Chest1 in chestDict, kept as dropped");
        Assert.DoesNotContain(Session.LogLines, line => line.Contains("is unreadable"));
    }

    [Fact]
    public void APlayedSaveLoadsUnchangedAndLogsNothing()
    {
        // This guards the other side of the bounds: limits set too tight would change honest
        // progress, and that would show here as a differing snapshot or as a log line.
        PlayedSave.Play();
        var played = PlayedSave.Snapshot();
        Session.Restart(kill: true);

        Assert.Equal(played, PlayedSave.Snapshot());
        // Mending lines start with this prefix, the same one that AssertLoadsAs looks for, so a
        // change to the wording must be made in both places or this check passes without testing
        // anything.
        Assert.DoesNotContain(Session.LogLines, line => line.StartsWith("The save record ", StringComparison.Ordinal));
    }

    [Fact]
    public void ASaveOfExtremesLeavesNothingNegativeAndTheScreensRunWithoutFaults()
    {
        // Every count is then held to the range from 0 to RecordBounds.MostHeld, so an overflow
        // into the negative and an oversized amount both fail.
        ExtremeSave.Apply();

        Assert.All(Counts(), count => Assert.InRange(count.Value, 0, RecordBounds.MostHeld));
        Assert.All(carDataPersistent.GetCarList(), car => Assert.InRange(car.star, 0, GarageUI.TopStar));
        // The game test fails on any fault that these screens log.
        foreach (var scene in (string[])["NHome", "NShop", "Garage", "BattleSeason", "DailyGift", "NEvent"])
        {
            // Opening a screen and running it for a while lets its own code work with the mended
            // values, beyond what the direct checks above can reach.
            Session.Open(scene);
            Session.Run(3);
        }
    }

    // Another writer keeps no list in step with the progress, and that progress is what the whole game reads.
    [Fact]
    public void AnExtremeSaveOfAnotherWriterLoadsEveryRecordAndKeepsItsLevelProgress()
    {
        // Fill sets up the extreme records, and the loop then encodes and stores them itself
        // instead of calling SaveData.
        ExtremeSave.Fill();
        foreach (var (type, record) in ExtremeSave.Records())
        {
            var content = StandardSerializer.Encode(record);
            File.WriteAllBytes(GetPath(type), content);
            // The copy gets the same extreme content. Otherwise a record that failed to load could
            // be replaced from a healthier copy, and the test would not notice.
            File.WriteAllBytes(GetPath(type) + SaveFile.CopySuffix, content);
        }

        Session.Restart(kill: true);
        // Taken right after the restart, before any screen is opened, so it shows what loading
        // alone has made of the records.
        var progress = (levelData.currentLevelUnlocked, levelData.levelData.Count);

        Assert.DoesNotContain(Session.LogLines, line => line.Contains("is unreadable"));
        // The stored progress is int.MinValue while the list has 9999 entries. The list counts as
        // evidence of play, so both end at the highest level, 61, and not at the start.
        Assert.Equal((LevelDataPersistent.HighestLevel, LevelDataPersistent.HighestLevel), progress);
        // The last entry is the level that is open but not yet won; with 61 entries, levels 1 to
        // 60 must be won on Medium.
        Assert.All(levelData.levelData[..^1], level => Assert.True(level.modeMedium.isSuccess));
        Assert.Equal(ChapterDataPersistent.ChapterCount, chapterData.Chapters.Count);
        // A current car that the loader does not know falls back to DAVIVO69, as a row of
        // Contradictions shows, so X_FIGHTER here proves that the stored choice was kept.
        Assert.Equal(CarName.X_FIGHTER, carDataPersistent.GetCarNameCurrent());
        Assert.NotEmpty(inventoryData.GetItems());
        // Subset takes the permitted superset first: these four lines must all be in the log,
        // while further lines about other fields may stand beside them.
        Assert.Subset(Session.LogLines.ToHashSet(), new HashSet<string>
        {
            "The save record LevelDataPersistent held -2147483648 in currentLevelUnlocked, kept as 61",
            "The save record LevelDataPersistent held 9999 entries in levelData, kept as 61 entries",
            "The save record ChapterDataPersistent held 23 entries in chapters, kept as 20 entries",
            "The save record InventoryData held 5 kinds of stone in enhanceStones, kept as 3 kinds",
        });
        foreach (var scene in (string[])[SceneFlow.HOME_SCENE, SceneFlow.SELECT_LEVEL_SCENE, SceneFlow.GARAGE_SCENE])
        {
            Session.Open(scene);
            Session.Run(2);
        }
    }

    [Fact]
    public void APreferenceDateBeyondPlayIsForgottenWithOneLogLine()
    {
        var fallback = new DateTime(2020, 1, 1);
        // DateTime.MaxValue can be written without complaint; it is the reading that judges the
        // date.
        TimeFromToGoogle.WriteTimestamp("last_time_free_chest_1", DateTime.MaxValue);

        Assert.Equal(fallback, TimeFromToGoogle.ReadTimestamp("last_time_free_chest_1", fallback));
        // The second read must give the fallback again but add no line, which the single match
        // below confirms. A date that was only ignored and not forgotten would be reported at each
        // read.
        Assert.Equal(fallback, TimeFromToGoogle.ReadTimestamp("last_time_free_chest_1", fallback));
        Assert.Single(Session.LogLines, line => line.Contains("last_time_free_chest_1"));

        // A date 30 days ahead is still accepted, so the limit must not be drawn at the present
        // moment.
        var near = Session.StartDate.AddDays(30);
        TimeFromToGoogle.WriteTimestamp("last_time_free_chest_2", near);
        Assert.Equal(near, TimeFromToGoogle.ReadTimestamp("last_time_free_chest_2", fallback));
    }

    /// <summary>
    /// Shared by both theories. It takes plant and read as delegates because the order matters:
    /// plant has to change the record now loaded, and read must run after the reload, when the
    /// shared fields give the newly loaded record and not the spoilt one.
    /// </summary>
    private void AssertLoadsAs(string record, string field, Action plant, Func<object?> read, object expected)
    {
        plant();
        // Many rows set a field directly, which stores nothing, so the records are written out
        // here before they are loaded again.
        SaveAll();
        RenewData();

        Assert.Equal(expected, read());
        // Looks for exactly one line for this record and field, such as "The save record
        // LevelDataPersistent held -2147483648 in currentLevelUnlocked, kept as 61". Lines about
        // other fields of the same record do not count, since mending one field may rightly touch
        // another. A value mended silently fails, and so does one reported twice.
        Assert.Single(Session.LogLines, line => line.StartsWith($"The save record {record} held ", StringComparison.Ordinal) && line.Contains($" in {field}, kept as "));
        Assert.DoesNotContain(Session.LogLines, line => line.Contains("is unreadable"));
        // Written back as it loaded, so the next start finds nothing to mend.
        RenewData();
        // The log still holds the line from the first load, so one match means that the second
        // load added none. Had the mended value not been stored, the same line would stand there
        // twice.
        Assert.Single(Session.LogLines, line => line.StartsWith($"The save record {record} held ", StringComparison.Ordinal) && line.Contains($" in {field}, kept as "));
    }

    // The progress, the length of the level list, whether the level below the progress is won, and whether the first map's Hard is open.
    private static (int, int, bool, bool) LevelProgress() =>
        (levelData.currentLevelUnlocked, levelData.levelData.Count, levelData.CheckLevelSuccess(levelData.currentLevelUnlocked - 1, 1), levelData.levelData[0].modeHard.isUnlocked);

    /// <summary>
    /// Wins the levels from 1 up to count on Medium only, in the order of play. After PlayLevels(5)
    /// the progress is level 6, which is why the rows expect one more than the number given.
    /// </summary>
    private static void PlayLevels(int count)
    {
        for (var level = 1; level <= count; level++) levelData.CompleteLevel(level, (int)LevelModeType.Medium);
    }

    /// <summary>
    /// Makes two items with one ID, which AddItem does not do by itself as it numbers new items.
    /// Loading must keep both items and give one of them a new ID, so the row expects two distinct
    /// IDs.
    /// </summary>
    private static void SameIds()
    {
        var first = itemManager.AddItem(ItemName.LASER_GUN, Rarity.EPIC, 1).GetItemData();
        Set(itemManager.AddItem(ItemName.IRON_ARMOR, Rarity.RARE, 1).GetItemData(), "id", first.GetID());
    }

    /// <summary>
    /// Gathers the amounts a player can hold, each under its name, so that a failed range check
    /// tells which one was wrong. The values are read while the caller walks the sequence, so it
    /// must be used after the records have been loaded.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, int>> Counts()
    {
        foreach (var currency in (CurrencyType[])[CurrencyType.GOLD, CurrencyType.GEM, CurrencyType.ENERGY])
            yield return new(currency.ToString(), CurrencySystem.GetCurrency(currency));
        foreach (var chest in Enum.GetValues<ChestType>()) yield return new(chest.ToString(), currencyData.GetChestQuantity(chest));
        // Runs through the whole enum and not just the owned cars, since cards can be held for a
        // car that is still locked.
        foreach (var car in Enum.GetValues<CarName>()) yield return new(car.ToString(), carDataPersistent.GetCardNumberByCarName(car));
        // Materials come from the record's own map, so this sees the entries that are stored,
        // whatever their keys.
        foreach (var (material, count) in inventoryData.GetAllMaterial()) yield return new(material.ToString(), count);
        foreach (var stone in Enum.GetValues<EnhanceStoneLevel>()) yield return new(stone.ToString(), inventoryData.GetEnhanceStoneByLevel(stone));
        yield return new("tickets", spinData.GetTicketNumber());
    }

    private static void SaveAll()
    {
        // Records pairs each record with its type, and GetPath turns that type into the file's
        // path. A record absent from that list would not be written here, and a row for it would
        // then depend on its plant action saving by itself.
        foreach (var (type, record) in ExtremeSave.Records()) SaveData(GetPath(type), record);
    }

    /// <summary>
    /// Returns the object that the field refers to, not a copy of it, so a row can change an
    /// element of the enhanceStones array in place.
    /// </summary>
    private static object Get(object target, string field) => Field(target, field).GetValue(target)!;

    /// <summary>
    /// Writes past any setter or method of the record, so neither a range check nor a save runs.
    /// This is how a row gets in a value that the class would refuse or adjust.
    /// </summary>
    private static void Set(object target, string field, object value) => Field(target, field).SetValue(target, value);

    /// <summary>
    /// Fields are found by their exact name, public or not, so renaming one in a record breaks its
    /// rows only at run time: GetField gives null and the caller fails on it. Private fields that a
    /// base class declares are not found this way.
    /// </summary>
    private static FieldInfo Field(object target, string name) =>
        target.GetType().GetField(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)!;
}
