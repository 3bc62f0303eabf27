/*
 * Runs one endless routine while enabled, which starts from the hidden colour.
 */
namespace Rumblegear.Game;

/// <summary>Fades its label in and out without end.</summary>
public sealed class FlickerTMPro : Component
{
    public float timeShow = 0.2f;
    public float timeHide = 0.2f;
    public float timeLoop = 0.75f;

    protected override void OnEnable() => RunRepeating(Flicker(Object.Require<Label>()));

    protected override void OnDisable() => StopRoutines();

    private IEnumerator<Wait> Flicker(Label text)
    {
        text.Color = StaticVariables.WHITE_HIDE;
        while (true)
        {
            text.TweenColor(StaticVariables.WHITE, timeShow);
            // The fade runs beside the routine, so the wait covers the fade and then the rest: 0.2
            // + 0.75 = 0.95 seconds by default.
            yield return Wait.Seconds(timeShow + timeLoop);
            text.TweenColor(StaticVariables.WHITE_HIDE, timeHide);
            yield return Wait.Seconds(timeHide + timeLoop);
        }
    }
}
