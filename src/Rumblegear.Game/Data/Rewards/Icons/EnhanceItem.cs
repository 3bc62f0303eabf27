namespace Rumblegear.Game;

/// <summary>The picture of an enhance stone.</summary>
public sealed class EnhanceItem : RewardIconHolder
{
    public EnhanceStoneLevel enhanceStoneLevel { get; init; }

    public override string RewardName => enhanceStoneLevel.ToString();
}
