namespace Rumblegear.Content;

/// <summary>Turns its object steadily about its own axes. Unless told otherwise, it runs while time stands still.</summary>
public sealed class Twirl : Component
{
    public Vector3 DegreesPerSecond { get; init; } = new(0, 0, -18);

    public bool StopsWithTime { get; init; }

    protected override void OnFrame()
    {
        var turn = DegreesPerSecond * (StopsWithTime ? Clock.Delta : Clock.Step);
        Object.Turn(turn.X, turn.Y, turn.Z);
    }
}
