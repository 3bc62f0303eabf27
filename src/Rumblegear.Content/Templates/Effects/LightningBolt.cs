namespace Rumblegear.Content;

/// <summary>Keeps a line jagged and flickering between two points, which are relative to its object.</summary>
public sealed class LightningBolt : Component, ISpanEffect
{
    private const int Points = 10;
    private const int FramesPerShape = 3;
    private const float Jaggedness = 0.09f;

    public required LineRenderer Line { get; init; }

    /// <summary>Unless they are set, the bolt strikes the object from the sky.</summary>
    public Vector3 From { get; set; } = new(0, 24, 0);

    public Vector3 To { get; set; }

    public void Span(Vector3 from, Vector3 to)
    {
        (From, To) = (Object.ToLocal(from), Object.ToLocal(to));
        Reshape();
    }

    protected override void OnEnable() => Reshape();

    protected override void OnLateFrame()
    {
        if (Clock.Delta > 0 && Clock.Frame % FramesPerShape == 0) Reshape();
    }

    private void Reshape()
    {
        (Line.InWorldSpace, Line.PointCount) = (false, Points);
        var reach = Vector3.Distance(From, To) * Jaggedness;
        for (var i = 0; i < Points; i++)
        {
            var kink = i is 0 or Points - 1 ? Vector3.Zero : Dice.Effects.OnUnitSphere() * reach;
            Line.SetPoint(i, Vector3.Lerp(From, To, i / (Points - 1f)) + kink);
        }
    }
}
