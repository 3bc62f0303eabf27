/*
 * Runs a one-shot sequence on a frame image, as a coroutine that paces its own tweens; starting
 * and enabling both reset through Stop first.
 */
namespace Rumblegear.Game;

/// <summary>A light that runs around an item's frame, flares and bursts.</summary>
public sealed class ItemUpgradeEffect : Component
{
    public required Image borderEff;
    public required UiBurst itemUpgradeEff;

    public void Play()
    {
        Stop();
        Run(Shine());
    }

    public void Stop()
    {
        StopRoutines();
        Tweens.Stop(borderEff);
        itemUpgradeEff.Stop();
        (borderEff.Alpha, borderEff.Fill) = (0, 0);
    }

    protected override void OnEnable() => Stop();

    private IEnumerator<Wait> Shine()
    {
        borderEff.TweenAlpha(0.8f, 0.2f);
        yield return Wait.Seconds(0.2f);
        borderEff.TweenFill(1, 0.35f);
        yield return Wait.Seconds(0.35f);
        // Fading in for 0.1 s and out for 0.15 s fills the 0.25 s wait, so the burst starts as the
        // border vanishes.
        borderEff.TweenAlpha(1, 0.1f).Then(() => borderEff.TweenAlpha(0, 0.15f));
        yield return Wait.Seconds(0.25f);
        itemUpgradeEff.Play();
    }
}
