namespace Rumblegear.Game;

/// <summary>A source of adverts.</summary>
public interface IAdNetwork
{
    /// <summary>On the main thread, and never inside the call that caused it. The text is an error, a placement or a new state.</summary>
    event Action<AdEvent, string>? Reported;

    bool IsVideoAvailable { get; }
    bool IsInterstitialReady { get; }

    void Initialise(string appKey);

    void ShowVideo();

    void LoadInterstitial();
}
