namespace Rumblegear.Game;

/// <summary>A fire that burns the car and drives it off.</summary>
public sealed class EFireBullet : RepeatingHitVolume
{
    public float forceAdd = 1500;
    public float timeResetAttack = 0.5f;

    protected override float SecondsBetweenHits => timeResetAttack;

    public override void AttackPlayer()
    {
        base.AttackPlayer();
        PlayerCar.Push(Position, forceAdd);
    }
}
