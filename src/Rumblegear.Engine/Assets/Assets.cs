using System.Text.Json;
using System.Text.Json.Serialization;

namespace Rumblegear.Engine;

/// <summary>Templates, settings and resource files by path. A missing one, or one of another kind, gives null.</summary>
public static class Assets
{
    private static readonly Dictionary<string, object?> made = [];

    static Assets() => StaticState.OnReset(() =>
    {
        made.Clear();
        RejectsUnknownFields = false;
    });

    /// <summary>Public fields count; enumerations are names or numbers.</summary>
    public static JsonSerializerOptions JsonOptions { get; } = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>For the content check. The game passes over a field that it does not know.</summary>
    public static bool RejectsUnknownFields { get; set; }

    private static JsonSerializerOptions StrictOptions { get; } = new(JsonOptions) { UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow };

    public static T? Find<T>(string path) where T : class
    {
        if (!made.TryGetValue(path, out var asset)) made[path] = asset = World.Setup.Catalog.Make(path);
        return Pick<T>(asset);
    }

    public static T Require<T>(string path) where T : class =>
        Find<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>Everything of that kind in a folder and below it, in path order.</summary>
    public static T[] FindAll<T>(string folder) where T : class
    {
        var prefix = folder.TrimEnd('/') + "/";
        return [.. World.Setup.Catalog.AssetPaths.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)).Select(Find<T>).OfType<T>()];
    }

    /// <summary>The text of a resource file, named with its extension.</summary>
    public static string? ReadText(string file)
    {
        var fullPath = Path.Combine(World.Setup.Catalog.ResourceFolder, file);
        return File.Exists(fullPath) ? File.ReadAllText(fullPath) : null;
    }

    /// <summary>Reads a JSON resource, named without its extension, into a new object.</summary>
    public static T? ReadJson<T>(string path) where T : class =>
        ReadText(path + ".json") is { } text ? JsonSerializer.Deserialize<T>(text, RejectsUnknownFields ? StrictOptions : JsonOptions) : null;

    // Asking a template for a component gives that of its sample.
    private static T? Pick<T>(object? asset) where T : class =>
        asset as T ?? (asset is Template template && typeof(T).IsAssignableTo(typeof(Component)) ? template.Sample.Get<T>() : null);
}
