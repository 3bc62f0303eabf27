/*
 * Turns a press or drag into a number by taking the pointer's share of the track's width as a
 * share of the way from Min to Max. The Value setter stores it, moves bar and handle, then tells
 * Changed. SetSilently stops short of that last step.
 */
namespace Rumblegear.Engine;

/// <summary>A value picked along the width of its rectangle.</summary>
public sealed class Slider : Control, IPointerDrag
{
    /// <summary>
    /// Kept as given and clamped on reading, so a 5 set before Max becomes 10 still reads as 5.
    /// </summary>
    private float current;

    /// <summary>Also when code sets <see cref="Value"/>.</summary>
    public Action<float>? Changed { get; set; }

    public float Min { get; init; }

    public float Max { get; init; } = 1;

    /// <summary>Its fill follows the value.</summary>
    public Image? Bar { get; set { field = value; Show(); } }

    /// <summary>Anchored along its parent's width at the value.</summary>
    public UiRect? Handle { get; set { field = value; Show(); } }

    public float Value
    {
        get => Math.Clamp(current, Min, Max);
        set
        {
            var before = Value;
            SetSilently(value);
            // Compares clamped values: in a range of 0 to 1, going from 1 to 5 calls nothing.
            if (Value != before && Object is { Scene: not null }) Changed?.Invoke(Value);
        }
    }

    public void SetSilently(float value)
    {
        current = value;
        Show();
    }

    bool IPointerDrag.WantsDrag(Vector2 direction) => IsUsable;

    void IPointerDrag.OnDrag(PointerEvent pointer) => OnPress(pointer);

    private protected override void OnPress(PointerEvent pointer)
    {
        // The handle's anchors are shares of its parent's width, so the pointer is measured there
        // too.
        var track = Handle?.Object.Parent?.Rect ?? Rect;
        Value = float.Lerp(Min, Max, Scalar.Progress(track.Area.Min.X, track.Area.Max.X, track.FromScreen(pointer.Position).X));
    }

    private void Show()
    {
        var share = Scalar.Progress(Min, Max, current);
        Bar?.Fill = share;
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }
}
