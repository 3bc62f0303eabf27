namespace Rumblegear.Game.Types;

/// <summary>The kinds of pickup. Loot files hold these numbers.</summary>
public enum LootType
{
    HPBig = 1,
    HPTiny = 2,
    EnergyBig = 3,
    EnergyTiny = 4,
    Shield = 5,
    Speed = 6,
    PowerStack = 7,
    TimeBuffer = 8,
    Gold = 9,
    UpStar = 10,
    IceOrb = 11,
    FireOrb = 12,
    ThunderOrb = 13,
    UltimateSupport = 14,
}
