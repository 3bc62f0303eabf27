/*
 * Decides as a campaign stage starts whether a wanted monster will come, then waits for the
 * moment. OnStart rules out other modes, the tutorial and isTryNow, and CheckSpawnWanted weighs
 * level, difficulty and chance. IESpawnWanted then waits, chooses a place, plays the effect there
 * and calls SpawnWanted, which picks the target from WantedBoard.Today. A failed check ends the
 * attempt, and nothing here tries again.
 */
namespace Rumblegear.Game;

/// <summary>Now and then lets one of today's wanted monsters into a campaign stage on a harder difficulty.</summary>
public sealed class WantedSpawner : Singleton<WantedSpawner>
{
    private const int LevelUnlock = 16, Scatter = 5, EffectHeight = 2;
    private const float AppearSeconds = 1;

    public int timeSpawnWanted;
    public string fileName = "ListEnemyWanted";
    public Template? wantedRespawnFx;
    public Vector3 init;

    /// <summary>Percent, from the difficulty and whether the stage is the furthest open one of its map.</summary>
    public static int ChanceOf(LevelModeType mode, bool isFurthest) => mode switch
    {
        LevelModeType.Hard => isFurthest ? 40 : 10,
        LevelModeType.Crazy => isFurthest ? 60 : 15,
        _ => 25,
    };

    public bool CheckSpawnWanted()
    {
        var mode = MapManager.HasInstance ? MapManager.Instance.levelMode : default;
        // Medium is refused here, before the chance is looked up, so the 25 in ChanceOf never
        // serves it.
        if (RuntimeStorage.levelData.currentLevelUnlocked < LevelUnlock || mode == LevelModeType.Medium)
        {
            Log.Info("check faild 1");
            return false;
        }

        var levels = RuntimeStorage.levelData;
        var level = LevelManager.Instance.currentLevel;
        var furthest = levels.GetMaxLevelSuccessInMap(levels.GetCurrentMap(level), (int)mode);
        // A roll above the chance refuses: on the furthest Hard stage the chance is 40, so a roll
        // of 41 ends it.
        if (ChanceOf(mode, level == furthest) < Dice.Range(0, 100))
        {
            Log.Info("check faild 2");
            return false;
        }

        Log.Info("Can Spawn Wanted");
        return true;
    }

    public void ShowFxRespawnWanted(Enemy enemy)
    {
        if (wantedRespawnFx is null) return;
        var point = enemy.Object.Get<EnemyCenter>()?.centerPoint.Position ?? enemy.Position;
        NPoolController.Instance.GetGameObject(wantedRespawnFx, point, wantedRespawnFx.Sample.Rotation);
    }

    protected override void OnStart()
    {
        if (GameManager.Instance.currentGameMode != GameMode.Campaign || NTutorial.HasInstance || LevelManager.Instance.isTryNow) return;
        if (CheckSpawnWanted()) Run(IESpawnWanted());
    }

    private IEnumerator<Wait> IESpawnWanted()
    {
        yield return Wait.Seconds(Dice.Range(20, 60));
        // Checked after the wait, because at least 20 seconds have passed and play may have ended.
        // The points are also read now, so they belong to the wave that is current at this moment.
        if (SpawnPoints() is not { Count: > 0 } points || GameManager.Instance.currentState != StateTypes.GAMEPLAY) yield break;
        var point = points[Dice.Range(0, Math.Max(1, points.Count - 1))].Position;
        // Kept in a field so that the effect and the monster, a second apart, share one place.
        init = SpawnScatter.Around(point, Scatter);
        if (wantedRespawnFx is not null) NPoolController.Instance.GetGameObject(wantedRespawnFx, init + Vector3.Up * EffectHeight, wantedRespawnFx.Sample.Rotation);
        yield return Wait.Seconds(AppearSeconds);
        SpawnWanted();
    }

    // A day without a stored list, or a level past its last wave, has no place for one.
    private static List<Enviroment>? SpawnPoints()
    {
        if (!EnemySpawner.HasInstance) return null;
        var spawner = EnemySpawner.Instance;
        if (!spawner.enemyLevelDefine.isWaveMode) return [.. spawner.listEnemySpawner];
        return spawner.dicListEnemySpawner.GetValueOrDefault(LevelManager.Instance.currentEnemyWave);
    }

    private void SpawnWanted()
    {
        if (WantedBoard.Today is not { } today) return;
        var id = Dice.Rules.Pick(today);
        // A target with three kills ends the attempt without another pick, even when the other two
        // are unfinished.
        if (DecodeData.Get(WantedBoard.KillsKey(id)) >= WantedBoard.MaxKills) return;
        Log.Info("Spawn Wanted");
        foreach (var record in Assets.ReadJson<List<EnemyWanted>>("WantedData/" + fileName) ?? [])
        {
            // Passes over other targets' records and any whose template is not found. The loop
            // does not stop at a match, so several records with one id would each spawn a body.
            if (record.wantedID != id || Assets.Find<Template>(EnemyData.TemplatePath(record.enemyData.enemyType, record.enemyData.enemyName)) is not { } template) continue;
            var body = template.Spawn(init, Quaternion.Identity, Object);
            body.Angles = body.Angles with { Y = Dice.Range(0, 360) };
            var monster = body.Require<Enemy>();
            (monster.extendEnemy, monster.wantedEnemy, monster.wantedID) = (true, true, id);
            monster.InitData(new EnemyData(record.enemyData));
        }
    }
}
