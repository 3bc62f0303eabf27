namespace Rumblegear.Engine;

/// <summary>Writes a file aside and moves it into place, so that a reader finds the old content or the new.</summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var aside = path + ".new";
        try
        {
            File.WriteAllBytes(aside, content);
            File.Move(aside, path, overwrite: true);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            // A full disk leaves the file made but empty; the old content stays where it was.
            TryDelete(aside);
            throw;
        }
    }

    /// <summary>Deletes a file if the disk lets it, as a tidy-up after a failure that has been reported already.</summary>
    public static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
        }
    }

    /// <summary>Whether an exception is the disk's doing and not a mistake of ours.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
