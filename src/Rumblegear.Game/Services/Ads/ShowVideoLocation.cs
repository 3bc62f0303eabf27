namespace Rumblegear.Game;

/// <summary>Marks a watch-video button, and counts how often such buttons are shown and their videos watched.</summary>
public sealed class ShowVideoLocation : Component
{
    private const string ShowKey = "user_count_video_show";
    private const string WatchedKey = "user_count_video_watched_";

    public required VideoLocation location;

    public static int GetVideoShow() => DecodeData.Get(ShowKey);

    public static int GetCountVideoWatch(int turn) => DecodeData.Get(WatchedKey + turn);

    public static void SetCountVideoShow() => DecodeData.Set(WatchedKey + GetVideoShow(), 1);

    protected override void OnEnable()
    {
        if (Object.Get<Button>() is not { Interactable: true }) return;
        if (AnalystManager.HasInstance) AnalystManager.Instance.VideoShow(location);
        DecodeData.Set(ShowKey, GetVideoShow() + 1);
    }
}
