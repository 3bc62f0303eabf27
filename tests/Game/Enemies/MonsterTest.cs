namespace Rumblegear.Tests;

/// <summary>Plays the first stage as an open, fenced field with an enemy file of the test's own.</summary>
public abstract class MonsterTest : GameTest
{
    protected const int EndlessHp = 100_000_000;

    private static readonly TileMap Field = new("""
        ...B...
        .*...*.
        .......
        ...S...
        .......
        .......
        .......
        """);

    private static string? resources;

    protected static Car Car => RuntimeGameConfig.carCurrent!;

    protected static LevelManager Level => LevelManager.Instance;

    protected static int CarHp => Car.carHealth.GetHealthCurrent();

    protected static List<Enemy> Monsters => EnemySpawner.enemyList;

    /// <summary>The car holds its fire and cannot die. Without a file, there are no monsters and no number of kills wins.</summary>
    protected void OpenField(EnemyLevelDefine? enemies = null, LevelModeType difficulty = LevelModeType.Medium, int level = 1)
    {
        resources ??= CopyOf(Session.Catalog.ResourceFolder);
        for (var branch = 1; branch <= LevelManager.BranchCount; branch++)
        {
            var plan = new LevelPlan(LevelFiles.Stage(1, 1, branch), new Meadow(), Field) { Enemies = enemies ?? new() { totalEnemy = int.MaxValue } };
            foreach (var (path, text) in LevelText.Of(plan)) File.WriteAllText(Path.Combine(resources, path + ".json"), text);
        }

        GameContent.Start(World.Setup with { Catalog = new Catalog(resources).AddSourcesOf(typeof(GameContent).Assembly) });
        PreparedSave.Apply(Gear.Fresh);
        PreparedSave.UnlockLevel(level);
        MapManager.Instance.levelMode = difficulty;
        Campaign.OpenStage(Session, 1);
        Car.carHealth.SetHealth(EndlessHp);
        Car.carAttack.Enabled = false;
    }

    /// <summary>One monster ahead of the car, an elite by its number of stars.</summary>
    protected static Enemy Spawn(EnemyName kind, int stars = 0, float distance = 15)
    {
        var rank = Bestiary.Of(kind).Type;
        var record = new EnemyData
        {
            enemyName = kind.ToString(),
            enemyType = rank,
            isBoss = rank == EnemyType.Boss,
            isSpecial1 = stars == 1,
            isSpecial2 = stars == 2,
        };

        return Spawn(record, distance);
    }

    /// <summary>One monster of the given record ahead of the car.</summary>
    protected static Enemy Spawn(EnemyData record, float distance = 15)
    {
        // Toward the middle, wherever the car has been shoved.
        var place = Car.Position.Flat + Vector3.Forward * (Car.Position.Z > 5 ? -distance : distance) + Vector3.Up * (Region.GroundTop + 0.5f);
        return EnemySpawner.Instance.Spawn(Assets.Require<Template>(EnemyData.TemplatePath(record.enemyType, record.enemyName)), record, place);
    }

    protected void WaitFor(Func<bool> condition, float seconds = 30, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "") =>
        Assert.True(Session.RunUntil(condition, seconds), $"Never happened: {what}");

    protected void KillAndAwaitPool(Enemy monster)
    {
        monster.Die();
        WaitFor(() => !monster.Object.ActiveSelf, 5);
    }

    private static string CopyOf(string folder)
    {
        var copy = Directory.CreateTempSubdirectory("rumblegear-field-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(copy, recursive: true);
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return copy;
    }
}
