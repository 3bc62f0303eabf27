namespace Rumblegear.Game;

/// <summary>Spins a widget in the screen's plane.</summary>
public sealed class RotateUI : Component
{
    public bool isClockDirect = true;

    /// <summary>Degrees a second.</summary>
    public required float rotateSpeed;

    protected override void OnFrame() => Object.Turn(0, 0, rotateSpeed * Clock.Delta * (isClockDirect ? 1 : -1));
}
