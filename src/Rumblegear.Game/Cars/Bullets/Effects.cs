namespace Rumblegear.Game.EnumDefine;

/// <summary>The ailments that a bullet can carry.</summary>
public enum Effects
{
    NULL = 0,
    STUN = 1,
    POISON = 2,
    FREEZE = 3,
    BURN = 4,
}
