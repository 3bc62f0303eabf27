namespace Rumblegear.Game;

/// <summary>The file operations that saving needs, so that a test can fail each of them.</summary>
public interface ISaveDisk
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>With <paramref name="flush"/> it returns only when the bytes would survive a power cut.</summary>
    void Write(string path, byte[] content, bool flush);

    /// <summary>Replaces the target in one step.</summary>
    void Move(string from, string to);

    void Delete(string path);
}
