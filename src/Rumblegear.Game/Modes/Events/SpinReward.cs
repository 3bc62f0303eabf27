namespace Rumblegear.Game.EnumDefine;

/// <summary>The wheel's prizes, one for each segment in order.</summary>
public enum SpinReward
{
    CAR_PIECE = 1,
    GEM_1 = 2,
    GEM_2 = 3,
    GOLD_1 = 4,
    GOLD_2 = 5,
    RANDOM_CAR_PIECE = 6,
    RANDOM_MATERIAL = 7,
    RANDOM_ITEM = 8,
}
