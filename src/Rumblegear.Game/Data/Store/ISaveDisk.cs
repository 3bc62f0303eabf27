namespace Rumblegear.Game;

/// <summary>The file operations that saving needs, so that a test can fail each of them.</summary>
public interface ISaveDisk
{
    bool Exists(string path);

    /// <summary>One try: the caller tries again when the system refuses.</summary>
    /// <exception cref="InvalidDataException">The path holds no regular file, or more than a save file can.</exception>
    /// <exception cref="IOException">The system refused the read.</exception>
    byte[] Read(string path);

    /// <summary>With <paramref name="flush"/> it returns only when the bytes would survive a power cut.</summary>
    void Write(string path, byte[] content, bool flush);

    /// <summary>Replaces the target in one step.</summary>
    void Move(string from, string to);

    void Delete(string path);
}
