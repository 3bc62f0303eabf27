/*
 * Numbers the kinds of floating text from 1 to 14, so a field left at zero matches none of them.
 */
namespace Rumblegear.Game;

/// <summary>The styles of floating text.</summary>
public enum TextType
{
    DAMAGE_ENEMY = 1,
    DAMAGE_CAR = 2,
    DAMAGE_CRIT = 3,
    REVIVAL = 4,
    BLOCK_DAMAGE = 5,
    MISS_DAMAGE = 6,
    SUPER_POWER = 7,
    ADD_ENERGY = 8,
    ADD_TIME = 9,
    SHIELD_PROTECT = 10,
    SPEED_BUFF = 11,
    POWER_STACK = 12,
    SPECIAL_SKILL = 13,
    STRING_CUSTOM = 14,
}
