namespace Rumblegear.Game;

/// <summary>The desktop has no social network: a login says so and fails, and every request comes back empty.</summary>
public sealed class OfflineSocialNetwork : ISocialNetwork
{
    public bool IsInitialised { get; private set; }
    public bool IsLoggedIn => false;

    public void Initialise(Action done)
    {
        IsInitialised = true;
        Later(done);
    }

    public void ReportActivation() => Log.Info("No social network is connected.");

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialLogin?> answer)
    {
        ServiceNote.NotAvailable("Social login");
        Later(() => answer(null));
    }

    public void LogOut() => Log.Info("Nobody is logged in.");

    public void GetFields(string graphPath, Action<IReadOnlyDictionary<string, string>?> answer) => Later(() => answer(null));

    public void GetPicture(string graphPath, int maxSide, Action<Sprite?> answer) => Later(() => answer(null));

    // Not on the shared host, which is stopped as a whole when a level ends: the searches wait for these answers.
    private static void Later(Action answer) => GameManager.Instance.Run(NextFrame(answer));

    private static IEnumerator<Wait> NextFrame(Action answer)
    {
        yield return Wait.Frame;
        answer();
    }
}
