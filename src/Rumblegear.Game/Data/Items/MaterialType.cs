namespace Rumblegear.Game.EnumDefine;

/// <summary>Upgrade materials. Each has the number of the <see cref="ItemType"/> that it upgrades.</summary>
public enum MaterialType
{
    WEAPON = 1,
    ARMOR = 2,
    CHIP = 3,
    DRONE = 4,
}
