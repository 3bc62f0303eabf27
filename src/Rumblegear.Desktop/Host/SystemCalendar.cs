/*
 * Answers each question with a fresh reading of the machine's clock.
 */
namespace Rumblegear.Desktop;

internal sealed class SystemCalendar : ICalendar
{
    public DateTime UtcNow => DateTime.UtcNow;

    public DateTime Now => DateTime.Now;
}
