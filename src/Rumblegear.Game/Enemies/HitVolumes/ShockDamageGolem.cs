namespace Rumblegear.Game;

/// <summary>A shockwave. It hurts and lifts the car once, and keeps tossing loose obstacles.</summary>
public sealed class ShockDamageGolem : ExplosionDameUp
{
    protected override void OnOverlapStay(Collider other)
    {
        base.OnOverlapStay(other);
        if (other.Object.Tag == Tags.OBSTACLE) other.AttachedBody?.AddImpulse(Vector3.Up * forceAdd);
    }
}
