namespace Rumblegear.Game;

/// <summary>Keeps its object at a fixed offset from another, without turning with it.</summary>
public sealed class FollowTarget : Component
{
    public SceneObject? target;
    public Vector3 offset;

    public void Setup(SceneObject target) => (this.target, offset) = (target, Position - target.Position);

    protected override void OnFrame()
    {
        if (target.Exists()) Position = target.Position + offset;
    }
}
