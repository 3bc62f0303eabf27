/*
 * Keys the shared assets that SharePrefabs looks up. A member's name, not its number, makes the
 * path, so SHIELD is sought under "Shared/SHIELD", and renaming a member means registering its
 * asset under the new path.
 */
namespace Rumblegear.Game.EnumDefine;

/// <summary>The templates, sprites and materials that many parts of the game use.</summary>
public enum SharePrefabList
{
    SHIELD = 0,
    CAR_MINIMAP_ICON = 1,
    ENEMY_MINIMAP_ICON = 2,
    BOSS_MINIMAP_ICON = 3,
    STUN_EFFECT = 4,
    CONFETTI = 5,
    SUPER_POWER_EFF = 6,
    SUPER_POWER_ICON = 32,
    BUFF_SPEED_ICON = 33,
    SHIELD_PROTECT_ICON = 34,
    GROUND_DANGER = 64,
    UP_STAR_BOOSTER = 65,
    ICE_BOOSTER = 66,
    FIRE_BOOSTER = 67,
    THUNDER_BOOSTER = 68,
    FREEZE_SMOKE_FX = 69,
    ICE_ICON = 70,
    FIRE_ICON = 71,
    THUNDER_ICON = 72,
    START_JUMP_CAR_FX = 73,
    END_JUMP_CAR_FX = 74,
    AURA_SHIELD = 75,
}
