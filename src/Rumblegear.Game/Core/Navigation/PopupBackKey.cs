namespace Rumblegear.Game;

/// <summary>
/// Marks a popup's root for the back key. Over a popup that gave the key no action of its own, the key presses this
/// close button, so that the press never reaches the screen beneath; a close button out of reach holds the key.
/// </summary>
public sealed class PopupBackKey : Component
{
    public required Button closeBtn;

    public void Press()
    {
        if (closeBtn.IsUsable && Ui.ReachablePoint(closeBtn) is not null) closeBtn.Click();
    }
}
