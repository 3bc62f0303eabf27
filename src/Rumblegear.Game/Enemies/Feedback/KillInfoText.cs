namespace Rumblegear.Game;

/// <summary>A line of the kill feed: it slides in on top of the others, stays a moment and fades.</summary>
public sealed class KillInfoText : Component
{
    private const float SlideDistance = 400;
    private const float MotionSeconds = 0.5f;

    public required Label text;

    /// <summary>What slides. The line's own rectangle belongs to the feed's column.</summary>
    public required UiRect rectText;
    public required UiGroup canvas;

    public void Show(string line) => Run(Live(line));

    protected override void OnEnable()
    {
        (text.Text, text.Color, canvas.Alpha, Object.SiblingIndex) = ("", StaticVariables.WHITE, 1, 0);
        rectText.AnchoredPosition = rectText.AnchoredPosition with { X = -SlideDistance };
        rectText.TweenAnchoredX(0, MotionSeconds);
    }

    private IEnumerator<Wait> Live(string line)
    {
        yield return Wait.Seconds(0.1f);
        text.Text = line;
        yield return Wait.Seconds(1.5f);
        canvas.TweenAlpha(0, MotionSeconds);
        text.TweenColor(StaticVariables.WHITE_HIDE, MotionSeconds).Then(() => Object.SetActive(false));
    }
}
