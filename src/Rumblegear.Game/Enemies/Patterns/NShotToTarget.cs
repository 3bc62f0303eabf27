namespace Rumblegear.Game;

/// <summary>One bullet straight at the car.</summary>
public sealed class NShotToTarget : NBaseShot
{
    public required Template bullet;

    /// <summary>An impulse, so the bullet's mass divides it.</summary>
    public float bulletSpeed = 100;
    public float scaleBullet = 1;

    public override void Shot(float ratioBulletSpeed)
    {
        var copy = bullet.TakeAt(Position);
        copy.Require<EBullet>().setDamage(damage);
        copy.LocalScale = new Vector3(scaleBullet);
        copy.Require<Body>().AddImpulse((PlayerCar.Position - Position).Normalized * (bulletSpeed * ratioBulletSpeed));
    }
}
