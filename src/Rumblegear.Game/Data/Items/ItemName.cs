/*
 * Numbers the equipment kinds; the weapon, armour, chip and drone enums for random prizes repeat
 * these numbers, so both sides must change together.
 */
namespace Rumblegear.Game.EnumDefine;

/// <summary>Every kind of equipment.</summary>
public enum ItemName
{
    BLAST_ROCKET = 0,
    LIGHTNING_GUN = 1,
    LASER_GUN = 2,
    IRON_ARMOR = 3,
    MYSTIC_ARMOR = 4,
    TITAN_SHIELD = 5,
    POWER_CHIP = 6,
    LUCKY_CHIP = 7,
    HEALTH_CHIP = 8,
    HEXA_NO01 = 9,
    BRUMBA369 = 10,
    LAND_BUILDER = 11,
    PREDATOR_GUN = 12,
    PREDATOR_SHIELD = 13,
    PREDATOR_CHIP = 14,
    INFINITY_CANNON = 15,
    INFINITY_SHIELD = 16,
    INFINITY_CHIP = 17,
}
