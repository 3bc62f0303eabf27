/*
 * Schedules a fixed series of reminders, from 1 to 30 days ahead. PushNotification walks through
 * Plan and ShowNotice turns each entry into a Reminder with a fire time. It only adds, so
 * CancelNotification has to run before the next push, or the series is scheduled twice.
 */
namespace Rumblegear.Game;

/// <summary>The come-back reminders: scheduled when the player leaves, and cancelled on their return.</summary>
public static class NotificationController
{
    private const int totalMinunePerDay = 1440;
    private const string Title = "Fangtrail";

    /// <summary>
    /// Drawn from only for the entries of Plan whose text is null.
    /// </summary>
    private static readonly string[] listEventDescription =
    [
        "Daily rewards is ready!",
        "There are so many levels to beat! Come and play Fangtrail!",
        "It's time to play Fangtrail!",
        "Come and claim your rewards!",
        "Hey! You are missing out lots of new stuff on Fangtrail. Come and play now!",
        "We need you today. Let's get back and clear our Skyland!!!",
        "We haven't heard you for a while. Come back and hunting now? We miss you!",
        "Your Rumblegear is waiting for you to depart! Hop on, Captain!",
    ];

    // A reminder without a text draws one.
    private static readonly (string Channel, int Days, string? Text)[] Plan =
    [
        ("notice_1", 1, null),
        ("notice_2", 2, null),
        ("notice_3", 3, null),
        ("notice_3", 4, null),
        ("notice_4", 8, null),
        ("notice_5", 12, null),
        ("notice_6", 15, null),
        ("notice_7", 18, "We haven't heard you for a while. Come back and hunting now? We miss you."),
        ("notice_8", 22, "Haven't seen you for so long. Come and play! We have a gift for you!"),
        ("notice_9", 26, null),
        ("notice_10", 30, "We Haven't seen you for so long. Come and play! We have a gift for you!"),
    ];

    public static void PushNotification()
    {
        // Each entry without a text draws on its own, so the same sentence can come up more than
        // once in a series.
        foreach (var (channel, days, text) in Plan)
            ShowNotice(channel, Title, text ?? Dice.Effects.Pick(listEventDescription), days * totalMinunePerDay);
    }

    /// <summary>
    /// Clears whatever the reminder service holds, not only the entries of Plan.
    /// </summary>
    public static void CancelNotification() => OutsideServices.Current.Reminders.CancelAll();

    /// <summary>
    /// Counts from the game's time service at the moment of the call: 3 days are 4320 minutes from
    /// then, at the same time of day.
    /// </summary>
    private static void ShowNotice(string channel_id, string title, string des, int timeMinutes) =>
        OutsideServices.Current.Reminders.Schedule(new Reminder(channel_id, title, des, TimeFromToGoogle.Instance.Now().AddMinutes(timeMinutes)));
}
