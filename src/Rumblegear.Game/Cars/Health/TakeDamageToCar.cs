namespace Rumblegear.Game;

/// <summary>The child of a car at which monsters and rivals aim.</summary>
public sealed class TakeDamageToCar : Component
{
    private Car carHealth = null!;

    public void TakeDamage(int damage) => carHealth.carHealth.Damaged(damage);

    protected override void OnWake()
    {
        carHealth = Object.Parent!.Require<Car>();
        carHealth.Object.Add(new EnemyCenter { centerPoint = Object });
    }
}
