/*
 * Flies along the direction given to Setup, at speed units a second, then switches its object off.
 * ETraining calls Setup on each bullet it fetches.
 */
namespace Rumblegear.Game;

/// <summary>The straight shot of a shooting range's target.</summary>
public sealed class EBulletTraining : Component
{
    private const float LifeSeconds = 3;

    public required float speed;

    private Vector3 dir;
    private float timing;

    public void Setup(Vector3 dir) => this.dir = dir;

    /// <summary>
    /// Refilled at every enabling, so a reused bullet gets its full life again.
    /// </summary>
    protected override void OnEnable() => timing = LifeSeconds;

    protected override void OnFrame()
    {
        Position += dir * speed * Clock.Delta;
        if ((timing -= Clock.Delta) <= 0) Object.SetActive(false);
    }
}
