namespace Rumblegear.Tests;

/// <summary>
/// The machine's disk, which keeps the data folder as it stands before each change that saving makes: each snapshot is
/// what a kill at that moment would leave, preferences written in between included.
/// </summary>
internal sealed class SnapshotDisk(string folder) : ISaveDisk
{
    private readonly LocalDisk disk = new();

    public List<Dictionary<string, byte[]>> Snapshots { get; } = [];

    public bool Exists(string path) => disk.Exists(path);

    public byte[] Read(string path) => disk.Read(path);

    public void Write(string path, byte[] content, bool flush)
    {
        Keep();
        disk.Write(path, content, flush);
    }

    public void Move(string from, string to)
    {
        Keep();
        disk.Move(from, to);
    }

    public void Delete(string path)
    {
        Keep();
        disk.Delete(path);
    }

    public void FlushFolder(string folder) => disk.FlushFolder(folder);

    public void FlushFiles(string folder, IReadOnlyCollection<string> paths) => disk.FlushFiles(folder, paths);

    private void Keep() => Snapshots.Add(Directory.GetFiles(folder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes));
}
