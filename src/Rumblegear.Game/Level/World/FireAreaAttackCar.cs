namespace Rumblegear.Game;

/// <summary>The burning patch that a meteor leaves. It hurts any car in it by a share of the player's full health.</summary>
public sealed class FireAreaAttackCar : Component
{
    public float timeBetweenAttack = 0.1f;
    public float percentHPDamge = 5;

    private int damage = 10;
    private bool canAttack = true;

    public void setDamage(int dmg) => damage = dmg;

    protected override void OnEnable()
    {
        if (RuntimeGameConfig.carCurrent is { carHealth: { } health }) setDamage((int)(percentHPDamge * (health.GetMaxCurrentHP() / 100)));
        canAttack = true;
    }

    protected override void OnOverlapStay(Collider other)
    {
        if (!canAttack || other.Object.Tag != Tags.CAR || other.Object.Get<Car>() is not { } car) return;
        canAttack = false;
        car.carHealth.Damaged(Dice.Range(1, damage), null);
        After(timeBetweenAttack, () => canAttack = true);
    }
}
