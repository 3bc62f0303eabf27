namespace Rumblegear.Game;

/// <summary>
/// Files that must not be lost. Each is written aside and moved into place, and has a copy of its last whole write,
/// which stands in for it when it is damaged. What goes wrong on the disk is logged and reported to
/// <see cref="SaveHealth"/>, never thrown.
/// </summary>
public static class SaveFile
{
    public const string CopySuffix = ".good";
    public const string UnreadableSuffix = ".unreadable";

    /// <summary>Written and deleted again to learn whether the folder takes files.</summary>
    public const string ProbeName = "write-check";

    private const string AsideSuffix = ".new";

    static SaveFile() => StaticState.OnReset(() => Disk = new LocalDisk());

    public static ISaveDisk Disk { get; set; } = new LocalDisk();

    /// <summary>
    /// The file's value, else its copy's. Null when the file is missing or both are unreadable.
    /// <paramref name="decode"/> refuses content with an <see cref="InvalidDataException"/>.
    /// </summary>
    /// <exception cref="UnreadableFileException">The system refused to read the file or its copy, which are left as they are.</exception>
    public static T? Load<T>(string path, Func<byte[], T> decode) where T : class
    {
        if (!Disk.Exists(path)) return null;
        if (TryLoad(path, decode, out var content) is { } value)
        {
            KeepCopy(path, content!);
            return value;
        }

        // The copy is read before anything is written, so that a copy that cannot be read leaves both files as they were.
        var copy = LoadCopy(path, decode, out var copyContent);
        KeepUnreadable(path, content);
        return copy is null ? null : Restore(path, copy, copyContent!);
    }

    /// <summary>Puts the copy in the file's place, if there is a readable one.</summary>
    /// <exception cref="UnreadableFileException">The system refused to read the copy.</exception>
    public static T? RestoreCopy<T>(string path, Func<byte[], T> decode) where T : class =>
        LoadCopy(path, decode, out var content) is { } value ? Restore(path, value, content!) : null;

    private static T? LoadCopy<T>(string path, Func<byte[], T> decode, out byte[]? content) where T : class
    {
        content = null;
        return Disk.Exists(path + CopySuffix) ? TryLoad(path + CopySuffix, decode, out content) : null;
    }

    private static T Restore<T>(string path, T value, byte[] content)
    {
        Log.Warning($"Restored {Path.GetFileName(path)} from its copy");
        WriteAside(path, content, flush: false);
        return value;
    }

    /// <summary>
    /// Writes the file, then its copy. Ordinary writes skip the flush, because they happen in the middle of a fight: the
    /// usual file systems put a moved file's bytes down before the move, and a copy that a load finds stale is written
    /// again with a flush. A failed write is tried again with this content until it or a later one succeeds. False when
    /// the disk refused the file itself.
    /// </summary>
    public static bool Write(string path, byte[] content, bool flush = false)
    {
        // A disk that stays full fails every retry alike: the first failure is logged, and the write that ends them.
        var failing = SaveHealth.IsUnsaved(path);
        if (!WriteAside(path, content, flush, quiet: failing))
        {
            SaveHealth.Failed(path, () => Write(path, content, flush));
            return false;
        }

        if (failing) Log.Info($"The save file {Path.GetFileName(path)} is written again");
        SaveHealth.Saved(path);
        WriteAside(path + CopySuffix, content, flush);
        return true;
    }

    /// <summary>
    /// A file that stands for a moment only, such as the journal of a claim: no copy, and never tried again later, since
    /// a late write would bring back what is already over. False when the disk refused it.
    /// </summary>
    public static bool WriteOnce(string path, byte[] content, bool flush) => WriteAside(path, content, flush);

    /// <summary>
    /// Learns whether the folder takes a file, so that the player is told from the start when progress cannot be saved,
    /// though nothing may need writing for a while. Until it takes one, it is tried again with the other failed writes.
    /// </summary>
    public static void CheckFolder(string folder)
    {
        var probe = Path.Combine(folder, ProbeName);
        try
        {
            Disk.Write(probe, [1], flush: false);
            Disk.Delete(probe);
            if (SaveHealth.IsUnsaved(probe)) Log.Info("The data folder takes files again");
            SaveHealth.Saved(probe);
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            if (!SaveHealth.IsUnsaved(probe)) Log.Warning($"The data folder takes no files, so progress is not being saved: {exception.Message}");
            SaveHealth.Failed(probe, () => CheckFolder(folder));

            // A full disk can leave the file made but empty.
            if (Disk.Exists(probe)) Attempt("delete", probe, () => Disk.Delete(probe));
        }
    }

    public static void KeepCopy(string path, byte[] content)
    {
        var copy = path + CopySuffix;
        if (!Disk.Exists(copy) || !content.AsSpan().SequenceEqual(Read(copy))) WriteAside(copy, content, flush: true);
    }

    public static bool Delete(string path)
    {
        SaveHealth.Saved(path);
        return Attempt("delete", path, () =>
        {
            Disk.Delete(path + CopySuffix);
            Disk.Delete(path);
        });
    }

    private static bool WriteAside(string path, byte[] content, bool flush, bool quiet = false)
    {
        var aside = path + AsideSuffix;
        if (Attempt("write", path, () =>
            {
                Disk.Write(aside, content, flush);
                Disk.Move(aside, path);
            }, quiet))
            return true;

        // A full disk leaves the aside file made but empty; the file itself still holds its last whole write.
        Attempt("delete", aside, () =>
        {
            if (Disk.Exists(aside)) Disk.Delete(aside);
        }, quiet: true);
        return false;
    }

    private static T? TryLoad<T>(string path, Func<byte[], T> decode, out byte[]? content) where T : class
    {
        content = Read(path);
        try
        {
            return content is null ? null : decode(content);
        }
        catch (InvalidDataException exception)
        {
            Log.Error($"The save file {Path.GetFileName(path)} is unreadable: {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// The file's bytes, or null when the path holds no regular file or more than a save can, which counts as damage. A
    /// read that the system refuses is tried again, then stops the caller: the file may well be whole.
    /// </summary>
    /// <exception cref="UnreadableFileException">The system refused every try.</exception>
    public static byte[]? Read(string path)
    {
        try
        {
            return StoredFile.Retrying(path, () => Disk.Read(path));
        }
        catch (InvalidDataException exception)
        {
            Log.Error($"The save file {Path.GetFileName(path)} is unreadable: {exception.Message}");
            return null;
        }
    }

    /// <summary>Moves a file that cannot be used out of the way, beside any that were set aside before it.</summary>
    public static void SetAside(string path)
    {
        if (Disk.Exists(path)) KeepUnreadable(path, null);
    }

    // The bad file stays in place when it can: were it gone and the restoring cut short, the next start would begin afresh.
    private static void KeepUnreadable(string path, byte[]? content)
    {
        var kept = path + UnreadableSuffix;
        for (var number = 2; Disk.Exists(kept); number++) kept = path + UnreadableSuffix + number;
        if (content is null) Attempt("set aside", path, () => Disk.Move(path, kept));
        else WriteAside(kept, content, flush: false);
    }

    private static bool Attempt(string verb, string path, Action operation, bool quiet = false)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            if (!quiet) Log.Error($"Could not {verb} the save file {Path.GetFileName(path)}: {exception.Message}");
            return false;
        }
    }
}
