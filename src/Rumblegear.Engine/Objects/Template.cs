namespace Rumblegear.Engine;

/// <summary>A recipe for an object tree. Every instance is built whole, by running the recipe, before anything in it wakes.</summary>
public sealed class Template(string name, Action<SceneObject> recipe)
{
    private static readonly Dictionary<Template, SceneObject> samples = [];
    private static readonly Dictionary<Template, Dictionary<string, Action<SceneObject>>> amendments = [];
    private static int lastId;

    static Template() => StaticState.OnReset(() =>
    {
        samples.Clear();
        amendments.Clear();
    });

    /// <summary>Stable for the life of the process. Pools key on it, so keep a template in a static field.</summary>
    public int Id { get; } = Interlocked.Increment(ref lastId);

    public string Name => name;

    /// <summary>An instance that never wakes, for reading the root's placement and components.</summary>
    public SceneObject Sample => samples.TryGetValue(this, out var sample) ? sample : samples[this] = SceneObject.ForSample(Build);

    /// <summary>An instance with the recipe's own local placement. Under a sleeping parent it sleeps too, so recipes nest.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => Build().Release(parent);

    /// <summary>An instance at a world position and rotation, which are set before it wakes.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var instance = Build();
        instance.LocalPosition = parent?.ToLocal(position) ?? position;
        instance.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return instance.Release(parent);
    }

    /// <summary>Changes every later instance. An amendment replaces an earlier one with the same key.</summary>
    public void Amend(string key, Action<SceneObject> change)
    {
        if (!amendments.TryGetValue(this, out var changes)) amendments[this] = changes = [];
        changes[key] = change;
        if (samples.TryGetValue(this, out var sample)) SceneObject.ForSample(() => { change(sample); return sample; });
    }

    /// <summary>Runs the recipe on a root that another recipe is building, for a template that extends this one.</summary>
    public void ApplyTo(SceneObject root) => recipe(root);

    public override string ToString() => $"template {name}";

    internal SceneObject Build()
    {
        var root = new SceneObject(name, this);
        recipe(root);
        if (amendments.TryGetValue(this, out var changes))
            foreach (var change in changes.Values) change(root);
        return root;
    }
}
