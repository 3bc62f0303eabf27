namespace Rumblegear.Engine;

/// <summary>
/// The files whose latest write failed, so that the player can be told that progress is not being saved. Each is tried
/// again now and then, since a disk that filled up may have room again.
/// </summary>
public static class SaveHealth
{
    private const int RetryDelayFrames = 600;

    // The codes that the system gives its refusals: errno on Linux and macOS, HRESULT on Windows.
    private static readonly Dictionary<int, SaveProblem> problemsByCode = new()
    {
        [28] = SaveProblem.Full, // ENOSPC
        [30] = SaveProblem.ReadOnly, // EROFS
        [OperatingSystem.IsMacOS() ? 69 : 122] = SaveProblem.Full, // EDQUOT: the player's share of the disk is used up
        [unchecked((int)0x80070070)] = SaveProblem.Full, // ERROR_DISK_FULL
        [unchecked((int)0x80070027)] = SaveProblem.Full, // ERROR_HANDLE_DISK_FULL
        [unchecked((int)0x80070013)] = SaveProblem.ReadOnly, // ERROR_WRITE_PROTECT
    };

    // By file: why its write failed, and the retry, which writes that file's latest content, or is null when the file's
    // owner retries by itself.
    private static readonly SortedDictionary<string, (SaveProblem Problem, Action? Retry)> unsaved = new(StringComparer.Ordinal);
    private static int retryFrame;
    private static bool writerWasFailing;

    // Why one of those failed, the latest while it stands, which the notice reads each frame without walking them.
    private static SaveProblem latest;

    static SaveHealth() => StaticState.OnReset(() =>
    {
        unsaved.Clear();
        writerWasFailing = false;
        latest = SaveProblem.Refused;
    });

    /// <summary>True while some file on the disk holds less than the game does.</summary>
    public static bool IsFailing => unsaved.Count > 0 || SaveWriter.IsFailing;

    /// <summary>Why progress is not being saved, while it is not: the writer's latest refusal first.</summary>
    public static SaveProblem Problem
    {
        get
        {
            if (SaveWriter.Problem is { } writer) return writer;
            return unsaved.Count > 0 ? latest : SaveProblem.Refused;
        }
    }

    /// <summary>What a refusal of the disk means for the player.</summary>
    public static SaveProblem ProblemOf(Exception refusal) => refusal switch
    {
        PathTooLongException => SaveProblem.PathTooLong,
        UnauthorizedAccessException => SaveProblem.NotAllowed,
        _ => problemsByCode.GetValueOrDefault(refusal.HResult, SaveProblem.Refused),
    };

    public static bool IsUnsaved(string file) => unsaved.ContainsKey(file) || SaveWriter.Holds(file);

    public static void Failed(string file, SaveProblem problem, Action? retry = null)
    {
        if (unsaved.Count == 0) retryFrame = Clock.Frame + RetryDelayFrames;
        unsaved[file] = (problem, retry);
        latest = problem;
    }

    /// <summary>Also for a file that no longer needs writing, such as one deleted on purpose.</summary>
    public static void Saved(string file)
    {
        if (!unsaved.Remove(file)) return;
        foreach (var (problem, _) in unsaved.Values) latest = problem;
    }

    internal static void RetryIfDue()
    {
        SaveWriter.Pump();
        var writerFailing = SaveWriter.IsFailing;
        if (writerFailing && !writerWasFailing && unsaved.Count == 0) retryFrame = Clock.Frame + RetryDelayFrames;
        writerWasFailing = writerFailing;
        if (!IsFailing || Clock.Frame < retryFrame) return;
        retryFrame = Clock.Frame + RetryDelayFrames;
        foreach (var (_, retry) in unsaved.Values.ToArray()) retry?.Invoke();
        if (SaveWriter.IsFailing) SaveWriter.Retry();
    }
}
