namespace Rumblegear.Game;

/// <summary>A hit box that hurts the car as it enters. A car that stays inside is not hit again.</summary>
public sealed class AreaAttack : Component
{
    private const float SecondsBetweenHits = 0.5f;

    public int damage;

    /// <summary>Switches the box off.</summary>
    public bool isTrigger;

    private bool canAttack = true;

    public void SetDamage(int value) => damage = value;

    public void AttackPlayer() => PlayerCar.Hurt(damage);

    protected override void OnEnable() => canAttack = true;

    protected override void OnOverlapBegin(Collider other)
    {
        if (isTrigger || !canAttack || !other.IsCar()) return;
        canAttack = false;
        After(SecondsBetweenHits, () => canAttack = true);
        AttackPlayer();
    }
}
