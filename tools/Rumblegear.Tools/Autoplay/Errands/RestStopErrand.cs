namespace Rumblegear.Tools;

/// <summary>At a rest stop: to the trader, if there is one, and then into the portal.</summary>
internal sealed class RestStopErrand : IErrand
{
    public Vector3? Destination(Car car)
    {
        if (!SkylandStation.HasInstance || SkylandStation.Instance is not { HasCar: true, island: var island }) return null;
        return island.GetInChildren<NPC>(includeInactive: true) is { IsMet: false } trader ? trader.Position : island.Find("Portal")?.Position;
    }
}
