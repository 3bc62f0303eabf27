namespace Rumblegear.Game;

/// <summary>The device of a run without a desktop. Its steady clock runs with the frames, and it only notes the links it is given.</summary>
public sealed class SimulatedDevice : IDevice
{
    private readonly List<Uri> opened = [];
    private DateTime? start;

    /// <summary>All rivals are local, so the arena never has to wait for a network.</summary>
    public bool IsReachable { get; set; } = true;

    public DateTime SteadyNow => (start ??= Clock.Now.AddSeconds(-Clock.RealTime)).AddSeconds(Clock.RealTime);
    public string Region { get; init; } = "US";
    public string Model => "Simulated";
    public string OperatingSystem => "No system";
    public IReadOnlyList<Uri> Opened => opened;

    public bool Open(Uri link)
    {
        opened.Add(link);
        return true;
    }
}
