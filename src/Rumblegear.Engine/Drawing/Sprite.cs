using System.Collections.Concurrent;
using System.Text.Json.Serialization;

namespace Rumblegear.Engine;

/// <summary>A picture for the interface or a billboard. In JSON it is the name that <see cref="Named"/> takes.</summary>
[JsonConverter(typeof(SpriteJsonConverter))]
public class Sprite(string name)
{
    private static readonly ConcurrentDictionary<string, Sprite> byName = [];

    public string Name => name;

    /// <summary>The picture registered in the catalog under that path, else the SVG resource of that path.</summary>
    public static Sprite Named(string path) => Assets.Find<Sprite>(path) ?? byName.GetOrAdd(path, static key => new Sprite(key));

    public override string ToString() => name;
}
