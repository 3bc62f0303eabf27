/*
 * Wraps a rewarded ad in its click and watched reports, and raises a shared flag for two seconds
 * as the ad is asked for.
 */
namespace Rumblegear.Game;

/// <summary>A rewarded video that is offered inside a level.</summary>
public static class LevelVideo
{
    private const float FlagSeconds = 2;

    public static void Show(VideoLocation location, Action watched, Action? failed = null)
    {
        AnalystManager.Instance.VideoClick(location);
        FlagAdShowing();
        // The reward runs only from this callback, after the view is reported.
        IronsourceManager.Instance.ShowRewardVideoAds(() =>
        {
            AnalystManager.Instance.VideoWatched(location);
            watched();
        }, failed);
    }

    public static void FlagAdShowing()
    {
        GamePlayState.showAds = true;
        CoroutineUtils.PlayCoroutine(() => GamePlayState.showAds = false, FlagSeconds);
    }
}
