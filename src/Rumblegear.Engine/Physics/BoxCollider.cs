/*
 * Gives half the scaled size and no padding radius, so corners stay sharp.
 */
namespace Rumblegear.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set { field = value; Invalidate(); } } = Vector3.One;

    private protected override (Vector3 Half, float Radius) Measure(Vector3 scale) => (Size * scale / 2, 0);
}
