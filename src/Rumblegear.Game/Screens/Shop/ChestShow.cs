/*
 * Plays the opening as one timed routine, which Open stops and restarts, so that two runs never
 * move the same chest at once.
 */
namespace Rumblegear.Game;

/// <summary>How a chest opens on its panel: it drops in, rattles harder and harder, and bursts in a flash of light.</summary>
public sealed class ChestShow : Component
{
    private const float DropSeconds = 0.35f, BurstShare = 0.8f, ShakeDegrees = 9;

    public required SceneObject chest;
    public required UiBurst burst;
    public required SceneObject glow;

    public void Open(float seconds)
    {
        StopRoutines();
        Run(Play(seconds));
    }

    private IEnumerator<Wait> Play(float seconds)
    {
        (chest.LocalScale, chest.LocalAngles) = (new Vector3(0.2f), Vector3.Zero);
        glow.SetActive(false);
        chest.TweenScale(1, DropSeconds).Eased(Ease.OutBack);
        yield return Wait.Seconds(DropSeconds);
        // For 2 seconds, (1.6 - 0.35) / 0.1 gives 12 shakes. Too short a time gives none, and the
        // burst follows the drop directly.
        var shakes = (int)((seconds * BurstShare - DropSeconds) / 0.1f);
        for (var i = 0; i < shakes; i++)
        {
            // Swings grow from 3.6 degrees towards 12.6, alternating sides.
            var strength = ShakeDegrees * (0.4f + i / (float)shakes);
            chest.TweenLocalAngles(new Vector3(0, 0, i % 2 == 0 ? strength : -strength), 0.1f);
            yield return Wait.Seconds(0.1f);
        }

        chest.LocalAngles = Vector3.Zero;
        glow.SetActive(true);
        burst.Play();
        chest.TweenScale(1.3f, 0.15f).Eased(Ease.OutQuad);
        yield return Wait.Seconds(0.15f);
        chest.TweenScale(0.85f, 0.3f).Eased(Ease.OutBack);
    }
}
