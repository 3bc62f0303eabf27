/*
 * Passes the caller's reward actions to the ad network's event reports. ShowRewardVideoAds stores
 * the two actions, and the network's later reports reach Handle, which stops and restarts the
 * clock and notes whether the video was watched. The reward waits for VideoClosed, where
 * CloseVideo runs the success action if the watched flag is set. Interstitial reports only move
 * the clock, log an event and load the next interstitial.
 */
namespace Rumblegear.Game;

/// <summary>Shows rewarded videos, and holds the game still meanwhile. It grants nothing: the caller's success action does.</summary>
public sealed class IronsourceManager : Singleton<IronsourceManager>
{
    private const float FirstInterstitialDelay = 2;

    /// <summary>
    /// Held from construction on, so OnDestroy unsubscribes from the same network that OnWake
    /// subscribed to, even if OutsideServices.Current has been replaced since.
    /// </summary>
    private readonly IAdNetwork network = OutsideServices.Current.Ads;
    private Action? callBackShowRewardSuccess;
    private Action? callBackShowRewardFaild;
    private bool isRewardVideoWatchSuccess;

    /// <summary>Neither action runs when no video is available, or when the video is closed early.</summary>
    public void ShowRewardVideoAds(Action? callBackSuccess, Action? callBackFaild = null)
    {
        if (!CheckAdsRewardLoaded()) return;
        network.ShowVideo();
        (callBackShowRewardSuccess, callBackShowRewardFaild) = (callBackSuccess, callBackFaild);
    }

    public bool CheckAdsRewardLoaded() => network.IsVideoAvailable;

    public bool CheckAdsInterLoaded() => network.IsInterstitialReady;

    /// <summary>Interstitials are switched off on purpose: nothing shows, and neither action runs.</summary>
    public void ShowInterAds(Action? callBackSuccess = null, Action? callBackFaild = null)
    {
    }

    protected override void OnWake()
    {
        base.OnWake();
        Object.KeepAcrossScenes();
        // A copy that is not the Instance stops here; with a second subscription, each report
        // would be handled twice.
        if (Instance != this) return;
        network.Initialise(OutsideServices.Current.Settings.AdsAppKey);
        network.Reported += Handle;
    }

    protected override void OnStart() => After(FirstInterstitialDelay, network.LoadInterstitial);

    protected override void OnDestroy()
    {
        network.Reported -= Handle;
        base.OnDestroy();
    }

    private void Handle(AdEvent report, string detail)
    {
        Log.Info($"Ads: {report} {detail}".TrimEnd());
        switch (report)
        {
            // Clears the flag so that an earlier video cannot pay for this one.
            case AdEvent.VideoOpened:
                (isRewardVideoWatchSuccess, Clock.Scale) = (false, 0);
                break;
            // Either report is enough to earn the reward; when both come, the second changes
            // nothing.
            case AdEvent.VideoEnded or AdEvent.VideoRewarded:
                (isRewardVideoWatchSuccess, Clock.Scale) = (true, 1);
                break;
            case AdEvent.VideoClosed:
                CloseVideo();
                break;
            case AdEvent.VideoShowFailed:
                callBackShowRewardFaild?.Invoke();
                break;
            case AdEvent.InterstitialOpened:
                AnalystManager.Instance.AdsInterFinish();
                Clock.Scale = 0;
                break;
            case AdEvent.InterstitialShown:
                Clock.Scale = 1;
                break;
            case AdEvent.InterstitialClosed:
                network.LoadInterstitial();
                Clock.Scale = 1;
                break;
        }
    }

    private void CloseVideo()
    {
        // Comes before the check, so that a video closed early also sets the game moving again.
        Clock.Scale = 1;
        if (!isRewardVideoWatchSuccess) return;
        ShowVideoLocation.SetCountVideoShow();
        // Cleared before the action runs: a repeated VideoClosed grants nothing more.
        isRewardVideoWatchSuccess = false;
        callBackShowRewardSuccess?.Invoke();
    }
}
