namespace Rumblegear.Desktop;

/// <summary>What meshes and ribbons share in drawing a material's pattern.</summary>
internal static class PatternTiming
{
    private const float UnitsPerRepeat = 4;

    /// <summary>One program for each pattern, as a software renderer pays for every branch of a shader.</summary>
    public static GpuProgram[] Programs(string vertexFile) =>
        [.. Enum.GetNames<Pattern>().Select(name => new GpuProgram(vertexFile, "Pattern.frag", $"PATTERN\n#define {name.ToUpperInvariant()}"))];

    public static float Repeats(Material material, float length) => material.TextureScale > 0 ? material.TextureScale : length / UnitsPerRepeat;

    public static float Shift(Material material, in Look look) => Scalar.Wrap(material.TextureOffset - look.ScrollSpeed * Clock.Time, 1);
}
