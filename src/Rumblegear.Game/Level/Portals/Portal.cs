namespace Rumblegear.Game;

/// <summary>A trigger that takes the car somewhere, once.</summary>
public abstract class Portal : Component
{
    private bool isEntered;

    protected abstract void Enter(Car car);

    protected override void OnOverlapBegin(Collider other)
    {
        if (isEntered || !other.IsCar()) return;
        isEntered = true;
        Enter(other.Object.Require<Car>());
    }
}
