namespace Rumblegear.Game;

/// <summary>The line between the rope's two ends.</summary>
public sealed class PolygonalUlifoRope : Component
{
    [Wired] public SceneObject rope1 = null!, rope2 = null!;
    [Wired] public LineRenderer myLine = null!;

    protected override void OnLateFrame() => myLine.SetPoints(rope1.Position, rope2.Position);
}
