namespace Rumblegear.Game;

/// <summary>Opens and closes a plain window together with its entry on the back key.</summary>
public static class BackKeyWindow
{
    /// <summary>A window that is open already keeps its one entry.</summary>
    public static void OpenWindow(this SceneObject window, Action close)
    {
        if (window.ActiveSelf) return;
        window.SetActive(true);
        BackEventControl.Instance.PushAction(close, window);
    }

    public static void CloseWindow(this SceneObject window)
    {
        if (!window.ActiveSelf) return;
        window.SetActive(false);
        BackEventControl.Instance.RemoveAction();
    }
}
