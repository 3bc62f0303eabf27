namespace Rumblegear.Game.EnumDefine;

/// <summary>Whether a season reward can be taken.</summary>
public enum RewardState
{
    CANT_CLAIM = 0,
    CAN_CLAIM = 1,
    CLAIMED = 2,
}
