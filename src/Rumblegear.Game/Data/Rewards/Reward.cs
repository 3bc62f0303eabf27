using System.Text.Json.Serialization;

namespace Rumblegear.Game;

/// <summary>The one description of a prize, in code and in the reward files.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Skip)]
public sealed class Reward
{
    public RewardType rewardType = RewardType.Currency;

    /// <summary>A member's name from the enumeration of that kind of prize, such as "GOLD" or "Chest2".</summary>
    public string rewardName = "";

    public int quatity = 1;
    public int rare = 1;
    public int star = 1;

    /// <summary>Its kind is drawn when it is paid, so the name only lends a picture: a preview shows it as a random one of its kind.</summary>
    public bool isDrawn;

    // The name read as each kind of prize, with that kind's fallback.
    internal MaterialType AsMaterial => EnumUtil.ToEnum(rewardName, MaterialType.ARMOR);
    internal ChestType AsChest => EnumUtil.ToEnum(rewardName, ChestType.Chest1);
    internal CarName AsCar => EnumUtil.ToEnum(rewardName, CarName.DAVIVO69);

    /// <summary>A map level's prizes. The file's number is one above <paramref name="mode"/>.</summary>
    public static List<Reward>? LoadRewardData(int level, int mode)
    {
        var file = $"Level{level}_{mode + 1}";
        var rewards = Assets.ReadJson<List<Reward>>("LevelData/RewardData/" + file);
        if (rewards is null) Log.Error("Can't found reward file -- " + file);
        return rewards;
    }

    public static void AddItemToDropList(IEnumerable<Reward> rewards, List<DropController.ItemDropData> items)
    {
        foreach (var reward in OfKind(rewards, RewardType.Item))
            items.AddRange(Enumerable.Repeat(new DropController.ItemDropData(reward.rewardName, reward.rare, reward.star), reward.quatity));
    }

    public static void AddMaterialToDropList(IEnumerable<Reward> rewards, IDictionary<MaterialType, int> materials)
    {
        foreach (var reward in OfKind(rewards, RewardType.Material)) materials.Increase(reward.AsMaterial, reward.quatity);
    }

    /// <summary>Harder difficulties pay more gold, but only Medium pays gems.</summary>
    public static void AddCurrencyToDropList(IEnumerable<Reward> rewards, ref int gold, ref int gem, LevelModeType mode)
    {
        var goldFactor = mode switch { LevelModeType.Hard => 1.5f, LevelModeType.Crazy => 2f, _ => 1f };
        foreach (var reward in OfKind(rewards, RewardType.Currency))
        {
            var currency = EnumUtil.ToEnum(reward.rewardName, CurrencyType.NULL);
            if (currency == CurrencyType.GOLD) gold += (int)(reward.quatity * goldFactor);
            else if (currency == CurrencyType.GEM && mode == LevelModeType.Medium) gem += reward.quatity;
        }
    }

    /// <summary>One chest for each entry, whatever its quantity.</summary>
    public static void AddChestToDropList(IEnumerable<Reward> rewards, IDictionary<ChestType, int> chests)
    {
        foreach (var reward in OfKind(rewards, RewardType.Chest)) chests.Increase(reward.AsChest, 1);
    }

    public static void AddCarCardToDroplist(IEnumerable<Reward> rewards, IDictionary<CarName, int> cards)
    {
        foreach (var reward in OfKind(rewards, RewardType.CarCard)) cards.Increase(reward.AsCar, reward.quatity);
    }

    private static IEnumerable<Reward> OfKind(IEnumerable<Reward> rewards, RewardType kind) => rewards.Where(reward => reward.rewardType == kind);
}
