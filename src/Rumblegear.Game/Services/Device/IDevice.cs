namespace Rumblegear.Game;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    bool IsReachable { get; }

    /// <summary>A local time that does not follow changes to the device's date while the game runs.</summary>
    DateTime SteadyNow { get; }

    /// <summary>The two letters of the system's region, or empty.</summary>
    string Region { get; }

    string Model { get; }
    string OperatingSystem { get; }

    /// <summary>Hands a link to the system. False when nothing could open it.</summary>
    bool Open(Uri link);
}
