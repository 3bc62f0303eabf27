using static Rumblegear.Game.RuntimeStorage;

namespace Rumblegear.Tests;

/// <summary>
/// The writer's batches as a failing disk and a kill meet them: a batch that a file holds up is joined by the next and
/// written whole, a journal that cannot be written lets no file of its batch go alone, and a payment is kept through a
/// kill while the writer is still on its way, without waiting for the writer's own flushes; a journal that a start cannot
/// write out is what the game plays from until it is on the disk.
/// </summary>
public sealed class SaveWriterTests : GameTest
{
    private static int Gold => CurrencySystem.GetCurrency(CurrencyType.GOLD);

    private static int Weapons => inventoryData.GetAllMaterial().GetValueOrDefault(MaterialType.WEAPON);

    private static bool IsRecord(string path, DataPersistantType type) => path.StartsWith(GetPath(type), StringComparison.Ordinal);

    [Fact]
    public void ABatchThatAFileHeldUpIsWrittenWithTheNextAndSurvivesAKill()
    {
        CurrencySystem.ChangeGold(100, GoldLocation.Campaign);
        Session.Run(1);
        var (gold, weapons) = (Gold, Weapons);
        SaveFile.Disk = new RefusedWriteDisk(path => IsRecord(path, DataPersistantType.INVENTORY_DATA), refusals: 1);
        Together(() =>
        {
            CurrencySystem.ChangeGold(-5, GoldLocation.Campaign);
            inventoryData.ChangeMaterialNumber(MaterialType.WEAPON, 3);
        });
        Session.Run(0.2f);

        // A later payment, which touches no file of the first.
        var level = userData.GetLevel();
        Together(() => userData.IncreaseLevel(isSaving: true, 1));
        Session.Run(0.2f);
        Session.Restart(kill: true);

        Assert.Equal((gold - 5, weapons + 3, level + 1), (Gold, Weapons, userData.GetLevel()));
    }

    [Fact]
    public void PreferencesSavedWhileAJournalStaysAreNotRolledBackByItsReplay()
    {
        Session.Run(1);
        var gold = Gold;
        SaveFile.Disk = new RefusedWriteDisk(path => IsRecord(path, DataPersistantType.CURRENCY_DATA));
        Together(() =>
        {
            CurrencySystem.ChangeGold(7, GoldLocation.Campaign);
            Preferences.SetInt("kept", 1);
        });
        Session.Run(0.2f);
        Preferences.SetInt("kept", 2);
        Preferences.Save();
        Session.Run(0.2f);
        Assert.True(SaveHealth.IsFailing);

        SaveFile.Disk = new LocalDisk();
        Session.Restart(kill: true);
        Assert.Equal((gold + 7, 2), (Gold, Preferences.GetInt("kept")));
    }

    [Fact]
    public void WhenTheJournalCannotBeWrittenNoFileOfItsBatchIsWrittenAlone()
    {
        Session.Run(1);
        var before = Files();
        SaveFile.Disk = new RefusedWriteDisk(path => Path.GetFileName(path).StartsWith(SaveJournal.FileName, StringComparison.Ordinal));
        Together(() =>
        {
            CurrencySystem.ChangeGold(7, GoldLocation.Campaign);
            inventoryData.ChangeMaterialNumber(MaterialType.WEAPON, 3);
        });
        Session.Run(0.5f);

        Assert.True(SaveHealth.IsFailing);
        Assert.Equal(before, Files());
    }

    [Fact]
    public void APaymentIsKeptThroughAKillWhileTheWriterIsStillOnIt()
    {
        Session.Open(SceneFlow.HOME_SCENE);
        Session.Run(1);
        Session.SettleSaves = false;
        var gold = Gold;
        var disk = new KillHeldDisk();
        SaveFile.Disk = disk;
        Together(() =>
        {
            CurrencySystem.ChangeGold(9, GoldLocation.Campaign);
            inventoryData.ChangeMaterialNumber(MaterialType.WEAPON, 3);
            userData.Saving();
        });
        Session.Restart(kill: true);
        SaveFile.Disk = new LocalDisk();
        Session.Restart(kill: true);

        Assert.False(disk.RanOut, "The writer was held in its step for a minute and no kill came");
        Assert.Contains(Session.LogLines, line => line.StartsWith("Finished") && line.EndsWith("save writes that a stop had cut short"));
        Assert.Equal(gold + 9, Gold);
    }

    [Theory]
    [InlineData("its journal")]
    [InlineData("its files")]
    public void AClaimWaitsForItsOwnJournalAloneWhileTheWriterFlushes(string writerFlushing)
    {
        Session.Open(SceneFlow.HOME_SCENE);
        Session.Run(1);
        Session.SettleSaves = false;
        var gold = Gold;
        using var disk = new HeldDisk(Environment.CurrentManagedThreadId, writerFlushing == "its journal");
        SaveFile.Disk = disk;

        // A save that pays nothing: the writer takes it and stays in its flush.
        inventoryData.ChangeMaterialNumber(MaterialType.WEAPON, 3);
        Assert.True(disk.WaitHolding(), "the writer never reached its flush");

        // The writer stays in its flush until released, or for a minute: a claim that waited for it would return only then.
        Together(() => CurrencySystem.ChangeGold(9, GoldLocation.Campaign));
        var waited = disk.RanOut;
        disk.Release();

        Assert.False(waited, "The claim waited for the writer's flush");
        Session.Restart(kill: true);
        Assert.Equal(gold + 9, Gold);
    }

    /// <summary>
    /// A payment's journal is refused while the writer is still on an earlier batch, which then succeeds: that ends only
    /// the earlier batch's wait, and the payment stays told, and held for the next retry, until it is on the disk. With
    /// two, the second is refused while that retry writes the first.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void APaymentWhoseJournalIsRefusedBesideAnEarlierBatchStaysToldUntilARetryWritesIt(int payments)
    {
        Session.Open(SceneFlow.HOME_SCENE);
        Session.Run(1);
        Session.SettleSaves = false;
        var gold = Gold;
        using var disk = new HeldDisk(Environment.CurrentManagedThreadId, holdJournal: false);
        SaveFile.Disk = disk;
        inventoryData.ChangeMaterialNumber(MaterialType.WEAPON, 3);
        for (var payment = 1; payment <= payments; payment++)
        {
            Assert.True(disk.WaitHolding(), "the writer never reached its flush");
            disk.RefuseFramesJournal();
            Together(() => CurrencySystem.ChangeGold(payment, GoldLocation.Campaign));
            if (payment < payments) disk.HoldAgain();
            disk.Release();
            Assert.True(SpinWait.SpinUntil(() => !SaveWriter.IsWriting || disk.IsHolding, HeldDisk.HoldMs), "the earlier batch never ended");
            Assert.False(disk.RanOut);

            // The earlier batch's success is not the payment's: it stays told, on every frame, until a retry writes it.
            Assert.True(SaveHealth.IsFailing, "The notice went while the payment was on no disk");
            var frames = 0;
            while (SaveHealth.IsFailing && !disk.IsHolding)
            {
                Assert.True(frames++ < 60 * Clock.FramesPerSecond, "No retry wrote the payment");
                Session.Tick();
                SpinWait.SpinUntil(() => !SaveWriter.IsWriting || disk.IsHolding, HeldDisk.HoldMs);
            }
        }

        Assert.False(SaveHealth.IsFailing);
        Assert.False(File.Exists(Path.Combine(Session.DataFolder, SaveJournal.FileName)));
        Session.Restart(kill: true);
        Assert.Equal(gold + (payments == 1 ? 1 : 3), Gold);
    }

    /// <summary>
    /// A quit while the disk still refuses the held saves tells the log what it leaves unwritten, the file and the
    /// system's reason, and what the next start finds of the nine gold: nothing, or the journal, which holds a payment
    /// whose journal the disk took. Last, the disk refuses every file once the payment's journal stands, and a save
    /// that pays nothing comes after it. A quit on a healthy disk tells nothing of it.
    /// </summary>
    [Theory]
    [InlineData("healthy", true, 9, null)]
    [InlineData("refusing every file", true, 0, "Error: Quitting lost the saves that the disk refused, a purchase or claim among them, since the save file {0} could not be written: Read-only file system")]
    [InlineData("refusing every file", false, 0, "Error: Quitting lost the saves that the disk refused, since the save file {0} could not be written: Read-only file system")]
    [InlineData("refusing all but the journal", true, 9, "Warning: Quitting with saves that the disk refused, since the save file {0} could not be written: The file is in use; the save journal holds them all, a purchase or claim among them, and the next start plays from it")]
    [InlineData("refusing all but the journal", false, 9, "Warning: Quitting with saves that the disk refused, since the save file {0} could not be written: The file is in use; the save journal holds them all, and the next start plays from it")]
    [InlineData("refusing every file after the journal", true, 9, "Error: Quitting lost the saves that the disk refused, since the save file {0} could not be written: Read-only file system; the save journal holds the earlier ones, a purchase or claim among them, and the next start plays from it")]
    public void AQuitThatLeavesSavesUnwrittenTellsWhatIsLostAndWhatTheJournalKeeps(string disk, bool pays, int kept, string? told)
    {
        var logged = new List<string>();
        void Record(LogLevel level, string message) => logged.Add($"{level}: {message}");
        Session.Run(1);
        var gold = Gold;
        SaveFile.Disk = disk switch
        {
            "healthy" => new LocalDisk(),
            "refusing every file" => new ReadOnlyDisk(),
            _ => new RefusedWriteDisk(path => !Path.GetFileName(path).StartsWith(SaveJournal.FileName, StringComparison.Ordinal)),
        };
        if (pays) Together(() => CurrencySystem.ChangeGold(9, GoldLocation.Campaign));
        else CurrencySystem.ChangeGold(9, GoldLocation.Campaign);
        Session.Run(0.2f);
        if (disk == "refusing every file after the journal")
        {
            SaveFile.Disk = new ReadOnlyDisk();
            CurrencySystem.ChangeGold(5, GoldLocation.Campaign);
            Session.Run(0.2f);
        }

        Assert.Equal(disk != "healthy", SaveHealth.IsFailing);

        // Closed as the window's close or a SIGTERM closes it, then started on a healthy disk.
        Log.Written += Record;
        try
        {
            Session.Restart();
        }
        finally
        {
            Log.Written -= Record;
        }

        var quit = logged.Where(line => line.Contains("Quitting", StringComparison.Ordinal)).ToArray();
        Assert.Equal(told is null ? [] : [string.Format(told, Path.GetFileName(GetPath(DataPersistantType.CURRENCY_DATA)))], quit);
        Assert.Equal(gold + kept, Gold);
    }

    [Fact]
    public void AJournalThatTheStartCannotWriteOutIsWhatTheGamePlaysFromUntilItIs()
    {
        var runner = new ScriptRunner(Session);
        runner.Play("save fresh\nopen NHome\nbalance gold 4321\nopen DailyGift");

        // The gift's journal reaches the disk and its files do not, as a kill right after the claim leaves them.
        SaveFile.Disk = new RefusedWriteDisk(path => !Path.GetFileName(path).StartsWith(SaveJournal.FileName, StringComparison.Ordinal));
        runner.Play("click \"Day 1\"");
        Session.Restart(kill: true, disk: new ReadOnlyDisk());

        runner.Play("open NHome\nwait 1\nexpect-balance gold 5321");
        Assert.True(SaveHealth.IsFailing);
        Assert.DoesNotContain(Session.LogLines, line => line.StartsWith("Finished", StringComparison.Ordinal));

        // A save that pays nothing, while the folder still refuses it, builds on the journal's gold.
        CurrencySystem.ChangeGold(7, GoldLocation.Campaign);
        Session.Run(0.5f);
        SaveFile.Disk = new LocalDisk();
        Assert.True(Session.RunUntil(() => !SaveHealth.IsFailing, 15));
        Assert.Contains(Session.LogLines, line => line.StartsWith("Finished", StringComparison.Ordinal) && line.EndsWith("save writes that a stop had cut short"));
        Assert.False(File.Exists(Path.Combine(Session.DataFolder, SaveJournal.FileName)));

        Session.Restart(kill: true);
        runner.Play("open NHome\nwait 1\nexpect-balance gold 5328\nopen DailyGift\nexpect-disabled \"Day 1\"");
    }

    [Fact]
    public void AChestsOpeningAndTheQuestProgressItMakesReachTheDiskInOneJournal()
    {
        var runner = new ScriptRunner(Session);
        runner.Play("save fresh\nbalance gem 40\nopen NShop\nclick \"Let's go\"\nclick \"Rare chest\"\nclick Buy\nclick \"Bought/OK\"");
        questData.AddQuest(0, QuestType.OPEN_CHEST_1, 0, 3, isSaving: true);
        Session.Run(1);
        var disk = new JournalDisk();
        SaveFile.Disk = disk;
        runner.Play("click \"Rare chest\"\nexpect-enabled Collect\nwait 3");

        var (quests, currency) = (Path.GetFileName(GetPath(DataPersistantType.QUEST_DATA)), Path.GetFileName(GetPath(DataPersistantType.CURRENCY_DATA)));
        Assert.Contains(disk.Journals, journal => journal.Contains(quests) && journal.Contains(currency));
        Assert.DoesNotContain(disk.Journals, journal => journal.Contains(quests) && !journal.Contains(currency));
        Assert.Equal(disk.Journals.Count(journal => journal.Contains(quests)), disk.Writes.Count(name => name == quests));
    }

    private SortedDictionary<string, string> Files() =>
        new(Directory.GetFiles(Session.DataFolder).Where(file => !file.EndsWith(SaveFile.ProbeName, StringComparison.Ordinal))
            .ToDictionary(file => Path.GetFileName(file), file => Convert.ToHexString(File.ReadAllBytes(file))), StringComparer.Ordinal);

    /// <summary>The machine's disk, which keeps the names of the files of each journal written on it.</summary>
    private sealed class JournalDisk : ISaveDisk
    {
        private readonly LocalDisk disk = new();

        public List<string[]> Journals { get; } = [];

        /// <summary>The name of each file written in place, in turn.</summary>
        public List<string> Writes { get; } = [];

        public bool Exists(string path) => disk.Exists(path);

        public byte[] Read(string path) => disk.Read(path);

        public void Write(string path, byte[] content, bool flush)
        {
            var name = Path.GetFileName(path);
            if (name.StartsWith(SaveJournal.FileName, StringComparison.Ordinal) && SaveJournalFile.Decode(content) is { } files) Journals.Add([.. files.Keys]);
            else Writes.Add(name.EndsWith(AtomicFile.AsideSuffix, StringComparison.Ordinal) ? name[..^AtomicFile.AsideSuffix.Length] : name);
            disk.Write(path, content, flush);
        }

        public void Move(string from, string to) => disk.Move(from, to);

        public void Delete(string path) => disk.Delete(path);

        public void FlushFolder(string folder) => disk.FlushFolder(folder);

        public void FlushFiles(string folder, IReadOnlyCollection<string> paths) => disk.FlushFiles(folder, paths);
    }

    /// <summary>A disk whose every write of a file in place takes a while, so that a kill finds the writer half way.</summary>
    /// <summary>
    /// The machine's disk, on which the writer, once it places the first file of a batch, stays there until a kill has
    /// stopped it, however slow the frame's way to the kill: it stops after that step, with the rest of the batch unwritten.
    /// </summary>
    private sealed class KillHeldDisk : ISaveDisk
    {
        private const int HoldMs = 60_000;

        private readonly LocalDisk disk = new();
        private int held;
        private volatile bool ranOut;

        /// <summary>Whether the hold ended by itself, with no kill.</summary>
        public bool RanOut => ranOut;

        public bool Exists(string path) => disk.Exists(path);

        public byte[] Read(string path) => disk.Read(path);

        // Only the writer places a file unflushed; a journal is written flushed.
        public void Write(string path, byte[] content, bool flush)
        {
            if (!flush && Interlocked.Exchange(ref held, 1) == 0) ranOut = !SpinWait.SpinUntil(() => SaveWriter.IsAbandoned, HoldMs);
            disk.Write(path, content, flush);
        }

        public void Move(string from, string to) => disk.Move(from, to);

        public void Delete(string path) => disk.Delete(path);

        public void FlushFolder(string folder) => disk.FlushFolder(folder);

        public void FlushFiles(string folder, IReadOnlyCollection<string> paths) => disk.FlushFiles(folder, paths);
    }

    /// <summary>
    /// The machine's disk, on which the writer's thread, once it flushes the chosen step (its journal or a batch's files),
    /// stays there until released or a while has passed; the frame's thread is never held. It can also refuse the
    /// frame's next journal once.
    /// </summary>
    private sealed class HeldDisk(int frameThread, bool holdJournal) : ISaveDisk, IDisposable
    {
        public const int HoldMs = 60_000;

        private readonly LocalDisk disk = new();
        private int held;
        private volatile bool holding, released, ranOut, refuseFramesJournal;

        /// <summary>Whether the writer is held in its flush now, until <see cref="Release"/>.</summary>
        public bool IsHolding => holding;

        /// <summary>Whether the writer's hold ended by itself, without a release.</summary>
        public bool RanOut => ranOut;

        public bool WaitHolding() => SpinWait.SpinUntil(() => holding, HoldMs);

        public void Release()
        {
            holding = false;
            released = true;
        }

        /// <summary>The writer's next flush of the step is held too, once the one held now is released.</summary>
        public void HoldAgain() => held = 0;

        /// <summary>The frame's next journal is refused once, as a disk that fails a write does.</summary>
        public void RefuseFramesJournal() => refuseFramesJournal = true;

        public bool Exists(string path) => disk.Exists(path);

        public byte[] Read(string path) => disk.Read(path);

        public void Write(string path, byte[] content, bool flush)
        {
            var journal = Path.GetFileName(path).StartsWith(SaveJournal.FileName, StringComparison.Ordinal);
            if (journal && refuseFramesJournal && Environment.CurrentManagedThreadId == frameThread)
            {
                refuseFramesJournal = false;
                throw new IOException("The disk refused the write");
            }

            if (flush && holdJournal && journal) Hold();
            disk.Write(path, content, flush);
        }

        public void Move(string from, string to) => disk.Move(from, to);

        public void Delete(string path) => disk.Delete(path);

        public void FlushFolder(string folder) => disk.FlushFolder(folder);

        public void FlushFiles(string folder, IReadOnlyCollection<string> paths)
        {
            if (!holdJournal) Hold();
            disk.FlushFiles(folder, paths);
        }

        public void Dispose() => Release();

        // Only the writer's first flush, or the next after HoldAgain, is held, and never for good, so that a writer still
        // held lets the test end.
        private void Hold()
        {
            if (Environment.CurrentManagedThreadId == frameThread || Interlocked.Exchange(ref held, 1) == 1) return;
            released = false;
            holding = true;
            ranOut = !SpinWait.SpinUntil(() => released, HoldMs);
        }
    }
}
