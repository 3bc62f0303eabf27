namespace Rumblegear.Game;

/// <summary>A home popup that stops taps on the car and hides its effect while it is open, however it closes.</summary>
public sealed class CoveringPopup : PopupCommon
{
    public override void OpenEvent()
    {
        base.OpenEvent();
        HomeUIController.CoverCar(true);
    }

    public override void CloseEvent()
    {
        base.CloseEvent();
        HomeUIController.CoverCar(false);
    }
}
