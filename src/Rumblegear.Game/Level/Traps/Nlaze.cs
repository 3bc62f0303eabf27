namespace Rumblegear.Game;

/// <summary>A line between two posts, with a pattern that runs along it.</summary>
public sealed class Nlaze : Component
{
    public required LineRenderer lineRenderer;
    public required SceneObject[] listPoint;
    public float speed;

    protected override void OnStart() => lineRenderer.SetPoints(listPoint[0].Position, listPoint[1].Position);

    protected override void OnFrame() => lineRenderer.Material.TextureOffset = Clock.Time * speed;
}
