namespace Rumblegear.Game;

/// <summary>The system's local notifications.</summary>
public interface IReminders
{
    void Schedule(Reminder reminder);

    void CancelAll();
}
