namespace Rumblegear.Engine;

/// <summary>A component that hears a drag which began on its object or below it. A drag cancels the click of anything else.</summary>
public interface IPointerDrag
{
    /// <summary>A drag that is refused goes on to the objects above.</summary>
    bool WantsDrag(Vector2 direction) => true;

    void OnDragBegin(PointerEvent pointer) { }

    /// <summary>Every frame of the drag, also while the pointer rests.</summary>
    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}
