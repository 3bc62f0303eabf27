using System.Security.Cryptography;

namespace Rumblegear.Engine;

/// <summary>
/// The bytes of a save journal: the full content of each file of a batch, by its name in the data folder, and a digest
/// of it all, so that a journal cut short by a stop is told from a whole one. A file to delete has no content.
/// </summary>
public static class SaveJournalFile
{
    private const int Deleted = -1;

    private static readonly byte[] magic = "RGJ1"u8.ToArray();
    private static readonly System.Buffers.SearchValues<char> notInNames = System.Buffers.SearchValues.Create([.. Path.GetInvalidFileNameChars(), '/', '\\']);

    public static byte[] Encode(IReadOnlyDictionary<string, byte[]?> files)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(magic);
            writer.Write(files.Count);
            foreach (var (path, content) in files)
            {
                writer.Write(Path.GetFileName(path));
                writer.Write(content?.Length ?? Deleted);
                if (content is not null) writer.Write(content);
            }
        }

        stream.Write(SHA256.HashData(stream.GetBuffer().AsSpan(0, (int)stream.Length)));
        return stream.ToArray();
    }

    /// <summary>The files by name, or null when the journal was cut short.</summary>
    /// <exception cref="InvalidDataException">It is whole, but names no plain file of the folder, or cannot be read.</exception>
    public static Dictionary<string, byte[]?>? Decode(byte[] bytes)
    {
        var body = bytes.Length - SHA256.HashSizeInBytes;
        if (body < magic.Length || !SHA256.HashData(bytes.AsSpan(0, body)).AsSpan().SequenceEqual(bytes.AsSpan(body))) return null;
        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes, 0, body), System.Text.Encoding.UTF8);
            if (!reader.ReadBytes(magic.Length).AsSpan().SequenceEqual(magic)) return null;
            var files = new Dictionary<string, byte[]?>(StringComparer.Ordinal);
            for (var count = reader.ReadInt32(); count > 0; count--)
            {
                var name = reader.ReadString();
                if (!IsPlainName(name)) throw new InvalidDataException($"it names the file \"{name}\"");
                var length = reader.ReadInt32();
                files[name] = length == Deleted ? null : reader.ReadBytes(length);
            }

            return files;
        }
        catch (Exception exception) when (exception is EndOfStreamException or ArgumentOutOfRangeException)
        {
            return null;
        }
        catch (Exception exception) when (exception is FormatException or IOException)
        {
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    // Only a file of the data folder itself: no folder part, so that a journal writes nothing outside it, and nothing
    // that the folder cannot hold, so that writing it out cannot fail on the name.
    private static bool IsPlainName(string name) =>
        name is not ("" or "." or "..") && name.AsSpan().IndexOfAny(notInNames) < 0;
}
