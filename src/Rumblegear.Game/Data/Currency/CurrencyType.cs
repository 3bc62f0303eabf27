namespace Rumblegear.Game.EnumDefine;

/// <summary>The three balances. NULL stands for a name that did not parse.</summary>
public enum CurrencyType
{
    GOLD = 1,
    GEM = 2,
    ENERGY = 3,
    NULL = 4,
}
