namespace Rumblegear.Engine;

/// <summary>A calendar that runs with the frames and can be moved by hand. Its time zone is UTC.</summary>
public sealed class SimulatedCalendar(DateTime start) : ICalendar
{
    private DateTime origin = start;

    public DateTime UtcNow => DateTime.SpecifyKind(origin.AddSeconds(Clock.RealTime), DateTimeKind.Utc);

    public DateTime Now => DateTime.SpecifyKind(UtcNow, DateTimeKind.Local);

    public void Move(TimeSpan by) => origin += by;
}
