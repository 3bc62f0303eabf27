using System.Buffers.Binary;
using System.Text;

namespace Rumblegear.Desktop;

/// <summary>Reads where a 64-bit little-endian shared library's functions lie, including those that it does not export.</summary>
public sealed class ElfSymbols
{
    private const int SectionTableOffset = 0x28, SectionEntrySizeOffset = 0x3A, SectionCountOffset = 0x3C;
    private const uint SymbolTable = 2, NoBits = 8;
    private const int SymbolSize = 24;
    private const byte FunctionType = 2;

    private readonly byte[] file;

    private ElfSymbols(byte[] file) => this.file = file;

    /// <summary>Null when the file is not such a library.</summary>
    public static ElfSymbols? Read(string path)
    {
        var file = File.ReadAllBytes(path);
        return file is [0x7F, (byte)'E', (byte)'L', (byte)'F', 2, 1, ..] && file.Length > 0x40 ? new ElfSymbols(file) : null;
    }

    /// <summary>The offsets of the named functions from the library's base, for those that were found.</summary>
    public Dictionary<string, ulong> Functions(IReadOnlyCollection<string> names)
    {
        var found = new Dictionary<string, ulong>();
        foreach (var header in Sections())
        {
            if (Read32(header + 4) != SymbolTable) continue;
            var (offset, size, link) = (Read64(header + 0x18), Read64(header + 0x20), Read32(header + 0x28));
            var strings = checked((int)Read64(SectionHeader((int)link) + 0x18));
            for (var symbol = checked((int)offset); symbol + SymbolSize <= (long)(offset + size); symbol += SymbolSize)
            {
                var value = Read64(symbol + 8);
                if ((file[symbol + 4] & 0xF) != FunctionType || value == 0) continue;
                var name = NameAt(strings + (int)Read32(symbol));
                if (names.Contains(name)) found[name] = value;
            }
        }

        return found;
    }

    /// <summary>The file's bytes that are loaded at that offset from the base, or empty when the file holds none there.</summary>
    public ReadOnlySpan<byte> Code(ulong at, int count)
    {
        foreach (var header in Sections())
        {
            var (address, offset, size) = (Read64(header + 0x10), Read64(header + 0x18), Read64(header + 0x20));
            if (Read32(header + 4) == NoBits || at < address || at + (ulong)count > address + size) continue;
            return file.AsSpan(checked((int)(offset + (at - address))), count);
        }

        return [];
    }

    private IEnumerable<int> Sections()
    {
        for (var section = 0; section < Read16(SectionCountOffset); section++) yield return SectionHeader(section);
    }

    private int SectionHeader(int index) => checked((int)Read64(SectionTableOffset) + index * Read16(SectionEntrySizeOffset));

    private string NameAt(int start)
    {
        var end = Array.IndexOf(file, (byte)0, start);
        return Encoding.ASCII.GetString(file, start, (end < 0 ? file.Length : end) - start);
    }

    private ushort Read16(int at) => BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(at));

    private uint Read32(int at) => BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at));

    private ulong Read64(int at) => BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan(at));
}
