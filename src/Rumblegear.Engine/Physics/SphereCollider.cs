namespace Rumblegear.Engine;

/// <summary>The cheapest shape, and so the one for bullets. It grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set { field = value; Invalidate(); } } = 0.5f;

    private protected override (Vector3 Half, float Radius) Measure(Vector3 scale) =>
        (Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
