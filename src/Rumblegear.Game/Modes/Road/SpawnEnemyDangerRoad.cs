/*
 * Pairs the level's enemy records with the map's enemy flags by index, once, in OnStart. The flags
 * are loaded first because that step also sets currentLevel, which picks the enemy file. The file
 * is then unrolled into single records and its templates are looked up, and SpawnEnemy walks both
 * lists until the shorter one ends. Without a file nothing is spawned.
 */
namespace Rumblegear.Game;

/// <summary>Puts the road's monsters on its enemy flags, one record a flag, once, as the road starts. There are no waves and no refills.</summary>
public sealed class SpawnEnemyDangerRoad : Singleton<SpawnEnemyDangerRoad>
{
    private const int PackSpread = 5;
    private const float BindDelay = 0.1f;

    public EnemyLevelDefine enemyLevelDefine = new();
    public int currentLevel = 1;
    public List<SceneObject> listEnemySpawner = [];
    public readonly List<EnemyData> listEnemyData = [];
    public readonly Dictionary<int, List<SceneObject>> dicListEnemySpawner = [];

    private readonly Dictionary<string, Template?> templates = [];

    protected override void OnStart()
    {
        loadListEnemySpawner();
        if (!loadEnemyData()) return;
        SpawnEnemy();
    }

    private void loadListEnemySpawner()
    {
        currentLevel = LevelManager.Instance.currentLevel;
        // A missing map or flag group gives an empty list, which SpawnEnemy meets with a log line
        // and no monsters.
        listEnemySpawner = LevelManager.Instance.map?.Find(MapKinds.GroupOf(EnviromentType.FlagEnemy))?.GetAllInChildren<Enviroment>().ConvertAll(flag => flag.Object) ?? [];
    }

    private bool loadEnemyData()
    {
        if (Assets.ReadJson<EnemyLevelDefine>(LevelFiles.OfMode(GameMode.DangerousRoad, currentLevel)!.Enemies) is not { } file) return false;
        enemyLevelDefine = file;
        LevelManager.Instance.totalEnemy = file.totalEnemy;
        Enemy.AnnounceKills(0);
        foreach (var entry in file.enemyDefine)
        {
            // Turns quantities into single records in file order: entries of 2 and 3 fill indexes
            // 0 to 1 and 2 to 4, so the order of the file decides which flag gets which monster.
            for (var i = 0; i < entry.quantity; i++) listEnemyData.Add(new EnemyData(entry.enemyData));
            // Each name is looked up once, with the type of its first entry. A failed lookup is
            // stored as null and not tried again.
            if (templates.ContainsKey(entry.enemyData.enemyName)) continue;
            var template = Assets.Find<Template>(EnemyData.TemplatePath(entry.enemyData.enemyType, entry.enemyData.enemyName));
            _ = template?.Sample;
            templates[entry.enemyData.enemyName] = template;
        }

        return true;
    }

    private void SpawnEnemy()
    {
        if (listEnemyData.Count == 0)
        {
            Log.Info("1");
            return;
        }

        if (listEnemySpawner.Count == 0)
        {
            Log.Info("Khong co vi tri de sinh enemy");
            return;
        }

        for (var i = 0; i < listEnemySpawner.Count && i < listEnemyData.Count; i++)
        {
            var record = listEnemyData[i];
            // A record without a template leaves its flag empty; later records do not move up.
            if (templates.GetValueOrDefault(record.enemyName) is not { } template) continue;
            var point = listEnemySpawner[i].Position;
            var heads = record.HeadCount();
            // A single monster stands exactly on the flag, while a pack is scattered around it.
            for (var k = 0; k < heads; k++) Place(template, record, heads > 1 ? SpawnScatter.Around(point, PackSpread) : point);
        }
    }

    // A pack shares its record.
    private void Place(Template template, EnemyData record, Vector3 position)
    {
        var body = NPoolController.Instance.GetGameObject(template, position, template.Sample.Rotation)!;
        body.Angles = body.Angles with { Y = Dice.Range(0, 360) };
        body.SetActive(true);
        body.SetParent(Object);
        var monster = body.Require<Enemy>();
        // The record is bound 0.1 s after the body becomes active, so code that runs on the
        // monster sooner cannot count on this data.
        After(BindDelay, () => monster.InitData(record));
    }
}
