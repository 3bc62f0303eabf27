namespace Rumblegear.Game;

/// <summary>The five prizes of a day's quest points, one for every full bar. Players past the first chapter get better ones.</summary>
public static class QuestMilestones
{
    public const int PerDay = 5;
    private const int BetterAfterLevel = 30;

    public enum Kind
    {
        Gold = 0,
        Gem = 1,
        RareChest = 2,
        MythicalChest = 3,
    }

    private static readonly (Kind Kind, int Amount, string Text)[] Early =
    [
        (Kind.Gold, 1000, "1000 gold"), (Kind.Gem, 1, "1 gem"), (Kind.Gold, 2000, "2000 gold"), (Kind.Gem, 2, "2 gem"), (Kind.RareChest, 1, "1 Rare Chest"),
    ];

    private static readonly (Kind Kind, int Amount, string Text)[] Late =
    [
        (Kind.Gold, 1500, "1500 gold"), (Kind.Gem, 2, "2 gem"), (Kind.RareChest, 1, "1 Rare Chest"), (Kind.Gold, 3000, "3000 gold"), (Kind.MythicalChest, 1, "1 Mythical Chest"),
    ];

    /// <summary>The n-th prize of the day, from 1; none past the fifth.</summary>
    public static (Kind Kind, int Amount, string Text)? Of(int n)
    {
        var table = RuntimeStorage.levelData.currentLevelUnlocked > BetterAfterLevel ? Late : Early;
        return n is >= 1 and <= PerDay ? table[n - 1] : null;
    }

    /// <summary>Grants the n-th prize and answers what it was.</summary>
    public static (Kind Kind, int Amount, string Text)? Grant(int n)
    {
        if (Of(n) is not { } prize) return null;
        switch (prize.Kind)
        {
            case Kind.Gold:
                CurrencySystem.ChangeGold(prize.Amount, GoldLocation.Quest);
                break;
            case Kind.Gem:
                CurrencySystem.ChangeGem(prize.Amount, GemLocation.Quest);
                break;
            default:
                RuntimeStorage.currencyData.IncreaseChest(prize.Kind == Kind.RareChest ? ChestType.Chest1 : ChestType.Chest2, prize.Amount, CollectChestLocation.Quest);
                break;
        }

        return prize;
    }

    /// <summary>Adds quest points without the screen: each full bar pays its prize at once.</summary>
    public static void AddPoints(int points)
    {
        var quests = RuntimeStorage.questData;
        if (quests.IncreaseStagePoint(points)) Grant(quests.rewardIndex - 1);
    }
}
