namespace Rumblegear.Game;

/// <summary>A daily window on the game clock: it holds the midnight of the day it opened, and closes at the next midnight.</summary>
public static class DayWindow
{
    public static DateTime Now => TimeFromToGoogle.Instance.Now();

    public static bool Has(string key) => TimeFromToGoogle.ReadStart(key, default) != default;

    /// <summary>Stores today's midnight.</summary>
    public static void Restart(string key) => TimeFromToGoogle.WriteTimestamp(key, Now.Date);

    /// <summary>Time until the window closes; zero or less once it has. A missing or unreadable stamp has closed.</summary>
    public static TimeSpan Left(string key) => Has(key) ? TimeFromToGoogle.ReadStart(key, default).AddDays(1) - Now : TimeSpan.Zero;

    public static bool IsOver(string key) => Left(key) <= TimeSpan.Zero;

    /// <summary>
    /// Whole hours, minutes and seconds, two digits at least each. A clock set back leaves a window up to two days to run,
    /// so the hours go past 23 rather than drop the day, and the label reaches 00:00:00 when the window closes.
    /// </summary>
    public static string Countdown(TimeSpan left) => $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";

    /// <summary>Every second: the time left after <paramref name="prefix"/>, or the reset once the window has closed.</summary>
    public static IEnumerator<Wait> CountDown(string key, Label label, string prefix, Action reset) =>
        Ticking(() => Left(key), reset, left => label.Text = prefix + Countdown(left));

    /// <summary>
    /// Every second, the time left until a reset. The second that finds it run out resets and shows the new time left
    /// at once, so a label reads 00:00:01, 00:00:00, 23:59:59 through midnight, never standing still or skipping.
    /// </summary>
    public static IEnumerator<Wait> Ticking(Func<TimeSpan> left, Action reset, Action<TimeSpan> show)
    {
        while (true)
        {
            var remaining = left();
            if (remaining <= TimeSpan.Zero)
            {
                reset();
                remaining = left();
            }

            show(remaining > TimeSpan.Zero ? remaining : TimeSpan.Zero);
            yield return Wait.Seconds(1);
        }
    }
}
