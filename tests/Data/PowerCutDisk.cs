namespace Rumblegear.Tests;

/// <summary>
/// The machine's disk, which also keeps, before each step that saving takes and after the last, what a power cut at
/// that moment would leave: a file whose bytes were not flushed is there but empty, as a file system that commits a
/// move before the moved file's data leaves it. Names are kept as they stand, or, more harshly, only as the folder's
/// last flush left them.
/// </summary>
internal sealed class PowerCutDisk : ISaveDisk
{
    private readonly LocalDisk disk = new();
    private readonly Dictionary<string, Node> names;
    private Dictionary<string, Node> flushedNames;

    public PowerCutDisk(string folder)
    {
        names = Directory.GetFiles(folder).ToDictionary(path => path, path => new Node(File.ReadAllBytes(path), Flushed: true));
        flushedNames = new(names);
    }

    /// <summary>Each cut's files by name, with what the step after it was.</summary>
    public List<(string Step, Dictionary<string, byte[]> Files)> Cuts { get; } = [];

    public bool Exists(string path) => disk.Exists(path);

    public byte[] Read(string path) => disk.Read(path);

    public void Write(string path, byte[] content, bool flush)
    {
        Cut($"write {Path.GetFileName(path)}");
        disk.Write(path, content, flush);
        names[path] = new Node(content, flush);
    }

    public void Move(string from, string to)
    {
        Cut($"move {Path.GetFileName(from)}");
        disk.Move(from, to);
        if (names.Remove(from, out var node)) names[to] = node;
    }

    public void Delete(string path)
    {
        Cut($"delete {Path.GetFileName(path)}");
        disk.Delete(path);
        names.Remove(path);
    }

    public void FlushFolder(string folder)
    {
        Cut("flush the folder");
        disk.FlushFolder(folder);
        flushedNames = new(names);
    }

    public void FlushFiles(string folder, IReadOnlyCollection<string> paths)
    {
        Cut("flush the files");
        disk.FlushFiles(folder, paths);
        foreach (var path in paths)
            if (names.TryGetValue(path, out var node)) names[path] = node with { Flushed = true };
        flushedNames = new(names);
    }

    /// <summary>The cut after the last step.</summary>
    public void End() => Cut("end");

    private void Cut(string step)
    {
        Cuts.Add(($"{step}, names kept", Image(names)));
        Cuts.Add(($"{step}, names as last flushed", Image(flushedNames)));
    }

    private static Dictionary<string, byte[]> Image(Dictionary<string, Node> kept) =>
        kept.ToDictionary(entry => Path.GetFileName(entry.Key), entry => entry.Value.Flushed ? entry.Value.Content : []);

    private sealed record Node(byte[] Content, bool Flushed);
}
