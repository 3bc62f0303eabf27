namespace Rumblegear.Engine;

/// <summary>A component of the interface, which lives in its object's rectangle.</summary>
public abstract class Widget : Component
{
    public UiRect Rect => Object.Rect!;

    internal override void OnAttached()
    {
        if (Object.Rect is null) Object.Add<UiRect>();
    }
}
