/*
 * Shows a toast and hides it again from OnFrame after three seconds.
 */
namespace Rumblegear.Game;

/// <summary>The toast that says there is no video to watch.</summary>
public sealed class PopupNoAvaiableAds : Component
{
    private const float ShownSeconds = 3;

    public required SceneObject popupNoAvaiableAds;

    private float timeClosePopupAvaiable = ShownSeconds;

    public void OpenPopupNoAvaiableAds()
    {
        popupNoAvaiableAds.SetActive(true);
        timeClosePopupAvaiable = ShownSeconds;
    }

    public void ClosePopupNoAvaiableAds() => popupNoAvaiableAds.SetActive(false);

    protected override void OnFrame()
    {
        // The subtraction sits behind the active check, so time runs only while the toast is up;
        // opening it again restarts the full three seconds.
        if (popupNoAvaiableAds.ActiveSelf && (timeClosePopupAvaiable -= Clock.Delta) <= 0) ClosePopupNoAvaiableAds();
    }
}
