namespace Rumblegear.Tools;

/// <summary>Every level's files are the ones that its plan gives, name only what exists, and can be won.</summary>
public sealed class LevelCheck : IContentCheck
{
    private static readonly EnviromentType[] Destinations =
    [
        EnviromentType.FlagEnemy, EnviromentType.FlagBoss, EnviromentType.FlagLoot, EnviromentType.FlagVictim, EnviromentType.Prison, EnviromentType.Airport,
    ];

    public IEnumerable<string> Problems(Session session) => ILevelSet.AllPlans().SelectMany(plan =>
        Guard.Problems(plan.Files.Map, () => Inspect(plan)).Concat(Guard.Problems(plan.Files.Enemies, () => Unannounced(plan.Enemies))));

    private static IEnumerable<string> Inspect(LevelPlan plan)
    {
        var stale = LevelText.Of(plan).Where(file => Assets.ReadText(file.Path + ".json") != file.Text).Select(file => file.Path).ToList();
        if (stale.Count > 0) return stale.Select(path => $"{path} is not what the levels verb writes");
        var map = Assets.ReadJson<List<EnviromentData>>(plan.Files.Map)!;
        var enemies = Assets.ReadJson<EnemyLevelDefine>(plan.Files.Enemies)!;
        var config = Assets.ReadJson<LevelConfig>(plan.Files.Config)!;
        return [.. MissingTemplates(map, enemies), .. Unwinnable(map, enemies, config), .. LootOutOfStep(map, enemies, config), .. Unreachable(map)];
    }

    /// <summary>
    /// A level in waves warns of its big wave, or of its boss on the wave after the last. The spawner warns only on a wave
    /// entered by clearing the one before, so the first wave cannot.
    /// </summary>
    private static IEnumerable<string> Unannounced(EnemyLevelDefine enemies)
    {
        if (!enemies.isWaveMode) yield break;
        var hasBoss = enemies.enemyDefine.Exists(entry => entry.enemyData.enemyType == EnemyType.Boss && entry.quantity > 0);
        if (enemies.waveWarning == enemies.totalWave + 1 && !hasBoss) yield return "it warns after its last wave, with no boss to come";
        else if (enemies.waveWarning < 2 || enemies.waveWarning > enemies.totalWave + 1) yield return "its waves never warn";
    }

    private static IEnumerable<string> MissingTemplates(List<EnviromentData> map, EnemyLevelDefine enemies) =>
        map.Select(record => MapKinds.PathOf(record.type, record.enviromentName))
            .Concat(enemies.enemyDefine.Select(entry => $"Enemys/E{(int)entry.enemyData.enemyType}/{entry.enemyData.enemyName}"))
            .Distinct().Where(path => Assets.Find<Template>(path) is null).Select(path => $"there is no template {path}");

    private static IEnumerable<string> Unwinnable(List<EnviromentData> map, EnemyLevelDefine enemies, LevelConfig config)
    {
        bool Has(EnviromentType type) => map.Exists(record => record.type == type);
        var spawned = enemies.enemyDefine.Where(entry => !enemies.isWaveMode || (entry.wave >= 1 && entry.wave <= enemies.totalWave)).ToList();
        if (spawned.Sum(Waves.KillsOf) is var kills && kills != enemies.totalEnemy) yield return $"it asks for {enemies.totalEnemy} kills and holds {kills}";
        foreach (var entry in spawned)
        {
            var hasFlag = entry.enemyData.enemyType == EnemyType.Boss
                ? Has(EnviromentType.FlagBoss)
                : map.Exists(record => record.type == EnviromentType.FlagEnemy && (!enemies.isWaveMode || record.wave == entry.wave));
            if (!hasFlag) yield return $"{entry.enemyData.enemyName} of wave {entry.wave} has no flag";
        }

        if (config.saveVictim && (!Has(EnviromentType.Airport) || map.Sum(record => record.victim) < config.totalVictimNeedSave))
            yield return "its rescue has too few victims or no airport";
    }

    /// <summary>
    /// Outside the campaign the crates follow the waves: a wave without a loot flag ends the deliveries for good, and a
    /// loot flag of a wave past the last is never used. A map without loot flags has no crates, which is no mistake.
    /// </summary>
    public static IEnumerable<string> LootOutOfStep(List<EnviromentData> map, EnemyLevelDefine enemies, LevelConfig config)
    {
        // The map's builder counts a loot flag of wave 0 as one of wave 1.
        var lootWaves = map.Where(record => record.type == EnviromentType.FlagLoot).Select(record => Math.Max(record.wave, 1)).ToHashSet();
        if (config.gameMode == GameMode.Campaign || !enemies.isWaveMode || lootWaves.Count == 0) yield break;
        foreach (var wave in Enumerable.Range(1, enemies.totalWave).Where(wave => !lootWaves.Contains(wave)))
            yield return $"its wave {wave} has no loot flag, and the crates stop there";
        foreach (var wave in lootWaves.Where(wave => wave > enemies.totalWave).Order())
            yield return $"it has loot flags of wave {wave}, after its last wave {enemies.totalWave}";
    }

    /// <summary>A flag of a wave must be in reach with only the gates and walls open that that wave has opened.</summary>
    private static IEnumerable<string> Unreachable(List<EnviromentData> map)
    {
        var starts = map.FindAll(record => record.type is EnviromentType.FlagStart or EnviromentType.FlagCouple);
        if (starts.Count == 0) return ["it has no start"];
        var origin = map.First(record => record.type == EnviromentType.Ground).position;
        Cell CellOf(EnviromentData record) =>
            new((int)MathF.Round((record.position.X - origin.X) / Region.TileSize), (int)MathF.Round((record.position.Z - origin.Z) / Region.TileSize));

        HashSet<Cell> Reach(Cell start, int wave)
        {
            var floor = map.Where(r => r.type == EnviromentType.Ground || (r.type == EnviromentType.GateWave && r.wave <= wave)).Select(CellOf).ToHashSet();
            floor.ExceptWith(map.Where(r => r.type is EnviromentType.Obstacle or EnviromentType.Obstacle2 && r.wave > wave).Select(CellOf));
            return [.. Cell.Flood(start, floor.Contains)];
        }

        return from start in starts
               from goals in map.Where(r => Destinations.Contains(r.type)).GroupBy(r => r.type == EnviromentType.FlagEnemy ? r.wave : int.MaxValue)
               let reach = Reach(CellOf(start), goals.Key)
               from goal in goals
               where !reach.Contains(CellOf(goal))
               select $"the {goal.type} at {goal.position} cannot be reached";
    }
}
