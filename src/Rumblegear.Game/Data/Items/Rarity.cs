namespace Rumblegear.Game.EnumDefine;

/// <summary>The five grades of items, cars and cards.</summary>
public enum Rarity
{
    COMMON = 1,
    RARE = 2,
    EPIC = 3,
    MYTHICAL = 4,
    LEGENDARY = 5,
}
