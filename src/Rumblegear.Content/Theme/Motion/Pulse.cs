namespace Rumblegear.Content;

/// <summary>Makes its object breathe, to draw the eye. It runs while time stands still.</summary>
public sealed class Pulse : Component
{
    public float Amount { get; init; } = 0.03f;

    public float Period { get; init; } = 1.2f;

    protected override void OnFrame() => Object.LocalScale = new Vector3(1 + Amount * (float)Math.Sin(Clock.RealTime * Math.Tau / Period));
}
