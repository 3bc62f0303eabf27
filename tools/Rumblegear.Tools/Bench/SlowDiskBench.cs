using System.Diagnostics;
using static Rumblegear.Game.RuntimeStorage;

namespace Rumblegear.Tools;

/// <summary>
/// The frames that save, on a disk whose every flush takes 20 ms (a hard disk, a memory card, a home on the network):
/// a minute of the bench's fight with the saves that play makes in it (the gold picked up every 4 s, a record every
/// 10 s), a claim, and a stage won and its result. For
/// each, the longest frame, the time past the frames' budget, and the flushes made on the frame's thread and in all.
/// </summary>
internal static class SlowDiskBench
{
    private const int FightFrames = 60 * Clock.FramesPerSecond;
    private const int PreferenceEveryFrames = 4 * Clock.FramesPerSecond, RecordEveryFrames = 10 * Clock.FramesPerSecond;
    private const double BudgetMs = 1000.0 / Clock.FramesPerSecond;

    public static object Measure(ToolRun run, Func<int, double> fightFrame)
    {
        var kept = SaveFile.Disk;
        var disk = new SlowFlushDisk(Environment.CurrentManagedThreadId);
        SaveFile.Disk = disk;
        try
        {
            var fight = Frames(disk, FightFrames, frame =>
            {
                // The gold that a fight picks up is counted in the preferences as it goes, and so is a skill's cooldown.
                if (frame % PreferenceEveryFrames == 0) DecodeData.Set(SkillRuntimeData.GoldKey, frame);
                if (frame % Clock.FramesPerSecond == 0) Preferences.SetFloat(ASkill.CooldownKey, frame);
                if (frame % RecordEveryFrames == 0) CurrencySystem.ChangeGold(1, GoldLocation.Campaign);
                return fightFrame(frame);
            });
            var claim = Frames(disk, 30, frame =>
            {
                var start = Stopwatch.GetTimestamp();
                if (frame == 0) Together(() =>
                {
                    CurrencySystem.ChangeGold(1, GoldLocation.Campaign);
                    questData.UpdateQuestProcess(QuestType.JUMP, 1);
                    battleSeasonData.IncreasePoint(1);
                    Preferences.SetInt("bench_claims", Preferences.GetInt("bench_claims") + 1);
                });
                run.TimeFrame();
                return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            });
            var levelEnd = LevelEnd(run, disk);
            return new { flushMs = SlowFlushDisk.FlushMs, fight, claim, levelEnd };
        }
        finally
        {
            SaveWriter.Settle();
            SaveFile.Disk = kept;
        }
    }

    // The last stage of the first level cleared, its victory, and its result screen for a few seconds.
    private static object LevelEnd(ToolRun run, SlowFlushDisk disk)
    {
        new ScriptRunner(run.Session).Play("save fresh\nstage 30\nwait 2");
        SaveWriter.Settle();
        var resultFrames = -1;
        return Frames(disk, int.MaxValue, frame =>
        {
            if (frame % 30 == 0) DataPersistentConfig.KillEnemies();
            if (resultFrames < 0 && Scenes.Named(SceneFlow.WIN_SCENE) is not null) resultFrames = 3 * Clock.FramesPerSecond;
            if (resultFrames == 0 || frame > 120 * Clock.FramesPerSecond) return double.NaN;
            if (resultFrames > 0) resultFrames--;
            return run.TimeFrame();
        });
    }

    private static object Frames(SlowFlushDisk disk, int count, Func<int, double> frame)
    {
        var (mainBefore, allBefore) = (disk.MainFlushes, disk.AllFlushes);
        var (longest, over) = (0.0, 0.0);
        for (var index = 0; index < count; index++)
        {
            var ms = frame(index);
            if (double.IsNaN(ms)) break;
            longest = Math.Max(longest, ms);
            over += Math.Max(0, ms - BudgetMs);
        }

        SaveWriter.Settle();
        return new { longestFrameMs = Math.Round(longest, 1), msPastBudget = Math.Round(over), flushesOnFrame = disk.MainFlushes - mainBefore, flushes = disk.AllFlushes - allBefore };
    }

    /// <summary>The machine's disk, with every flush made to wait as a slow disk's does, counted by the thread that asked.</summary>
    private sealed class SlowFlushDisk(int mainThread) : ISaveDisk
    {
        public const int FlushMs = 20;

        private readonly LocalDisk disk = new();
        private int main, all;

        public int MainFlushes => Volatile.Read(ref main);

        public int AllFlushes => Volatile.Read(ref all);

        public bool Exists(string path) => disk.Exists(path);

        public byte[] Read(string path) => disk.Read(path);

        public void Write(string path, byte[] content, bool flush)
        {
            if (flush) Wait();
            disk.Write(path, content, flush);
        }

        public void Move(string from, string to) => disk.Move(from, to);

        public void Delete(string path) => disk.Delete(path);

        public void FlushFolder(string folder)
        {
            Wait();
            disk.FlushFolder(folder);
        }

        public void FlushFiles(string folder, IReadOnlyCollection<string> paths)
        {
            Wait();
            disk.FlushFiles(folder, paths);
        }

        private void Wait()
        {
            Interlocked.Increment(ref all);
            if (Environment.CurrentManagedThreadId == mainThread) Interlocked.Increment(ref main);
            Thread.Sleep(FlushMs);
        }
    }
}
