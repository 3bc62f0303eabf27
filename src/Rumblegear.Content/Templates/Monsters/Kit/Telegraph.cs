namespace Rumblegear.Content;

/// <summary>Shows a marker on a monster at its true size, and takes it away once the blow has landed.</summary>
public sealed class Telegraph : Component
{
    private float shownAt;

    public required SceneObject Marker { get; init; }

    public required float Seconds { get; init; }

    protected override void OnEnable()
    {
        (Object.LocalScale, shownAt) = (Vector3.One / Object.Parent!.WorldScale, Clock.Time);
        Marker.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (Marker.ActiveSelf && Clock.Time - shownAt > Seconds) Marker.SetActive(false);
    }
}
