namespace Rumblegear.Content;

/// <summary>Floats its object to and fro around wherever it is put. It runs while time stands still.</summary>
public sealed class Bob : Component
{
    private Vector3 applied;

    public required Vector3 Reach { get; init; }

    public float Period { get; init; } = 2;

    /// <summary>A share of the period, so that neighbours do not move as one.</summary>
    public float Phase { get; init; }

    protected override void OnFrame()
    {
        var offset = Reach * (float)Math.Sin((Clock.RealTime / Period + Phase) * Math.Tau);
        Object.LocalPosition += offset - applied;
        applied = offset;
    }
}
