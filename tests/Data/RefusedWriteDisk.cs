namespace Rumblegear.Tests;

/// <summary>
/// The machine's disk, on which writes of the chosen files are refused, as a file that another program holds (or with
/// the refusal given): a few times, or always.
/// </summary>
internal sealed class RefusedWriteDisk(Func<string, bool> refused, int refusals = int.MaxValue, Func<Exception>? refusal = null) : ISaveDisk
{
    private readonly LocalDisk disk = new();
    private readonly Dictionary<string, int> refusedSoFar = [];

    public bool Exists(string path) => disk.Exists(path);

    public byte[] Read(string path) => disk.Read(path);

    public void Write(string path, byte[] content, bool flush)
    {
        var count = refusedSoFar.GetValueOrDefault(path);
        if (refused(path) && count < refusals)
        {
            refusedSoFar[path] = count + 1;
            throw refusal?.Invoke() ?? new IOException("The file is in use");
        }

        disk.Write(path, content, flush);
    }

    public void Move(string from, string to) => disk.Move(from, to);

    public void Delete(string path) => disk.Delete(path);

    public void FlushFolder(string folder) => disk.FlushFolder(folder);

    public void FlushFiles(string folder, IReadOnlyCollection<string> paths) => disk.FlushFiles(folder, paths);
}
