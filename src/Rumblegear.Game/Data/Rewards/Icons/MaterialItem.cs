namespace Rumblegear.Game;

/// <summary>The picture of an upgrade material.</summary>
public sealed class MaterialItem : RewardIconHolder
{
    public MaterialType materialType { get; init; }

    public override string RewardName => materialType.ToString();
}
