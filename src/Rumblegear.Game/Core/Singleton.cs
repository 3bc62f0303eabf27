namespace Rumblegear.Game;

/// <summary>A component of which one is reachable from anywhere. A second copy destroys its whole object as it wakes.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static T? instance;

    static Singleton() => StaticState.OnReset(() => instance = null);

    /// <summary>The registered one, else the first active one, else a bare new one.</summary>
    public static T Instance => instance.Exists() ? instance : instance = Scenes.FindFirst<T>() ?? CreateBare();

    /// <summary>Never searches and never creates.</summary>
    public static bool HasInstance => instance.Exists();

    protected override void OnWake()
    {
        if (instance.Exists() && instance != this) Object.Destroy();
        else instance = (T)this;
    }

    protected override void OnDestroy() => Destroy();

    protected virtual void Destroy()
    {
        if (instance == this) instance = null;
    }

    private static T CreateBare()
    {
        var bare = Activator.CreateInstance<T>();
        if (Wiring.UnsetIn(bare).FirstOrDefault() is { } field)
            Log.Fault($"{typeof(T).Name} is missing from scene {Scenes.Active.Name}, and a bare one has no {field}");
        return new SceneObject(typeof(T).Name).Add(bare);
    }
}
