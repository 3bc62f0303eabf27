namespace Rumblegear.Game;

/// <summary>The stored state of one sky-island run, which lives in the preferences from stage to stage.</summary>
public static class SkylandRun
{
    public const int LastStage = 30;

    /// <summary>Every new run starts at stage 1 with its revive and no kills, however the last one ended.</summary>
    public static void Begin()
    {
        DecodeData.Set("skyland_continue_play", 0);
        DecodeData.Set("skyland_current_stage", 1);
        DecodeData.Set("skyland_can_save_me", 0);
        DecodeData.Set("first_time_play_skyland", 1);
        GameManager.Instance.ResetSkyland();
    }
}
