namespace Rumblegear.Game;

/// <summary>A blade that hurts the car for as long as it touches it.</summary>
public sealed class KnightSword : RepeatingHitVolume
{
    public float baseDelayAttack = 0.5f;

    protected override float SecondsBetweenHits => baseDelayAttack;
}
