namespace Rumblegear.Game;

/// <summary>Where energy was spent. The names are sent to analytics as they stand.</summary>
public enum EnergyLocation
{
    Campaign = 0,
    EventDangerous = 1,
}
