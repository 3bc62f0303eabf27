using System.Reflection;

namespace Rumblegear.Engine;

/// <summary>What the game can load: scene recipes by name, asset makers by path, and the files of the resource folder.</summary>
public sealed class Catalog(string resourceFolder)
{
    private readonly SortedDictionary<string, Action<Scene>> scenes = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, Func<object>> makers = new(StringComparer.Ordinal);

    public string ResourceFolder => resourceFolder;

    public IEnumerable<string> SceneNames => scenes.Keys;

    public IEnumerable<string> AssetPaths => makers.Keys;

    public void AddScene(string name, Action<Scene> recipe) => scenes.Add(name, recipe);

    /// <summary>For a host that wants a scene of its own under that name, whether or not there is one.</summary>
    public void ReplaceScene(string name, Action<Scene> recipe) => scenes[name] = recipe;

    /// <summary>The maker runs when a game first asks for the path.</summary>
    public void Add(string path, Func<object> make) => makers.Add(path, make);

    /// <summary>A settings asset read from the JSON file of the same path.</summary>
    public void AddJson<T>(string path) where T : class =>
        Add(path, () => Assets.ReadJson<T>(path) ?? throw new FileNotFoundException($"resources/{path}.json is missing."));

    /// <summary>A settings asset for each JSON file directly in a resource folder.</summary>
    public void AddJsonFolder<T>(string folder) where T : class
    {
        foreach (var file in Directory.EnumerateFiles(Path.Combine(resourceFolder, folder), "*.json"))
            AddJson<T>($"{folder}/{Path.GetFileNameWithoutExtension(file)}");
    }

    public Catalog AddSourcesOf(Assembly assembly)
    {
        var sources = assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IContentSource)));
        foreach (var type in sources) ((IContentSource)Activator.CreateInstance(type)!).Register(this);
        return this;
    }

    public bool HasScene(string name) => scenes.ContainsKey(name);

    public Action<Scene> SceneRecipe(string name) =>
        scenes.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene named \"{name}\".");

    internal object? Make(string path) => makers.GetValueOrDefault(path)?.Invoke();
}
