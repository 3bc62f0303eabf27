namespace Rumblegear.Game.EnumDefine;

/// <summary>Who drives a car: the player, a survival rival or the summoned ally.</summary>
public enum CarAIState
{
    MAIN = 0,
    CAR_AI = 1,
    CAR_ALLY = 2,
}
