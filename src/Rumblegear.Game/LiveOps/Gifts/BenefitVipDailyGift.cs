namespace Rumblegear.Game.EnumDefine;

/// <summary>What a VIP level adds to each day's gift. The bonus file holds these names.</summary>
public enum BenefitVipDailyGift
{
    GOLD = 0,
    GEM = 1,
    MATERIAL = 2,
    CAR_PIECE = 3,
    CHEST_RARE = 4,
    CHEST_EPIC = 5,
    CHEST_LEGENDARY = 6,
    SPIN_TICKET = 7,
}
