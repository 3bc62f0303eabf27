namespace Rumblegear.Tools;

/// <summary>
/// Whatever the draws pick, the quests fill every slot at every campaign level on every kind of day, and a day's quests are
/// worth the five prizes of the point bar. A list that came up short would be drawn again on the quest screen, which clears the day's claims.
/// </summary>
internal sealed class QuestCatalogueCheck : IContentCheck
{
    private const int HighestLevel = 90, DaysWithFixedQuests = 3;

    public IEnumerable<string> Problems(Session session) => Guard.Problems(QuestManager.AssetPath, () => Inspect(Assets.Require<QuestSO[]>(QuestManager.AssetPath)));

    private static IEnumerable<string> Inspect(QuestSO[] quests)
    {
        var byKind = quests.ToLookup(quest => quest.questType);
        foreach (var kind in Enum.GetValues<QuestType>().Where(kind => byKind[kind].Count() > 1)) yield return $"{kind} is listed more than once";
        foreach (var kind in QuestManager.FirstDays.SelectMany(day => day).Distinct().Where(kind => !byKind[kind].Any())) yield return $"{kind} is given on a first day but not listed";
        if (byKind[QuestType.COLLECT_CAR_SPLIT].Any()) yield return $"{QuestType.COLLECT_CAR_SPLIT} is listed, but nothing advances it";

        var needed = QuestMilestones.PerDay * QuestData.PointsPerMilestone;
        for (var level = 1; level <= HighestLevel; level++)
        {
            for (var day = 0; day <= DaysWithFixedQuests; day++)
            {
                var given = day < DaysWithFixedQuests ? QuestManager.FirstDays[day] : [];
                var draws = QuestManager.SlotsAt(level) - given.Length;
                var taken = given.Select(QuestManager.FamilyOf).ToHashSet();

                // A draw takes a whole family, so the poorest day takes the cheapest quest of each of the cheapest families.
                var cheapest = quests.Where(quest => quest.levelRequire <= level && !taken.Contains(QuestManager.FamilyOf(quest.questType)))
                    .GroupBy(quest => QuestManager.FamilyOf(quest.questType)).Select(family => family.Min(quest => quest.questPoint)).Order().ToList();
                if (cheapest.Count < draws) yield return $"at level {level} on play day {day} only {cheapest.Count} of {draws} slots can be filled";
                else if (given.Sum(kind => byKind[kind].First().questPoint) + cheapest.Take(draws).Sum() < needed)
                    yield return $"at level {level} on play day {day} the quests can be worth less than the {needed} points of the day's prizes";
            }
        }
    }
}
