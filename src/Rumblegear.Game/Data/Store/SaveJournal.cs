using System.Security.Cryptography;

namespace Rumblegear.Game;

/// <summary>
/// Makes the saves of several records, and the preferences, one durable step: their full bytes go into a journal
/// first, then into their own files, then the journal goes. A start that finds a whole journal writes it out again,
/// which repeats nothing, since every entry is a file's full content. A journal cut short is dropped, because no file
/// had been written yet.
/// </summary>
public static class SaveJournal
{
    public const string FileName = "saves.journal";

    private static readonly byte[] magic = "RGJ1"u8.ToArray();
    private static readonly System.Buffers.SearchValues<char> notInNames = System.Buffers.SearchValues.Create([.. Path.GetInvalidFileNameChars(), '/', '\\']);

    private static Dictionary<string, byte[]>? batch;

    // A journal whose files did not all get written stays on the disk; later saves join it, so that it never holds
    // older bytes than the files it would put back.
    private static Dictionary<string, byte[]>? unfinished;

    static SaveJournal() => StaticState.OnReset(() => (batch, unfinished) = (null, null));

    private static string JournalPath => Path.Combine(World.Setup.DataFolder, FileName);

    /// <summary>Collects the saves that <paramref name="changes"/> makes and writes them together at its end. Nested calls join the outer one.</summary>
    public static void Together(Action changes)
    {
        if (batch is not null)
        {
            changes();
            return;
        }

        batch = [];
        Preferences.Hold();
        try
        {
            changes();
        }
        finally
        {
            var collected = batch;
            batch = null;
            var preferencesAsked = Preferences.Release();
            if (collected.Count > 0) Commit(collected);
            else if (preferencesAsked) Preferences.Save();
        }
    }

    /// <summary>A record's bytes: written now, or with the rest of the batch that is open.</summary>
    public static void Write(string path, byte[] content)
    {
        if (batch is not null) batch[path] = content;
        else if (unfinished is not null)
        {
            unfinished[path] = content;
            Commit(unfinished);
        }
        else SaveFile.Write(path, content);
    }

    /// <summary>
    /// Before any record loads: finishes the writes that a journal on the disk holds. Whatever goes wrong here is
    /// logged and the journal set aside, since a journal that stops one start would stop every start after it; only a
    /// journal that the system refuses to read stops the start, since it may be whole.
    /// </summary>
    /// <exception cref="UnreadableFileException">The system refused to read the journal.</exception>
    public static void Replay(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            ReplayFrom(path, folder);
        }
        catch (InvalidDataException exception)
        {
            Log.Error($"The save journal is not one that the game wrote, and is set aside: {exception.Message}");
            SaveFile.SetAside(path);
        }
        catch (Exception exception) when (exception is not UnreadableFileException)
        {
            Log.Fault($"The save journal could not be written out, and is set aside: {exception}");
            SaveFile.SetAside(path);
            unfinished = null;
        }
    }

    private static void ReplayFrom(string path, string folder)
    {
        if (!SaveFile.Disk.Exists(path)) return;
        if (Read(path) is not { } entries)
        {
            Log.Warning("A save journal was cut short before its files were written, and is dropped");
            SaveFile.Delete(path);
            return;
        }

        var files = entries.ToDictionary(entry => Path.Combine(folder, entry.Key), entry => entry.Value);
        var written = true;
        foreach (var (file, content) in files) written &= WriteFile(file, content);
        if (entries.ContainsKey(Preferences.FileName)) Preferences.Reload();
        Log.Info($"Finished {entries.Count} save writes that a stop had cut short");

        // Kept for the next start if the disk still refuses, and joined by this run's saves meanwhile.
        if (!written || !SaveFile.Delete(path)) unfinished = files;
    }

    private static void Commit(Dictionary<string, byte[]> files)
    {
        // The preferences hold claim marks too, and their own save waits a little.
        if (Preferences.Snapshot() is { } preferences) files[preferences.Path] = preferences.Content;
        var journaled = SaveFile.WriteOnce(JournalPath, Encode(files));
        var written = true;
        foreach (var (path, content) in files) written &= WriteFile(path, content);
        if (journaled && written && SaveFile.Delete(JournalPath)) unfinished = null;
        else if (journaled) unfinished = files;
        else if (SaveFile.Delete(JournalPath)) unfinished = null;
    }

    // The preferences keep trying their own saves with their newest values; a later try of these bytes would undo them.
    private static bool WriteFile(string path, byte[] content) =>
        Path.GetFileName(path) == Preferences.FileName ? SaveFile.WriteOnce(path, content) : SaveFile.Write(path, content);

    private static byte[] Encode(Dictionary<string, byte[]> files)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(magic);
            writer.Write(files.Count);
            foreach (var (path, content) in files)
            {
                writer.Write(Path.GetFileName(path));
                writer.Write(content.Length);
                writer.Write(content);
            }
        }

        stream.Write(SHA256.HashData(stream.GetBuffer().AsSpan(0, (int)stream.Length)));
        return stream.ToArray();
    }

    // Only a file of the data folder itself: no folder part, so that a journal writes nothing outside it, and nothing
    // that the folder cannot hold, so that writing it out cannot fail on the name.
    private static bool IsPlainName(string name) =>
        name is not ("" or "." or "..") && name.AsSpan().IndexOfAny(notInNames) < 0;

    /// <summary>
    /// The journal's files by name, or null when it was cut short. One that is no regular file, holds more than a save
    /// can, or names no plain file is refused.
    /// </summary>
    /// <exception cref="UnreadableFileException">The system refused to read it: it may be whole, and is kept.</exception>
    private static Dictionary<string, byte[]>? Read(string path)
    {
        var bytes = StoredFile.Retrying(path, () => SaveFile.Disk.Read(path));
        var body = bytes.Length - SHA256.HashSizeInBytes;
        if (body < magic.Length || !SHA256.HashData(bytes.AsSpan(0, body)).AsSpan().SequenceEqual(bytes.AsSpan(body))) return null;
        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes, 0, body), System.Text.Encoding.UTF8);
            if (!reader.ReadBytes(magic.Length).AsSpan().SequenceEqual(magic)) return null;
            var files = new Dictionary<string, byte[]>();
            for (var count = reader.ReadInt32(); count > 0; count--)
            {
                var name = reader.ReadString();

                if (!IsPlainName(name)) throw new InvalidDataException($"it names the file \"{name}\"");
                files[name] = reader.ReadBytes(reader.ReadInt32());
            }

            return files;
        }
        catch (Exception exception) when (exception is EndOfStreamException or ArgumentOutOfRangeException)
        {
            return null;
        }
        catch (Exception exception) when (exception is FormatException or IOException)
        {
            throw new InvalidDataException(exception.Message, exception);
        }
    }
}
