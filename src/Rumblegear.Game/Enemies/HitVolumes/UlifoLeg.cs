namespace Rumblegear.Game;

/// <summary>One of the ulifo's striking legs. It hits the car at most once each time it comes out.</summary>
public sealed class UlifoLeg : Component
{
    public int damage;
    public bool isTrigger;

    public void SetDamage(int value) => damage = value;

    public void AttackPlayer() => PlayerCar.Hurt(damage);

    protected override void OnEnable() => isTrigger = false;

    protected override void OnDisable() => isTrigger = false;

    protected override void OnOverlapBegin(Collider other)
    {
        if (isTrigger || !other.IsCar()) return;
        AttackPlayer();
        isTrigger = true;
    }
}
