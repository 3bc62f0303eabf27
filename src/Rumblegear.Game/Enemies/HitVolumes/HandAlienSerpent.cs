namespace Rumblegear.Game;

/// <summary>A serpent's claw. Each time the car comes into it, it is hurt again.</summary>
public sealed class HandAlienSerpent : Component
{
    public int damage;

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.IsCar()) PlayerCar.Hurt(damage);
    }
}
