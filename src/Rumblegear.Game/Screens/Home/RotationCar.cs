namespace Rumblegear.Game;

/// <summary>The home's turntable: it turns by itself and by hand, and a quick tap opens the showroom.</summary>
public sealed class RotationCar : Component, IPointerPress, IPointerDrag
{
    private const float TapSeconds = 0.2f;

    public float rotationSpeedHand = 20;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 20;
    public bool isCanClick = true;

    /// <summary>While one of these is active, a tap does nothing.</summary>
    public List<SceneObject> listPopup = [];

    private float timePress;
    private bool wasDragged;

    public void setCanClick(bool isCan) => isCanClick = isCan;

    void IPointerPress.OnPointerDown(PointerEvent pointer) => (timePress, wasDragged) = (Clock.Time, false);

    void IPointerPress.OnPointerUp(PointerEvent pointer)
    {
        var isTap = !wasDragged && Clock.Time - timePress < TapSeconds;
        if (isTap && isCanClick && !listPopup.Exists(static popup => popup.ActiveInHierarchy)) SceneFlow.ActiveScene(SceneName.SELECT_CAR_SCENE);
    }

    void IPointerDrag.OnDrag(PointerEvent pointer)
    {
        wasDragged = true;
        Object.Turn(0, -pointer.Movement.X * rotationSpeedHand * Scalar.ToRadians, 0);
    }

    protected override void OnFrame() => Object.Turn(0, rotationSpeed * Clock.Delta, 0);
}
