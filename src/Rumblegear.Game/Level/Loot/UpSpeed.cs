/*
 * The launch direction is worked out once at start, from the pad's forward turned 50 degrees about
 * its right axis, so turning the pad later does not change it.
 */
namespace Rumblegear.Game;

/// <summary>A pad that flings a car up and forward.</summary>
public sealed class UpSpeed : Component
{
    private const float Elevation = 50;

    public float forceAdd = 500;

    private Vector3 forceDir;

    protected override void OnStart() => forceDir = Quaternion.Around(Object.Right, -Elevation) * Object.Forward;

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.IsCar()) other.AttachedBody?.AddAcceleration(forceDir * forceAdd);
    }
}
