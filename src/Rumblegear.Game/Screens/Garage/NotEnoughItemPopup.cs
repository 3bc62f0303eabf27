namespace Rumblegear.Game;

/// <summary>Tells what an upgrade in the garage lacks. The upgrade popup's camera rests while it is covered.</summary>
public sealed class NotEnoughItemPopup : PopupCommon
{
    private const float CameraDelay = 0.2f;

    public required Label info;
    public required Camera carCam;

    private bool IsCameraInUse => carCam.Object.Parent is { ActiveSelf: true };

    public void Show(string text)
    {
        SetText(text);
        OpenEvent();
    }

    public void SetText(string text)
    {
        info.Text = text;
        if (IsCameraInUse) carCam.Enabled = false;
    }

    public override void CloseEvent()
    {
        if (IsCameraInUse) CoroutineUtils.PlayCoroutine(() => carCam.Enabled = true, CameraDelay);
        base.CloseEvent();
    }

    public void GotoShop() => SceneFlow.ActiveScene(SceneName.SHOP_SCENE);
}
