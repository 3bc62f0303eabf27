namespace Rumblegear.Engine;

/// <summary>
/// The one writer of the files that the game keeps, on a thread of its own, so that a frame never waits on a slow disk.
/// The frame hands it batches of whole files; it makes them durable in order, with the same few flushes whatever a
/// batch holds: the journal, which has every file's full bytes, reaches the disk; the files are moved into place
/// unflushed; one flush makes them all last; then the journal goes. A power cut leaves each batch whole or not yet made,
/// since the next start writes a journal it finds out again. Batches still waiting merge, a later copy of a file
/// replacing an earlier one, and never split. A batch that pays has its journal written on the frame
/// (<see cref="HandPaid"/>), so that a kill right after it keeps what was paid.
/// </summary>
public static class SaveWriter
{
    public const string JournalName = "saves.journal";

    // How long quitting waits for the disk before it lets the last saves go.
    private static readonly TimeSpan QuitWait = TimeSpan.FromSeconds(10);

    /// <summary>
    /// How long a host that waits for each save waits: as long as a busy machine's disk may take, since a wait cut
    /// short would let the next save merge into one still being written.
    /// </summary>
    public static readonly TimeSpan EachSaveWait = TimeSpan.FromMinutes(5);

    private static readonly object gate = new();

    // What stands at the journal's place, and whether it goes: a payment's journal and the writer's own move in and out
    // under it, and never wait for each other's flushes.
    private static readonly object journalGate = new();

    // Each writes its journal beside the place, so that the frame's and the writer's never meet in one file.
    private const string PaidSuffix = ".paid";

    private static readonly Queue<(LogLevel Level, string Text)> notes = new();

    // Files whose path is longer than the system takes, told once each.
    private static readonly HashSet<string> unwritable = new(StringComparer.Ordinal);
    private static readonly AutoResetEvent nudge = new(false);
    private static Thread? thread;

    // All below under the gate. A batch is numbered by the last hand-over merged into it; the journal on the disk holds
    // every file of every hand-over up to journalCovers that is not in place yet (0: none stands), and a flush of the
    // folder has made its name last up to journalKept. A journal's deletion counts in journalsGone, so that a flush that
    // began before it claims nothing of the next journal.
    private static Dictionary<string, byte[]?> waiting = new(StringComparer.Ordinal);
    private static Dictionary<string, byte[]?>? writing;
    private static long handed, journalCovers, journalKept, journalsGone;

    // The last hand-over that paid or took something, and the last that a written batch holds: a quit tells by them
    // whether a purchase or claim is among the saves that it leaves unwritten.
    private static long lastPaid, lastWritten;
    private static bool abandoned;

    // The files that the disk refused, from the first refusal until a batch holding every hand-over it counts is on the
    // disk; null while none is. Whether they wait for a retry is part of it, so that no hold outlives the failure that
    // made it, and the player is told for as long as it stands.
    private static Failure? failure;

    // Payments whose journal the frame is writing: their files wait until it stands, since the writer, taking them
    // sooner, would write a journal of its own beside it. A nudge left over from an earlier hand-over would let it.
    private static int paying;

    // When the oldest hand-over of the batch being written, and of those waiting, came: a timestamp, or 0 for none.
    private static long writingSince, waitingSince;

    // What a start found in a journal and could not write out yet: told once it is on the disk.
    private static (long UpTo, int Count)? recovering;
    private static string folder = "";

    static SaveWriter() => StaticState.OnReset(Reset);

    /// <summary>True while a batch could not be written; it waits for <see cref="Retry"/>, joined by every later save.</summary>
    public static bool IsFailing => Problem is not null;

    /// <summary>Why the disk does not hold what the game does; null while it holds it, or misses only copies.</summary>
    public static SaveProblem? Problem
    {
        get
        {
            lock (gate)
            {
                if (failure is { } failed) return failed.Problem;
                foreach (var path in unwritable)
                    if (!path.EndsWith(Preferences.CopySuffix, StringComparison.Ordinal)) return SaveProblem.PathTooLong;
                return null;
            }
        }
    }

    /// <summary>How long the oldest save handed over has waited for the disk to hold it; zero when it holds them all.</summary>
    public static TimeSpan Lag
    {
        get
        {
            lock (gate)
            {
                var since = writingSince == 0 ? waitingSince : waitingSince == 0 ? writingSince : Math.Min(writingSince, waitingSince);
                return since == 0 ? TimeSpan.Zero : System.Diagnostics.Stopwatch.GetElapsedTime(since);
            }
        }
    }

    /// <summary>
    /// Whether each hand-over returns only once the disk holds it or refused it, as a test that looks at the disk after
    /// each save needs; a kill then finds nothing waiting. The host's choice, kept from one world to the next.
    /// </summary>
    public static bool WaitsForEachSave { get; set; }

    /// <summary>Whether a kill stopped the writer: a test's disk holds the writer in a step until then.</summary>
    internal static bool IsAbandoned
    {
        get
        {
            lock (gate) return abandoned;
        }
    }

    /// <summary>Whether the writer is on a batch: a test's disk tells by it when the batch has ended.</summary>
    internal static bool IsWriting
    {
        get
        {
            lock (gate) return writing is not null;
        }
    }

    /// <summary>Whether a failed batch holds the file, by its path or its name.</summary>
    public static bool Holds(string file)
    {
        lock (gate)
        {
            if (failure is null) return false;
            foreach (var path in waiting.Keys)
                if (path == file || Path.GetFileName(path) == file) return true;
            return false;
        }
    }

    /// <summary>
    /// The bytes last handed over for the file that the disk may not hold yet, as a read of it must find them: null
    /// content when it is to be deleted. False when nothing of it waits.
    /// </summary>
    public static bool TryPending(string path, out byte[]? content)
    {
        lock (gate)
        {
            if (waiting.TryGetValue(path, out content)) return true;
            if (writing is not null && writing.TryGetValue(path, out content)) return true;
            content = null;
            return false;
        }
    }

    private static string JournalPath => Path.Combine(folder, JournalName);

    /// <summary>Starts writing into the data folder; a journal found there is the caller's to hand over as <paramref name="found"/>.</summary>
    public static void Open(string dataFolder, IReadOnlyDictionary<string, byte[]?>? found = null)
    {
        lock (gate)
        {
            folder = dataFolder;
            abandoned = false;
            if (found is not null)
            {
                Merge(found);
                (journalCovers, journalKept, recovering) = (handed, handed, (handed, found.Count));
            }
        }

        thread ??= StartThread();
        nudge.Set();
    }

    /// <summary>
    /// Before anything of the folder is read: finishes the writes that a journal there holds, and tells whether it held
    /// the preferences. Whatever goes wrong here is logged and the journal set aside, since a journal that stops one
    /// start would stop every start after it; only a journal that the system refuses to read stops the start, since it
    /// may be whole. While the disk refuses its files, the journal stays, and this run's saves join it.
    /// </summary>
    /// <exception cref="UnreadableFileException">The system refused to read the journal.</exception>
    public static bool Recover(string dataFolder)
    {
        var path = Path.Combine(dataFolder, JournalName);
        if (!AtomicFile.Disk.Exists(path)) return false;
        try
        {
            var bytes = StoredFile.Retrying(path, () => AtomicFile.Disk.Read(path));
            if (SaveJournalFile.Decode(bytes) is not { } entries)
            {
                Log.Warning("A save journal was cut short before its files were written, and is dropped");
                AtomicFile.TryDelete(path);
                return false;
            }

            // Until its files are on the disk, the journal is what the game plays from: a read finds them waiting here.
            Open(dataFolder, entries.ToDictionary(entry => Path.Combine(dataFolder, entry.Key), entry => entry.Value));
            Settle();
            lock (gate)
            {
                if (recovering is not null) Tell(LogLevel.Warning, $"{entries.Count} save writes that a stop had cut short are not on the disk yet, and the game plays from them");
            }

            Pump();
            return entries.ContainsKey(Preferences.FileName);
        }
        catch (InvalidDataException exception)
        {
            Log.Error($"The save journal is not one that the game wrote, and is set aside: {exception.Message}");
            try
            {
                AtomicFile.SetAside(path);
            }
            catch (Exception refusal) when (AtomicFile.IsDiskFailure(refusal))
            {
                Log.Error($"Could not set aside the save journal: {refusal.Message}");
            }

            return false;
        }
    }

    /// <summary>Files to write, in place of what they hold: null deletes one. Returns at once.</summary>
    public static void Hand(IReadOnlyDictionary<string, byte[]?> files)
    {
        if (files.Count == 0) return;
        lock (gate) Merge(files);
        nudge.Set();
        if (WaitsForEachSave) SettleEach();
    }

    /// <summary>
    /// Files that pay or take something: their journal, with everything still waiting, reaches the disk before this
    /// returns, and the rest of the work is the writer's. False when the disk refused the journal; the files then wait
    /// to be written with the rest, and the player is told that progress is not being saved.
    /// </summary>
    public static bool HandPaid(IReadOnlyDictionary<string, byte[]?> files)
    {
        if (files.Count == 0) return true;
        bool kept;
        Exception? refusal;
        long payment;
        lock (gate)
        {
            Merge(files);
            (payment, paying, lastPaid) = (handed, paying + 1, handed);
        }

        try
        {
            kept = TryKeepJournal(JournalPath + PaidSuffix + AtomicFile.AsideSuffix, out refusal);
        }
        finally
        {
            lock (gate) paying--;
        }

        if (!kept)
        {
            lock (gate) Fail(Named(files), refusal!, payment);
        }

        nudge.Set();
        if (WaitsForEachSave) SettleEach();
        return kept;
    }

    /// <summary>Tries a failed batch again, with every save that joined it meanwhile.</summary>
    public static void Retry()
    {
        lock (gate) Release();
        nudge.Set();
    }

    /// <summary>
    /// Waits until everything handed over is on the disk, or waits for a retry after a failure that the player is told
    /// of, or the time is up; false then. Runs on the frame's thread, and passes on what the writer has to tell.
    /// </summary>
    public static bool Settle(TimeSpan? most = null)
    {
        // Real time, not the game's clock, which a test may hold still.
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        var limit = most ?? QuitWait;
        while (true)
        {
            bool settled;
            lock (gate) settled = waiting.Count == 0 && writing is null || failure is { Held: true };
            Pump();
            if (settled) return true;
            if (System.Diagnostics.Stopwatch.GetElapsedTime(started) >= limit) return false;
            lock (gate)
            {
                if (waiting.Count > 0 || writing is not null) Monitor.Wait(gate, TimeSpan.FromMilliseconds(50));
            }
        }
    }

    /// <summary>For a host that waits for each save: a disk that takes longer than any busy machine does is a fault.</summary>
    public static void SettleEach()
    {
        if (!Settle(EachSaveWait)) Log.Fault($"The disk took over {EachSaveWait.TotalMinutes:0} minutes to take a save");
    }

    /// <summary>
    /// For quitting: the writer finishes, trying a failed batch once more. Saves that the disk still refuses are told:
    /// lost, or kept by a journal on the disk for the next start.
    /// </summary>
    public static void Finish()
    {
        Retry();
        if (!Settle())
        {
            Log.Error("The disk took too long, and the last saves may be lost");
            return;
        }

        (LogLevel Level, string Text)? unkept;
        lock (gate) unkept = Unkept();
        if (unkept is not { } told) return;
        if (told.Level == LogLevel.Error) Log.Error(told.Text);
        else Log.Warning(told.Text);
    }

    /// <summary>
    /// As a killed process: what waits is dropped, and the writer stops after the step it is taking. The journal on the
    /// disk, if any, is the next start's to write out.
    /// </summary>
    public static void Abandon()
    {
        if (WaitsForEachSave) SettleEach();
        lock (gate)
        {
            abandoned = true;
            waiting.Clear();
            waitingSince = 0;
            while (writing is not null) Monitor.Wait(gate);
        }
    }

    /// <summary>Hands what the writer has to tell to the log; on the frame's thread, since the log's listeners live there.</summary>
    public static void Pump()
    {
        while (true)
        {
            (LogLevel Level, string Text) note;
            lock (gate)
            {
                if (!notes.TryDequeue(out note)) return;
            }

            if (note.Level == LogLevel.Fault) Log.Fault(note.Text);
            else if (note.Level == LogLevel.Error) Log.Error(note.Text);
            else if (note.Level == LogLevel.Warning) Log.Warning(note.Text);
            else Log.Info(note.Text);
        }
    }

    private static void Reset()
    {
        Abandon();
        lock (gate)
        {
            waiting = new(StringComparer.Ordinal);
            (handed, journalCovers, journalKept, recovering, lastPaid, lastWritten) = (0, 0, 0, null, 0, 0);
            failure = null;
            notes.Clear();
            unwritable.Clear();
            folder = "";
        }
    }

    private static Thread StartThread()
    {
        var started = new Thread(Run) { IsBackground = true, Name = "Save writer" };
        started.Start();
        return started;
    }

    private static void Run()
    {
        while (true)
        {
            // Every hand-over nudges once its files may be taken, a payment once its journal stands; a payment still
            // writing its journal keeps its files back even from a nudge left over from before (see paying).
            nudge.WaitOne();
            if (!TryTake(out var files, out var upTo)) continue;

            Exception? refusal = null;
            var (step, written) = ("", false);
            try
            {
                Write(files, upTo, ref step);
                written = true;
            }
            catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
            {
                refusal = exception;
            }
            catch (OperationCanceledException)
            {
                // Killed: what was not written is lost, and the journal, if any, is the next start's.
            }
            catch (Exception exception)
            {
                // A mistake of ours: the batch goes, and the journal is kept aside for whoever looks into it.
                SetJournalAside();
                lock (gate) Tell(LogLevel.Fault, $"A save could not be written, and the save journal is set aside: {exception}");
            }

            lock (gate)
            {
                var since = writingSince;
                (writing, writingSince) = (null, 0);
                if (refusal is not null)
                {
                    // Joined by the saves that came meanwhile, which are newer.
                    foreach (var (path, content) in files) waiting.TryAdd(path, content);
                    waitingSince = since;
                    Fail(step, refusal, upTo);
                }
                else if (written)
                {
                    lastWritten = upTo;
                    EndFailure(upTo);
                    if (recovering is { } found && upTo >= found.UpTo)
                    {
                        Tell(LogLevel.Info, $"Finished {found.Count} save writes that a stop had cut short");
                        recovering = null;
                    }
                }

                Monitor.PulseAll(gate);
            }
        }
    }

    private static bool TryTake(out Dictionary<string, byte[]?> files, out long upTo)
    {
        lock (gate)
        {
            files = waiting;
            upTo = handed;
            if (waiting.Count == 0 || failure is { Held: true } || abandoned || folder == "" || paying > 0) return false;
            writing = waiting;
            waiting = new(StringComparer.Ordinal);
            (writingSince, waitingSince) = (waitingSince, 0);
            return true;
        }
    }

    private static void Write(Dictionary<string, byte[]?> files, long upTo, ref string step)
    {
        step = Named(files);
        bool kept;
        lock (gate) kept = journalKept >= upTo;
        if (!kept && !TryKeepJournal(JournalPath + AtomicFile.AsideSuffix, out var refusal)) throw refusal!;

        // Unflushed: until the flush below, the journal stands for every one of them.
        var placed = new List<string>(files.Count);
        foreach (var (path, content) in files)
        {
            step = Path.GetFileName(path);
            lock (gate)
            {
                if (abandoned) throw new OperationCanceledException();
            }

            if (content is null) Remove(path);
            else if (Place(path, content)) placed.Add(path);
        }

        step = Named(files);
        AtomicFile.Disk.FlushFiles(folder, placed);
        lock (journalGate)
        {
            lock (gate)
            {
                // A payment since then wrote a journal that holds files still waiting: it stays for them.
                if (journalCovers > upTo) return;
            }

            // Unflushed: a journal that comes back holds only what its files already hold, and the next journal
            // replaces it before any of them changes again.
            if (AtomicFile.Disk.Exists(JournalPath)) AtomicFile.Disk.Delete(JournalPath);
            lock (gate) (journalCovers, journalKept, journalsGone) = (0, 0, journalsGone + 1);
        }
    }

    private static void SetJournalAside()
    {
        try
        {
            lock (journalGate)
            {
                if (AtomicFile.Disk.Exists(JournalPath)) AtomicFile.SetAside(JournalPath);
                lock (gate) (journalCovers, journalKept, journalsGone) = (0, 0, journalsGone + 1);
            }
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
        }
    }

    // False for a file that the folder cannot take by its name, which is told instead.
    private static bool Place(string path, byte[] content)
    {
        var aside = path + AtomicFile.AsideSuffix;
        try
        {
            AtomicFile.Disk.Write(aside, content, flush: false);
            if (FreshFile.IsFolder(path)) SetAside(path);
            AtomicFile.Disk.Move(aside, path);
            return true;
        }
        catch (PathTooLongException exception)
        {
            // A folder so deep that a name passes the system's limit never takes that file, and must not hold up the
            // others of the batch: a copy is only missed, a file itself is not saved, and the player is told.
            var copy = path.EndsWith(Preferences.CopySuffix, StringComparison.Ordinal);
            var name = Path.GetFileName(path);
            lock (gate)
            {
                if (!unwritable.Add(path)) return false;
                if (copy) Tell(LogLevel.Warning, $"Could not keep a copy of the save file {name[..^Preferences.CopySuffix.Length]}: {exception.Message}");
                else Tell(LogLevel.Error, $"Could not write the save file {name}, so progress is not being saved: {exception.Message}");
            }

            return false;
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            // A full disk leaves the file made but empty; the old content stays where it was.
            AtomicFile.TryDelete(aside);
            throw;
        }
    }

    private static void Remove(string path)
    {
        if (AtomicFile.Disk.Exists(path)) AtomicFile.Disk.Delete(path);
    }

    private static void SetAside(string path)
    {
        var kept = AtomicFile.SetAside(path);
        lock (gate) Tell(LogLevel.Warning, $"A folder stood at {Path.GetFileName(path)}, and is set aside as {Path.GetFileName(kept)}");
    }

    /// <summary>
    /// Returns once a journal of everything that waits or is being written stands at its place and would survive a power
    /// cut. It is written beside the place and flushed; it moves in only if what stands there holds less, and a flush of
    /// the folder then makes the name last. Only the moving in waits for the other side, never a flush.
    /// </summary>
    private static bool TryKeepJournal(string aside, out Exception? refusal)
    {
        refusal = null;
        Dictionary<string, byte[]?> files;
        long upTo;
        lock (gate)
        {
            if (folder == "") return true;
            files = new(waiting, StringComparer.Ordinal);
            if (writing is not null)
                foreach (var (path, content) in writing) files.TryAdd(path, content);
            upTo = handed;
        }

        var (written, moved) = (false, false);
        try
        {
            long stands, gone;
            while (true)
            {
                bool covered;
                lock (gate) covered = journalCovers >= upTo;
                if (!covered && !written)
                {
                    AtomicFile.Disk.Write(aside, SaveJournalFile.Encode(files), flush: true);
                    written = true;
                }

                lock (journalGate)
                {
                    lock (gate) covered = journalCovers >= upTo;

                    // The journal that held these went meanwhile, its files on the disk or set aside: one of our own.
                    if (!covered && !written) continue;
                    if (covered && written) AtomicFile.TryDelete(aside);
                    else if (!covered)
                    {
                        // A file moves over a file or a link, which is replaced and never followed, but not over a folder.
                        if (FreshFile.IsFolder(JournalPath)) AtomicFile.SetAside(JournalPath);
                        AtomicFile.Disk.Move(aside, JournalPath);
                        moved = true;
                    }

                    lock (gate)
                    {
                        if (!covered) journalCovers = upTo;
                        (stands, gone) = (journalCovers, journalsGone);
                    }
                }

                break;
            }

            AtomicFile.Disk.FlushFolder(folder);
            lock (gate)
            {
                if (gone == journalsGone) journalKept = Math.Max(journalKept, stands);
            }

            return true;
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            // A full disk leaves the file made but empty; what stands at the place stays. A journal whose name may not
            // last is written again whole, not only flushed again.
            AtomicFile.TryDelete(aside);
            lock (gate)
            {
                if (moved && journalCovers == upTo) journalCovers = journalKept;
            }

            refusal = exception;
            return false;
        }
    }

    // Under the gate.
    private static void Merge(IReadOnlyDictionary<string, byte[]?> files)
    {
        if (abandoned) return;
        foreach (var (path, content) in files) waiting[path] = content;
        if (waitingSince == 0) waitingSince = System.Diagnostics.Stopwatch.GetTimestamp();
        handed++;

        // A later save tries a failed one again at once, as a disk that had filled up may have room now.
        Release();
    }

    // Under the gate: the failed files may be taken again, and the failure stands until they are on the disk.
    private static void Release()
    {
        if (failure is { } failed) failure = failed with { Held = false };
    }

    // The file that a failure of the whole batch is told by: a record (whose name has no dot) before the preferences,
    // and never a copy.
    private static string Named(IReadOnlyDictionary<string, byte[]?> files)
    {
        string? record = null;
        var preferences = false;
        foreach (var path in files.Keys)
        {
            var name = Path.GetFileName(path);
            if (!name.Contains('.') && (record is null || string.CompareOrdinal(name, record) < 0)) record = name;
            preferences |= name == Preferences.FileName;
        }

        return record ?? (preferences ? Preferences.FileName : Path.GetFileName(files.Keys.First()));
    }

    // Under the gate. The first failure is told, and the write that ends them; a disk that stays full fails every retry
    // alike. A failure counts every hand-over that the refused files came with: a batch that holds fewer, taken before
    // them, does not end it. The player is told what stops the saves now: a full disk that turns read-only says so.
    private static void Fail(string step, Exception refusal, long upTo)
    {
        var problem = SaveHealth.ProblemOf(refusal);
        if (failure is { } standing)
        {
            failure = new Failure(standing.File, Math.Max(standing.UpTo, upTo), problem, Held: true, step, refusal.Message);
            return;
        }

        failure = new Failure(step, upTo, problem, Held: true, step, refusal.Message);
        Tell(LogLevel.Error, step == Preferences.FileName
            ? $"Could not write the preferences: {refusal.Message}"
            : $"Could not write the save file {step}: {refusal.Message}");
    }

    // Under the gate, once the quit's last try is over: what the disk refused, and whether it is lost. A journal that
    // stands holds every hand-over up to journalCovers that is not in place, so the next start plays from those; what
    // came after it is on no file and in no journal.
    private static (LogLevel Level, string Text)? Unkept()
    {
        if (failure is not { Held: true } failed || waiting.Count == 0) return null;
        var refused = $"{(failed.Refused == Preferences.FileName ? "the preferences" : $"the save file {failed.Refused}")} could not be written: {failed.Reason}";
        const string paid = ", a purchase or claim among them";
        var paidUnwritten = lastPaid > lastWritten;
        if (journalCovers >= handed)
            return (LogLevel.Warning, $"Quitting with saves that the disk refused, since {refused}; the save journal holds them all{(paidUnwritten ? paid : "")}, and the next start plays from it");

        var paidLost = lastPaid > Math.Max(journalCovers, lastWritten);
        var kept = journalCovers > lastWritten ? $"; the save journal holds the earlier ones{(paidUnwritten && !paidLost ? paid : "")}, and the next start plays from it" : "";
        return (LogLevel.Error, $"Quitting lost the saves that the disk refused{(paidLost ? paid : "")}, since {refused}{kept}");
    }

    // Under the gate, once a batch holding every hand-over up to upTo is on the disk.
    private static void EndFailure(long upTo)
    {
        if (failure is not { } failed || upTo < failed.UpTo) return;
        Tell(LogLevel.Info, failed.File == Preferences.FileName
            ? "The preferences are written again"
            : $"The save file {failed.File} is written again");
        failure = null;
    }

    // Under the gate.
    private static void Tell(LogLevel level, string text) => notes.Enqueue((level, text));

    /// <param name="File">The file that the failure is told by.</param>
    /// <param name="UpTo">The last hand-over that the refused files hold.</param>
    /// <param name="Problem">Why they were refused the last time they were tried.</param>
    /// <param name="Held">Whether they wait for a retry, or may be taken.</param>
    /// <param name="Refused">The file that the last refusal is told by.</param>
    /// <param name="Reason">What the system said of the last refusal.</param>
    private readonly record struct Failure(string File, long UpTo, SaveProblem Problem, bool Held, string Refused, string Reason);
}
