namespace Rumblegear.Game.EnumDefine;

/// <summary>What a car is doing. It drives, fires and uses skills only while it is in MOVE.</summary>
public enum CarState
{
    IDLE = 0,
    MOVE = 1,
    ATTACK = 2,
    DIE = 3,
    USING_SKILL = 4,
    STUN = 5,
}
