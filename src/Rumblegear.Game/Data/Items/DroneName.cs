/*
 * Numbers the drone models that Item.GetDroneName picks from an ItemName.
 */
namespace Rumblegear.Game.EnumDefine;

/// <summary>The drone models.</summary>
public enum DroneName
{
    HEXA_NO_01 = 0,
    BRUMBA_369 = 1,
    ROLLY_X5 = 2,
    LAND_BUILDER = 3,
}
