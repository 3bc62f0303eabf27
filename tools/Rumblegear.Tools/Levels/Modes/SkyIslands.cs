using static Rumblegear.Tools.Fields;
using static Rumblegear.Tools.Lairs;

namespace Rumblegear.Tools;

/// <summary>The 30 sky islands: a stronger crowd on every island, and a boss on every tenth.</summary>
public sealed class SkyIslands : ILevelSet
{
    private static readonly TileMap[] Fields = [Glade, Orchard, Crossing, Hourglass, Bend, Diamond, Spectacles, Colonnade, Horseshoe, Stairs, Paddock, Pond];

    private static readonly string[] Crowds =
    [
        "4 ToonDealthKnight", "3 ToonDealthKnight, 2 ToonPlantMonster", "2 ToonDealthKnight2, 2 ToonSkeletonArcher", "3 LizardWarrior, 2 ToonDealthKnight",
        "3 RockHurler, 2 ToonBatRider", "3 ToonBatRider, 2 ToonPlantMonster, 1 LizardWarrior*", "2 ToonRockGolem, 3 ToonSkeletonArcher",
        "2 PolygonalMetalon, 2 LizardWarrior", "3 ToonTotemMonster, 2 RockHurler", "3 ToonSkeletonMage, 2 ToonDealthKnight2",
        "2 ToonGorgon, 3 LizardWarriorTwo", "3 HellCreeper, 2 ToonBatRider, 1 ToonRockGolem*", "4 CuteDevil, 2 Specter", "3 ToonReaper, 2 HellCreeper",
    ];

    private static readonly (TileMap Tiles, string Crowd)[] Bosses =
    [
        (Round, "3 ToonPlantMonster, 1 ToonDealthKnight2, 1 ToonQueenWorm"),
        (Court, "2 HellCreeper, 2 ToonPlantMonster, 1 PolygonalAlienHorror"),
        (Clover, "3 CuteDevil, 2 RockHurler, 1 PolygonalDragon"),
    ];

    public IEnumerable<LevelPlan> Plans() => Enumerable.Range(1, SkylandRun.LastStage).Select(Plan);

    private static LevelPlan Plan(int stage)
    {
        var (tiles, crowd) = stage % 10 == 0 ? Bosses[stage / 10 - 1] : (Fields[(stage - 1) % Fields.Length], Crowds[(stage - 1) % Crowds.Length]);
        var (toughness, ferocity) = (1 + 0.1f * (stage - 1), 1 + 0.04f * (stage - 1));
        return new LevelPlan(LevelFiles.OfMode(GameMode.SkylandChallenge, stage)!, new CloudIsles(), stage % 2 == 0 ? tiles.Mirrored() : tiles)
        {
            Enemies = Waves.Of(toughness, ferocity, 4 + stage / 8, crowd),
            Config = new LevelConfig { gameMode = GameMode.SkylandChallenge, timeToDeathTime = 600 },
            Loot = LootOdds.Usual(),
        };
    }
}
