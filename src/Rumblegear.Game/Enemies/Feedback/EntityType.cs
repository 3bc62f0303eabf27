namespace Rumblegear.Game.EnumDefine;

/// <summary>Whose a world bar is.</summary>
public enum EntityType
{
    CAR = 1,
    ENEMY = 2,
    BOSS = 3,
    ENERMY_WEAPON_TEMP = 4,
}
