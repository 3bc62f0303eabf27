namespace Rumblegear.Game.EnumDefine;

/// <summary>How a car lies when no wheel touches the ground.</summary>
public enum OverTurnType
{
    NULL = 0,
    LEFT_OVER = 1,
    RIGHT_OVER = 2,
    TOP_OVER = 3,
    FRONT_OVER = 4,
    REAR_OVER = 5,
}
