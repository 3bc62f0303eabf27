/*
 * Names the events that IAdNetwork.Reported carries; CardAdNetwork answers each interstitial load
 * with InterstitialLoadFailed.
 */
namespace Rumblegear.Game;

/// <summary>What an ad network reports.</summary>
public enum AdEvent
{
    VideoAvailabilityChanged, VideoOpened, VideoStarted, VideoEnded, VideoRewarded, VideoClosed, VideoShowFailed, VideoClicked,
    InterstitialReady, InterstitialLoadFailed, InterstitialOpened, InterstitialShown, InterstitialShowFailed, InterstitialClicked, InterstitialClosed,
}
