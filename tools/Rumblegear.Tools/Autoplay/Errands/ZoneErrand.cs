namespace Rumblegear.Tools;

/// <summary>In survival, back toward the middle whenever the car is near the edge of the safe zone or outside it.</summary>
public sealed class ZoneErrand : IErrand
{
    private const float EdgeMargin = 8;

    public Vector3? Destination(Car car)
    {
        if (!BoundaryArea.HasInstance) return null;
        var zone = BoundaryArea.Instance;
        var gap = (car.Position - zone.Position).Flat.Length();
        return gap > Math.Min(zone.radiusCurrent, zone.RadiusNext) - EdgeMargin ? zone.Position : null;
    }
}
