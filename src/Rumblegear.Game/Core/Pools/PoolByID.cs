/*
 * Lists the copies of each template by its id and reads a copy's own active flag as its state: on
 * is taken, off is free. The GetPrefab overloads ask FindFree first, and otherwise spawn a copy
 * and enter it through Listed. PushToPool only switches a copy off, which leaves it in its list
 * for the next search.
 */
namespace Rumblegear.Game;

/// <summary>Reuses the copies of a template, earliest first. Whatever deactivates a copy frees it.</summary>
public sealed class PoolByID : Singleton<PoolByID>
{
    private readonly Dictionary<int, List<SceneObject>> pools = [];

    public SceneObject GetPrefab(Template obj)
    {
        if (FindFree(obj) is not { } copy) return Listed(obj, obj.Spawn());
        copy.SetActive(true);
        return copy;
    }

    /// <summary>A reused copy keeps the parent it has, and is enabled before it is placed.</summary>
    public SceneObject GetPrefab(Template obj, SceneObject? parent)
    {
        var copy = FindFree(obj) ?? Listed(obj, obj.Spawn(parent));
        copy.SetActive(true);
        (copy.LocalPosition, copy.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        return copy;
    }

    public SceneObject GetPrefab(Template obj, Vector3 pos, Quaternion quaternion, SceneObject? parent)
    {
        var copy = GetPrefab(obj, parent);
        // Placing comes last because the inner call zeroes the local pose.
        copy.Place(pos, quaternion);
        return copy;
    }

    /// <summary>The copy is placed before it is enabled.</summary>
    public SceneObject GetPrefab(Template obj, Vector3 pos, Quaternion quaternion)
    {
        if (FindFree(obj) is not { } copy) return Listed(obj, obj.Spawn(pos, quaternion));
        copy.Place(pos, quaternion);
        copy.SetActive(true);
        return copy;
    }

    public T GetPrefab<T>(Template obj) where T : class => GetPrefab(obj).Require<T>();

    public T GetPrefab<T>(Template obj, SceneObject? parent) where T : class => GetPrefab(obj, parent).Require<T>();

    public T GetPrefab<T>(Template obj, Vector3 pos, Quaternion quaternion) where T : class => GetPrefab(obj, pos, quaternion).Require<T>();

    public void PushToPool(SceneObject? obj)
    {
        if (obj.Exists()) obj.SetActive(false);
    }

    /// <summary>
    /// PushToPool tests the object when the time is up, so one destroyed during the wait is
    /// skipped.
    /// </summary>
    public void PushToPoolAfterTime(SceneObject? obj, float time) => CoroutineUtils.PlayCoroutine(() => PushToPool(obj), time);

    /// <summary>Makes sure that this many copies are free.</summary>
    public void PrePool(Template obj, int number)
    {
        // ToList takes the whole batch before the first copy is switched off. Taken one by one,
        // the copy just freed would be found again, and asking an empty pool for 3 would leave 1.
        foreach (var copy in Enumerable.Range(0, number).Select(_ => GetPrefab(obj)).ToList()) copy.SetActive(false);
    }

    private SceneObject? FindFree(Template template)
    {
        if (!pools.TryGetValue(template.Id, out var copies)) return null;
        for (var i = 0; i < copies.Count; i++)
        {
            // The step back rereads this index, since removal slides the next entry into it: with
            // 1 removed, the old 2 is read next.
            if (copies[i].IsDestroyed) copies.RemoveAt(i--);
            else if (!copies[i].ActiveSelf) return copies[i];
        }
        return null;
    }

    private SceneObject Listed(Template template, SceneObject copy)
    {
        if (!pools.TryGetValue(template.Id, out var copies)) pools[template.Id] = copies = [];
        copies.Add(copy);
        return copy;
    }
}
