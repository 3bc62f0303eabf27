namespace Rumblegear.Engine;

/// <summary>The loaded scenes: loading, unloading, and searching all their active objects.</summary>
public static class Scenes
{
    private static readonly List<Scene> loaded = [];
    private static readonly Queue<SceneRequest> requests = [];

    static Scenes()
    {
        Reset();
        StaticState.OnReset(Reset);
    }

    /// <summary>The scene that new objects join.</summary>
    public static Scene Active { get; set; } = null!;

    /// <summary>Holds the objects that survive scene loads.</summary>
    public static Scene Kept { get; private set; } = null!;

    public static IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>Every root, the kept ones first.</summary>
    public static IEnumerable<SceneObject> Roots => Kept.Roots.Concat(loaded.SelectMany(scene => scene.Roots));

    public static Scene? Named(string name) => loaded.Find(scene => scene.Name == name);

    /// <summary>Replaces all loaded scenes. They are destroyed before the new one wakes, and time runs again.</summary>
    public static SceneRequest Load(string name) => Request(() =>
    {
        var recipe = World.Setup.Catalog.SceneRecipe(name);
        DestroyLoaded();

        // A pause that a leaving scene stopped time for, even in the frame it was left, must not freeze the next one.
        Clock.Scale = 1;
        loaded.Add(Active = new Scene(name));
        Active.Load(recipe);
    });

    /// <summary>Loads on top. The active scene stays as it is, so objects spawned meanwhile join that one.</summary>
    public static SceneRequest LoadAdditive(string name) => Request(() =>
    {
        var recipe = World.Setup.Catalog.SceneRecipe(name);
        var scene = new Scene(name);
        loaded.Add(scene);
        scene.Load(recipe);
    });

    public static SceneRequest Reload() => Load(Active.Name);

    /// <summary>Does nothing for a scene that is not loaded or is the only one.</summary>
    public static SceneRequest Unload(string name) => Request(() =>
    {
        if (Named(name) is not { } scene || loaded.Count == 1) return;
        if (Active == scene) Active = loaded.FindLast(other => other != scene)!;
        scene.DestroyRoots();
        loaded.Remove(scene);
    });

    public static T? FindFirst<T>() where T : class =>
        Roots.Where(root => root.ActiveSelf).Select(root => root.GetInChildren<T>()).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in Roots)
            if (includeInactive || root.ActiveSelf) root.Collect(found, includeInactive);
        return found;
    }

    public static SceneObject? FindByName(string name) => ActiveObjects().FirstOrDefault(o => o.Name == name);

    public static SceneObject? FindByTag(string tag) => ActiveObjects().FirstOrDefault(o => o.Tag == tag);

    public static List<SceneObject> FindAllByTag(string tag) => [.. ActiveObjects().Where(o => o.Tag == tag)];

    internal static bool HasRequests => requests.Count > 0;

    internal static void FinishLoads()
    {
        // What a waking scene asks for waits for the next frame.
        for (var count = requests.Count; count > 0; count--) requests.Dequeue().Finish();
    }

    internal static void DestroyAll()
    {
        DestroyLoaded();
        Kept.DestroyRoots();
    }

    private static IEnumerable<SceneObject> ActiveObjects() =>
        Roots.Where(root => root.ActiveSelf).SelectMany(root => root.Tree()).Where(o => o.ActiveInHierarchy);

    private static void DestroyLoaded()
    {
        // The second pass takes whatever the dying objects spawned on their way out.
        for (var pass = 0; pass < 2; pass++)
            foreach (var scene in loaded) scene.DestroyRoots();
        loaded.Clear();
    }

    private static SceneRequest Request(Action work)
    {
        var request = new SceneRequest(work);
        requests.Enqueue(request);
        return request;
    }

    private static void Reset()
    {
        requests.Clear();
        loaded.Clear();
        Kept = new Scene("Kept");
        loaded.Add(Active = new Scene(""));
    }
}
