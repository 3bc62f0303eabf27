namespace Rumblegear.Engine;

/// <summary>A component that hears a press on its object or below it, and the release wherever that happens.</summary>
public interface IPointerPress
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer) { }
}
