/*
 * Links the social network to the home screen and the stored user data. Waking starts the network
 * if it is not yet running, and a successful login stores the user id, then asks for the name and
 * the picture separately. Their answers come on later frames, fill the public fields and update
 * the home screen if one exists by then.
 */
namespace Rumblegear.Game;

/// <summary>The social login, and the name and picture that come with it.</summary>
public sealed class FBController : Singleton<FBController>
{
    private const string AnonymousName = "Anonymous";
    private const int AvatarSide = 256;

    public Sprite? fbAvatar;
    public string playerName = AnonymousName;
    public bool isGetName;
    public bool isGetAvatar;

    public static bool IsLoggedIn => Network.IsLoggedIn;

    private static ISocialNetwork Network => OutsideServices.Current.Social;

    public void LoginWithFB() => Network.LogIn(["public_profile", "email"], AuthCallback);

    public void LogOutFB()
    {
        Network.LogOut();
        playerName = AnonymousName;
        RefreshHome();
    }

    public void GetFBName() => Network.GetFields("me?fields=name", fields =>
    {
        if (fields?.GetValueOrDefault("name") is not { } name) return;
        (playerName, isGetName) = (UserData.PlainName(name), true);
        // Without a home screen the name stays in this object alone, and the user data keeps the
        // one it had.
        if (!HomeUIController.HasInstance) return;
        RuntimeStorage.userData.SetName(name);
        HomeUIController.Instance.ShowName(RuntimeStorage.userData.GetName());
    });

    /// <summary>
    /// The size in the path and AvatarSide must change together, since a picture larger than
    /// AvatarSide is cropped, not scaled.
    /// </summary>
    public void GetFBAvatar() => Network.GetPicture("/me/picture?type=square&height=256&width=256", AvatarSide, picture =>
    {
        if (picture is null)
        {
            Log.Info("Null avatar");
            return;
        }
        NCacheData.playerAvatar = fbAvatar = picture;
        isGetAvatar = true;
        RefreshHome();
    });

    protected override void OnWake()
    {
        base.OnWake();
        if (!Network.IsInitialised) Network.Initialise(FinishInitialising);
    }

    private static void RefreshHome()
    {
        if (HomeUIController.HasInstance) HomeUIController.Instance.SetPlayerInfor();
    }

    private static void FinishInitialising()
    {
        // The callback carries no result, so the state is asked again to tell success from
        // failure.
        if (Network.IsInitialised) Network.ReportActivation();
        else Log.Error("Khoi tao fb loi");
    }

    private void AuthCallback(SocialLogin? result)
    {
        // Null also comes from the offline network, which can log nobody in.
        if (result is null)
        {
            Log.Info("User cancelled login");
            return;
        }
        Log.Info("Login Success");
        Preferences.SetString("player_fb_id", result.UserId);
        Log.Info(result.UserId);
        foreach (var permission in result.Permissions) Log.Info(permission);
        GetFBName();
        GetFBAvatar();
    }
}
