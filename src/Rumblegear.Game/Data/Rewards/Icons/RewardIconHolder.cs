namespace Rumblegear.Game;

/// <summary>The picture of one prize, kept in a "Reward/..." folder of the catalog.</summary>
public abstract class RewardIconHolder
{
    public required Sprite iconSprite { get; init; }

    /// <summary>The <see cref="Reward.rewardName"/> that it stands for.</summary>
    public abstract string RewardName { get; }
}
