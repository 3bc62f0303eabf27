namespace Rumblegear.Game;

/// <summary>Finds a prize's picture for any screen that shows prizes. Names must match exactly.</summary>
public static class RewardIcons
{
    public const string SpinTicketPath = "Reward/SpinTicket/SpinTicket";

    public static string FolderOf(RewardType kind) => $"Reward/{kind}";

    /// <summary>A prize drawn when it is paid shows its whole kind, since a member's picture would name what may not come.</summary>
    public static Sprite? SpriteOf(Reward reward) => reward.isDrawn && DrawnSpriteOf(reward.rewardType) is { } drawn
        ? drawn
        : SpriteOf(reward.rewardType, reward.rewardName);

    public static Sprite? DrawnSpriteOf(RewardType kind) => kind switch
    {
        RewardType.CarCard => Sprite.Named("Icons/Menu/Cards"),
        RewardType.Material => Sprite.Named("Icons/Materials/Any"),
        _ => null,
    };

    public static Sprite? SpriteOf(RewardType kind, string rewardName) => kind == RewardType.Item
        ? Assets.FindAll<ItemDataSO>(ResourceLoading.ItemFolder).FirstOrDefault(item => item.itemName.ToString() == rewardName)?.iconItem
        : HolderOf(kind, rewardName)?.iconSprite;

    public static RewardIconHolder? HolderOf(RewardType kind, string rewardName) => kind == RewardType.SpinTicket
        ? Assets.Find<SpinTicketItem>(SpinTicketPath)
        : Assets.FindAll<RewardIconHolder>(FolderOf(kind)).FirstOrDefault(holder => holder.RewardName == rewardName);
}
