namespace Rumblegear.Content;

/// <summary>Turns its object steadily about its own axes. It runs while time stands still.</summary>
public sealed class Twirl : Component
{
    public Vector3 DegreesPerSecond { get; init; } = new(0, 0, -18);

    protected override void OnFrame() => Object.Turn(DegreesPerSecond.X * Clock.Step, DegreesPerSecond.Y * Clock.Step, DegreesPerSecond.Z * Clock.Step);
}
