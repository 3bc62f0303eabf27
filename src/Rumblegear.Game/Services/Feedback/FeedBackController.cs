/*
 * Opens a mail with an empty body, whose subject carries the game's version, the device model and
 * the operating system.
 */
namespace Rumblegear.Game;

/// <summary>The feedback button.</summary>
public static class FeedBackController
{
    public static void ClickFeedBack()
    {
        var device = OutsideServices.Current.Device;
        var subject = "Feedback for Rumblegear: Fangtrail " + "(Android)";
        Links.OpenMail($"{subject} version ({World.Setup.Version}) - {device.Model} - {device.OperatingSystem}", "");
    }
}
