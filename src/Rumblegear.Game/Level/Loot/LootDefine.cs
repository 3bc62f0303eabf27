/*
 * Holds the spawn times and drop chances of a level, with defaults that apply when no file is
 * read. ApplyTo copies the chances onto the entries of a drop list, looking up the row for each
 * entry's type with RowOf. It changes the given entries themselves, so a bonus on top of a chance
 * has to be added afterwards, as LootSpawn does.
 */
namespace Rumblegear.Game;

/// <summary>A level's loot file: how often crates come, in seconds, and what they and the monsters hold.</summary>
public sealed class LootDefine
{
    public float minTimeSpawner = 20;
    public float maxTimeSpawner = 30;

    /// <summary>Part of the format, though a crate waits for ever.</summary>
    public float timeDestroy = 30;

    /// <summary>
    /// The arguments are whether the row is used, its percentage and its kind. The default chances
    /// of the first eight rows add up to 100, and the rest start at 0.
    /// </summary>
    public STLoot hpBig = new(true, 10, LootType.HPBig);
    public STLoot hpTiny = new(true, 20, LootType.HPTiny);
    public STLoot energyBig = new(true, 10, LootType.EnergyBig);
    public STLoot energyTiny = new(true, 20, LootType.EnergyTiny);
    public STLoot shield = new(true, 10, LootType.Shield);
    public STLoot powerStack = new(true, 15, LootType.PowerStack);
    public STLoot timeBuffer = new(true, 5, LootType.TimeBuffer);
    public STLoot speed = new(true, 10, LootType.Speed);
    public STLoot UltimateSupport = new(true, 0, LootType.UltimateSupport);
    public STLoot UpStar = new(true, 0, LootType.UpStar);
    public STLoot IceOrb = new(true, 0, LootType.IceOrb);
    public STLoot FireOrb = new(true, 0, LootType.FireOrb);
    public STLoot ThunderOrb = new(true, 0, LootType.ThunderOrb);

    public void ApplyTo(IEnumerable<MLoot> list)
    {
        // An entry keeps the chance it had when its row is switched off or missing. Gold, for one,
        // has no row: RowOf gives the default, which does not match.
        foreach (var entry in list)
            if (RowOf(entry.type) is { use: true } row) entry.percentDrop = row.percent;
    }

    private STLoot RowOf(LootType type) => type switch
    {
        LootType.HPBig => hpBig,
        LootType.HPTiny => hpTiny,
        LootType.EnergyBig => energyBig,
        LootType.EnergyTiny => energyTiny,
        LootType.Shield => shield,
        LootType.Speed => speed,
        LootType.PowerStack => powerStack,
        LootType.TimeBuffer => timeBuffer,
        LootType.UpStar => UpStar,
        LootType.IceOrb => IceOrb,
        LootType.FireOrb => FireOrb,
        LootType.ThunderOrb => ThunderOrb,
        _ => default,
    };
}
