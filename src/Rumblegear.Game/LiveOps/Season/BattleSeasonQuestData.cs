/*
 * Keeps the season quests grouped by car, and both getters hand out the same array, not a copy, so
 * a change made through one is seen through the other.
 */
namespace Rumblegear.Game;

/// <summary>The season quests of each car and the points that each pays.</summary>
public sealed class BattleSeasonQuestData
{
    public const string AssetPath = "LiveOps/SeasonQuests";

    /// <summary>
    /// BattleSeasonUI fills its quest rows in this order, car by car.
    /// </summary>
    public required QuestOfCar[] questOfCars { get; init; }

    public QuestOfCar[] GetBattleQuests() => questOfCars;

    public QuestOfCar[] GetQuests() => questOfCars;

    public sealed class QuestOfCar
    {
        public CarName carName { get; init; }
        public required Quest[] quests { get; init; }
    }

    public sealed class Quest
    {
        public int questID { get; init; }
        public BattleQuestType questType { get; init; }
        public int xp { get; init; }
    }
}
