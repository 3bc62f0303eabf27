namespace Rumblegear.Game.EnumDefine;

/// <summary>Whether an item is on the car.</summary>
public enum ItemState
{
    EQUIPED = 1,
    UNEQUIP = 2,
}
