namespace Rumblegear.Game;

/// <summary>What the game takes from beyond itself. The defaults contact no server; a host or a test replaces what it wants.</summary>
public sealed record OutsideServices
{
    private static OutsideServices? current;

    static OutsideServices() => StaticState.OnReset(() => current = null);

    public static OutsideServices Current { get => current ??= new OutsideServices(); set => current = value; }

    public ServiceSettings Settings { get; init; } = new();
    public IDevice Device { get; init; } = new SimulatedDevice();
    public IAdNetwork Ads { get; init; } = new CardAdNetwork();
    public ISocialNetwork Social { get; init; } = new OfflineSocialNetwork();
    public IReminders Reminders { get; init; } = new ReminderList();
    public IAnalytics Analytics { get; init; } = new LocalAnalytics();
    public IAttribution Attribution { get; init; } = new LocalAttribution();
}
