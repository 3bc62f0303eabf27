namespace Rumblegear.Engine;

/// <summary>The machine's own file system.</summary>
public sealed class LocalDisk : ISaveDisk
{
    /// <summary>
    /// Far more than any save holds (a few kilobytes), yet room for a file of long texts, which the reader cuts: a bigger
    /// file is refused before it is held in memory, and stands aside for its copy as a damaged one does.
    /// </summary>
    public const long MostBytes = 256L << 20;

    public bool Exists(string path) => FreshFile.Stands(path);

    public byte[] Read(string path) => StoredFile.ReadOnce(path, MostBytes);

    public void Write(string path, byte[] content, bool flush)
    {
        using var file = FreshFile.Create(path);
        RandomAccess.Write(file, content, 0);
        if (flush) NativeFiles.FlushFile(file);
    }

    public void Move(string from, string to) => NativeFiles.Rename(from, to);

    // A link goes, never its target.
    public void Delete(string path) => File.Delete(path);

    public void FlushFolder(string folder) => NativeFiles.FlushFolder(folder);

    // File by file, never the whole file system: a flush of every program's data there would make the game wait for all
    // of a large unrelated write. (A file system with one journal for all its files may still commit some of it with ours.)
    public void FlushFiles(string folder, IReadOnlyCollection<string> paths)
    {
        foreach (var path in paths) FlushFile(path);
        FlushFolder(folder);
    }

    // A file deleted since it was written has nothing left to flush.
    private static void FlushFile(string path)
    {
        if (!FreshFile.Stands(path)) return;
        using var file = NativeFiles.OpenRegular(path, OperatingSystem.IsWindows() ? FileAccess.ReadWrite : FileAccess.Read, follow: false);
        NativeFiles.FlushFile(file);
    }
}
