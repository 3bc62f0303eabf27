namespace Rumblegear.Tools;

/// <summary>
/// The six arena levels, two for each stretch of the campaign. Their enemy files are in wave mode, since the rival
/// counts its kills wave by wave. Crates drop on loot flags of every wave. The last two mix in
/// the volcano's elites that its final stages leave out.
/// </summary>
public sealed class ArenaLevels : ILevelSet
{
    private static readonly (TileMap Tiles, float Toughness, float Ferocity, int AtOnce, string[] Waves)[] Levels =
    [
        (ArenaGrounds.Oval, 0.85f, 1, 10, ["6 ToonDealthKnight", "4 ToonDealthKnight, 3 ToonSkeletonArcher", "3 LizardWarrior, 2 ToonPlantMonster"]),
        (ArenaGrounds.Bowl, 0.85f, 1, 10, ["5 ToonPlantMonster", "2 ToonDealthKnight2, 3 ToonDealthKnight", "3 RockHurler, 2 ToonBatRider"]),
        (ArenaGrounds.Twin, 2.8f, 1.4f, 7, ["5 LizardWarrior", "3 ToonSkeletonMage, 3 ToonBatRider", "2 PolygonalMetalon, 3 ToonTotemMonster", "2 ToonGorgon, 2 RockHurler"]),
        (ArenaGrounds.Ring, 2.8f, 1.4f, 7, ["5 HellCreeper", "3 LizardWarriorTwo, 3 ToonPlantMonster", "2 ToonRockGolem, 3 ToonSkeletonArcher", "3 ToonTotemMonster, 2 HellCreeper"]),
        (ArenaGrounds.Cross, 10, 1.9f, 8, ["6 CuteDevil", "4 Specter, 2 RockHurler", "3 ToonReaper, 3 HellCreeper", "2 ToonCrystalKeeper, 1 ToonRockGolem, 2 CuteDevil, 1 PolygonalMagmaTwo*"]),
        (ArenaGrounds.Colosseum, 10, 1.9f, 8, ["5 Specter", "2 PolygonalMetalon, 2 ToonReaper, 1 ToonReaper*", "3 ToonCrystalKeeper, 2 CuteDevil, 1 PolygonalRobotHermitTwo*", "2 ToonGorgon, 3 ToonSkeletonMage"]),
    ];

    public IEnumerable<LevelPlan> Plans() => Levels.Select((level, i) =>
    {
        var enemies = Waves.Of(level.Toughness, level.Ferocity, level.AtOnce, level.Waves);
        return new LevelPlan(LevelFiles.OfMode(GameMode.PVP, i + 1)!, new ArenaPitch(), level.Tiles)
        {
            Enemies = enemies,
            Config = new LevelConfig { gameMode = GameMode.PVP, isWaveMode = true, totalEnemyWave = enemies.totalWave },
            Loot = LootOdds.Usual(),
            Legend = { ['L'] = (draft, cell) => LootOfEveryWave(draft, cell, enemies.totalWave) },
        };
    });

    private static void LootOfEveryWave(MapDraft draft, Cell cell, int waves)
    {
        for (var wave = 1; wave <= waves; wave++) draft.AddFlag(EnviromentType.FlagLoot, cell).wave = wave;
    }
}
