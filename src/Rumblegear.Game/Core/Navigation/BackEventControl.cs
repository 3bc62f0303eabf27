namespace Rumblegear.Game;

/// <summary>
/// The back key closes the topmost popup, or with none open goes back one scene. While it is off, as in a fight, it
/// presses the scene's <see cref="offKeyButton"/> instead, if a click could reach that.
/// </summary>
public sealed class BackEventControl : Singleton<BackEventControl>
{
    // Where a tap would land tells which popup is in front: the middle first, then the corners, past a toast or a hint.
    private static readonly Vector2[] CoverProbes = [Screen.Center, new(40, 40), new(Screen.Width - 40, 40), new(40, Screen.Height - 40), new(Screen.Width - 40, Screen.Height - 40)];

    public bool canBackEvent = true;

    /// <summary>
    /// What the back key presses while it is off: a level's pause button, since desktop players pause by Escape. A popup
    /// over it, or its panel faded out, keeps the key quiet, so that the key never answers a popup that asked for a choice.
    /// </summary>
    public Button? offKeyButton;

    private readonly Stack<(Action Close, SceneObject? Owner)> backEventStack = [];
    private readonly List<(Component Show, Func<bool> Showing)> reveals = [];

    /// <summary>The action must close its popup and call <see cref="RemoveAction"/>.</summary>
    public void PushAction(Action ac) => backEventStack.Push((ac, null));

    /// <summary>As <see cref="PushAction(Action)"/>, for the popup whose root is <paramref name="owner"/>.</summary>
    public void PushAction(Action ac, SceneObject owner) => backEventStack.Push((ac, owner));

    public void RemoveAction() => backEventStack.TryPop(out _);

    /// <summary>Runs the top action and leaves it on the stack.</summary>
    public void PopAction()
    {
        if (backEventStack.TryPeek(out var entry)) entry.Close();
    }

    public void PopAndRemoveAction()
    {
        if (backEventStack.TryPop(out var entry)) entry.Close();
    }

    public void RemoveAllEventAction() => backEventStack.Clear();

    /// <summary>
    /// Holds the key while <paramref name="show"/> runs and <paramref name="showing"/> is true: the show of something
    /// paid already, a chest's opening or a spin, is never cut short before it has shown what was won.
    /// </summary>
    public void HoldWhile(Component show, Func<bool> showing)
    {
        IsHeld();
        reveals.Add((show, showing));
    }

    // One press does one thing: the pause that it opens switches the key on, for the next press to close.
    protected override void OnFrame()
    {
        if (!Keyboard.WasPressed(Key.Escape) || IsHeld()) return;
        if (!canBackEvent) PressOffKeyButton();
        else if (UnregisteredPopupInFront() is { } popup) popup.Press();
        else if (backEventStack.Count == 0) SceneFlow.BackBeforeScene();
        else PopAction();
    }

    private void PressOffKeyButton()
    {
        if (offKeyButton is { IsUsable: true } button && Ui.ReachablePoint(button) is not null) button.Click();
    }

    /// <summary>
    /// The frontmost popup, when it gave the key no action: a message that only fades in and out would otherwise let the
    /// press through to the screen beneath, which it then leaves.
    /// </summary>
    private PopupBackKey? UnregisteredPopupInFront()
    {
        foreach (var probe in CoverProbes)
        {
            PopupBackKey? inner = null;
            for (var at = Ui.HitAt(probe); at is not null; at = at.Parent)
            {
                var popup = at.Get<PopupBackKey>();

                // A host's action speaks for the popups that it holds; but inside a popup window of its own, a popup is
                // one that its buttons opened over it, such as a prize, and closes first.
                if (IsOwner(at)) return popup is not null ? inner : null;
                inner ??= popup;
            }

            if (inner is not null) return inner;
        }

        return null;
    }

    private bool IsHeld()
    {
        reveals.RemoveAll(static reveal => !reveal.Show.IsRunning || !reveal.Showing());
        return reveals.Count > 0;
    }

    private bool IsOwner(SceneObject popup)
    {
        foreach (var entry in backEventStack)
            if (entry.Owner == popup) return true;
        return false;
    }
}
