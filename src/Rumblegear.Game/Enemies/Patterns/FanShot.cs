namespace Rumblegear.Game;

/// <summary>Waves of straight bullets, spread in a fan.</summary>
public abstract class FanShot : NBaseShot
{
    /// <summary>The launch force for one unit of speed. A bullet of <see cref="BulletMass"/> flies at <see cref="bulletSpeed"/> units a second.</summary>
    public const float ForcePerSpeed = 100;
    public const float BulletMass = ForcePerSpeed * Clock.Step;

    protected static readonly Vector3 AimLift = new(0, 2, 0);

    public required Template bulletPrefab;
    public float bulletSpeed = 20;
    public int numOfBullet = 1;
    public float angleBetweenBullet = 30;
    public int wave = 1;
    public float timeBetweenTwoWave = 0.3f;
    public float timeBetweenBullet;
    public bool isAiming = true;

    /// <summary>Gives unaimed shots their direction; without it, the muzzle does.</summary>
    public SceneObject? enemyBody;

    /// <summary>The owner clears it to cut a volley short.</summary>
    public bool isShoting;

    protected static Vector3 Swung(Vector3 direction, float degrees) => Quaternion.Euler(0, degrees, 0) * direction;

    protected float FanAngle(int index) => angleBetweenBullet * (index + (1 - numOfBullet) * 0.5f);

    /// <summary>Each wave is aimed anew, at <paramref name="target"/> or else at the car.</summary>
    protected IEnumerator<Wait> AimedVolley(float speed, Vector3? target = null)
    {
        isShoting = true;
        for (var w = 0; w < wave && PlayerCar.IsPresent; w++)
        {
            var aim = (target ?? PlayerCar.Position) + AimLift - Position;
            for (var i = 0; i < numOfBullet; i++)
            {
                var direction = Swung(aim, FanAngle(i));
                yield return FireInTurn(direction, Quaternion.Facing(direction), speed);
            }

            yield return Wait.Seconds(timeBetweenTwoWave);
        }
    }

    /// <paramref name="course"/> gives the direction and the facing of the bullet with that number in its wave.
    protected IEnumerator<Wait> UnaimedVolley(float speed, Func<int, (Vector3 Direction, Quaternion Facing)> course)
    {
        isShoting = true;
        for (var w = 0; w < wave; w++)
        {
            for (var i = 0; i < numOfBullet; i++)
            {
                var (direction, facing) = course(i);
                yield return FireInTurn(direction, facing, speed);
            }

            yield return Wait.Seconds(timeBetweenTwoWave);
        }
    }

    protected virtual EBullet Fire(Vector3 direction, Quaternion facing, float speed)
    {
        var copy = NPoolController.Instance.GetGameObject(bulletPrefab, Position, facing);
        var bullet = copy.Require<EBullet>();
        bullet.setDamage(damage);
        copy.Get<Body>()?.AddForce(direction.Normalized * (speed * ForcePerSpeed));
        return bullet;
    }

    private Wait FireInTurn(Vector3 direction, Quaternion facing, float speed)
    {
        if (!isShoting) return Wait.Frame;
        Fire(direction, facing, speed);
        return Wait.Seconds(timeBetweenBullet);
    }
}
