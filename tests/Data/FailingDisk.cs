namespace Rumblegear.Tests;

/// <summary>A disk whose n-th operation fails, a write after half its bytes. If it stays down, all later ones fail too, as in a crash.</summary>
internal sealed class FailingDisk(int failAt, bool staysDown) : ISaveDisk
{
    private readonly LocalDisk disk = new();
    private int operations;

    public bool HasFailed => operations > failAt;

    /// <summary>The file of the operation that failed first.</summary>
    public string? FailedPath { get; private set; }

    public bool Exists(string path) => disk.Exists(path);

    public byte[] Read(string path)
    {
        Count(path);
        return disk.Read(path);
    }

    public void Write(string path, byte[] content, bool flush)
    {
        if (operations == failAt) disk.Write(path, content[..(content.Length / 2)], flush: false);
        Count(path);
        disk.Write(path, content, flush: false);
    }

    public void Move(string from, string to)
    {
        Count(to);
        disk.Move(from, to);
    }

    public void Delete(string path)
    {
        Count(path);
        disk.Delete(path);
    }

    public void FlushFolder(string folder)
    {
        Count(folder);
        disk.FlushFolder(folder);
    }

    public void FlushFiles(string folder, IReadOnlyCollection<string> paths)
    {
        Count(folder);
        disk.FlushFiles(folder, paths);
    }

    private void Count(string path)
    {
        if (operations == failAt) FailedPath = path;
        if (operations++ == failAt || staysDown && HasFailed) throw new IOException("The disk failed.");
    }
}
