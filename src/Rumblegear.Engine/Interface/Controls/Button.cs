namespace Rumblegear.Engine;

public sealed class Button : Control, IPointerClick
{
    /// <summary>The handlers, run in the order in which they were added. A change during a click counts from the next one.</summary>
    public Action? Clicked { get; set; }

    /// <summary>Presses the button while it is visible, usable and not covered.</summary>
    public Key Hotkey { get; set; }

    public override bool IsPressed => (base.IsPressed && IsHovered) || (Keyboard.IsHeld(Hotkey) && IsUsable);

    /// <summary>Runs the handlers if the button is usable.</summary>
    public void Click()
    {
        if (!IsUsable) return;
        NoteUse();
        Clicked?.Invoke();
    }

    void IPointerClick.OnPointerClick(PointerEvent pointer) => Click();
}
