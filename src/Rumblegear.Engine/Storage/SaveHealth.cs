namespace Rumblegear.Engine;

/// <summary>
/// The files whose latest write failed, so that the player can be told that progress is not being saved. Each is tried
/// again now and then, since a disk that filled up may have room again.
/// </summary>
public static class SaveHealth
{
    private const int RetryDelayFrames = 600;

    // By file; the retry writes that file's latest content, or is null when the file's owner retries by itself.
    private static readonly SortedDictionary<string, Action?> unsaved = new(StringComparer.Ordinal);
    private static int retryFrame;
    private static bool writerWasFailing;

    static SaveHealth() => StaticState.OnReset(() =>
    {
        unsaved.Clear();
        writerWasFailing = false;
    });

    /// <summary>True while some file on the disk holds less than the game does.</summary>
    public static bool IsFailing => unsaved.Count > 0 || SaveWriter.IsFailing;

    public static bool IsUnsaved(string file) => unsaved.ContainsKey(file) || SaveWriter.Holds(file);

    public static void Failed(string file, Action? retry = null)
    {
        if (unsaved.Count == 0) retryFrame = Clock.Frame + RetryDelayFrames;
        unsaved[file] = retry;
    }

    /// <summary>Also for a file that no longer needs writing, such as one deleted on purpose.</summary>
    public static void Saved(string file) => unsaved.Remove(file);

    internal static void RetryIfDue()
    {
        SaveWriter.Pump();
        var writerFailing = SaveWriter.IsFailing;
        if (writerFailing && !writerWasFailing && unsaved.Count == 0) retryFrame = Clock.Frame + RetryDelayFrames;
        writerWasFailing = writerFailing;
        if (!IsFailing || Clock.Frame < retryFrame) return;
        retryFrame = Clock.Frame + RetryDelayFrames;
        foreach (var retry in unsaved.Values.ToArray()) retry?.Invoke();
        if (SaveWriter.IsFailing) SaveWriter.Retry();
    }
}
