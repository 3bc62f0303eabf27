/*
 * Supplies the shared volley for shots that arc onto a fixed point; subclasses start Volley with
 * their own height and scale. Each pass takes a shell from its pool, gives it the damage and hands
 * it to Lob.Throw with a marker. Lob.Throw calls Land when the flight time is up, and Land places
 * the explosion and the poison.
 */
namespace Rumblegear.Game;

/// <summary>Lobs shells, one after another, onto one marked spot. Each leaves a pool of poison.</summary>
public abstract class ArcShot : Component
{
    private static readonly Vector3 PoolLift = new(0, 0.1f, 0);

    public required Template bulletPrefab;
    public required Template fxNoticeFocus;
    public required Template fxExplosion;
    public required Template fxPoision;
    public SceneObject? muzzleFx;
    public int numOfBullet = 1;
    public float timeBetweenBullet;
    public float timeJumpBullet = 1;
    public int bulletDamage;
    public float posionDamage;
    public float damage;

    /// <summary>
    /// The shell's damage drops its fraction: 12.7 gives a bulletDamage of 12, while damage keeps
    /// 12.7.
    /// </summary>
    public void setDamage(float dmgBullet, float damagePosion) => (damage, bulletDamage, posionDamage) = (dmgBullet, (int)dmgBullet, damagePosion);

    public void setDamageBullet(int value) => bulletDamage = value;

    public void setDamagePosion(float value) => posionDamage = value;

    protected IEnumerator<Wait> Volley(Vector3 target, float height, float scale)
    {
        muzzleFx?.SetActive(true);
        for (var i = 0; i < numOfBullet; i++)
        {
            var shell = bulletPrefab.TakeAt(Position);
            shell.LocalScale = new Vector3(scale);
            shell.Get<EBullet>()?.setDamage(bulletDamage);
            Lob.Throw(shell, fxNoticeFocus.TakeAt(target + Lob.Lift), target, height, timeJumpBullet, () => Land(target, scale));
            // The wait includes the flight, so with timeBetweenBullet at zero the next shell
            // leaves about as this one lands.
            yield return Wait.Seconds(timeJumpBullet + timeBetweenBullet);
            muzzleFx?.SetActive(false);
        }
    }

    private void Land(Vector3 target, float scale)
    {
        fxExplosion.TakeAt(target + Lob.Lift);
        var pool = fxPoision.TakeAt(target + PoolLift);
        pool.LocalScale = new Vector3(scale);
        // Read at landing, so a change made during the flight still counts.
        pool.Require<EPosion>().damage = posionDamage;
    }
}
