namespace Rumblegear.Engine;

/// <summary>The file operations that saving needs, so that a test can fail each of them, or cut the power between them.</summary>
public interface ISaveDisk
{
    /// <summary>Whether anything stands at the path, a folder or a dangling link too.</summary>
    bool Exists(string path);

    /// <summary>One try: the caller tries again when the system refuses.</summary>
    /// <exception cref="InvalidDataException">The path holds no regular file, or more than a save file can.</exception>
    /// <exception cref="IOException">The system refused the read.</exception>
    byte[] Read(string path);

    /// <summary>
    /// Makes a fresh file at the path with the content, in place of whatever stood there, which is never followed. With
    /// <paramref name="flush"/> it returns only when the bytes would survive a power cut.
    /// </summary>
    void Write(string path, byte[] content, bool flush);

    /// <summary>Replaces the target in one step; a folder or a link moves as itself.</summary>
    void Move(string from, string to);

    void Delete(string path);

    /// <summary>Returns only when the names made, moved and deleted in the folder would survive a power cut.</summary>
    void FlushFolder(string folder);

    /// <summary>
    /// Returns only when the bytes of the files at these paths, written unflushed, and the names of their folder would
    /// survive a power cut: one barrier for a whole batch where the file system allows it.
    /// </summary>
    void FlushFiles(string folder, IReadOnlyCollection<string> paths);
}
