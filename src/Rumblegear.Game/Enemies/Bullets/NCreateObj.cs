namespace Rumblegear.Game;

/// <summary>Makes a child from a template when its object is first shown.</summary>
public sealed class NCreateObj : Component
{
    public Template? objPrefab;

    protected override void OnWake()
    {
        if (objPrefab is null) Log.Error("Thieu prefab stun");
        else objPrefab.Spawn(Position, objPrefab.Sample.LocalRotation, Object);
    }
}
