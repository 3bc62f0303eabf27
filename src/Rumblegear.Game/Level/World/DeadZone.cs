namespace Rumblegear.Game;

/// <summary>The volume under a level that ends whatever falls into it.</summary>
public sealed class DeadZone : Component
{
    public const string SparedTag = "CannotDestroy";

    protected override void OnOverlapBegin(Collider other)
    {
        var fallen = other.Object;
        switch (fallen.Tag)
        {
            case Tags.ENEMY:
                fallen.GetInChildren<Enemy>()?.Die();
                break;
            case Tags.CAR:
                if (fallen.Get<Car>() is not { state: not CarState.DIE } car) return;
                car.isDieByDeadZone = true;
                car.carHealth.DieImmediately();
                break;
            case SparedTag:
                break;
            default:
                // A hit box or shield belongs to the car or monster that falls with it, and must outlive the fall.
                if (fallen.GetInParents<Car>() is null && fallen.GetInParents<Enemy>() is null) fallen.Destroy();
                break;
        }
    }
}
