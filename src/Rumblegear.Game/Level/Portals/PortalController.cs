namespace Rumblegear.Game;

/// <summary>Opens a portal where the car stands.</summary>
public sealed class PortalController : Singleton<PortalController>
{
    public required Template portalPrefab;

    public void ShowPortal() => portalPrefab.TakeAt(PlayerCar.Position);
}
