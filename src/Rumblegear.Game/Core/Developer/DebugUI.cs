using System.Globalization;

namespace Rumblegear.Game;

/// <summary>
/// The developer's overlay in a level: the player car's damage unit, speed and weapon range and the drawing rate, with
/// cheats to end the fight and switches for the markers drawn in the world.
/// </summary>
public sealed class DebugUI : Component
{
    private const int FramesBetweenUpdates = 5;
    private const float WinSceneDelay = 5;

    public required Label damageText;
    public required Label speedText;

    /// <summary>Never written.</summary>
    public required Label energyText;

    public required Label atkRangeText;
    public required Label fpsText;

    /// <summary>The car's markers, which ride along with it while the overlay is open.</summary>
    public required DrawGizmo[] carGizmos;

    private static Car? Player => RuntimeGameConfig.carCurrent is { } car && car.Object.Exists() ? car : null;

    public void ShowDebugUI() => Object.SetActive(!Object.ActiveSelf);

    public void KillEnemies() => DataPersistentConfig.KillEnemies();

    public void Win()
    {
        GameManager.Instance.currentState = StateTypes.WIN;
        Player?.WinEffect();

        // On the level, so that leaving it first loads no result over the next scene.
        LevelManager.Instance.After(WinSceneDelay, () => SceneFlow.AddScene(SceneName.WIN_SCENE));
    }

    public void ToggleGizmos()
    {
        foreach (var gizmo in carGizmos) gizmo.isShown = !gizmo.isShown;
    }

    public void ToggleGrid()
    {
        if (Scenes.FindFirst<DrawGridMap>() is { } grid) grid.isShowGird = !grid.isShowGird;
    }

    protected override void OnEnable() => ShowGizmos(true);

    protected override void OnDisable() => ShowGizmos(false);

    protected override void OnLateFrame()
    {
        if (Player is not { } car) return;
        FollowCar(car);
        if (Clock.Frame % FramesBetweenUpdates != 0) return;
        damageText.Text = car.carAttack.GetDamageAttack().ToString();
        speedText.Text = car.carSpeed.GetSpeed().ToString("0.0", CultureInfo.InvariantCulture);
        atkRangeText.Text = car.carData.attackRange.ToString("0.#", CultureInfo.InvariantCulture);
        fpsText.Text = World.DrawRate + " FPS";
    }

    private void FollowCar(Car car)
    {
        foreach (var gizmo in carGizmos)
        {
            gizmo.Object.Place(car.Position, car.Rotation);
            if (gizmo.drawType == DrawGizmo.DrawType.WIRE_SPHERE) gizmo.length = car.carData.attackRange;
        }
    }

    private void ShowGizmos(bool on)
    {
        foreach (var gizmo in carGizmos) gizmo.Object.SetActive(on);
    }
}
