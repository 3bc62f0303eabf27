namespace Rumblegear.Game;

/// <summary>A serpent's bullet, which stuns the car that it hits.</summary>
public sealed class EBulletlAlienSerpent : EBullet
{
    public float timeStun = 0.5f;

    public override void AttackPlayer(int dmg, Car car)
    {
        base.AttackPlayer(dmg, car);
        car.StunInTime(timeStun);
    }
}
