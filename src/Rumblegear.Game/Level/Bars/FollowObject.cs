namespace Rumblegear.Game.EnumDefine;

/// <summary>The kinds of thing that travel with a car.</summary>
public enum FollowObject
{
    FULL_ENERGY_EFFECT = 0,
    ATTACK_RANGE = 1,
    ENERGY_UI = 2,
    SUBS = 3,
    FIRE_BOOSTER = 4,
    SHIELD = 5,
    FIRE_ORB = 6,
    THUNDER_ORB = 7,
}
