using System.Diagnostics;
using static Rumblegear.Game.RuntimeStorage;

namespace Rumblegear.Tools;

/// <summary>
/// Times the saves themselves on the data folder's disk: one record with its copy, and a claim that writes three records
/// and the preferences through the journal, each on the durable disk and on one that skips every flush.
/// </summary>
internal static class SaveBench
{
    private const int Rounds = 40;

    public static object Measure()
    {
        var kept = SaveFile.Disk;
        try
        {
            var (recordMs, claimMs) = (Time(Record), Time(Claim));
            SaveFile.Disk = new UnflushedDisk();
            var (unflushedRecordMs, unflushedClaimMs) = (Time(Record), Time(Claim));
            return new { recordMs, claimMs, unflushedRecordMs, unflushedClaimMs };
        }
        finally
        {
            SaveFile.Disk = kept;
        }
    }

    private static void Record() => CurrencySystem.ChangeGold(1, GoldLocation.Campaign);

    private static void Claim() => Together(() =>
    {
        CurrencySystem.ChangeGold(1, GoldLocation.Campaign);
        questData.UpdateQuestProcess(QuestType.JUMP, 1);
        battleSeasonData.IncreasePoint(1);
        Preferences.SetInt("bench_claims", Preferences.GetInt("bench_claims") + 1);
    });

    // The median, since a disk's flush now and then waits on other work.
    private static double Time(Action save)
    {
        var times = new double[Rounds];
        for (var round = 0; round < Rounds; round++)
        {
            var start = Stopwatch.GetTimestamp();
            save();
            times[round] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(times);
        return Math.Round(times[Rounds / 2], 3);
    }

    /// <summary>The machine's disk with every flush left out, as the saves were before they waited for the disk.</summary>
    private sealed class UnflushedDisk : ISaveDisk
    {
        private readonly LocalDisk disk = new();

        public bool Exists(string path) => disk.Exists(path);

        public byte[] Read(string path) => disk.Read(path);

        public void Write(string path, byte[] content, bool flush) => disk.Write(path, content, flush: false);

        public void Move(string from, string to) => disk.Move(from, to);

        public void Delete(string path) => disk.Delete(path);

        public void FlushFolder(string folder)
        {
        }

        public void FlushFiles(string folder, IReadOnlyCollection<string> paths)
        {
        }
    }
}
