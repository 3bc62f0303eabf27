namespace Rumblegear.Game;

/// <summary>A social network. Every request is answered, on the main thread and on a later frame; null means that it had nothing.</summary>
public interface ISocialNetwork
{
    bool IsInitialised { get; }
    bool IsLoggedIn { get; }

    void Initialise(Action done);

    void ReportActivation();

    void LogIn(IReadOnlyList<string> readPermissions, Action<SocialLogin?> answer);

    void LogOut();

    void GetFields(string graphPath, Action<IReadOnlyDictionary<string, string>?> answer);

    /// <summary>The picture is cut from its lower left corner to at most <paramref name="maxSide"/> pixels each way.</summary>
    void GetPicture(string graphPath, int maxSide, Action<Sprite?> answer);
}
