namespace Rumblegear.Tests;

/// <summary>A disk that is read as usual and takes no change, as a read-only one does.</summary>
internal sealed class ReadOnlyDisk : ISaveDisk
{
    private readonly LocalDisk disk = new();

    public bool Exists(string path) => disk.Exists(path);

    public byte[] Read(string path) => disk.Read(path);

    public void Write(string path, byte[] content, bool flush) => throw Refused();

    public void Move(string from, string to) => throw Refused();

    public void Delete(string path) => throw Refused();

    public void FlushFolder(string folder)
    {
    }

    public void FlushFiles(string folder, IReadOnlyCollection<string> paths)
    {
    }

    // EROFS, which the runtime gives as the exception's code.
    private static IOException Refused() => new("Read-only file system", 30);
}
