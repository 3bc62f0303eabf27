namespace Rumblegear.Game;

/// <summary>The car's level-up popup, which shows the car through a camera of its own.</summary>
public sealed class CarUpgradePopup : PopupCommon
{
    private const float CameraDrop = 0.5f;

    public required SceneObject cam;
    public required SceneObject spawnCar;

    public override void OpenEvent()
    {
        base.OpenEvent();
        cam.SetActive(true);
    }

    public override void CloseEvent()
    {
        base.CloseEvent();
        cam.SetActive(false);
    }

    protected override void OnStart() => cam.Position = cam.Position with { Y = spawnCar.Position.Y - CameraDrop };
}
