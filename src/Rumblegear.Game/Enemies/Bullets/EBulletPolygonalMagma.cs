namespace Rumblegear.Game;

/// <summary>A bouncing bomb. It explodes at every bounce, and for the last time on the car or when its fuse ends.</summary>
public sealed class EBulletPolygonalMagma : Component
{
    public int damage;

    /// <summary>Carries an <see cref="AOEExplosion"/>.</summary>
    public Template? explosionFx;
    public float timeBeforExplosion = 2;

    private bool isTriggerPlayer;

    public void setDamage(int value) => damage = value;

    public void AttackPlayer(int value) => PlayerCar.Hurt(value);

    public void Explosion()
    {
        explosionFx.TakeAt(Position);
        Object.ReturnToPool();
    }

    protected override void OnEnable()
    {
        (Object.Require<Body>().Velocity, isTriggerPlayer) = (Vector3.Zero, false);
        Run(IEExplosion());
    }

    protected override void OnCollide(Collider other)
    {
        if (other.Object.Tag == Tags.GROUND) Blast();
        if (!other.IsCar()) return;
        if (!isTriggerPlayer)
        {
            isTriggerPlayer = true;
            AttackPlayer(damage);
            Blast();
        }

        Object.ReturnToPool();
    }

    private void Blast() => explosionFx.TakeAt(Position)?.Require<AOEExplosion>().setDamage(damage);

    private IEnumerator<Wait> IEExplosion()
    {
        yield return Wait.Seconds(timeBeforExplosion);
        Explosion();
    }
}
