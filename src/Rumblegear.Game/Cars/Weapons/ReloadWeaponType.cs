/*
 * Names three reload modes; NULL is the value of an unset field.
 */
namespace Rumblegear.Game;

public enum ReloadWeaponType
{
    NULL = 0,
    FULL_ENERGY = 1,
    AUTO_RELOAD = 2,
}
