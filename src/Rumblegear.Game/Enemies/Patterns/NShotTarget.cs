namespace Rumblegear.Game;

/// <summary>Glides one bullet, in a second, to where the car is now.</summary>
public sealed class NShotTarget : Component
{
    public required Template bulletPrefab;
    public int damage;

    public void setDamage(int value) => damage = value;

    public void Shot()
    {
        var copy = NPoolController.Instance.GetGameObject(bulletPrefab, Position, Quaternion.Identity);
        copy.Require<EBullet>().setDamage(damage);
        copy.TweenPosition(PlayerCar.Position, 1).Then(copy.ReturnToPool);
    }
}
