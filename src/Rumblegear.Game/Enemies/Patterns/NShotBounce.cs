/*
 * Takes a bomb from its template, sets its damage and size, and launches it with a single impulse.
 */
namespace Rumblegear.Game;

/// <summary>Throws one bouncing bomb toward the car.</summary>
public sealed class NShotBounce : NBaseShot
{
    public required Template bullet;
    public float forceAdd = 1000;

    /// <summary>A negative one lifts the throw.</summary>
    public float forceY = 1;
    public float scaleBullet = 1;

    public override void Shot(float ratioBulletSpeed)
    {
        var bomb = bullet.TakeAt(Position);
        bomb.Require<EBulletPolygonalMagma>().damage = damage;
        bomb.LocalScale = new Vector3(scaleBullet);
        // Replaces the height difference: 10 units away, a forceY of -10 throws upward at 45
        // degrees.
        var toCar = (PlayerCar.Position - Position) with { Y = -forceY };
        bomb.Require<Body>().AddImpulse(toCar.Normalized * (forceAdd * ratioBulletSpeed));
    }
}
