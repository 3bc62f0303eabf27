namespace Rumblegear.Game;

/// <summary>Today's quests, unclaimed ones first, and under them a hint of the level that opens the next slot.</summary>
public sealed class QuestListUI : Component
{
    private const int FewQuests = 4;

    public required QuestUIElement[] questElements;
    public required Label questElementUnlock;
    public required ScrollView scroll;

    public readonly List<QuestUIElement> sortedList = [];

    // A new list clears the day's claims, so it is drawn at most once an opening, and never in a loop.
    private bool isRegenerated;

    public void Setup()
    {
        sortedList.Clear();
        var quests = RuntimeStorage.questData;
        if (quests.GetQuestNumber() <= FewQuests && !isRegenerated && QuestManager.HasInstance)
        {
            isRegenerated = true;
            quests.NewQuestForToday();
        }

        var held = quests.GetQuestData();
        var catalogue = QuestManager.Instance.questSODict;
        var row = 0;
        foreach (var (kind, quest) in held)
        {
            if (row >= questElements.Length || !catalogue.TryGetValue(kind, out var settings)) continue;
            var element = questElements[row++];
            element.Object.SetActive(true);
            element.Setup(settings, quest.process, quest.claimed);
            if (quest.claimed) sortedList.Add(element);
            else sortedList.Insert(0, element);
        }

        for (var i = row; i < questElements.Length; i++) questElements[i].Object.SetActive(false);
        for (var i = 0; i < sortedList.Count; i++) sortedList[i].Object.SiblingIndex = i;
        var hint = questElementUnlock.Object.Parent!;
        hint.SetActive(row < QuestManager.MostSlots);
        hint.SiblingIndex = questElements.Length;
        questElementUnlock.Text = $"Unlock this quest when you open campaign {(row is >= 5 and <= 9 ? 5 * row - 15 : 0)}";
    }

    protected override void OnEnable()
    {
        isRegenerated = false;
        Setup();
        Run(ShowEffect());
    }

    /// <summary>The rows pop in one after another, from the top.</summary>
    public IEnumerator<Wait> ShowEffect()
    {
        // The rows as they stand now: closing the offer of more quests sorts the list again while they pop in.
        var rows = sortedList.ToArray();
        foreach (var row in rows) row.Object.LocalScale = Vector3.Zero;
        foreach (var row in rows)
        {
            row.Object.TweenScale(1, 0.3f).Eased(Ease.OutBack);
            yield return Wait.Seconds(0.06f);
        }
    }
}
