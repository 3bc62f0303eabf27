namespace Rumblegear.Engine;

/// <summary>The calls that the engine makes on a component. The three that repeat come first, as they index lists.</summary>
internal enum Hook
{
    Step,
    Frame,
    LateFrame,
    Wake,
    Enable,
    Start,
    Disable,
    Destroy,
    FocusGained,
    FocusLost,
    Paused,
    Resumed,
    Quit,
}
