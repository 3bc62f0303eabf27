namespace Rumblegear.Engine;

/// <summary>Writes a file aside and moves it into place, so that a reader finds the old content or the new.</summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var aside = path + ".new";
        File.WriteAllBytes(aside, content);
        File.Move(aside, path, overwrite: true);
    }

    /// <summary>Whether an exception is the disk's doing and not a mistake of ours.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
