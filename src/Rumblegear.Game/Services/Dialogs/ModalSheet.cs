namespace Rumblegear.Game;

/// <summary>A sheet over the whole game. While it is open the game hears no key, and the back key is the sheet's own.</summary>
public sealed class ModalSheet : Component
{
    private Action? back;

    public bool IsOpen => Object.ActiveSelf;

    public void Open(Action onBack)
    {
        back = onBack;
        Keyboard.Captor = this;
        Object.SetActive(true);
    }

    public void Close() => Object.SetActive(false);

    // Late, so that the key that closes the sheet is not heard by the screen beneath in the same frame.
    protected override void OnLateFrame()
    {
        if (Keyboard.WasPressedRaw(Key.Escape)) back?.Invoke();
    }
}
