namespace Rumblegear.Game;

/// <summary>
/// Makes the saves of several records, and the preferences, one step that a stop cannot split: they reach the
/// <see cref="SaveWriter"/> together, whose journal holds them all before any is written. A start that finds a whole
/// journal writes it out again, which repeats nothing, since every entry is a file's full content. A journal cut short
/// is dropped, because no file had been written yet.
/// </summary>
public static class SaveJournal
{
    public const string FileName = SaveWriter.JournalName;

    private static Dictionary<string, byte[]?>? batch;

    static SaveJournal() => StaticState.OnReset(() => batch = null);

    /// <summary>
    /// Collects the saves that <paramref name="changes"/> makes and hands them over together at its end, as a payment:
    /// their journal is on the disk before this returns. Nested calls join the outer one.
    /// </summary>
    public static void Together(Action changes)
    {
        if (batch is not null)
        {
            changes();
            return;
        }

        batch = new(StringComparer.Ordinal);
        Preferences.Hold();
        try
        {
            changes();
        }
        finally
        {
            var collected = batch;
            batch = null;

            // The preferences hold claim marks too, and their own save waits a little.
            if (Preferences.Release() | collected.Count > 0) Preferences.TakeInto(collected);
            SaveWriter.HandPaid(collected);
        }
    }

    /// <summary>A record's bytes, with its copy: handed to the writer now, or with the rest of the batch that is open.</summary>
    public static void Write(string path, byte[] content)
    {
        if (batch is null)
        {
            SaveFile.Write(path, content);
            return;
        }

        batch[path] = content;
        batch[path + SaveFile.CopySuffix] = content;
    }

    /// <summary>Finishes the writes that a journal in the folder holds (<see cref="SaveWriter.Recover"/>), and reads the preferences again if it held them.</summary>
    /// <exception cref="UnreadableFileException">The system refused to read the journal.</exception>
    public static void Replay(string folder)
    {
        if (SaveWriter.Recover(folder)) Preferences.Reload();
    }
}
