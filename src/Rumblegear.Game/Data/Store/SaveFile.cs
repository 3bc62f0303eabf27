namespace Rumblegear.Game;

/// <summary>
/// Files that must not be lost. Each is written by the <see cref="SaveWriter"/>, together with a copy of it, which
/// stands in for it when it is damaged or missing. What goes wrong on the disk is logged and reported to
/// <see cref="SaveHealth"/>, never thrown.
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
        // The writer may hold newer bytes than the disk, such as a journal's that a disk refusing writes keeps waiting:
        // those are what the game plays from, and what a later save builds on.
        if (SaveWriter.TryPending(path, out var pending))
        {
            if (pending is null) return null;
            try
            {
                return decode(pending);
            }
            catch (InvalidDataException exception)
            {
                Log.Error($"The save file {Path.GetFileName(path)} waiting to be written is unreadable: {exception.Message}");
            }
        }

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
        SaveWriter.Hand(new Dictionary<string, byte[]?> { [path] = content });
        return value;
    }

    /// <summary>
    /// Hands the file and its copy to the writer, which writes them together and tries again while the disk refuses,
    /// joined by every later save.
    /// </summary>
    public static void Write(string path, byte[] content) =>
        SaveWriter.Hand(new Dictionary<string, byte[]?> { [path] = content, [path + CopySuffix] = content });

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
            SaveHealth.Failed(probe, SaveHealth.ProblemOf(exception), () => CheckFolder(folder));

            // A full disk can leave the file made but empty.
            AtomicFile.TryDelete(probe);
        }
    }

    public static void KeepCopy(string path, byte[] content)
    {
        var copy = path + CopySuffix;
        if (!Disk.Exists(copy) || !content.AsSpan().SequenceEqual(Read(copy))) SaveWriter.Hand(new Dictionary<string, byte[]?> { [copy] = content });
    }

    /// <summary>Deletes the file and its copy, in turn with the saves handed over before.</summary>
    public static void Delete(string path) => SaveWriter.Hand(new Dictionary<string, byte[]?> { [path] = null, [path + CopySuffix] = null });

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

    private static void Attempt(string verb, string path, Action operation)
    {
        try
        {
            operation();
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            Log.Error($"Could not {verb} the save file {Path.GetFileName(path)}: {exception.Message}");
        }
    }
}
