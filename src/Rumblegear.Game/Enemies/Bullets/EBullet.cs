namespace Rumblegear.Game;

/// <summary>A monster's shot. It flies until it meets a car, the ground or an obstacle, or until someone else returns it to the pool.</summary>
public class EBullet : Component
{
    public int damage;
    public Template? collisionEffect;
    public float forceAdd = 1000;

    protected bool isTriggerPlayer;

    public virtual void setDamage(int value) => damage = value;

    public virtual void AttackPlayer(int dmg, Car car) => car.carHealth.Damaged(dmg, null);

    protected override void OnEnable()
    {
        isTriggerPlayer = false;
        if (Object.Get<Body>() is { } body) body.Velocity = Vector3.Zero;
    }

    // A lob that ends early must not carry on with the bullet's next flight.
    protected override void OnDisable() => Tweens.Stop(Object);

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.IsCar()) HitCar(other.Object.Require<Car>());
        else if (other.Object.Tag is Tags.OBSTACLE or Tags.GROUND) Burst();
    }

    private void HitCar(Car car)
    {
        AttackPlayer(damage, car);
        if (isTriggerPlayer)
        {
            Object.ReturnToPool();
            return;
        }

        isTriggerPlayer = true;
        PlayerCar.Push(Position, forceAdd);
        Burst();
    }

    private void Burst()
    {
        collisionEffect.TakeAt(Position);
        Object.ReturnToPool();
    }
}
