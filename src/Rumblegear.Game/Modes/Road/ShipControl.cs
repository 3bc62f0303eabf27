/*
 * Plays the airship's pickup as one timed coroutine: the camera stops following, the ship glides
 * in, the car is drawn aboard, and the ship climbs and leaves. Tweens run beside the coroutine, so
 * the waits alone keep the stages in order, and a changed duration has to be matched with its
 * wait.
 */
namespace Rumblegear.Game;

/// <summary>The airship that lifts the car from the road's finish, while the camera looks on from beside it.</summary>
public sealed class ShipControl : Component
{
    private const float ApproachDistance = 50, ViewFieldOfView = 80;

    public required SceneObject camPos, effects;

    public void Show(Vector3 position, SceneObject? target)
    {
        if (!Object.ActiveSelf) Object.SetActive(true);
        CoroutineHandler.StartStaticCoroutine(Fly(position));
    }

    private IEnumerator<Wait> Fly(Vector3 target)
    {
        var view = CameraControl.Instance;
        view.isFollow = false;
        view.cam.TweenFieldOfView(ViewFieldOfView, 1);
        yield return Wait.Seconds(0.85f);

        Position = target + Vector3.Back * ApproachDistance;
        Object.TweenPosition(target, 1.5f).Eased(Ease.OutQuad).Then(() =>
        {
            view.Object.TweenPosition(camPos.Position, 0.75f);
            view.Object.TweenRotation(camPos.Rotation, 0.75f);
        });
        // The approach takes 1.5 s, so the effects start 0.25 s before the ship arrives, and the
        // lift begins 0.1 s after.
        yield return Wait.Seconds(1.25f);

        effects.SetActive(true);
        yield return Wait.Seconds(0.35f);

        if (MinimapDangerousRoad.HasInstance) MinimapDangerousRoad.Instance.HideDistanceText();
        if (RuntimeGameConfig.carCurrent is { } car) LiftAboard(car);
        yield return Wait.Seconds(2.25f);

        effects.SetActive(false);
        var camera = view.Object;
        // Taken before the ship moves: it points from the top of the coming 10-unit climb to a
        // spot 5 units right of the camera.
        var away = (camera.Position + camera.Right * 5 - (Position + Vector3.Up * 10)).Normalized;
        Object.TweenY(Position.Y + 10, 1.5f);
        Object.TweenRotation(Quaternion.Facing(camera.Position - camera.Up * 5 - Position), 1.75f);
        yield return Wait.Seconds(1.5f);

        Object.TweenPosition(Position + away * ApproachDistance, 1.25f).Eased(Ease.InCubic);
    }

    private void LiftAboard(Car car)
    {
        car.Object.SetParent(Object);
        // Gravity and physics are turned off so that they do not work against the tween.
        car.rb.UsesGravity = false;
        car.rb.IsKinematic = true;
        car.GetColl().Enabled = false;
        car.healthBar.SetAlpha(0);
        car.Object.TweenLocalPosition(Vector3.Down * 2, 2).Then(car.HideCar);
    }
}
