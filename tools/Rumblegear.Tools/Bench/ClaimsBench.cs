using System.Diagnostics;
using static Rumblegear.Game.RuntimeStorage;

namespace Rumblegear.Tools;

/// <summary>
/// Claims made while the writer is busy: at home, in real time, a save that pays nothing every quarter of a second and
/// a claim every second, on a disk whose every flush takes a while (or on the machine's disk as it is). A claim's frame
/// should wait for its own journal alone, two flushes, never for the writer's. Gives each claim's frame and how far the
/// writer fell behind.
/// </summary>
internal static class ClaimsBench
{
    private const int SaveEveryFrames = Clock.FramesPerSecond / 4;
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);

    // A claim's own journal is a flush of its bytes and one of the folder; the rest of its frame is the frame's work.
    private const int ClaimFlushes = 2;
    private const double MarginMs = 100;

    public static int Run(ToolRun run, int claims, int flushMs)
    {
        run.Session.Open(SceneFlow.HOME_SCENE);
        run.Session.Run(2);
        SaveWriter.Settle();
        var kept = SaveFile.Disk;
        if (flushMs > 0) SaveFile.Disk = new SlowFlushDisk(flushMs);
        var claimMs = new List<double>(claims);
        var longestLag = TimeSpan.Zero;
        try
        {
            for (var frame = 0; claimMs.Count < claims; frame++)
            {
                var start = Stopwatch.GetTimestamp();
                var claiming = frame % Clock.FramesPerSecond == Clock.FramesPerSecond - 1;
                if (claiming) Together(() =>
                {
                    CurrencySystem.ChangeGem(1, GemLocation.BattleSeason);
                    battleSeasonData.IncreasePoint(1);
                });
                else if (frame % SaveEveryFrames == 0) inventoryData.ChangeMaterialNumber(MaterialType.WEAPON, 1);
                run.TimeFrame();
                var spent = Stopwatch.GetElapsedTime(start);
                if (claiming) claimMs.Add(spent.TotalMilliseconds);
                if (SaveWriter.Lag > longestLag) longestLag = SaveWriter.Lag;
                if (spent < FrameTime) Thread.Sleep(FrameTime - spent);
            }
        }
        finally
        {
            SaveWriter.Settle(TimeSpan.FromMinutes(2));
            SaveFile.Disk = kept;
        }

        claimMs.Sort();
        var longest = claimMs[^1];
        var most = flushMs > 0 ? ClaimFlushes * flushMs + MarginMs : double.PositiveInfinity;
        var held = longest <= most;
        if (!held) Console.Error.WriteLine($"A claim's frame took {longest:F0} ms, more than its own {ClaimFlushes} flushes of {flushMs} ms and {MarginMs} ms");
        return run.Finish(held, new
        {
            flushMs,
            claims,
            medianClaimMs = Math.Round(claimMs[claimMs.Count / 2], 1),
            longestClaimMs = Math.Round(longest, 1),
            longestLagMs = Math.Round(longestLag.TotalMilliseconds),
        });
    }

    /// <summary>The machine's disk, with every flush made to wait as a slow disk's does: one for each file, and the folder.</summary>
    private sealed class SlowFlushDisk(int flushMs) : ISaveDisk
    {
        private readonly LocalDisk disk = new();

        public bool Exists(string path) => disk.Exists(path);

        public byte[] Read(string path) => disk.Read(path);

        public void Write(string path, byte[] content, bool flush)
        {
            if (flush) Thread.Sleep(flushMs);
            disk.Write(path, content, flush);
        }

        public void Move(string from, string to) => disk.Move(from, to);

        public void Delete(string path) => disk.Delete(path);

        public void FlushFolder(string folder)
        {
            Thread.Sleep(flushMs);
            disk.FlushFolder(folder);
        }

        public void FlushFiles(string folder, IReadOnlyCollection<string> paths)
        {
            Thread.Sleep(flushMs * (paths.Count + 1));
            disk.FlushFiles(folder, paths);
        }
    }
}
