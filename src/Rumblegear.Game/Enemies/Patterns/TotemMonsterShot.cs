/*
 * Shot reads the car's position once and hands that fixed point to Throw 0.2 seconds later, so a
 * car that keeps moving can get clear of it. Throw takes a marker and a shell from their templates
 * and leaves the flight to Lob, whose callback places the explosion.
 */
namespace Rumblegear.Game;

/// <summary>Lobs one exploding shell onto where the car was when the shot was called for.</summary>
public sealed class TotemMonsterShot : Component
{
    public const float MarkerScale = 1.5f;

    private const float LeadSeconds = 0.2f;

    public required Template bulletPrefab;
    public required Template fxNoticeFocus;

    /// <summary>Carries an <see cref="AOEExplosion"/>.</summary>
    public required Template fxExplosion;
    public SceneObject? muzzleFx;
    public float heightShot = 15;
    public float timeJumpBullet = 0.8f;
    public int damage;

    public void SetDamage(int value) => damage = value;

    public void Shot()
    {
        var target = PlayerCar.Position;
        muzzleFx?.SetActive(true);
        After(LeadSeconds, () => Throw(target));
    }

    private void Throw(Vector3 target)
    {
        var (marker, shell) = (fxNoticeFocus.TakeAt(target + Lob.Lift), bulletPrefab.TakeAt(Position));
        (marker.LocalScale, shell.LocalScale) = (new Vector3(MarkerScale), Vector3.One);
        // The damage is read when the callback runs, so a SetDamage during the flight still
        // counts.
        Lob.Throw(shell, marker, target, heightShot, timeJumpBullet, () => fxExplosion.TakeAt(target + Lob.Lift).Require<AOEExplosion>().damage = damage);
    }
}
