namespace Rumblegear.Game;

/// <summary>Confirms that a video has shortened a chest's wait.</summary>
public sealed class PopupSkipTimeCountDownSuccess : Singleton<PopupSkipTimeCountDownSuccess>
{
    public required SceneObject popupReceiveSkipTimeCountDown;

    public void OpenPopupReceiveSkipTimeCountDown() => popupReceiveSkipTimeCountDown.OpenWindow(ClosePopupReceiveSkipTimeCountDown);

    public void ClosePopupReceiveSkipTimeCountDown() => popupReceiveSkipTimeCountDown.CloseWindow();
}
