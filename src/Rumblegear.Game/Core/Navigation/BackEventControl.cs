namespace Rumblegear.Game;

/// <summary>The back key closes the topmost popup, or with none open goes back one scene.</summary>
public sealed class BackEventControl : Singleton<BackEventControl>
{
    public bool canBackEvent = true;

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

    protected override void OnFrame()
    {
        if (!canBackEvent || !Keyboard.WasPressed(Key.Escape)) return;
        if (backEventStack.Count == 0) SceneFlow.BackBeforeScene();
        else PopAction();
    }
}
