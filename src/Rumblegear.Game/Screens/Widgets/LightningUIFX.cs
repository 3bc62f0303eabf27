/*
 * Lights one random spark, waits between 0.5 and 1.5 seconds, and draws again for as long as the
 * object is enabled.
 */
namespace Rumblegear.Game;

/// <summary>Shows one of its sparks at a time, at random.</summary>
public sealed class LightningUIFX : Component
{
    public required SceneObject[] listLightnings;

    protected override void OnEnable() => RunRepeating(Flicker());

    /// <summary>
    /// Ends the endless loop, so that enabling again does not leave two running.
    /// </summary>
    protected override void OnDisable() => StopRoutines();

    private IEnumerator<Wait> Flicker()
    {
        while (true)
        {
            var picked = Dice.Effects.Range(0, listLightnings.Length);
            for (var i = 0; i < listLightnings.Length; i++) listLightnings[i].SetActive(i == picked);
            yield return Wait.Seconds(Dice.Effects.Range(0.5f, 1.5f));
        }
    }
}
