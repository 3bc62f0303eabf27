namespace Rumblegear.Game.EnumDefine;

/// <summary>What an item improves.</summary>
public enum EffectItemType
{
    POWER = 1,
    CRIT_RATE = 2,
    CRIT_DAMAGE = 3,
    ARMOR = 4,
    RESIST = 5,
    HP = 6,
}
