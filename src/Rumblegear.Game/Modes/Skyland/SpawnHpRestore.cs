namespace Rumblegear.Game;

/// <summary>Delivers the repair chest to the station by supply plane.</summary>
public sealed class SpawnHpRestore : Singleton<SpawnHpRestore>
{
    public required Template chest, plane;
    public required SceneObject lootPosition;

    /// <summary>Without a living car the plane stays away, and the chest stays hidden.</summary>
    public void Spawn()
    {
        var box = NPoolController.Instance.GetGameObject(chest, Position, Rotation)!;
        box.Position = lootPosition.Position;
        box.SetParent(Object);
        box.SetActive(false);
        var carrier = PoolByID.Instance.GetPrefab(plane).Require<SupplyPlane>();
        carrier.SetTarget(lootPosition.Position, () => box.SetActive(true));
    }
}
