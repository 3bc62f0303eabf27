namespace Rumblegear.Engine;

/// <summary>A component that hears a press and release on its object or below it: on a widget, or else on a collider.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerEvent pointer);
}
