namespace Rumblegear.Game;

/// <summary>An input probe: logs the space key and clicks.</summary>
public sealed class CreateObject : Component
{
    protected override void OnFrame()
    {
        if (Keyboard.DeveloperPressed(Key.Space)) Log.Info("space key was pressed");
        if (TestInput.GetButtonDown(TestInput.Fire1)) Log.Info("dsds");
    }
}
