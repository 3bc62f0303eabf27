namespace Rumblegear.Game;

/// <summary>A local notification. The defaults are how the game wants all of its own shown.</summary>
public sealed record Reminder(string ChannelId, string Title, string Text, DateTime FireTime)
{
    public string ChannelName { get; init; } = "Default Channel";
    public string ChannelDescription { get; init; } = "Generic notifications";
    public int Importance { get; init; } = 4;
    public bool Vibrates { get; init; } = true;
    public bool RemovedWhenTapped { get; init; } = true;
    public string SmallIcon { get; init; } = "icon_1";
    public string LargeIcon { get; init; } = "icon_2";
}
