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

    /// <summary>Hours of the day, minutes and seconds, two digits each.</summary>
    public static string Countdown(TimeSpan left) => $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";

    /// <summary>Every second: the time left after <paramref name="prefix"/>, or the reset once the window has closed.</summary>
    public static IEnumerator<Wait> CountDown(string key, Label label, string prefix, Action reset)
    {
        while (true)
        {
            var left = Left(key);
            if (left <= TimeSpan.Zero) reset();
            else label.Text = prefix + Countdown(left);
            yield return Wait.Seconds(1);
        }
    }
}
