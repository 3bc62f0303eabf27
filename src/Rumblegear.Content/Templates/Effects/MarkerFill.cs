namespace Rumblegear.Content;

/// <summary>Fills a ground marker from the moment it is shown, so that the player can tell when the blow lands.</summary>
public sealed class MarkerFill : Component
{
    private float shownAt;

    public required Renderer Marker { get; init; }

    public required float Seconds { get; set; }

    protected override void OnEnable() => shownAt = Clock.Time;

    protected override void OnLateFrame() => Marker.SetValue("_fillRatio", Scalar.Progress(0, Seconds, Clock.Time - shownAt));
}
