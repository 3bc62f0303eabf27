/*
 * Passes each operation straight to the system, so its exceptions reach the caller.
 */
namespace Rumblegear.Game;

/// <summary>The machine's own file system.</summary>
public sealed class LocalDisk : ISaveDisk
{
    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, byte[] content, bool flush)
    {
        // Create empties an existing file first, so a failed write can leave it cut short.
        using var file = File.OpenHandle(path, FileMode.Create, FileAccess.Write);
        RandomAccess.Write(file, content, 0);
        if (flush) RandomAccess.FlushToDisk(file);
    }

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path) => File.Delete(path);
}
