namespace Rumblegear.Game.EnumDefine;

/// <summary>The armours that a random prize draws from, numbered as in <see cref="ItemName"/>.</summary>
public enum ItemArmorName
{
    IRON_ARMOR = 3,
    MYSTIC_ARMOR = 4,
    TITAN_SHIELD = 5,
}
