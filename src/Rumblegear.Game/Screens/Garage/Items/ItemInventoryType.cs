namespace Rumblegear.Game.EnumDefine;

/// <summary>What a cell of the inventory holds.</summary>
public enum ItemInventoryType
{
    EQUIPMENT = 0,
    MATERIAL = 1,
    ENHANCE_STONE = 2,
}
