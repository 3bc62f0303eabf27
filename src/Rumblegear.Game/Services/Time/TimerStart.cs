namespace Rumblegear.Game;

/// <summary>
/// The rule of every timer that counts from a stored start to the end of its period (a claim's wait, a day's window, a
/// cooldown). A start ahead of the clock by no more than a day, or than the timer's period where that is longer, is
/// kept as it is: a clock set back and right again within that opens nothing twice. A start further ahead, which only a
/// clock once set far ahead makes, counts as now, so that no wait lasts much longer than its period. A moment that
/// starts no wait (a purchase) is read as it is stored, never through this rule.
/// </summary>
public static class TimerStart
{
    public static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>
    /// The moment of what never happened, such as the opening of a chest kind never opened: before any clock, so that a
    /// wait counted from it is over however far back the clock lies, and a day after the calendar's first, so that a wait
    /// moved back from it still has a date.
    /// </summary>
    public static readonly DateTime Never = DateTime.MinValue.AddDays(1);

    /// <summary>
    /// The start to count from; pass today's midnight as <paramref name="now"/> for a start that holds a day.
    /// <paramref name="period"/> is the timer's own; a day where it is shorter or not given.
    /// </summary>
    public static DateTime Kept(DateTime start, DateTime now, TimeSpan period = default) =>
        start - now > (period > Day ? period : Day) ? now : start;

    /// <summary>Keeps <paramref name="start"/> by the rule and tells whether it changed, so that the caller stores it.</summary>
    public static bool Keep(ref DateTime start, DateTime now, TimeSpan period = default)
    {
        var kept = Kept(start, now, period);
        if (kept == start) return false;
        Log.Info($"A timer started at {start:yyyy-MM-dd HH:mm}, far ahead of the clock, counts from {kept:yyyy-MM-dd HH:mm}");
        start = kept;
        return true;
    }
}
