namespace Rumblegear.Game;

/// <summary>The short form of a wait that the energy and the chest slots show: "1h5m3s", or "5m3s" under an hour.</summary>
public static class WaitText
{
    /// <summary>
    /// The hours are whole hours, never the hour of the day: a clock set back leaves a wait of up to a day more than its
    /// period, and the label must still count down to the moment that it ends.
    /// </summary>
    public static string Of(TimeSpan left) =>
        left.TotalHours >= 1 ? $"{(int)left.TotalHours}h{left.Minutes}m{left.Seconds}s" : $"{left.Minutes}m{left.Seconds}s";
}
