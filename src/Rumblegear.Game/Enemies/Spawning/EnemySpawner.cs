/*
 * Turns the level's enemy file into monsters. OnStart loads the file, finds the map's flags and
 * places the first monsters; the Refill coroutine then tops up the population, opens the waves and
 * brings the bosses. Pending and Flags hide whether the level has waves: with waves they give the
 * lists of Level.currentEnemyWave, without them the flat ones. Deaths come back through
 * OnEnemyDie, which shortens enemyList and asks StageVictory whether the level is won.
 */
namespace Rumblegear.Game;

/// <summary>Fills a level with the monsters of its enemy file, wave by wave, and brings the boss last.</summary>
public sealed class EnemySpawner : Singleton<EnemySpawner>
{
    private const float RefillSeconds = 0.1f;
    private const float EffectSeconds = 1;
    private const float WarningDelay = 1.5f;
    private const float EffectHeight = 6;
    private const float WaveBossEffectHeight = 4;
    private const float BossEffectScale = 3;
    private const int ScatterReach = 5;

    /// <summary>The living monsters that the spawner brought, in no order. Summoned and wanted ones are not among them.</summary>
    public static readonly List<Enemy> enemyList = [];

    public required Template InitEnemyEffect;
    public EnemyLevelDefine enemyLevelDefine = new();
    public Enviroment[] listEnemySpawner = [];
    public readonly Dictionary<int, List<Enviroment>> dicListEnemySpawner = [];

    private readonly List<EnemyData> listEnemyData = [];
    private readonly Dictionary<int, List<EnemyData>> dicEnemyData = [];
    private readonly Queue<EnemyData> bossData = [];
    private readonly Dictionary<string, Template?> templates = [];
    private Enviroment[] listBossSpawner = [];
    private StageVictory? victory;

    static EnemySpawner() => StaticState.OnReset(enemyList.Clear);

    private static LevelManager Level => LevelManager.Instance;

    private bool HasWaves => enemyLevelDefine.isWaveMode;

    private bool IsPastLastWave => Level.currentEnemyWave > enemyLevelDefine.totalWave;

    /// <summary>The dead count until they have vanished.</summary>
    private int Population => Object.Children.Count;

    /// <summary>
    /// SpawnOne removes records from what this returns, so it has to be the stored list and not a
    /// copy.
    /// </summary>
    private List<EnemyData> Pending => HasWaves ? ListOf(dicEnemyData, Level.currentEnemyWave) : listEnemyData;

    private IReadOnlyList<Enviroment> Flags => HasWaves ? ListOf(dicListEnemySpawner, Level.currentEnemyWave) : listEnemySpawner;

    /// <summary>Leaves a won campaign stage for what comes after it.</summary>
    public static void NextStage() => StageVictory.LeaveStage();

    /// <summary>Takes a monster from the pool, binds it to the record, and makes it one of the level's own.</summary>
    public Enemy Spawn(Template template, EnemyData record, Vector3 position, float? yaw = null)
    {
        var body = template.TakeAt(position);
        if (yaw is { } turn) body.Angles = body.Angles with { Y = turn };
        var monster = body.Require<Enemy>();
        monster.InitData(record);
        // Parenting is what counts the monster in Population, which Refill holds against
        // maxEnemyInMap.
        body.SetParent(Object);
        this.AddEnemyToList(monster);
        return monster;
    }

    protected override void OnWake()
    {
        base.OnWake();
        // The list is static and outlives a spawner, so entries left from an earlier level are
        // dropped here.
        enemyList.Clear();
        victory = new StageVictory(this);
        EventManagerWithParam<Enemy>.AddListener(GameEvent.ENEMY_DIE, OnEnemyDie);
        EventManagerWithParam<Enemy>.AddListener(GameEvent.SAVE_VICTIM_SUCCESS, CheckWin);
        EventManager.AddListener(GameEvent.GAME_OVER, HideMonsters);
    }

    protected override void OnStart()
    {
        LoadEnemyFile();
        Enemy.AnnounceKills(0);
        if (Level.map is not { } map) return;
        FindFlags(map);
        // The first monsters come without the effect. The loop counts draws and not bodies, so a
        // pack takes one turn here although it brings four monsters.
        for (var i = 0; i < enemyLevelDefine.maxEnemyInMap && Pending.Count > 0; i++)
        {
            if (Flags.Count == 0) Log.Info("Khong co vi tri de sinh enemy");
            SpawnOne(Flags.Count > 0 ? Scattered(RandomFlag(Flags)) : PlayerCar.Position);
        }
    }

    protected override void OnDisable()
    {
        EventManagerWithParam<Enemy>.RemoveListener(GameEvent.ENEMY_DIE, OnEnemyDie);
        EventManagerWithParam<Enemy>.RemoveListener(GameEvent.SAVE_VICTIM_SUCCESS, CheckWin);
        EventManager.RemoveListener(GameEvent.GAME_OVER, HideMonsters);
    }

    /// <summary>
    /// A missing wave gets a list that is stored as well as returned, so what Expand adds to it is
    /// kept. Past the last wave Pending is therefore an empty list and not a failed lookup.
    /// </summary>
    private static List<T> ListOf<T>(Dictionary<int, List<T>> byWave, int wave) => byWave.TryGetValue(wave, out var list) ? list : byWave[wave] = [];

    // The last flag is used only when it is the only one.
    private static Vector3 RandomFlag(IReadOnlyList<Enviroment> flags) => flags[Dice.Range(0, flags.Count - 1)].Position;

    private static Vector3 Scattered(Vector3 point) => SpawnScatter.Around(point, ScatterReach);

    private static void HideMonsters() => enemyList.ForEach(monster => monster.Object.SetActive(false));

    private void OnEnemyDie(Enemy monster)
    {
        this.RemoveEnemyFromList(monster);
        CheckWin(monster);
    }

    private void CheckWin(Enemy? _) => victory?.Check();

    private void LoadEnemyFile()
    {
        if (Level is { gameMode: GameMode.Campaign, isTryNow: false })
        {
            Log.Info("Chapter: " + Level.currentChapter);
            Log.Info("Stage: " + Level.currentStage);
        }

        // Without a file nothing becomes pending and Refill is not started.
        if (Level.Files is not { } files || Assets.ReadJson<EnemyLevelDefine>(files.Enemies) is not { } file) return;
        enemyLevelDefine = file;
        Level.totalEnemy = file.totalEnemy;
        (Level.levelConfig.isWaveMode, Level.levelConfig.totalEnemyWave) = (file.isWaveMode, file.totalWave);
        // This is the object just stored in enemyLevelDefine, so the opening loop and Refill both
        // see the raised cap: 5 in the file becomes 6 on Hard and 7 on Crazy.
        file.maxEnemyInMap += MonsterDifficulty.Current.ExtraMonsters;

        if (!HasWaves) Expand(file.enemyDefine, listEnemyData);
        // Only entries with a wave from 1 to totalWave are expanded. That holds for bosses too,
        // although their queue is not kept by wave.
        for (var wave = 1; HasWaves && wave <= file.totalWave; wave++)
            Expand(file.enemyDefine.Where(entry => entry.wave == wave), ListOf(dicEnemyData, wave));

        if (HasWaves && GameManager.Instance.currentGameMode == GameMode.PVP)
            EventManagerWithParam<Dictionary<int, List<EnemyData>>>.CallEvent(GameEvent.ADD_LIST_ENEMY_HP_PVP, dicEnemyData);
        // Refill begins with a wait, so FindFlags, which OnStart calls after this method, has run
        // before the loop first looks for a flag.
        Run(Refill());
    }

    private void Expand(IEnumerable<EnemyDefine> entries, List<EnemyData> pending)
    {
        // A quantity of 3 yields the same record three times, hence the copies below. A negative
        // quantity counts as 0, since Repeat throws on it.
        foreach (var record in entries.SelectMany(entry => Enumerable.Repeat(entry.enemyData, Math.Max(0, entry.quantity))))
        {
            // Bosses stay out of the pending lists; otherwise they would be drawn among the other
            // monsters and the field could not be spent before they come.
            if (record.enemyType == EnemyType.Boss)
            {
                bossData.Enqueue(new EnemyData(record) { isBoss = true });
                Level.isBossLevel = true;
                if (HasWaves) Log.Info("level co boss");
                continue;
            }

            pending.Add(new EnemyData(record));
            // A failed load is stored as null, so the error is logged once for each name and not
            // for each copy.
            if (!templates.ContainsKey(record.enemyName)) templates[record.enemyName] = Load(record);
        }
    }

    private static Template? Load(EnemyData record)
    {
        var path = EnemyData.TemplatePath(record.enemyType, record.enemyName);
        var template = Assets.Find<Template>(path);
        if (template is null) Log.Error($"There is no monster at \"{path}\".");

        // Building the sample makes the meshes now, and not in the middle of the fight.
        _ = template?.Sample;
        return template;
    }

    private void FindFlags(SceneObject map)
    {
        // A map without one of these objects gives an empty array, and Refill then brings no
        // monster, or no boss.
        listEnemySpawner = [.. map.Find("NFlagEnemy")?.GetAllInChildren<Enviroment>() ?? []];
        listBossSpawner = [.. map.Find("NFlagBoss")?.GetAllInChildren<Enviroment>() ?? []];
        for (var wave = 1; HasWaves && wave <= enemyLevelDefine.totalWave; wave++)
            dicListEnemySpawner[wave] = [.. listEnemySpawner.Where(flag => flag.data.wave == wave)];
    }

    private void SpawnOne(Vector3 position)
    {
        if (Pending.Count == 0) return;
        var record = Dice.Rules.Pick(Pending);
        Pending.Remove(record);
        // The record is already off the list, so a monster without a template is dropped and
        // cannot hold up the wave.
        if (templates[record.enemyName] is not { } template) return;

        var heads = record.HeadCount();
        // Each head of a pack gets its own copy and its own scatter around the point; a single
        // monster stands exactly where the effect was shown.
        for (var i = 0; i < heads; i++) Spawn(template, new EnemyData(record), heads > 1 ? Scattered(position) : position, Dice.Range(0, 360));
    }

    private IEnumerator<Wait> Refill()
    {
        // With waves, the pass that moves beyond the last wave brings at most one queued boss, and
        // the loop then ends. Without waves it has no end of its own and brings a further boss
        // each time the field is spent.
        while (!HasWaves || !IsPastLastWave)
        {
            yield return Wait.Seconds(RefillSeconds);
            var isSpent = Population == 0 && Pending.Count == 0;
            if (HasWaves && isSpent) yield return Wait.For(Run(OpenNextWave()));

            // IsPastLastWave is read after OpenNextWave has raised the wave. With totalWave at 5,
            // clearing wave 5 makes it 6, and the boss comes in this same pass.
            var isBossDue = HasWaves ? IsPastLastWave : isSpent;
            // The cap is tested before a draw, so a pack can exceed it: with a cap of 5 and 4
            // bodies on the field, a pack of four makes 8.
            if (isBossDue && bossData.Count > 0 && listBossSpawner.Length > 0) yield return Wait.For(Run(BringBoss()));
            else if (Population < enemyLevelDefine.maxEnemyInMap && Pending.Count > 0 && Flags.Count > 0) yield return Wait.For(Run(BringMonster()));
        }
    }

    private IEnumerator<Wait> OpenNextWave()
    {
        // The wave is raised first, so waveWarning is compared with the wave being opened. The
        // wave past the last is announced only if it is the warned one: with totalWave 5, wave 6
        // is announced when waveWarning is 6.
        var warns = ++Level.currentEnemyWave == enemyLevelDefine.waveWarning;
        if (warns || !IsPastLastWave) EventManagerWithParam<int>.CallEvent(GameEvent.CHANGE_WAVE, Level.currentEnemyWave);
        if (!warns) yield break;
        yield return Wait.Seconds(WarningDelay);
        UIGameplay.Instance.ShowWarningWave();
    }

    private IEnumerator<Wait> BringMonster()
    {
        // One point serves both the effect and the monster. Refill waits for this coroutine, so it
        // does not choose again before the monster is counted.
        var place = Scattered(RandomFlag(Flags));
        var effect = ShowEffect(place, EffectHeight, 1);
        yield return Wait.Seconds(EffectSeconds);
        effect.ReturnToPool();
        SpawnOne(place);
    }

    private IEnumerator<Wait> BringBoss()
    {
        // The record leaves the queue before its template is loaded, so a boss that cannot be
        // loaded is given up and not tried again.
        var record = bossData.Dequeue();
        if (Load(record) is not { } template) yield break;
        var place = RandomFlag(listBossSpawner);
        var effect = ShowEffect(place, HasWaves ? WaveBossEffectHeight : EffectHeight, BossEffectScale);
        yield return Wait.Seconds(EffectSeconds);
        effect.ReturnToPool();
        // Expand already made this record a copy, so it is bound as it is.
        Spawn(template, record, place);
        UIGameplay.Instance.SetBossIcon();
    }

    private SceneObject ShowEffect(Vector3 place, float height, float scale)
    {
        var effect = InitEnemyEffect.TakeAt(place + Vector3.Up * height);
        effect.LocalScale = new Vector3(scale);
        return effect;
    }
}
