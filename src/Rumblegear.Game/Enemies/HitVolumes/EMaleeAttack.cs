namespace Rumblegear.Game;

/// <summary>The reach of a melee blow. Its effect shows on whatever lies straight ahead.</summary>
public sealed class EMaleeAttack : RepeatingHitVolume
{
    private const float SightLength = 1000;

    public float baseDelayAttack = 0.5f;
    public Template? collisionEffect;

    protected override float SecondsBetweenHits => baseDelayAttack;

    public override void AttackPlayer()
    {
        base.AttackPlayer();
        if (collisionEffect is null) return;
        collisionEffect.TakeAt(Physics.Raycast(Position, Object.Forward, out var hit, SightLength, LayerMask.All) ? hit.Point : Position);
    }
}
