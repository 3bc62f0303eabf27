/*
 * Takes the car from the EEnviromentTraining above it, then counts down and fires an
 * EBulletTraining at where the car is at that moment. Without such a parent it has no car and
 * never fires.
 */
namespace Rumblegear.Game;

/// <summary>A target of the shooting range. It fires once a second at a car that is near.</summary>
public sealed class ETraining : Component
{
    private const float Range = 20;

    public required Template bulletPrefab;

    private int HP = 10;
    private float time = 1;
    private SceneObject? carTransform;

    protected override void OnWake() => carTransform = Object.GetInParents<EEnviromentTraining>()?.carTransform;

    protected override void OnOverlapBegin(Collider other)
    {
        // With HP at 10, the tenth overlap destroys the target, whatever touched it.
        if (--HP <= 0) Object.Destroy();
    }

    protected override void OnFrame()
    {
        if ((time -= Clock.Delta) > 0) return;
        // Restarted before the range check, so a car that comes near may wait up to a second for
        // the first shot.
        time = 1;
        if (!carTransform.Exists() || Vector3.Distance(Position, carTransform.Position) >= Range) return;
        PoolByID.Instance.GetPrefab<EBulletTraining>(bulletPrefab, Position, Quaternion.Identity).Setup((carTransform.Position - Position).Normalized);
    }
}
