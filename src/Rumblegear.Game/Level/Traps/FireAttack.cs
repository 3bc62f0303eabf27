namespace Rumblegear.Game;

/// <summary>The flame of a fire turret.</summary>
public sealed class FireAttack : TrapHitVolume
{
    public float timeBetweenAttack = 0.1f;

    protected override float SecondsBetweenHits => timeBetweenAttack;
}
