namespace Rumblegear.Game;

/// <summary>A pool of poison, which hurts twice a second.</summary>
public class EPosion : RepeatingHitVolume
{
    protected override float SecondsBetweenHits => 0.5f;
}
