namespace Rumblegear.Game;

/// <summary>
/// The words under a prize whose kind is drawn when it is paid (<see cref="Reward.isDrawn"/>), so that the example
/// picture is not taken for the prize itself.
/// </summary>
public static class DrawnRewardCaption
{
    private const string Word = "Random";

    /// <summary>For a caption with room: the kind and the count, such as "Random material x3" or "Random epic drone".</summary>
    public static string Of(Reward reward) => WithCount(reward, $"{Word} {KindOf(reward)}");

    /// <summary>For a cell's own count line, which has room for a word: "Random x3".</summary>
    public static string Short(Reward reward) => WithCount(reward, Word);

    /// <summary>For a count that grows, such as the play-time reward's materials: "Random x1", and so on.</summary>
    public static string Counted(int count) => $"{Word} x{count}";

    // An item comes one at a time, whatever its quantity says.
    private static string WithCount(Reward reward, string words) =>
        reward.rewardType != RewardType.Item && reward.quatity > 1 ? $"{words} x{reward.quatity}" : words;

    private static string KindOf(Reward reward) => reward.rewardType switch
    {
        RewardType.Material => "material",
        RewardType.CarCard => "car piece",
        RewardType.EnhanceStone => "stone",
        RewardType.Chest => "chest",
        RewardType.Item => $"{DropController.ToRarity(reward.rare).ToString().ToLowerInvariant()} {SlotOf(reward.rewardName)}",
        _ => "prize",
    };

    // The example's slot is what the draw picks among.
    private static string SlotOf(string itemName)
    {
        if (!Enum.TryParse<ItemName>(itemName, out var item)) return "item";
        var value = (int)item;
        return Enum.IsDefined((ItemWeaponName)value) ? "weapon"
            : Enum.IsDefined((ItemArmorName)value) ? "armor"
            : Enum.IsDefined((ItemChipName)value) ? "chip"
            : Enum.IsDefined((ItemDroneName)value) ? "drone"
            : "item";
    }
}
