namespace Rumblegear.Game.EnumDefine;

/// <summary>The permanent skills: sixteen board cells, then four column specials. Saves hold these numbers.</summary>
public enum PassiveSkill
{
    POWER_BOOST = 0,
    POWER_RAGE = 1,
    CRIT_RATE_BOOST = 2,
    CRIT_DAMAGE_BOOST = 3,
    POWER_DROP = 6,
    DRONE_POWER = 7,
    RANGE_BOOST = 8,
    FIRE_RATE_BOOST = 9,
    HP_BOOST = 20,
    HP_REGEN_BOOST = 21,
    ENERGY_REGEN_BOOST = 22,
    REFLECTION = 23,
    ONLINE_GIFT_BOOST = 24,
    EQUIPMENT_BOOST = 25,
    DEFENDE_ENGINE = 27,
    HP_STEAL = 30,
    CAR_COLLECTION = 31,
    LUCKY_STAR = 32,
    FULL_GEAR = 33,
    FORCE_JUMP = 34,
    NULL = 100,
}
