namespace Rumblegear.Tests;

/// <summary>
/// The machine's disk, which keeps the data folder as it stands before each change that saving makes: each snapshot is
/// what a kill at that moment would leave, preferences written in between included. A step and its snapshot go
/// together, so that a step of another thread never lands in the middle of one; such a meeting is counted.
/// </summary>
internal sealed class SnapshotDisk(string folder) : ISaveDisk
{
    private readonly LocalDisk disk = new();
    private readonly object step = new();

    public List<Dictionary<string, byte[]>> Snapshots { get; } = [];

    /// <summary>Steps that began while another thread's step was under way.</summary>
    public int Overlaps { get; private set; }

    public bool Exists(string path) => disk.Exists(path);

    public byte[] Read(string path) => disk.Read(path);

    public void Write(string path, byte[] content, bool flush) => Kept(() => disk.Write(path, content, flush));

    public void Move(string from, string to) => Kept(() => disk.Move(from, to));

    public void Delete(string path) => Kept(() => disk.Delete(path));

    public void FlushFolder(string folder) => disk.FlushFolder(folder);

    public void FlushFiles(string folder, IReadOnlyCollection<string> paths) => disk.FlushFiles(folder, paths);

    private void Kept(Action change)
    {
        if (!Monitor.TryEnter(step))
        {
            Monitor.Enter(step);
            Overlaps++;
        }

        try
        {
            Snapshots.Add(Directory.GetFiles(folder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes));
            change();
        }
        finally
        {
            Monitor.Exit(step);
        }
    }
}
