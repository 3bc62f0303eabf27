namespace Rumblegear.Game.EnumDefine;

/// <summary>Whether a car's super power is running.</summary>
public enum CarStateType
{
    DEFAULT = 0,
    SUPER_POWER = 1,
}
