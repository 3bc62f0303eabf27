namespace Rumblegear.Game.EnumDefine;

/// <summary>The weapons that a random prize draws from, numbered as in <see cref="ItemName"/>.</summary>
public enum ItemWeaponName
{
    BLAST_ROCKET = 0,
    LIGHTNING_GUN = 1,
    LASER_GUN = 2,
}
