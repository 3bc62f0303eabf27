namespace Rumblegear.Game;

/// <summary>A trigger that keeps hurting the car inside it, each time by a random amount below its damage.</summary>
public abstract class TrapHitVolume : Component
{
    public int damage;

    private bool canAttack = true;
    private Action? rearm;

    protected abstract float SecondsBetweenHits { get; }

    public void setDamage(int dmg) => damage = dmg;

    protected override void OnEnable() => canAttack = true;

    protected override void OnOverlapStay(Collider other)
    {
        if (!canAttack || !other.IsCar()) return;
        canAttack = false;
        After(SecondsBetweenHits, rearm ??= () => canAttack = true);
        Hurt(other, Dice.Range(1, damage));
    }

    protected virtual void Hurt(Collider car, int amount) => PlayerCar.Hurt(amount);
}
