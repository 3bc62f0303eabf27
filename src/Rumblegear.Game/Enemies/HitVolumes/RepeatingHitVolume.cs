namespace Rumblegear.Game;

/// <summary>A trigger that hurts the car again and again for as long as it stays inside.</summary>
public abstract class RepeatingHitVolume : Component
{
    public float damage;

    private bool isTriggerPlayer;
    private Action? rearm;

    protected abstract float SecondsBetweenHits { get; }

    public void setDamage(float value) => damage = value;

    public virtual void AttackPlayer() => PlayerCar.Hurt(damage);

    // Going back to the pool ends the wait that would have armed it again.
    protected override void OnEnable() => isTriggerPlayer = false;

    protected override void OnOverlapStay(Collider other)
    {
        if (isTriggerPlayer || !other.IsCar()) return;
        isTriggerPlayer = true;
        After(SecondsBetweenHits, rearm ??= () => isTriggerPlayer = false);
        AttackPlayer();
    }
}
