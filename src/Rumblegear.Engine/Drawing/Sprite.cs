using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Rumblegear.Engine;

/// <summary>A picture for the interface or a billboard. In JSON it is the name that <see cref="Named"/> takes.</summary>
[JsonConverter(typeof(SpriteJsonConverter))]
public class Sprite(string name)
{
    private static readonly ConcurrentDictionary<string, Sprite> byName = [];

    private static readonly Vector2 DefaultSize = new(100);

    private string? svg;
    private bool hasLooked;
    private Vector2? nativeSize;

    public string Name => name;

    /// <summary>The drawing, or null if there is no such file.</summary>
    public string? Svg
    {
        get
        {
            if (!hasLooked) (svg, hasLooked) = (Assets.ReadText(name + ".svg"), true);
            return svg;
        }
    }

    /// <summary>It names an SVG file that does not exist. A subclass brings its own picture.</summary>
    public bool IsMissing => GetType() == typeof(Sprite) && Svg is null;

    /// <summary>In layout units: the size of the drawing's view box.</summary>
    public virtual Vector2 NativeSize => nativeSize ??= ViewBoxSize(Svg);

    /// <summary>The edges that keep their thickness when an image stretches the sprite, in the drawing's units.</summary>
    public Insets SliceBorder { get; private init; }

    /// <summary>A picture drawn by code. Keep it in a static field: the window rasterises each sprite once for each size.</summary>
    public static Sprite FromSvg(string name, string svgText, Insets sliceBorder = default) =>
        new(name) { svg = svgText, hasLooked = true, SliceBorder = sliceBorder };

    /// <summary>The picture registered in the catalog under that path, else the SVG resource of that path.</summary>
    public static Sprite Named(string path) => Assets.Find<Sprite>(path) ?? byName.GetOrAdd(path, static key => new Sprite(key));

    public override string ToString() => name;

    private static Vector2 ViewBoxSize(string? drawing)
    {
        var box = Regex.Match(drawing ?? "", """viewBox=["']\s*[-\d.]+[\s,]+[-\d.]+[\s,]+([\d.]+)[\s,]+([\d.]+)""");
        return box.Success ? new Vector2(Number(1), Number(2)) : DefaultSize;

        float Number(int group) => float.Parse(box.Groups[group].ValueSpan, CultureInfo.InvariantCulture);
    }
}
