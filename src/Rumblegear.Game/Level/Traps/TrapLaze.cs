/*
 * Blinks a laser fence in an endless routine, using the collider's Enabled as the only record of
 * whether the fence is on. The lines copy that value, so what is seen and what hurts change
 * together, while TrapHitVolume deals the damage.
 */
namespace Rumblegear.Game;

/// <summary>A laser fence that switches itself on and off.</summary>
public sealed class TrapLaze : TrapHitVolume
{
    public required LineRenderer[] listLineRenderer;
    public required float timeDisplay;
    public required float timeHidden;

    protected override float SecondsBetweenHits => 0.5f;

    protected override void OnStart() => Run(Blink(Object.Require<Collider>()));

    private IEnumerator<Wait> Blink(Collider m_collider)
    {
        while (true)
        {
            // The wait is chosen by the state that is now ending: timeDisplay while the fence is
            // on, timeHidden while it is off.
            yield return Wait.Seconds(m_collider.Enabled ? timeDisplay : timeHidden);
            m_collider.Enabled = !m_collider.Enabled;
            foreach (var beam in listLineRenderer) beam.Enabled = m_collider.Enabled;
        }
    }
}
