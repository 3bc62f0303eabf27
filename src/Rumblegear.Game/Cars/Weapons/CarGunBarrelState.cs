namespace Rumblegear.Game.EnumDefine;

/// <summary>What a weapon's guns are pointing at.</summary>
public enum CarGunBarrelState
{
    NOT_ENEMY = 0,
    ROTATING = 1,
    LOOK_AT = 2,
}
