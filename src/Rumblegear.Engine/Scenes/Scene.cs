namespace Rumblegear.Engine;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> building = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Its tweens and routines keep going while the time scale is 0, as a menu's do over a paused level.</summary>
    public bool RunsInRealTime { get; set; }

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>For the scene's recipe: a new root. Roots wake in the order in which they were added.</summary>
    public SceneObject AddObject(string name) => Hold(new SceneObject(name, null));

    /// <summary>For the scene's recipe: an instance of a template as a root.</summary>
    public SceneObject Add(Template template) => Hold(template.Build());

    /// <summary>For the scene's recipe: a component on a root of its own, as every manager needs.</summary>
    public T Add<T>(T component) where T : Component => AddObject(component.GetType().Name).Add(component);

    /// <summary>For the scene's recipe: the first such component that it has added so far.</summary>
    public T Find<T>() where T : class => building.Select(root => root.GetInChildren<T>(includeInactive: true)).First(found => found is not null)!;

    /// <summary>Runs a scene's recipe and gives its roots without waking anything.</summary>
    public static IReadOnlyList<SceneObject> Inspect(string name, Action<Scene> recipe)
    {
        var scene = new Scene(name);
        recipe(scene);
        return scene.building;
    }

    internal void Load(Action<Scene> recipe)
    {
        recipe(this);
        var roots = building.FindAll(root => root.Parent is null);
        building.Clear();
        foreach (var root in roots) root.JoinScene(this, wake: false);
        foreach (var root in roots) root.RefreshComponents();
    }

    internal void DestroyRoots()
    {
        foreach (var root in RootList.ToArray())
            if (root.Scene == this) root.DestroyNow();
    }

    private SceneObject Hold(SceneObject root)
    {
        building.Add(root);
        return root;
    }
}
