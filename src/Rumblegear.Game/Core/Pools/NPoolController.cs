/*
 * Keeps a list of copies per template id, where a copy whose own active flag is off counts as
 * free. GetGameObject reuses a free copy, or spawns one and lists it; ReleaseGameObject parks a
 * copy and switches it off, which is what frees it. Copies stay listed while in use, and a
 * destroyed one leaves its list when FindFree comes across it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Rumblegear.Game;

/// <summary>Reuses the copies of a template, latest first, and holds them under its own object.</summary>
public sealed class NPoolController : Singleton<NPoolController>
{
    private static readonly Vector3 ParkingPlace = new(100);

    private readonly Dictionary<int, List<SceneObject>> _PooledGoDic = [];

    /// <summary>The copy is placed before it is enabled.</summary>
    [return: NotNullIfNotNull(nameof(prefab))]
    public SceneObject? GetGameObject(Template? prefab, Vector3 position, Quaternion rotation, bool forceInstantiate = false)
    {
        if (prefab is null) return null;
        var copies = CopiesOf(prefab);
        // Forcing skips the search, so the list grows even while copies are free.
        if (!forceInstantiate && FindFree(copies) is { } free)
        {
            free.Place(position, rotation);
            free.SetActive(true);
            return free;
        }
        var copy = prefab.Spawn(position, rotation, Object);
        copies.Add(copy);
        return copy;
    }

    public void ReleaseGameObject(SceneObject? go, bool destroy = false)
    {
        if (!go.Exists()) return;
        if (destroy)
        {
            go.Destroy();
            return;
        }
        go.SetParent(Object);
        go.Position = ParkingPlace;
        go.SetActive(false);
    }

    public void PreLoadGO(Template prefab, int quatity)
    {
        for (var i = 0; i < quatity; i++)
        {
            var copy = prefab.Spawn();
            copy.SetActive(false);
            CopiesOf(prefab).Add(copy);
        }
    }

    /// <summary>
    /// A copy that is on under a switched-off parent is not counted here, yet FindFree still treats
    /// it as taken.
    /// </summary>
    public int GetActivePooledObjectCount() => _PooledGoDic.Values.Sum(copies => copies.Count(copy => copy.ActiveInHierarchy));

    private static SceneObject? FindFree(List<SceneObject> copies)
    {
        // Running backwards lets RemoveAt drop an entry without shifting those still to be
        // checked.
        for (var i = copies.Count - 1; i >= 0; i--)
        {
            if (copies[i].IsDestroyed) copies.RemoveAt(i);
            else if (!copies[i].ActiveSelf) return copies[i];
        }
        return null;
    }

    private List<SceneObject> CopiesOf(Template prefab) =>
        _PooledGoDic.TryGetValue(prefab.Id, out var copies) ? copies : _PooledGoDic[prefab.Id] = [];
}
