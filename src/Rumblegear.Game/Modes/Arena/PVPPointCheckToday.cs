namespace Rumblegear.Game;

/// <summary>
/// Clears today's arena points and milestone claims once a day. It keeps a midnight stamp of its own, since the day's
/// other checks rewrite theirs, and it runs on home, before the day's first match can add points.
/// </summary>
public sealed class PVPPointCheckToday : Component
{
    public const string ResetDayKey = "pvp_point_reset_day";
    public const string ClaimKeyPrefix = "daily_pvp_reward_";
    private const int ClaimKeys = 13;

    private static DateTime Now => TimeFromToGoogle.Instance.Now();

    public static bool FirstLoginToday()
    {
        var stamp = TimeFromToGoogle.ReadStart(ResetDayKey, DateTime.MinValue);
        return stamp == DateTime.MinValue || Now >= stamp.AddDays(1);
    }

    public static void ResetPVPPointToday()
    {
        DecodeData.Set(PVP1VS1Manager.TodayPointKey, 0);
        for (var n = 0; n < ClaimKeys; n++) DecodeData.Set(ClaimKeyPrefix + n, 0);
        TimeFromToGoogle.WriteTimestamp(ResetDayKey, Now.Date);
    }

    /// <summary>Whatever screen asks first on a new day does the reset.</summary>
    public static void ResetIfNewDay()
    {
        if (FirstLoginToday()) ResetPVPPointToday();
    }

    // On waking, before anything loaded with it starts and reads the day's points: a screen's rows among them.
    protected override void OnWake() => ResetIfNewDay();
}
