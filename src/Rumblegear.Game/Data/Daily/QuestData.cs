namespace Rumblegear.Game;

/// <summary>The save record of today's quests and of the way to the next milestone.</summary>
public sealed class QuestData : ICheckedRecord
{
    public const int PointsPerMilestone = 50;

    private readonly OrderedDictionary<QuestType, QuestDataStruct> questDict = [];
    public int stagePoint;

    /// <summary>The number of the next milestone.</summary>
    public int rewardIndex = 1;

    public void NewQuestForToday()
    {
        questDict.Clear();
        (stagePoint, rewardIndex) = (0, 1);
        QuestManager.Instance.RandomAllNewQuest();
        Log.Info("New quest today");
    }

    public void AddQuest(QuestSO questData, bool isSaving) => AddQuest(0, questData.questType, 0, questData.targetRequire, isSaving);

    public void AddQuest(int id, QuestType questType, int process, int target, bool isSaving)
    {
        if (!questDict.TryAdd(questType, new QuestDataStruct(process, target, claim: false))) Log.Error("This quest existed!");
        else if (isSaving) Saving();
    }

    public void RemoveQuest(QuestType questKey, bool isSaving)
    {
        if (Held(questKey) is null) return;
        questDict.Remove(questKey);
        if (isSaving) Saving();
    }

    /// <summary>Whether the quest is held and still unfinished.</summary>
    public bool IsHaveQuest(QuestType questKey) => questDict.TryGetValue(questKey, out var quest) && quest.process < quest.target;

    public int GetQuestNumber() => questDict.Count;

    /// <summary>Ignores a quest that is not one of today's.</summary>
    public void UpdateQuestProcess(QuestType questType, int addProcess)
    {
        if (!questDict.TryGetValue(questType, out var quest)) return;
        quest.process += addProcess;
        Saving();
    }

    /// <summary>True when a milestone was reached. One call passes one at most.</summary>
    public bool IncreaseStagePoint(int val)
    {
        stagePoint += val;
        var reached = stagePoint >= PointsPerMilestone;
        if (reached)
        {
            stagePoint -= PointsPerMilestone;
            rewardIndex++;
        }

        Saving();
        return reached;
    }

    public void ClaimQuest(QuestType questType)
    {
        if (Held(questType) is not { } quest) return;
        quest.claimed = true;
        Saving();
    }

    public OrderedDictionary<QuestType, QuestDataStruct> GetQuestData() => questDict;

    /// <summary>Whether some finished quest waits to be claimed.</summary>
    public bool CheckQuestDone() => questDict.Values.Any(quest => !quest.claimed && quest.process >= quest.target);

    /// <summary>Whether the quest is finished, claimed or not.</summary>
    public bool CheckQuestDone(QuestType questType) => Held(questType) is { } quest && quest.process >= quest.target;

    public void Saving() => RuntimeStorage.SaveData(RuntimeStorage.DataPersistantType.QUEST_DATA, this);

    void ICheckedRecord.KeepInRange(RecordBounds bounds)
    {
        bounds.DefinedKeys(questDict, nameof(questDict));
        for (var index = 0; index < questDict.Count; index++)
        {
            var quest = questDict.GetAt(index).Value;
            var target = bounds.Within(quest.target, 1, RecordBounds.MostHeld, nameof(quest.target));
            questDict.SetAt(index, new QuestDataStruct(bounds.Count(quest.process, nameof(quest.process)), target, quest.claimed));
        }

        stagePoint = bounds.Count(stagePoint, nameof(stagePoint));
        // Play counts milestones on past the fifth ("6/5", "7/5"), so only the start is bounded.
        rewardIndex = bounds.Within(rewardIndex, 1, RecordBounds.MostHeld, nameof(rewardIndex));
    }

    private QuestDataStruct? Held(QuestType questType)
    {
        if (!questDict.TryGetValue(questType, out var quest)) Log.Error($"{questType} is not one of today's quests");
        return quest;
    }

    public sealed class QuestDataStruct(int process, int target, bool claim)
    {
        public int process = process;
        public readonly int target = target;
        public bool claimed = claim;
    }
}
