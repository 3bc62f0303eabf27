using System.Buffers.Binary;
using System.Text;

namespace Rumblegear.Desktop;

/// <summary>Reads where a 64-bit little-endian shared library's functions lie, including those that it does not export.</summary>
public static class ElfSymbols
{
    private const int SectionTableOffset = 0x28, SectionEntrySizeOffset = 0x3A, SectionCountOffset = 0x3C;
    private const uint SymbolTable = 2;
    private const int SymbolSize = 24;
    private const byte FunctionType = 2;

    /// <summary>The offsets of the named functions from the library's base, for those that were found.</summary>
    public static Dictionary<string, ulong> Functions(string path, IReadOnlyCollection<string> names)
    {
        var file = File.ReadAllBytes(path);
        var found = new Dictionary<string, ulong>();
        if (!IsElf64LittleEndian(file)) return found;

        var (table, entrySize, count) = (Read64(file, SectionTableOffset), Read16(file, SectionEntrySizeOffset), Read16(file, SectionCountOffset));
        for (var section = 0; section < count; section++)
        {
            var header = checked((int)table + section * entrySize);
            if (Read32(file, header + 4) != SymbolTable) continue;
            var (offset, size, link) = (Read64(file, header + 0x18), Read64(file, header + 0x20), Read32(file, header + 0x28));
            var strings = checked((int)Read64(file, checked((int)table + (int)link * entrySize) + 0x18));
            for (var symbol = checked((int)offset); symbol + SymbolSize <= (long)(offset + size); symbol += SymbolSize)
            {
                var value = Read64(file, symbol + 8);
                if ((file[symbol + 4] & 0xF) != FunctionType || value == 0) continue;
                var name = NameAt(file, strings + (int)Read32(file, symbol));
                if (names.Contains(name)) found[name] = value;
            }
        }

        return found;
    }

    private static bool IsElf64LittleEndian(byte[] file) => file is [0x7F, (byte)'E', (byte)'L', (byte)'F', 2, 1, ..] && file.Length > 0x40;

    private static string NameAt(byte[] file, int start)
    {
        var end = Array.IndexOf(file, (byte)0, start);
        return Encoding.ASCII.GetString(file, start, (end < 0 ? file.Length : end) - start);
    }

    private static ushort Read16(byte[] file, int at) => BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(at));

    private static uint Read32(byte[] file, int at) => BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at));

    private static ulong Read64(byte[] file, int at) => BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan(at));
}
