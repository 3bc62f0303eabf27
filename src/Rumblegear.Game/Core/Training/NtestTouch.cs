namespace Rumblegear.Game;

/// <summary>An input probe: logs every frame in which the pointer is down.</summary>
public sealed class NtestTouch : Component
{
    protected override void OnFrame()
    {
        if (Mouse.IsHeld) Log.Info("touch count >0");
    }
}
