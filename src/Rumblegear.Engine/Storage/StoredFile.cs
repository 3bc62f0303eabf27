using Microsoft.Win32.SafeHandles;

namespace Rumblegear.Engine;

/// <summary>
/// The one way to read a file of the data folder. It opens only a regular file, without waiting on a pipe and without
/// touching a device, and stops at the caller's cap whatever length the file reports. A read that the system refuses is
/// tried again, and then ends in an <see cref="UnreadableFileException"/>: such a file may be whole, and must not be
/// taken for damaged.
/// </summary>
public static class StoredFile
{
    private const int Tries = 4;
    private const int ChunkBytes = 64 << 10;
    private static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(150);

    /// <exception cref="InvalidDataException">The path holds no regular file, or more than <paramref name="mostBytes"/>.</exception>
    /// <exception cref="UnreadableFileException">The system refused every try.</exception>
    public static byte[] Read(string path, long mostBytes) => Retrying(path, () => ReadOnce(path, mostBytes));

    /// <summary>One try, which throws the system's own exception when it refuses the read.</summary>
    /// <exception cref="InvalidDataException">The path holds no regular file, or more than <paramref name="mostBytes"/>.</exception>
    public static byte[] ReadOnce(string path, long mostBytes)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(mostBytes, Array.MaxLength);
        using var file = NativeFiles.OpenRegular(path, FileAccess.Read, follow: true);
        return ReadAll(file, mostBytes);
    }

    /// <summary>Runs a read, again after a pause while the system refuses it: another program that holds the file, such as a virus scanner, often lets go within moments.</summary>
    /// <exception cref="UnreadableFileException">The system refused every try.</exception>
    public static T Retrying<T>(string path, Func<T> read)
    {
        for (var tries = 1; ; tries++)
        {
            try
            {
                return read();
            }
            catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
            {
                if (tries == Tries) throw new UnreadableFileException(path, exception);
                Thread.Sleep(RetryPause);
            }
        }
    }

    // The length is only a first guess: a system file reports none, and a file can grow while it is read. A file that
    // holds what it reports is read into one array, never copied.
    private static byte[] ReadAll(SafeFileHandle file, long mostBytes)
    {
        var reported = RandomAccess.GetLength(file);
        if (reported > mostBytes) throw TooBig(mostBytes);
        var content = new byte[reported];
        var total = 0;
        byte[]? chunk = null;
        while (true)
        {
            if (total < content.Length)
            {
                var read = RandomAccess.Read(file, content.AsSpan(total), total);
                if (read == 0) return content[..total];
                total += read;
                continue;
            }

            chunk ??= new byte[ChunkBytes];
            var more = RandomAccess.Read(file, chunk, total);
            if (more == 0) return content;
            if (total + more > mostBytes) throw TooBig(mostBytes);
            Array.Resize(ref content, (int)Math.Min(mostBytes, Math.Max(2L * total, total + ChunkBytes)));
            chunk.AsSpan(0, more).CopyTo(content.AsSpan(total));
            total += more;
        }
    }

    private static InvalidDataException TooBig(long mostBytes) => new($"it holds more than {mostBytes} bytes");
}
