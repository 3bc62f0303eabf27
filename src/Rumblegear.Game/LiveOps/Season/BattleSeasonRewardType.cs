namespace Rumblegear.Game.EnumDefine;

/// <summary>What a row of the season track gives. The track's file holds these names.</summary>
public enum BattleSeasonRewardType
{
    GOLD = 1,
    GEM = 2,
    RANDOM_MATERIAL = 3,
    RANDOM_CAR_PIECE = 4,
    RARE_CHEST = 5,
    EPIC_CHEST = 6,
    LEGENDATY_CHEST = 7,
    ENHANCE_STONE_1 = 8,
    ENHANCE_STONE_2 = 9,
    ENHANCE_STONE_3 = 10,
    RANDOM_EPIC_DRONE = 11,
    EPIC_PREDATOR_SHIELD_ITEM = 12,
    EPIC_PREDATOR_CHIP_ITEM = 13,
    EPIC_PREDATOR_GUN_ITEM = 14,
}
