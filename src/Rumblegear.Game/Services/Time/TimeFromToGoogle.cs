using System.Globalization;

namespace Rumblegear.Game;

/// <summary>
/// The clock of every daily window and cooldown: the device's steady clock if a time server has vouched for it, else
/// the server's time, else the device's date. Each scene has its own, which asks again.
/// </summary>
public sealed class TimeFromToGoogle : Singleton<TimeFromToGoogle>
{
    private const string TrustKey = "TwoTimeUsing";
    private const string DifferenceKey = "DefferTimeGoogleVsUnbiasedTime";
    private const string SessionEndKey = "SessionEnd";
    private const string HeaderFormat = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";
    private const float RetrySeconds = 30;
    private const double ToleranceSeconds = 60;

    /// <summary>The server's universal time at the moment when the run time was 0.</summary>
    private static DateTime GoogleTimeGMT;

    private bool isUsingUnbiasedTime;

    static TimeFromToGoogle() => StaticState.OnReset(() => GoogleTimeGMT = default);

    public bool hasTimeGoogle { get; private set; }

    private static DateTime SteadyNow => OutsideServices.Current.Device.SteadyNow;

    // The two readings are a moment apart, and zones differ by whole minutes.
    private static TimeSpan ZoneOffset => TimeSpan.FromMinutes(Math.Round((Clock.Now - Clock.UtcNow).TotalMinutes));

    public static bool isUsingUbbiasedTime(DateTime googleTime, DateTime unbiasedTime) =>
        Math.Abs((googleTime - unbiasedTime).TotalSeconds) <= ToleranceSeconds;

    public static void WriteTimestamp(string key, DateTime dateTime) =>
        Preferences.SetString(key, dateTime.ToBinary().ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The stored start of a timer of a day at most, as <see cref="ReadMoment"/> reads it; one more than a day ahead of
    /// the game clock counts from now (<see cref="TimerStart"/>), or from today for a stamp that holds a day, and is
    /// stored so. However far the clock lies behind, a start is never forgotten: its absence can mean that the timer never
    /// began, as a free chest's does until the first opening. A purchase is no start: it is read with <see cref="ReadMoment"/> alone.
    /// </summary>
    public static DateTime ReadStart(string key, DateTime defaultValue)
    {
        var stored = ReadMoment(key, defaultValue);
        if (stored == defaultValue) return stored;
        var now = HasInstance ? Instance.Now() : Clock.Now;
        if (TimerStart.Keep(ref stored, stored.TimeOfDay == TimeSpan.Zero ? now.Date : now)) WriteTimestamp(key, stored);
        return stored;
    }

    /// <summary>Anything but a stored date gives the default, and so does a date later than play writes, which is then forgotten.</summary>
    public static DateTime ReadTimestamp(string key, DateTime defaultValue) => Read(key, defaultValue, RecordBounds.LatestDate);

    /// <summary>
    /// A stored moment, such as a purchase, read as <see cref="ReadTimestamp"/> reads a stamp except that no clock set back,
    /// however far, makes it too late: put right, the clock finds it as it was.
    /// </summary>
    public static DateTime ReadMoment(string key, DateTime defaultValue) => Read(key, defaultValue, RecordBounds.LatestMoment);

    private static DateTime Read(string key, DateTime defaultValue, DateTime latest)
    {
        if (!long.TryParse(Preferences.GetString(key, "0"), CultureInfo.InvariantCulture, out var binary) || binary == 0) return defaultValue;
        DateTime stored;
        try
        {
            stored = DateTime.FromBinary(binary);
        }
        catch (ArgumentException)
        {
            return defaultValue;
        }

        if (stored <= latest) return stored;
        Log.Warning($"The preference {key} held the date {stored}, forgotten");
        Preferences.Delete(key);
        return defaultValue;
    }

    public DateTime Now() =>
        isUsingUnbiasedTime ? SteadyNow : hasTimeGoogle ? DateTime.SpecifyKind(TimeGoogle() + ZoneOffset, DateTimeKind.Local) : Clock.Now;

    public DateTime UtcNow() => isUsingUnbiasedTime ? DateTime.SpecifyKind(SteadyNow - ZoneOffset, DateTimeKind.Utc) : TimeGoogle();

    public DateTime TimeGoogle() => hasTimeGoogle ? GoogleTimeGMT.AddSeconds(Clock.Time) : Clock.UtcNow;

    public void RequestTimeGoogle()
    {
        var services = OutsideServices.Current;
        if (services.Settings.TimeServer.Length == 0) return;
        if (services.Device.IsReachable) Run(AskServer(services.Settings));
        else After(RetrySeconds, RequestTimeGoogle);
    }

    protected override void OnWake()
    {
        RequestTimeGoogle();
        isUsingUnbiasedTime = Preferences.GetInt(TrustKey) != 0 && OutsideServices.Current.Settings.TimeServer.Length > 0;
    }

    // The run time stands still while the window is minimised, so the steady clock makes up for it.
    protected override void OnPause(bool paused)
    {
        if (!hasTimeGoogle) return;
        var now = SteadyNow;
        if (paused) WriteTimestamp(SessionEndKey, now);
        else if ((long)(now - ReadTimestamp(SessionEndKey, now)).TotalSeconds is >= 1 and var away) GoogleTimeGMT = GoogleTimeGMT.AddSeconds(away);
    }

    // A date at the calendar's very ends would overflow every sum made with it.
    private static bool TryParseHeader(string? header, out DateTime time) =>
        DateTime.TryParseExact(header, HeaderFormat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out time)
        && time.Year is > 1 and < 9999;

    private IEnumerator<Wait> AskServer(ServiceSettings settings)
    {
        var request = WebRequest.Get(settings.TimeServer, settings.RequestTimeoutSeconds);
        yield return request.Done;
        hasTimeGoogle = TryParseHeader(request.Header("date"), out var serverTime);
        if (!hasTimeGoogle) yield break;
        GoogleTimeGMT = serverTime.AddSeconds(-Clock.Time);
        Preferences.SetFloat(DifferenceKey, (float)(SteadyNow - serverTime).TotalSeconds);
        isUsingUnbiasedTime = isUsingUbbiasedTime(serverTime, SteadyNow - ZoneOffset);
        Preferences.SetInt(TrustKey, isUsingUnbiasedTime ? 1 : 0);
    }
}
