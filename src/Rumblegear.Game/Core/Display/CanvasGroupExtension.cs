namespace Rumblegear.Game;

/// <summary>Fades a group of widgets in or out. It takes or gives up the pointer at once.</summary>
public static class CanvasGroupExtension
{
    public static void ShowCanvas(this UiGroup canvasGroup, float time = 0, Ease ease = Ease.OutQuad)
    {
        canvasGroup.Object.SetActive(true);
        Switch(canvasGroup, on: true);
        canvasGroup.TweenAlpha(1, time).Eased(ease);
    }

    /// <summary>The object stays active.</summary>
    public static void HideCanvas(this UiGroup canvasGroup, float time = 0, Ease ease = Ease.OutQuad)
    {
        Switch(canvasGroup, on: false);
        canvasGroup.TweenAlpha(0, time).Eased(ease);
    }

    public static void HideImmedialyCanvas(this UiGroup canvasGroup)
    {
        Switch(canvasGroup, on: false);
        canvasGroup.Alpha = 0;
    }

    // A longer fade still running would otherwise have the last word.
    private static void Switch(UiGroup group, bool on)
    {
        Tweens.Stop(group);
        group.Interactable = group.BlocksPointer = on;
    }
}
