/*
 * Builds the bench command and picks one run: the inventory scroll if that option is given, else
 * the claims, else the fight. The fight sets up an endless stage, plays warm-up frames without
 * recording them, then times each measured frame and counts allocations and full collections
 * around the loop. The save and slow-disk benches come after those counts are taken, so their work
 * stays out of the fight's numbers.
 */
using System.CommandLine;

namespace Rumblegear.Tools;

/// <summary>Times a fight that never ends: the car drives in a square among monsters that neither side can kill.</summary>
internal static class BenchVerb
{
    private const int WarmUpFrames = 20 * Clock.FramesPerSecond, MeasuredFrames = 60 * Clock.FramesPerSecond;
    private const int FramesPerSide = 70;
    private const int EndlessHp = 1_000_000_000;

    /// <summary>
    /// Neighbouring keys are a quarter turn apart, so holding them in this order closes a square.
    /// </summary>
    private static readonly Key[] Square = [Key.W, Key.D, Key.S, Key.A];

    public static Command Create()
    {
        Option<int> monsters = new("--monsters") { DefaultValueFactory = _ => 50 };
        Option<int?> inventory = new("--inventory") { Description = "Times the garage instead, scrolling through this many items." };
        Option<int?> claims = new("--claims") { Description = "Times this many claims instead, made at home while the writer is busy; fails when one waits for more than its own flushes." };
        Option<int> flushMs = new("--flush-ms") { Description = "With --claims: how long each flush takes; 0 leaves the disk as it is.", DefaultValueFactory = _ => 200 };
        Command verb = new("bench", "Times a fixed fight. With --window, drawing is timed too.") { monsters, inventory, claims, flushMs };
        verb.SetAction(flags =>
        {
            using var run = new ToolRun(flags);
            if (flags.GetValue(inventory) is { } items) return InventoryBench.Run(run, items);
            if (flags.GetValue(claims) is { } count) return ClaimsBench.Run(run, count, flags.GetValue(flushMs));
            SetUp(run.Session, flags.GetValue(monsters));
            for (var frame = 0; frame < WarmUpFrames; frame++) Play(run, frame);

            var times = new double[MeasuredFrames];
            // Read after the times array is allocated, so that its bytes are not counted; the byte
            // count covers this thread alone.
            var (bytes, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(2));
            for (var frame = 0; frame < MeasuredFrames; frame++) times[frame] = Play(run, frame);
            var (bytesPerFrame, gen2) = ((GC.GetAllocatedBytesForCurrentThread() - bytes) / MeasuredFrames, GC.CollectionCount(2) - collections);
            // The p99 below is read by index, which needs ascending order.
            Array.Sort(times);
            var saves = SaveBench.Measure();
            var slowDisk = SlowDiskBench.Measure(run, frame => Play(run, frame));
            return run.Finish(true, new { meanMs = Math.Round(times.Average(), 3), p99Ms = Math.Round(times[MeasuredFrames * 99 / 100], 3), bytesPerFrame, gen2, saves, slowDisk });
        });
        return verb;
    }

    private static void SetUp(Session session, int count)
    {
        PreparedSave.Apply(Gear.Fresh);
        Campaign.OpenStage(session, 1);
        RuntimeGameConfig.carCurrent!.carHealth.SetHealth(EndlessHp);
        // Names without a template drop out here, and the loop below cycles through the kinds that
        // remain.
        var kinds = Enum.GetNames<EnemyName>().Select(name => Assets.Find<Template>("Enemys/E1/" + name)).OfType<Template>().ToList();
        for (var i = 0; i < count; i++)
        {
            var place = GroundController.Instance.GetRandomListGroundPos() + new Vector3(Dice.Range(-3f, 3f), 2.5f, Dice.Range(-3f, 3f));
            var monster = NPoolController.Instance.GetGameObject(kinds[i % kinds.Count], place, Quaternion.Identity)!.Require<Enemy>();
            // Monsters 0, 5, 10 and so on are special, a fifth of the crowd.
            monster.InitData(new EnemyData { enemyName = kinds[i % kinds.Count].Name, hp = EndlessHp, isSpecial1 = i % 5 == 0 });
        }

        // No number of kills ends this level.
        LevelManager.Instance.totalEnemy = int.MaxValue;
    }

    private static double Play(ToolRun run, int frame)
    {
        // All four keys are reported each frame, so the last side's key is released as the next
        // goes down: frames 0 to 69 hold W, 70 to 139 hold D, and frame 280 is back at W.
        for (var side = 0; side < Square.Length; side++) Keyboard.Report(Square[side], side == frame / FramesPerSide % Square.Length);
        return run.TimeFrame();
    }
}
