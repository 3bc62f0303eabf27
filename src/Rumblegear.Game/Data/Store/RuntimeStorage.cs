namespace Rumblegear.Game;

/// <summary>
/// The player's progress: twelve records, loaded together when one is first asked for. They change only through their
/// own methods, each of which writes its whole record before it returns.
/// </summary>
public static class RuntimeStorage
{
    // In the order of DataPersistantType.
    private static readonly string[] logicalNames =
    [
        "otherData.data", "carData.data", "currencyData.data", "passiveSkill.data", "inventoryData.data", "levelData.data", "shopData.data",
        "userData.data", "questData.data", "spinData.data", "battleSeasonData.data", "chapterData.data", "SkillRuntimeData.data",
    ];

    private static string[]? paths;
    private static Records? records;

    static RuntimeStorage() => StaticState.OnReset(() => (paths, records) = (null, null));

    public enum DataPersistantType
    {
        OTHER_DATA = 0,
        CAR_DATA = 1,
        CURRENCY_DATA = 2,
        PASSIVE_SKILL_DATA = 3,
        INVENTORY_DATA = 4,
        LEVEL_DATA = 5,
        SHOP_DATA = 6,
        USER_DATA = 7,
        QUEST_DATA = 8,
        SPIN_DATA = 9,
        BATTLE_SEASON_DATA = 10,
        CHAPTER_DATA = 11,
        SKILL_RUNTIME_DATA = 12,
    }

    public static InventoryData inventoryData => Loaded.Inventory;
    public static CarDataPersistent carDataPersistent => Loaded.Cars;
    public static CurrencyData currencyData => Loaded.Currency;
    public static PassiveSkillData passiveSkillData => Loaded.PassiveSkills;
    public static LevelDataPersistent levelData => Loaded.Levels;
    public static UserData userData => Loaded.User;
    public static ShopData shopData => Loaded.Shop;
    public static QuestData questData => Loaded.Quests;
    public static SpinData spinData => Loaded.Spin;
    public static BattleSeasonDataPersistent battleSeasonData => Loaded.Season;
    public static ChapterDataPersistent chapterData => Loaded.Chapters;
    public static SkillRuntimeData skillRuntimeData => Loaded.Run;
    public static ItemManager itemManager => Loaded.Items;

    private static Records Loaded
    {
        get
        {
            if (records is not null) return records;

            // Probed after the reads: a start that a file which cannot be read stops writes nothing, not even the probe.
            RenewData();
            SaveFile.CheckFolder(World.Setup.DataFolder);
            userData.RefreshDailyGift();
            return Loaded;
        }
    }

    /// <summary>Loads the records now, for a host that must learn at start whether they can be read.</summary>
    /// <exception cref="UnreadableFileException">The system refused to read a record, its copy or the device identifier; nothing was started afresh over it.</exception>
    public static void Load() => _ = Loaded;

    public static string GetPath(DataPersistantType type)
    {
        paths ??= [.. logicalNames.Select(name => $"{World.Setup.DataFolder}/{HashLib.GetHashStringAndDeviceID(name)}")];
        return paths.ElementAtOrDefault((int)type) ?? "";
    }

    /// <summary>
    /// The stored record, else its last good copy, else a new one, which is written at once. A record that had to be
    /// brought into range is written at once as well, so that what no play makes is read only once.
    /// </summary>
    public static T ReadData<T>(DataPersistantType type) where T : class, new()
    {
        if (ReadDataExist<T>(GetPath(type), out var broughtIntoRange) is { } stored)
        {
            if (broughtIntoRange) SaveData(type, stored);
            return stored;
        }

        var fresh = new T();
        SaveData(type, fresh);
        return fresh;
    }

    public static T? ReadDataExist<T>(string path) where T : class => ReadDataExist<T>(path, out _);

    /// <summary>The stored record, else its last good copy, and whether its values had to be brought into range.</summary>
    private static T? ReadDataExist<T>(string path, out bool broughtIntoRange) where T : class
    {
        var changed = false;
        var stored = SaveFile.Load(path, content => RecordReader.Decode<T>(content, out changed));
        broughtIntoRange = changed;
        return stored;
    }

    public static void SaveData<T>(DataPersistantType type, T record) where T : class => SaveData(GetPath(type), record);

    public static void SaveData<T>(string path, T record) where T : class => SaveJournal.Write(path, RecordWriter.Encode(record));

    /// <summary>The records that <paramref name="changes"/> saves reach the disk together: all of them or, after a hard stop, none.</summary>
    public static void Together(Action changes) => SaveJournal.Together(changes);

    /// <summary>The record in memory stays, and its next change writes the file again.</summary>
    public static void DeleteData(DataPersistantType type) => SaveFile.Delete(GetPath(type));

    /// <summary>Reads every record again.</summary>
    public static void RenewData()
    {
        // The disk must hold what was handed over before it is read again.
        SaveWriter.Settle();
        records?.Items.Dispose();
        records = new Records();
        records.Cars.MatchEquipment(records.Inventory);
        records.Items.InitItemEquipedInfo();
    }

    private sealed class Records
    {
        public Records() => Items = new ItemManager(Inventory.GetItems());

        public InventoryData Inventory { get; } = ReadData<InventoryData>(DataPersistantType.INVENTORY_DATA);
        public CarDataPersistent Cars { get; } = ReadData<CarDataPersistent>(DataPersistantType.CAR_DATA);
        public CurrencyData Currency { get; } = ReadData<CurrencyData>(DataPersistantType.CURRENCY_DATA);
        public PassiveSkillData PassiveSkills { get; } = ReadData<PassiveSkillData>(DataPersistantType.PASSIVE_SKILL_DATA);
        public LevelDataPersistent Levels { get; } = ReadData<LevelDataPersistent>(DataPersistantType.LEVEL_DATA);
        public UserData User { get; } = ReadData<UserData>(DataPersistantType.USER_DATA);
        public ShopData Shop { get; } = ReadData<ShopData>(DataPersistantType.SHOP_DATA);
        public QuestData Quests { get; } = ReadData<QuestData>(DataPersistantType.QUEST_DATA);
        public SpinData Spin { get; } = ReadData<SpinData>(DataPersistantType.SPIN_DATA);
        public BattleSeasonDataPersistent Season { get; } = ReadData<BattleSeasonDataPersistent>(DataPersistantType.BATTLE_SEASON_DATA);
        public ChapterDataPersistent Chapters { get; } = ReadData<ChapterDataPersistent>(DataPersistantType.CHAPTER_DATA);
        public SkillRuntimeData Run { get; } = ReadData<SkillRuntimeData>(DataPersistantType.SKILL_RUNTIME_DATA);
        public ItemManager Items { get; }
    }
}
