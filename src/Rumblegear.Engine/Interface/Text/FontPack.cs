/*
 * Walks the index of the resource embedded in Inter.fonts and returns the bytes of the first file
 * whose path ends in the asked name.
 */
using System.Reflection;

namespace Rumblegear.Engine;

/// <summary>Takes font files out of the package that carries Inter. None of its code runs.</summary>
internal static class FontPack
{
    public static byte[] Read(string fileName)
    {
        var pack = Assembly.LoadFile(Path.Combine(AppContext.BaseDirectory, "Inter.fonts"));
        using var reader = new BinaryReader(pack.GetManifestResourceStream("!AvaloniaResources")!);
        // The index's length leaves out its own four bytes, and offsets count from the index's
        // end: a length of 300 puts the files at 304.
        var filesStart = sizeof(int) + reader.ReadInt32();
        reader.ReadInt32(); // The index's version.
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (!path.EndsWith(fileName, StringComparison.Ordinal)) continue;
            reader.BaseStream.Position = filesStart + offset;
            return reader.ReadBytes(size);
        }

        throw new FileNotFoundException($"The font pack has no {fileName}.");
    }
}
