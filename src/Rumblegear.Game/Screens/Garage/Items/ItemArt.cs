namespace Rumblegear.Game;

/// <summary>The pictures that every screen with items shares. Each list is in the order of its enumeration.</summary>
public sealed class ItemArt
{
    public const string AssetPath = "ItemArt";

    public static ItemArt Shared => Assets.Require<ItemArt>(AssetPath);

    public required Sprite[] rarityBorderImgs { get; init; }

    /// <summary>The plates behind a rarity's name.</summary>
    public required Sprite[] rarityImgs { get; init; }

    public required Sprite noItemSprite { get; init; }

    public required Sprite materialBorderImg { get; init; }

    public required Sprite[] materialIcons { get; init; }

    public required Sprite[] enhanceStoneIcons { get; init; }

    public required Sprite[] itemTypeTextures { get; init; }

    public Sprite IconOf(MaterialType material) => materialIcons[(int)material - 1];

    public Sprite IconOf(EnhanceStoneLevel level) => enhanceStoneIcons[(int)level];
}
