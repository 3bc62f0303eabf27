namespace Rumblegear.Game;

/// <summary>The burning patch that a meteor leaves. It hurts any car in it by a share of the player's full health.</summary>
public sealed class FireAreaAttackCar : TrapHitVolume
{
    public float timeBetweenAttack = 0.1f;
    public float percentHPDamge = 5;

    protected override float SecondsBetweenHits => timeBetweenAttack;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (RuntimeGameConfig.carCurrent is { carHealth: { } health }) setDamage((int)(percentHPDamge * (health.GetMaxCurrentHP() / 100)));
    }

    protected override void Hurt(Collider car, int amount) => car.Object.Get<Car>()?.carHealth.Damaged(amount, null);
}
