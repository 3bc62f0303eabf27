/*
 * While a car stays in the zone, victims are taken from VictimController's list and sent walking
 * to the airport, with canSave holding back the next one for half a second.
 */
namespace Rumblegear.Game;

/// <summary>The zone in which the car lets its victims off, one at a time.</summary>
public sealed class Airport : Component
{
    private const float SecondsBetweenVictims = 0.5f;

    /// <summary>Where the victims walk to.</summary>
    public required SceneObject airPort;
    public required Plane plane;

    private bool canSave = true;

    protected override void OnOverlapStay(Collider other)
    {
        if (!canSave || !other.IsCar()) return;
        // The pattern fails on an empty list; otherwise it binds the last victim to have got in,
        // so they leave in reverse order.
        if (VictimController.Instance.listVictim is not [.., var victim] carried)
        {
            UIGameplay.Instance.ShowVictimNotice();
            return;
        }

        canSave = false;
        carried.RemoveAt(carried.Count - 1);
        victim.Position = other.Position with { Y = airPort.Position.Y };
        // SaveVictim switched the victim off at pickup, so it is shown again before it is told to
        // walk.
        victim.Object.SetActive(true);
        victim.StarMoveToAirPort(airPort, this);
        After(SecondsBetweenVictims, () => canSave = true);
    }

    protected override void OnOverlapEnd(Collider other) => UIGameplay.Instance.HiddenVitimNotice();
}
