namespace Rumblegear.Tests;

/// <summary>A disk with no room left: a write makes its file but puts nothing in it, as a full memory disk does.</summary>
internal sealed class FullDisk : ISaveDisk
{
    // ENOSPC, which the runtime gives as the exception's code.
    private const int NoSpace = 28;

    private readonly LocalDisk disk = new();

    public bool Exists(string path) => disk.Exists(path);

    public byte[] Read(string path) => disk.Read(path);

    public void Write(string path, byte[] content, bool flush)
    {
        disk.Write(path, [], flush);
        throw new IOException("No space left on device", NoSpace);
    }

    public void Move(string from, string to) => disk.Move(from, to);

    public void Delete(string path) => disk.Delete(path);

    public void FlushFolder(string folder) => disk.FlushFolder(folder);

    public void FlushFiles(string folder, IReadOnlyCollection<string> paths) => disk.FlushFiles(folder, paths);
}
