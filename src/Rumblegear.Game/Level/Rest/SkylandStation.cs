namespace Rumblegear.Game;

/// <summary>The island where the car rests between stages. It lies far from the map, and sleeps until the car comes.</summary>
public sealed class SkylandStation : Singleton<SkylandStation>
{
    private const float GreetingDelay = 1;

    public required SceneObject initCar, island;

    public bool HasCar => island.ActiveSelf;

    public void MoveToStation()
    {
        if (RuntimeGameConfig.carCurrent is not { } car) return;
        island.SetActive(true);
        car.StandAt(initCar.Position);
        CameraControl.Instance.SnapToFocus();
        After(GreetingDelay, () => NPC.SpecialAnimAction?.Invoke());
    }
}
