namespace Rumblegear.Engine;

/// <summary>What a ray or a cast sphere met. A sphere that overlaps a collider at its start hits it at distance 0.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;

    public Body? Body => Collider.AttachedBody;
}
