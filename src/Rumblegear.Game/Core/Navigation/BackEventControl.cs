namespace Rumblegear.Game;

/// <summary>
/// The back key closes the topmost popup, or with none open goes back one scene. While it is off, as in a fight, it
/// presses the scene's <see cref="offKeyButton"/> instead, if a click could reach that.
/// </summary>
public sealed class BackEventControl : Singleton<BackEventControl>
{
    public bool canBackEvent = true;

    /// <summary>
    /// What the back key presses while it is off: a level's pause button, since desktop players pause by Escape. A popup
    /// over it, or its panel faded out, keeps the key quiet, so that the key never answers a popup that asked for a choice.
    /// </summary>
    public Button? offKeyButton;

    private readonly Stack<Action> backEventStack = [];

    /// <summary>The action must close its popup and call <see cref="RemoveAction"/>.</summary>
    public void PushAction(Action ac) => backEventStack.Push(ac);

    public void RemoveAction() => backEventStack.TryPop(out _);

    /// <summary>Runs the top action and leaves it on the stack.</summary>
    public void PopAction()
    {
        if (backEventStack.TryPeek(out var close)) close();
    }

    public void PopAndRemoveAction()
    {
        if (backEventStack.TryPop(out var close)) close();
    }

    public void RemoveAllEventAction() => backEventStack.Clear();

    // One press does one thing: the pause that it opens switches the key on, for the next press to close.
    protected override void OnFrame()
    {
        if (!Keyboard.WasPressed(Key.Escape)) return;
        if (!canBackEvent) PressOffKeyButton();
        else if (backEventStack.Count == 0) SceneFlow.BackBeforeScene();
        else PopAction();
    }

    private void PressOffKeyButton()
    {
        if (offKeyButton is { IsUsable: true } button && Ui.ReachablePoint(button) is not null) button.Click();
    }
}
