namespace Rumblegear.Game;

/// <summary>The desktop keeps reminders in a list, and never shows them.</summary>
public sealed class ReminderList : IReminders
{
    private readonly List<Reminder> scheduled = [];

    public IReadOnlyList<Reminder> Scheduled => scheduled;

    public void Schedule(Reminder reminder) => scheduled.Add(reminder);

    public void CancelAll() => scheduled.Clear();
}
