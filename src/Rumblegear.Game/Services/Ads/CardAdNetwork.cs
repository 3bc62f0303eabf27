namespace Rumblegear.Game;

/// <summary>The desktop has no adverts: a rewarded video is a <see cref="VideoCard"/>, and there are no interstitials.</summary>
public sealed class CardAdNetwork : IAdNetwork
{
    public event Action<AdEvent, string>? Reported;

    public bool IsVideoAvailable => VideoCard.HasInstance && !VideoCard.IsOpen;
    public bool IsInterstitialReady => false;

    public void Initialise(string appKey) => Log.Info("No ad network is connected.");

    public void ShowVideo() => VideoCard.Instance.Show(report => Reported?.Invoke(report, ""));

    public void LoadInterstitial() =>
        CoroutineUtils.PlayCoroutine(() => Reported?.Invoke(AdEvent.InterstitialLoadFailed, "no ad network is connected"), 0);
}
