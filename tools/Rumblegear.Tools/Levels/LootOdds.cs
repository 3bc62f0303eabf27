namespace Rumblegear.Tools;

/// <summary>Writes a level's loot file.</summary>
public static class LootOdds
{
    /// <summary>Crates come every so many seconds. A kind that is not named never drops.</summary>
    public static LootDefine Of(float minSeconds, float maxSeconds, params (LootType Type, float Percent)[] odds)
    {
        STLoot Row(LootType type) => new(true, odds.Where(odd => odd.Type == type).Sum(odd => odd.Percent), type);
        return new LootDefine
        {
            minTimeSpawner = minSeconds,
            maxTimeSpawner = maxSeconds,
            hpBig = Row(LootType.HPBig),
            hpTiny = Row(LootType.HPTiny),
            energyBig = Row(LootType.EnergyBig),
            energyTiny = Row(LootType.EnergyTiny),
            shield = Row(LootType.Shield),
            powerStack = Row(LootType.PowerStack),
            timeBuffer = Row(LootType.TimeBuffer),
            speed = Row(LootType.Speed),
            UpStar = Row(LootType.UpStar),
            IceOrb = Row(LootType.IceOrb),
            FireOrb = Row(LootType.FireOrb),
            ThunderOrb = Row(LootType.ThunderOrb),
        };
    }

    /// <summary>Mostly repairs, with some help in a fight.</summary>
    public static LootDefine Usual() => Of(20, 30,
        (LootType.HPTiny, 40), (LootType.HPBig, 12), (LootType.Shield, 15), (LootType.Speed, 15), (LootType.EnergyTiny, 12), (LootType.EnergyBig, 6));
}
