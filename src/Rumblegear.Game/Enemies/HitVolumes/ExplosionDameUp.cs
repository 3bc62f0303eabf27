namespace Rumblegear.Game;

/// <summary>An eruption that hurts the car and throws it up, at most once each time it is set off.</summary>
public class ExplosionDameUp : Component
{
    public float damage = 10;
    public float forceAdd = 2000;

    private bool isAttacked;

    public void setDamage(float value) => damage = value;

    public void AttackPlayer() => PlayerCar.Hurt(damage);

    protected override void OnEnable() => (isAttacked, Object.Require<Collider>().IsTrigger) = (false, true);

    protected override void OnOverlapStay(Collider other)
    {
        if (isAttacked || !other.IsCar()) return;
        isAttacked = true;
        other.AttachedBody?.AddImpulse(Vector3.Up * forceAdd);
        AttackPlayer();
    }
}
