namespace Rumblegear.Game.EnumDefine;

/// <summary>The drones that a random prize draws from, numbered as in <see cref="ItemName"/>.</summary>
public enum ItemDroneName
{
    HEXA_NO01 = 9,
    BRUMBA369 = 10,
    LAND_BUILDER = 11,
}
