using System.Buffers.Binary;
using System.Text;

namespace Rumblegear.Engine;

/// <summary>A face of Inter. Widths come from the font's own tables, so text measures the same with and without a window.</summary>
public sealed class Typeface
{
    private static readonly Lazy<Typeface> regular = new(() => new Typeface(FontPack.Read("Inter-SemiBold.ttf"), weight: 0));
    private static readonly Lazy<Typeface> bold = new(() => new Typeface(FontPack.Read("Inter-Bold.ttf"), weight: 0.018f));

    private readonly Dictionary<char, float> advances = [];

    private Typeface(byte[] data, float weight)
    {
        (Data, Weight) = (data, weight);
        ReadAdvances();
    }

    /// <summary>The font file.</summary>
    public byte[] Data { get; }

    /// <summary>How far the strokes are thickened on each side, in units of the font size: the family's boldest is too light for titles.</summary>
    public float Weight { get; }

    public static Typeface For(TextStyle style) => (style & TextStyle.Bold) != 0 ? bold.Value : regular.Value;

    public bool Has(char character) => advances.ContainsKey(character);

    /// <summary>In units of the font size.</summary>
    public float Advance(char character) => advances.GetValueOrDefault(character) + Weight;

    // Walks the segments of the character map in format 4, which covers the basic plane.
    private void ReadAdvances()
    {
        var (unitsPerEm, metricCount, metrics) = ((float)Word(Table("head") + 18), Word(Table("hhea") + 34), Table("hmtx"));
        var maps = Table("cmap");
        var map = Enumerable.Range(0, Word(maps + 2)).Select(i => maps + Long(maps + 8 + 8 * i)).First(at => Word(at) == 4);
        var stride = Word(map + 6);
        for (var end = map + 14; end < map + 14 + stride; end += 2)
        {
            var (first, delta, range) = (Word(end + 2 + stride), Word(end + 2 + 2 * stride), end + 2 + 3 * stride);
            for (var code = Math.Max(first, ' '); code <= Word(end) && code < char.MaxValue; code++)
            {
                var listed = Word(range) == 0 ? code : Word(range + Word(range) + 2 * (code - first));
                var glyph = listed == 0 ? 0 : (listed + delta) & 0xFFFF;
                if (glyph != 0) advances[(char)code] = Word(metrics + 4 * Math.Min(glyph, metricCount - 1)) / unitsPerEm;
            }
        }
    }

    private int Table(string tag) =>
        Long(Enumerable.Range(0, Word(4)).Select(i => 12 + 16 * i).First(at => Encoding.ASCII.GetString(Data, at, 4) == tag) + 8);

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(Data.AsSpan(at));

    private int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(Data.AsSpan(at));
}
