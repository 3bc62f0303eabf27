using static Rumblegear.Game.EnumDefine.QuestType;

namespace Rumblegear.Game;

/// <summary>Draws the daily quests. A new day begins only in a scene that has one: home, the event screen and the result screens.</summary>
public sealed class QuestManager : Singleton<QuestManager>
{
    public const string AssetPath = "LiveOps/Quests";
    public const int FewestSlots = 5, MostSlots = 10, LevelsPerSlot = 5;

    /// <summary>What a new player gets on the first three days of play.</summary>
    public static readonly IReadOnlyList<QuestType[]> FirstDays =
    [
        [KILL_ENEMY_1, JUMP, WATCH_VIDEO_GET_GOLD, PLAY_GAME_IN_TIME, UPGAREDE_CAR],
        [KILL_ENEMY_2, PLAY_HARD_LEVEL_1, WATCH_VIDEO_REVIVAL, BUY_DAILY_DEAL_1, UPGAREDE_WEAPON],
        [UPGAREDE_CHIP, PLAY_HARD_LEVEL_1, WATCH_VIDEO_GET_ENERGY, USING_CAR_SKILL, ENHANCE],
    ];

    public readonly Dictionary<QuestType, QuestSO> questSODict = [];

    private readonly List<QuestType> questIDCanRandom = [];

    public QuestSO[] questSOs { get; init; } = Assets.Require<QuestSO[]>(AssetPath);

    private static QuestData Today => RuntimeStorage.questData;
    private static int Reached => RuntimeStorage.levelData.currentLevelUnlocked;

    public static int SlotsAt(int level) => Math.Clamp(FewestSlots - 1 + level / LevelsPerSlot, FewestSlots, MostSlots);

    /// <summary>A day holds one quest of a family at most. A family goes by its first kind, and most kinds are alone in theirs.</summary>
    public static QuestType FamilyOf(QuestType kind) => kind switch
    {
        KILL_ENEMY_2 or KILL_ENEMY_3 => KILL_ENEMY_1,
        PLAY_HARD_LEVEL_2 or PLAY_HARD_LEVEL_3 => PLAY_HARD_LEVEL_1,
        PLAY_CRAZY_LEVEL_2 or PLAY_CRAZY_LEVEL_3 => PLAY_CRAZY_LEVEL_1,
        OPEN_CHEST_2 or OPEN_CHEST_3 => OPEN_CHEST_1,
        BUY_DAILY_DEAL_2 or BUY_DAILY_DEAL_3 => BUY_DAILY_DEAL_1,
        _ => kind,
    };

    /// <summary>Fills the list, which the caller has emptied.</summary>
    public void RandomAllNewQuest()
    {
        var questSlotNumber = SlotsAt(Reached);
        var given = FirstDays.ElementAtOrDefault(Math.Max(0, RuntimeStorage.userData.GetDayPlayed())) ?? [];
        foreach (var kind in given) Add(kind, isSaving: false);
        for (var slot = given.Length; slot < questSlotNumber; slot++) RandomAQuest(Reached);
        Today.Saving();
    }

    /// <summary>Fills one slot that the campaign has opened since the list was drawn.</summary>
    public void UnlockMoreQuest()
    {
        if (SlotsAt(Reached) > Math.Max(FewestSlots, Today.GetQuestNumber())) RandomAQuest(Reached);
    }

    /// <summary>Adds nothing when no kind is left that fits.</summary>
    public void RandomAQuest(int campaignCurrent)
    {
        var fitting = questIDCanRandom.FindAll(kind => questSODict[kind].levelRequire <= campaignCurrent && QuestExtensionRequire(questSODict[kind]));
        if (fitting.Count == 0) return;
        var drawn = Dice.Rules.Pick(fitting);
        questIDCanRandom.Remove(drawn);
        Add(drawn, isSaving: true);
    }

    public bool QuestExtensionRequire(QuestSO questSO) => Today.GetQuestData().Keys.All(held => FamilyOf(held) != FamilyOf(questSO.questType));

    protected override void OnWake()
    {
        base.OnWake();
        foreach (var quest in questSOs)
        {
            questIDCanRandom.Add(quest.questType);
            questSODict.Add(quest.questType, quest);
        }
    }

    private void Add(QuestType kind, bool isSaving)
    {
        Today.AddQuest(questSODict[kind], isSaving);
        if (kind == PLAY_GAME_IN_TIME) GameManager.Instance.StartCounterTime();
    }
}
