namespace Rumblegear.Game.EnumDefine;

/// <summary>What kind of slot an item fits.</summary>
public enum ItemType
{
    WEAPON = 1,
    ARMOR = 2,
    CHIP = 3,
    DRONE = 4,
}
