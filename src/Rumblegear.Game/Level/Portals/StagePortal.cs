/*
 * Brakes the car, stores its current and maximum health while the car is still there to ask, then
 * starts the transition and loads the gameplay scene a second later.
 */
namespace Rumblegear.Game;

/// <summary>The way from a rest stop to the next stage.</summary>
public sealed class StagePortal : Portal
{
    protected override void Enter(Car car)
    {
        car.input.SetJoystick(false);
        car.carSpeed.BrakeImmediately();
        DecodeData.Set("chapter_current_car_hp", car.carHealth.GetHealthCurrent());
        DecodeData.Set("chapter_current_car_max_hp", car.carHealth.GetMaxCurrentHP());
        UIGameplay.Instance.ShowTransition();
        After(1, () => SceneFlow.ActiveScene(SceneName.GAMEPLAY_SCENE));
    }
}
