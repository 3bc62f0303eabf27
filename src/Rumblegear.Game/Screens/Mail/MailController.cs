/*
 * Opens the mail popup as a window, handing it CloseMail, and switches HomeUIController.CoverCar
 * on and off in step with it.
 */
namespace Rumblegear.Game;

/// <summary>Opens and closes the mail popup.</summary>
public sealed class MailController : Component
{
    public required SceneObject mailPopup;

    public void OpenMail()
    {
        mailPopup.OpenWindow(CloseMail);
        HomeUIController.CoverCar(true);
    }

    public void CloseMail()
    {
        HomeUIController.CoverCar(false);
        mailPopup.CloseWindow();
    }
}
