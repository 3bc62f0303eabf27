/*
 * Shows a message by fading a canvas group in, either when called directly or on the SHOW_POPUP
 * event, which it listens for from OnWake until OnDestroy.
 */
namespace Rumblegear.Game;

/// <summary>A plain message. It takes no part in the back key.</summary>
public sealed class WarningPopupUI : Component
{
    private const float FadeSeconds = 0.2f;

    public required UiGroup canvasGroup;
    public required Button closeBtn;
    public required Label headerText, contentText;
    public required string headerString, contentString;

    /// <summary>
    /// Puts the default text back, since an earlier call may have left another message in the
    /// label.
    /// </summary>
    public void Show() => Show(contentString);

    public void Show(string content)
    {
        contentText.Text = content;
        canvasGroup.ShowCanvas(FadeSeconds);
    }

    public void Hide() => canvasGroup.HideCanvas(FadeSeconds);

    protected override void OnWake()
    {
        closeBtn.Clicked += Hide;
        (headerText.Text, contentText.Text) = (headerString, contentString);
        EventManager.AddListener(GameEvent.SHOW_POPUP, Show);
    }

    protected override void OnDestroy() => EventManager.RemoveListener(GameEvent.SHOW_POPUP, Show);
}
