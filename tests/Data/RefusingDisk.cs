namespace Rumblegear.Tests;

/// <summary>
/// The machine's disk, on which the system refuses to read the chosen files, as it does a file of mode 000 for a
/// player who is not its owner: always, or only the first few times, as with another program that holds it a moment.
/// </summary>
internal sealed class RefusingDisk(Func<string, bool> refused, int? refusals = null) : ISaveDisk
{
    private readonly LocalDisk disk = new();
    private readonly Dictionary<string, int> refusedSoFar = [];

    /// <summary>Each file's name, once for every read refused.</summary>
    public List<string> Refused { get; } = [];

    public bool Exists(string path) => disk.Exists(path);

    public byte[] Read(string path)
    {
        var count = refusedSoFar.GetValueOrDefault(path);
        if (!refused(path) || count >= refusals) return disk.Read(path);
        refusedSoFar[path] = count + 1;
        Refused.Add(Path.GetFileName(path));
        throw new UnauthorizedAccessException("Permission denied");
    }

    public void Write(string path, byte[] content, bool flush) => disk.Write(path, content, flush);

    public void Move(string from, string to) => disk.Move(from, to);

    public void Delete(string path) => disk.Delete(path);

    public void FlushFolder(string folder) => disk.FlushFolder(folder);

    public void FlushFiles(string folder, IReadOnlyCollection<string> paths) => disk.FlushFiles(folder, paths);
}
