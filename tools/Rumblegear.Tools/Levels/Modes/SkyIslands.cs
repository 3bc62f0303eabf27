using static Rumblegear.Tools.Fields;
using static Rumblegear.Tools.Lairs;

namespace Rumblegear.Tools;

/// <summary>
/// The 30 sky islands: a stronger crowd on every island, and a boss on every tenth. Each island without a boss brings a
/// second elite, alone after its crowd, and the next island mixes it into its own crowd.
/// </summary>
public sealed class SkyIslands : ILevelSet
{
    private static readonly TileMap[] Fields = [Glade, Orchard, Crossing, Hourglass, Bend, Diamond, Spectacles, Colonnade, Horseshoe, Stairs, Paddock, Pond];

    private static readonly string[] Crowds =
    [
        "4 ToonDealthKnight", "3 ToonDealthKnight, 2 ToonPlantMonster", "2 ToonDealthKnight2, 2 ToonSkeletonArcher", "3 LizardWarrior, 2 ToonDealthKnight",
        "3 RockHurler, 2 ToonBatRider", "3 ToonBatRider, 2 ToonPlantMonster, 1 LizardWarrior", "2 ToonRockGolem, 3 ToonSkeletonArcher",
        "2 PolygonalMetalon, 2 LizardWarrior", "3 ToonTotemMonster, 2 RockHurler", "3 ToonSkeletonMage, 2 ToonDealthKnight2",
        "2 ToonGorgon, 3 LizardWarriorTwo", "3 HellCreeper, 2 ToonBatRider, 1 ToonRockGolem", "4 CuteDevil, 2 Specter", "3 ToonReaper, 2 HellCreeper",
    ];

    private static readonly (TileMap Tiles, string Crowd)[] Bosses =
    [
        (Round, "3 ToonPlantMonster, 1 ToonDealthKnight2, 1 ToonQueenWorm"),
        (Court, "2 HellCreeper, 2 ToonPlantMonster, 1 PolygonalAlienHorror"),
        (Clover, "3 CuteDevil, 2 RockHurler, 1 PolygonalDragon"),
    ];

    /// <summary>One for each island that has no boss, in the order in which the chapter meets their kinds.</summary>
    private static readonly EnemyName[] SecondElites =
    [
        EnemyName.ToonDealthKnight2, EnemyName.ToonPlantMonster, EnemyName.ToonSkeletonArcher, EnemyName.RockHurler, EnemyName.ToonBatRider,
        EnemyName.PolygonalWolf, EnemyName.PolygonalFrightfly, EnemyName.PolygonalMetalon, EnemyName.ToonTotemMonster, EnemyName.ToonSkeletonMage,
        EnemyName.ToonGorgon, EnemyName.LizardWarriorTwo, EnemyName.PolygonalKingCobra, EnemyName.HellCreeper, EnemyName.PolygonalAlienSerpent,
        EnemyName.PolygonalRobotHermit, EnemyName.CuteDevil, EnemyName.PolygonalMagma, EnemyName.Specter, EnemyName.PolygonalUlifo,
        EnemyName.ToonReaper, EnemyName.ToonCrystalKeeper, EnemyName.PolygonalMagmaTwo, EnemyName.PolygonalRobotHermitTwo,
        EnemyName.ToonRockGolem, EnemyName.ToonDealthKnight, EnemyName.LizardWarrior,
    ];

    public IEnumerable<LevelPlan> Plans() => Enumerable.Range(1, SkylandRun.LastStage).Select(Plan);

    private static LevelPlan Plan(int stage)
    {
        var (tiles, crowd) = stage % 10 == 0 ? Bosses[stage / 10 - 1] : (Fields[(stage - 1) % Fields.Length], Crowds[(stage - 1) % Crowds.Length]);
        var (toughness, ferocity) = (1 + 0.1f * (stage - 1), 1 + 0.04f * (stage - 1));
        return new LevelPlan(LevelFiles.OfMode(GameMode.SkylandChallenge, stage)!, new CloudIsles(), stage % 2 == 0 ? tiles.Mirrored() : tiles)
        {
            Enemies = Waves.Of(toughness, ferocity, 4 + stage / 8, WavesOf(stage, crowd)),
            Config = new LevelConfig { gameMode = GameMode.SkylandChallenge, timeToDeathTime = 600 },
            Loot = LootOdds.Usual(),
        };
    }

    // A boss island keeps its boss for a wave of its own, after the elite that the island before brought.
    private static string[] WavesOf(int stage, string crowd)
    {
        var islandsBefore = stage - 1 - (stage - 1) / 10;
        var mixed = islandsBefore > 0 ? $"1 {SecondElites[islandsBefore - 1]}**" : null;
        if (stage % 10 == 0)
        {
            var bossAt = crowd.LastIndexOf(',');
            return [crowd[..bossAt], $"{mixed},{crowd[(bossAt + 1)..]}"];
        }

        return [mixed is null ? crowd : $"{crowd}, {mixed}", $"1 {SecondElites[islandsBefore]}**"];
    }
}
