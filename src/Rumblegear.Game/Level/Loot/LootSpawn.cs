namespace Rumblegear.Game;

/// <summary>Outside the campaign, has a plane drop a crate on a free loot flag every so often.</summary>
public sealed class LootSpawn : Component
{
    private const int FlagsTried = 10;

    public required SceneObject flagLootParent;
    public required MLoot[] listLoot;
    public required Template chestPrefab, planePrefab;

    private readonly Dictionary<int, List<Enviroment>> dicListLootSpawn = [];
    private List<Enviroment> listLootSpawn = [];
    private LootDefine lootDefine = new();

    private static LevelManager Level => LevelManager.Instance;

    private float totalPercentDrop => listLoot.Sum(entry => entry.percentDrop);

    protected override void OnStart()
    {
        if (Level.gameMode != GameMode.Campaign) After(1, Begin);
    }

    private static bool IsFree(Enviroment flag) => flag.Object.GetInChildren<Loot>() is null && flag.Object.GetInChildren<LootChest>() is null;

    private void Begin()
    {
        LoadFile();
        listLootSpawn = flagLootParent.GetAllInChildren<Enviroment>();
        if (Level.levelConfig.isWaveMode) Run(ResetListLootSpawn(Level.levelConfig.totalEnemyWave));
        lootDefine.ApplyTo(listLoot);
        SetAddPercentFromPassiveSkill();
        Run(IESpawnLoot());
    }

    private void LoadFile()
    {
        var mode = GameManager.Instance.currentGameMode;
        var files = mode == GameMode.Campaign
            ? LevelFiles.Stage(Level.currentChapter, Level.currentStage, Level.randomStageBranch)
            : LevelFiles.OfMode(mode, Level.currentLevel);
        // A mode without numbered levels, such as survival, has no loot files at all, so their lack is no error.
        if (files is null)
        {
            Log.Info($"{mode} has no loot file; the default loot applies.");
            return;
        }

        if (Assets.ReadJson<LootDefine>(files.Loot) is not { } file)
        {
            Log.Info("File path : " + files.Loot);
            Log.Error("Loot level khong ton tai");
            return;
        }

        LootController.Instance.lootDefine = lootDefine = file;
        LootController.Instance.setUpPercentDrop();
    }

    private void SetAddPercentFromPassiveSkill()
    {
        var bonus = PassiveSkillManager.Instance.passiveSkillDict.GetValueOrDefault(PassiveSkill.POWER_DROP) * totalPercentDrop / 100;
        foreach (var entry in listLoot.Where(entry => entry.type == LootType.PowerStack)) entry.percentDrop += bonus;
    }

    private IEnumerator<Wait> ResetListLootSpawn(int totalEnemyWave)
    {
        for (var wave = 1; wave <= totalEnemyWave; wave++) dicListLootSpawn[wave] = listLootSpawn.FindAll(flag => flag.data.wave == wave);
        // A boss comes on the wave after the last, which has no flags of its own: the last wave's stay.
        for (var currentWave = 0; currentWave < totalEnemyWave;)
        {
            if (currentWave != Math.Min(Level.currentEnemyWave, totalEnemyWave))
            {
                if (dicListLootSpawn.TryGetValue(++currentWave, out var flags)) listLootSpawn = flags;
                else Log.Error("Lỗi sinh loot");
            }

            yield return Wait.Seconds(1);
        }
    }

    private IEnumerator<Wait> IESpawnLoot()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Range(lootDefine.minTimeSpawner, lootDefine.maxTimeSpawner));
            listLootSpawn.RemoveAll(flag => flag.IsDestroyed);
            if (listLootSpawn.Count == 0 || GameManager.Instance.currentState != StateTypes.GAMEPLAY) yield break;
            if (FindFreeFlag() is { } flag && MLoot.Reaching(listLoot, Dice.Range(0, totalPercentDrop)) is { } entry) Deliver(entry.type, flag.Object);
        }
    }

    // The last flag is never the first choice.
    private Enviroment? FindFreeFlag() =>
        Enumerable.Range(0, FlagsTried).Select(tried => listLootSpawn[Dice.Range(0, listLootSpawn.Count - (tried == 0 ? 1 : 0))]).FirstOrDefault(IsFree);

    // The crate is taken only as it lands: the pool would hand a hidden one out again.
    private void Deliver(LootType type, SceneObject flag) => planePrefab.TakeAt(Position).Require<SupplyPlane>().SetTarget(flag.Position, () =>
    {
        var chest = chestPrefab.TakeAt(flag.Position);
        chest.Require<LootChest>().type = type;
        chest.SetParent(flag);
    });
}
