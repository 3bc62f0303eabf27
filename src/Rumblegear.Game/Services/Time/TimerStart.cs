namespace Rumblegear.Game;

/// <summary>
/// The rule of every timer that counts from a stored start to the end of its period (a claim's wait, a day's window, a
/// cooldown): a start later than now puts the end further ahead than the period itself, which only a clock once set
/// ahead makes, so it counts as now and no wait outlasts its period. A start up to now is kept as it is.
/// </summary>
public static class TimerStart
{
    /// <summary>The start to count from; pass today's midnight as <paramref name="now"/> for a start that holds a day.</summary>
    public static DateTime Kept(DateTime start, DateTime now) => start > now ? now : start;

    /// <summary>Keeps <paramref name="start"/> by the rule and tells whether it changed, so that the caller stores it.</summary>
    public static bool Keep(ref DateTime start, DateTime now)
    {
        var kept = Kept(start, now);
        if (kept == start) return false;
        Log.Info($"A timer started at {start:yyyy-MM-dd HH:mm}, ahead of the clock, counts from {kept:yyyy-MM-dd HH:mm}");
        start = kept;
        return true;
    }
}
