namespace Rumblegear.Content;

/// <summary>
/// Keeps the guide's speech box out of sight while the guide flies in and says nothing yet, so that no empty box waits
/// on the screen. The guide's picture, which sits on the box, stays.
/// </summary>
public sealed class SpeechBox : Component
{
    private const float FadeSeconds = 0.15f;

    public required Image plate;
    public required SceneObject tag;
    public required SceneObject[] panels;

    protected override void OnWake() => Show(0);

    protected override void OnFrame()
    {
        var speaking = false;
        foreach (var panel in panels) speaking |= panel.ActiveSelf;
        var alpha = Math.Clamp(plate.Color.A + (speaking ? 1 : -1) * Clock.Delta / FadeSeconds, 0, 1);
        if (alpha != plate.Color.A) Show(alpha);
    }

    private void Show(float alpha)
    {
        plate.Color = plate.Color.WithAlpha(alpha);
        tag.SetActive(alpha > 0);
    }
}
