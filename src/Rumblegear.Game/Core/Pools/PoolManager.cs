namespace Rumblegear.Game;

/// <summary>Queues of returned objects by name, oldest first. Content registers each name's template under <see cref="PathOf"/>.</summary>
public sealed class PoolManager : Singleton<PoolManager>
{
    private const int WarmUpCount = 5;

    private static readonly Dictionary<PoolName, string> Paths = Enum.GetValues<PoolName>().ToDictionary(name => name, name => $"Pools/{name}");

    private readonly Dictionary<PoolName, Queue<SceneObject>> pools = [];

    public static string PathOf(PoolName name) => Paths[name];

    public Template? GetPrefabByName(PoolName name) => Assets.Find<Template>(PathOf(name));

    /// <summary>A reused object is enabled before it is placed. A name without a template gives nothing.</summary>
    public SceneObject? PopPool(PoolName poolName, Vector3 pos = default, Quaternion rotate = default) => Pop(poolName, null, pos, rotate);

    public T PopPoolWithComponent<T>(PoolName poolName, Vector3 pos, Quaternion rotate) where T : class =>
        PopPoolWithComponent<T>(poolName, null, pos, rotate);

    /// <summary>Only a new copy goes under the parent.</summary>
    public T PopPoolWithComponent<T>(PoolName poolName, SceneObject? parent, Vector3 pos, Quaternion rotate) where T : class =>
        ComponentOf<T>(Pop(poolName, parent, pos, rotate), poolName);

    /// <summary>A reused object goes to the parent's origin before it is enabled; a new copy starts at the world's.</summary>
    public T PopPoolWithComponent<T>(PoolName poolName, SceneObject? parent) where T : class
    {
        if (TakeStored(poolName) is not { } stored)
            return ComponentOf<T>(GetPrefabByName(poolName)?.Spawn(Vector3.Zero, Quaternion.Identity, parent), poolName);
        stored.SetParent(parent);
        (stored.LocalPosition, stored.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        stored.SetActive(true);
        return stored.Require<T>();
    }

    public void PushPool(SceneObject? obj, PoolName poolName)
    {
        if (!obj.Exists()) return;
        if (!pools.TryGetValue(poolName, out var queue)) pools[poolName] = queue = [];
        if (obj.ActiveSelf)
        {
            Tweens.Stop(obj);
            obj.SetActive(false);
        }
        queue.Enqueue(obj);
    }

    public void PushToPushAfter(SceneObject? obj, PoolName poolname, float time, Action? callback = null) =>
        CoroutineHandler.StartStaticCoroutine(PushAfter(obj, poolname, time, callback));

    /// <summary>Fills every queue with a few copies.</summary>
    public void PreSpawnPool()
    {
        foreach (var name in Paths.Keys)
            for (var i = 0; i < WarmUpCount; i++) PushPool(GetPrefabByName(name)?.Spawn(), name);
    }

    private static T ComponentOf<T>(SceneObject? taken, PoolName name) where T : class =>
        (taken ?? throw new KeyNotFoundException($"There is no template at \"{PathOf(name)}\".")).Require<T>();

    private SceneObject? Pop(PoolName poolName, SceneObject? parent, Vector3 pos, Quaternion rotate)
    {
        if (TakeStored(poolName) is not { } stored) return GetPrefabByName(poolName)?.Spawn(pos, rotate, parent);
        stored.SetActive(true);
        stored.Place(pos, rotate);
        return stored;
    }

    private SceneObject? TakeStored(PoolName poolName) =>
        pools.TryGetValue(poolName, out var queue) && queue.TryDequeue(out var stored) && stored.Exists() ? stored : null;

    private IEnumerator<Wait> PushAfter(SceneObject? obj, PoolName poolName, float time, Action? callback)
    {
        yield return Wait.Seconds(time);
        callback?.Invoke();
        PushPool(obj, poolName);
    }
}
