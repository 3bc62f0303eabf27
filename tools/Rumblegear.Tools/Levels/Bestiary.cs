/*
 * Keeps the base hit points and damage of each monster in one table and works out its rank
 * separately. Of joins the two, and MonsterCheck uses the rank to find the folder where a template
 * belongs and to decide whether elites are expected.
 */
namespace Rumblegear.Tools;

/// <summary>Each monster's hit points and damage as they would be in the first stage.</summary>
public static class Bestiary
{
    /// <summary>
    /// Of reads this without a fallback, so a kind that lacks an entry throws KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<EnemyName, (int Hp, int Damage)> usual = new()
    {
        [EnemyName.ToonQueenWorm] = (7000, 90),
        [EnemyName.PolygonalAlienHorror] = (16000, 95),
        [EnemyName.PolygonalDragon] = (11000, 100),
        [EnemyName.ToonDealthKnight] = (340, 60),
        [EnemyName.ToonDealthKnight2] = (160, 35),
        [EnemyName.PolygonalMetalon] = (190, 35),
        [EnemyName.LizardWarrior] = (420, 60),
        [EnemyName.LizardWarriorTwo] = (400, 55),
        [EnemyName.RockHurler] = (450, 70),
        [EnemyName.Specter] = (320, 65),
        [EnemyName.HellCreeper] = (360, 60),
        [EnemyName.CuteDevil] = (280, 60),
        [EnemyName.ToonTotemMonster] = (520, 70),
        [EnemyName.ToonReaper] = (480, 70),
        [EnemyName.ToonRockGolem] = (800, 80),
        [EnemyName.ToonCrystalKeeper] = (720, 80),
        [EnemyName.ToonSkeletonMage] = (360, 60),
        [EnemyName.ToonSkeletonArcher] = (270, 55),
        [EnemyName.ToonGorgon] = (620, 60),
        [EnemyName.ToonBatRider] = (320, 55),
        [EnemyName.ToonPlantMonster] = (400, 60),
        [EnemyName.PolygonalWolf] = (1000, 50),
        [EnemyName.PolygonalMagma] = (520, 70),
        [EnemyName.PolygonalMagmaTwo] = (560, 70),
        [EnemyName.PolygonalRobotHermit] = (200, 90),
        [EnemyName.PolygonalRobotHermitTwo] = (220, 80),
        [EnemyName.PolygonalAlienSerpent] = (440, 55),
        [EnemyName.PolygonalKingCobra] = (480, 60),
        [EnemyName.PolygonalFrightfly] = (300, 55),
        [EnemyName.PolygonalUlifo] = (420, 60),
    };

    /// <summary>
    /// Rank comes from the names listed here, not from hit points: PolygonalWolf has 1000 and is
    /// still EnemyNormal, while ToonQueenWorm gives Boss, 7000 and 90. A new boss needs its name
    /// here as well as a table entry, or MonsterCheck looks for it among the normal monsters.
    /// </summary>
    public static (EnemyType Type, int Hp, int Damage) Of(EnemyName kind) => (
        kind is EnemyName.ToonQueenWorm or EnemyName.PolygonalDragon or EnemyName.PolygonalAlienHorror ? EnemyType.Boss : EnemyType.EnemyNormal,
        usual[kind].Hp, usual[kind].Damage);
}
