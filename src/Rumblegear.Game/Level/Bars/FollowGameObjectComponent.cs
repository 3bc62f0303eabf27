namespace Rumblegear.Game;

/// <summary>Follows an object without turning with it, and carries at most one follower of each kind.</summary>
public sealed class FollowGameObjectComponent : Component
{
    public SceneObject? target;
    public Vector3 offset;

    /// <summary>Otherwise it stays at the offset's height.</summary>
    public bool followYAxis;

    private readonly Dictionary<FollowObject, SceneObject> followDict = [];

    public void SetFollowYAxis(bool followY) => followYAxis = followY;

    public void AddObjectToDict(FollowObject followObjectType, SceneObject objTransform, bool isSetToOriginPos)
    {
        if (!followDict.TryAdd(followObjectType, objTransform)) return;
        objTransform.SetParent(Object);
        if (isSetToOriginPos) objTransform.LocalPosition = Vector3.Zero;
    }

    protected override void OnStart() => OnFrame();

    protected override void OnFrame()
    {
        if (target.Exists()) Position = (followYAxis ? target.Position : target.Position.Flat) + offset;
    }
}
