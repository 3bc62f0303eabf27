namespace Rumblegear.Engine;

/// <summary>The device's date and time.</summary>
public interface ICalendar
{
    DateTime UtcNow { get; }
    DateTime Now { get; }
}
