namespace Rumblegear.Game;

/// <summary>
/// Files that must not be lost. Each is committed through <see cref="AtomicFile"/>, and has a copy of its last whole
/// write, which stands in for it when it is damaged or missing. The file and its copy are never on their way to the
/// disk at the same moment. What goes wrong on the disk is logged and reported to <see cref="SaveHealth"/>, never thrown.
/// </summary>
public static class SaveFile
{
    public const string CopySuffix = ".good";
    public const string UnreadableSuffix = FreshFile.UnusableSuffix;

    /// <summary>Written and deleted again to learn whether the folder takes files.</summary>
    public const string ProbeName = "write-check";

    public static ISaveDisk Disk
    {
        get => AtomicFile.Disk;
        set => AtomicFile.Disk = value;
    }

    /// <summary>
    /// The file's value, else its copy's, which is written back in its place. Null when neither can be read, and then
    /// no copy stands either, so that a fresh file written next buries nothing.
    /// <paramref name="decode"/> refuses content with an <see cref="InvalidDataException"/>.
    /// </summary>
    /// <exception cref="UnreadableFileException">The system refused to read the file or its copy, which are left as they are.</exception>
    public static T? Load<T>(string path, Func<byte[], T> decode) where T : class
    {
        var stands = Disk.Exists(path);
        if (stands && TryLoad(path, decode, out var content) is { } value)
        {
            KeepCopy(path, content!);
            return value;
        }

        // The copy is read before anything is written, so that a copy that cannot be read leaves both files as they were.
        var copyPath = path + CopySuffix;
        byte[]? copyContent = null;
        var copy = Disk.Exists(copyPath) ? TryLoad(copyPath, decode, out copyContent) : null;
        if (stands) SetAside(path);
        if (copy is not null) return Restore(path, copy, copyContent!, stands);
        SetAside(copyPath);
        return null;
    }

    private static T Restore<T>(string path, T value, byte[] content, bool stood)
    {
        Log.Warning(stood ? $"Restored {Path.GetFileName(path)} from its copy" : $"Restored {Path.GetFileName(path)}, which was missing, from its copy");
        Commit(path, content);
        return value;
    }

    /// <summary>
    /// Writes the file, then its copy, each on the disk before the next step. A failed write is tried again with this
    /// content until it or a later one succeeds. False when the disk refused the file itself.
    /// </summary>
    public static bool Write(string path, byte[] content)
    {
        // A disk that stays full fails every retry alike: the first failure is logged, and the write that ends them.
        var failing = SaveHealth.IsUnsaved(path);
        if (!Commit(path, content, quiet: failing))
        {
            SaveHealth.Failed(path, () => Write(path, content));
            return false;
        }

        if (failing) Log.Info($"The save file {Path.GetFileName(path)} is written again");
        SaveHealth.Saved(path);
        Commit(path + CopySuffix, content);
        return true;
    }

    /// <summary>
    /// A file that stands for a moment only, such as the journal of a claim: no copy, and never tried again later, since
    /// a late write would bring back what is already over. False when the disk refused it.
    /// </summary>
    public static bool WriteOnce(string path, byte[] content) => Commit(path, content);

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
            AtomicFile.TryDelete(probe);
        }
    }

    public static void KeepCopy(string path, byte[] content)
    {
        var copy = path + CopySuffix;
        if (!Disk.Exists(copy) || !content.AsSpan().SequenceEqual(Read(copy))) Commit(copy, content);
    }

    public static bool Delete(string path)
    {
        SaveHealth.Saved(path);
        return Attempt("delete", path, () =>
        {
            AtomicFile.Delete(path + CopySuffix);
            AtomicFile.Delete(path);
        });
    }

    private static bool Commit(string path, byte[] content, bool quiet = false) =>
        Attempt("write", path, () => AtomicFile.Write(path, content), quiet);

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
            LetGo(ref content);
            return null;
        }
    }

    // A damaged file of many megabytes is let go at once: the runtime would keep several such arrays before it looked
    // back, and a folder of them would hold gigabytes together.
    private const int BigFileBytes = 16 << 20;

    private static void LetGo(ref byte[]? content)
    {
        var big = content?.Length > BigFileBytes;
        content = null;
        if (big) GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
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
        if (Disk.Exists(path)) Attempt("set aside", path, () => AtomicFile.SetAside(path));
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
