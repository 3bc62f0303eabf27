namespace Rumblegear.Engine;

/// <summary>A widget that the player works. It catches the pointer in its whole rectangle, with or without a picture.</summary>
public abstract class Control : Widget, IPointerPress
{
    /// <summary>The player worked it. For the theme's click sound and bounce, apart from the handlers that the game changes.</summary>
    public event Action? Used;

    public bool Interactable { get; set; } = true;

    /// <summary>Running and interactable, as are all groups above it.</summary>
    public bool IsUsable => IsRunning && Interactable && UiGroup.Over(Object).Interactable;

    public bool IsHovered => Pointer.Hovered == Object && IsUsable;

    public virtual bool IsPressed => Pointer.IsPressing(Object) && IsUsable;

    void IPointerPress.OnPointerDown(PointerEvent pointer)
    {
        if (IsUsable) OnPress(pointer);
    }

    private protected virtual void OnPress(PointerEvent pointer) { }

    private protected void NoteUse() => Used?.Invoke();
}
