/*
 * Passes a login request to FBController, and does nothing without an instance.
 */
namespace Rumblegear.Game;

/// <summary>The social login button.</summary>
public static class BTNLogin
{
    public static void LoginWithFB()
    {
        if (FBController.HasInstance) FBController.Instance.LoginWithFB();
    }
}
