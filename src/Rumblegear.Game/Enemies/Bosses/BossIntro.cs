namespace Rumblegear.Game;

/// <summary>
/// Lends the screen to a boss's camera, alone: it holds the car and the level's banners and tips meanwhile. A dead car
/// stays dead through both.
/// </summary>
public sealed class BossIntro
{
    private const float distanceCanSeePlayer = 60;

    private BossCamera? shown;
    private bool holdsCar;

    /// <summary>Waits until the car is near, greets it, and gives it a second more.</summary>
    public static IEnumerator<Wait> CheckSeePlayer(Enemy boss, Action greet, Action begin)
    {
        do yield return Wait.Seconds(0.5f);
        while (boss.getDistanceToPlayer() > distanceCanSeePlayer);
        greet();
        yield return Wait.Seconds(1);
        begin();
    }

    public Camera Begin(BossCamera camera, bool holdCar = true)
    {
        (shown, holdsCar) = (camera, holdCar);
        if (holdCar) StopCar();
        GamePlayState.Instance.mainCamera.Object.SetActive(false);
        if (UIGameplay.HasInstance) UIGameplay.Instance.notices.Hold(camera.Object);
        camera.SetUp();
        return camera.Object.Require<Camera>();
    }

    /// <summary>Harmless when no intro runs, so a boss also calls it as it dies.</summary>
    public void End()
    {
        if (shown is null) return;
        if (holdsCar) ResumePlaying();
        GamePlayState.Instance.mainCamera.Object.SetActive(true);
        if (UIGameplay.HasInstance) UIGameplay.Instance.notices.Release(shown.Object);
        shown.Object.SetActive(false);
        shown = null;
    }

    private static void StopCar()
    {
        if (RuntimeGameConfig.carCurrent is not { } car) return;
        car.carSpeed.SetSpeed(0);
        car.carSpeed.BrakeImmediately();
        car.input.SetJoystick(false);
        if (car.state != CarState.DIE) car.state = CarState.IDLE;
    }

    private static void ResumePlaying()
    {
        if (RuntimeGameConfig.carCurrent is not { } car) return;
        car.input.SetJoystick(true);
        if (car.state != CarState.DIE) car.state = CarState.MOVE;
    }
}
