using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using static Rumblegear.Game.RuntimeStorage;

namespace Rumblegear.Tools;

/// <summary>
/// A save that no play can make: every number, date and kind in every record, in lists, maps and nested entries too,
/// is pushed to an extreme, and so are the game's values in the preferences. The records then load again from disk,
/// as they would at the next start.
/// </summary>
public static class ExtremeSave
{
    private const int ListEntries = 3;
    private const int UndefinedMember = 9999;
    private const int HighestLevel = 9999;

    private static readonly int[] Numbers = [int.MinValue, int.MaxValue, -1, 99, 9999, -9999, int.MaxValue / 2];
    private static readonly float[] Fractions = [float.NaN, float.PositiveInfinity, float.NegativeInfinity, -1f, float.MaxValue];
    private static readonly DateTime[] Dates = [new(9999, 12, 31, 23, 59, 59), DateTime.MaxValue, new(9999, 1, 1)];

    private static readonly string[] ScrambledCounters =
    [
        "current_daily_reward_turn", "reach_reward_level_now", "continue_chapter", "continue_chapter_stage",
        "skyland_current_stage", "skyland_max_stage_complete", "chapter_current_car_hp", "chapter_current_car_max_hp", "skyland_current_car_hp",
        "skyland_current_car_max_hp", "today_pvp_point", "pvp_1vs1_match_count", "wanted_today_count", "wanted_today_reward", "goldInGame",
        "user_count_video_show",
    ];

    private static readonly string[] PlainCounters =
    [
        "graphicQuality", "fps", "skillSide", "bgIndex", "TutorialDoneIndex", "_SaveMeCounter", "timeTurnSkill", "inputControlType",
        "dangerous_gold_turn", "dangerous_gold_turn_count", "dangerous_crystal_turn", "dangerous_crystal_turn_count", "dangerous_material_turn",
        "dangerous_crystal_material_count", "free_chest_one_count", "free_chest_one_turn", "free_chest_two_count", "free_chest_two_turn",
        "free_card_card_ads_count", "free_card_card_ads_turn", "free_item_ads_count", "free_item_ads_turn", "free_gem_deal_turn", "free_gold_deal_turn",
    ];

    private static readonly string[] PlainFractions = ["joystickAlpha", "joystickSize", "skillSize", "skillAlpha", "_skill_TC", "DefferTimeGoogleVsUnbiasedTime"];

    private static readonly string[] PlainDates =
    [
        "skyland_last_time_reset", "last_time_reset_wanted", "last_user_login_time", "last_time_dangerous_gold", "last_time_dangerous_crystal",
        "last_time_dangerous_material", "last_time_special_offer_notice", "play_time", "LastTimeGetEnergy", "TimeRefeshDailyDeal",
        "last_time_ads_reward_daily", "last_time_reset_daily_reward", "last_time_free_chest_1", "last_time_free_chest_2", "last_time_free_chest_3",
        "last_time_free_gem_daily_deal", "last_time_free_gem_daily_deal_received", "last_time_free_gold_daily_deal",
        "last_time_free_gold_daily_deal_received", "last_time_free_item_daily_deal", "member_gold", "member_diamond", "member_platium",
        "member_lastime_receive_reward",
    ];

    /// <summary>On top of the rich save, so that every list and map has entries to push.</summary>
    public static void Apply(int seed = 0)
    {
        Fill(seed);
        foreach (var (type, record) in Records()) SaveData(GetPath(type), record);
        RenewData();
    }

    /// <summary>Pushes the records in memory and the stored preferences to their extremes, without writing the records.</summary>
    public static void Fill(int seed = 0)
    {
        PreparedSave.ApplyRich();
        var filler = new Filler(seed);
        foreach (var (type, record) in Records()) filler.Fill(record);
        KeepKnownKindsAndContradictProgress();
        FillPreferences(filler);
    }

    /// <summary>Each record with its selector.</summary>
    public static IEnumerable<(DataPersistantType type, object record)> Records() =>
    [
        (DataPersistantType.CAR_DATA, carDataPersistent), (DataPersistantType.CURRENCY_DATA, currencyData),
        (DataPersistantType.PASSIVE_SKILL_DATA, passiveSkillData), (DataPersistantType.INVENTORY_DATA, inventoryData),
        (DataPersistantType.LEVEL_DATA, levelData), (DataPersistantType.SHOP_DATA, shopData), (DataPersistantType.USER_DATA, userData),
        (DataPersistantType.QUEST_DATA, questData), (DataPersistantType.SPIN_DATA, spinData),
        (DataPersistantType.BATTLE_SEASON_DATA, battleSeasonData), (DataPersistantType.CHAPTER_DATA, chapterData),
        (DataPersistantType.SKILL_RUNTIME_DATA, skillRuntimeData),
    ];

    // Kinds that no play makes are dropped as the records load, which would leave the garage and the bag empty, so the
    // cars and items stay of known kinds. The progress and the lengths of the lists contradict each other instead.
    private static void KeepKnownKindsAndContradictProgress()
    {
        Set(carDataPersistent, "carCurrent", CarName.X_FIGHTER);
        carDataPersistent.GetCarList().Add(new CarDataPersistent.CarDataStore { carName = CarName.DAVIVO69, carLevel = int.MaxValue, star = 99 });
        foreach (var (index, item) in inventoryData.GetItems().Index()) Set(item, "itemName", (ItemName)(index % Enum.GetValues<ItemName>().Length));
        Set(inventoryData, "enhanceStones", new[] { int.MinValue, int.MaxValue, -1, 99, 9999 });
        levelData.currentLevelUnlocked = int.MinValue;
        levelData.levelData.Clear();
        for (var level = 1; level <= HighestLevel; level++) levelData.levelData.Add(new Level(level) { modeHard = { turnLose = -level } });
        for (var extra = 0; extra < ListEntries; extra++) chapterData.Chapters.Add(new Chapter { IsUnlocked = true, CurrentStage = int.MaxValue });
        foreach (var chapter in chapterData.Chapters) (chapter.IsUnlocked, chapter.CurrentStage) = (true, 9999);
    }

    private static void FillPreferences(Filler filler)
    {
        foreach (var key in ScrambledCounters) DecodeData.Set(key, int.MaxValue / 8);
        foreach (var key in PlainCounters) Preferences.SetInt(key, filler.Number());
        foreach (var key in PlainFractions) Preferences.SetFloat(key, filler.Fraction());
        foreach (var key in PlainDates) Preferences.SetString(key, filler.Date().ToBinary().ToString(System.Globalization.CultureInfo.InvariantCulture));
        Preferences.SetString("list_wanted_today", "[-1, 2147483647, 9999]");
        // The chapter screen shows the last chapter for any number beyond it, and that one has no stages yet: Play should lead into a level.
        DecodeData.Set(SelectChapterController.SelectedKey, 1);
        Preferences.Save();
    }

    private static void Set(object target, string field, object value) => Field(target.GetType(), field).SetValue(target, value);

    private static FieldInfo Field(Type type, string name) =>
        type.GetField(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic) ?? throw new MissingFieldException(type.Name, name);

    /// <summary>Walks a stored object and replaces what it holds, taking each extreme in turn.</summary>
    private sealed class Filler(int seed)
    {
        private int turn = seed;

        public int Number() => Numbers[turn++ % Numbers.Length];

        public float Fraction() => Fractions[turn++ % Fractions.Length];

        public DateTime Date() => Dates[turn++ % Dates.Length];

        public void Fill(object target)
        {
            foreach (var field in target.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
                field.SetValue(target, Value(field.GetValue(target), field.FieldType));
        }

        private object? Value(object? current, Type type)
        {
            if (type == typeof(int)) return Number();
            if (type == typeof(float)) return Fraction();
            if (type == typeof(DateTime)) return Date();
            if (type == typeof(bool)) return true;
            if (type == typeof(string)) return new string('W', 120);
            if (type.IsEnum) return Enum.ToObject(type, turn++ % 2 == 0 ? UndefinedMember : -UndefinedMember);
            if (type == typeof(int[])) return ((int[])current!).Select(_ => Number()).ToArray();
            current ??= New(type);
            // A map is a list of pairs as well.
            if (current is IDictionary map) return Grown(map, type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
            if (current is IList list) return Grown(list, type.GenericTypeArguments[0]);
            Fill(current);
            return current;
        }

        private static object New(Type type) =>
            type.IsValueType || type.GetConstructor(Type.EmptyTypes) is not null ? Activator.CreateInstance(type, nonPublic: true)! : RuntimeHelpers.GetUninitializedObject(type);

        private IList Grown(IList list, Type itemType)
        {
            for (var index = 0; index < list.Count; index++) list[index] = Value(list[index], itemType);
            while (list.Count < ListEntries) list.Add(Value(null, itemType));
            return list;
        }

        private IDictionary Grown(IDictionary map, Type keyType, Type valueType)
        {
            foreach (var key in map.Keys.Cast<object>().ToArray()) map[key] = Value(map[key], valueType);
            foreach (var key in NewKeys(keyType))
                if (!map.Contains(key)) map[key] = Value(null, valueType);
            return map;
        }

        // Every member that a kind has, and two that it lacks.
        private static IEnumerable<object> NewKeys(Type keyType) => keyType.IsEnum
            ? [.. Enum.GetValues(keyType).Cast<object>(), Enum.ToObject(keyType, UndefinedMember), Enum.ToObject(keyType, -UndefinedMember)]
            : [-1, 0, 1, 2, 3, 4, 5, 99, int.MinValue, int.MaxValue];
    }
}
