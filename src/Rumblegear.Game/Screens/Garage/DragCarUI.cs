/*
 * Turns the garage's car from the distance between the press and the pointer, and on release
 * decides by time alone: under 0.2 seconds opens car selection, however far the pointer moved, and
 * anything longer eases the car back.
 */
namespace Rumblegear.Game;

/// <summary>The area over the garage's car: a drag turns it, and a quick tap opens the showroom.</summary>
public sealed class DragCarUI : Component, IPointerPress, IPointerDrag
{
    private const float TapSeconds = 0.2f, ReturnSeconds = 0.5f;
    /// <summary>
    /// Dragging 90 units to the right gives a yaw of -30 degrees.
    /// </summary>
    private const float UnitsPerDegree = -3;

    private float timeDrag;
    private float xTemp;

    void IPointerPress.OnPointerDown(PointerEvent pointer) => (timeDrag, xTemp) = (Clock.Time, pointer.Position.X);

    void IPointerDrag.OnDrag(PointerEvent pointer)
    {
        if (GarageUI.Instance.carTransform is not { } car) return;
        Tweens.Stop(car, complete: true);
        car.LocalAngles = new Vector3(0, (pointer.Position.X - xTemp) / UnitsPerDegree, 0);
    }

    void IPointerPress.OnPointerUp(PointerEvent pointer)
    {
        if (Clock.Time - timeDrag < TapSeconds) GarageUI.Instance.SelectCarEvent();
        else GarageUI.Instance.carTransform?.TweenLocalRotation(Quaternion.Identity, ReturnSeconds);
    }
}
