namespace Rumblegear.Game;

/// <summary>Carries things along with a car without turning with it.</summary>
public sealed class CarContainer : Component
{
    public required SceneObject center;
    public bool IsFollowYAxis = true;

    private readonly Dictionary<FollowObject, SceneObject> dics = [];

    /// <summary>An earlier object of the same kind stays attached, but is no longer listed.</summary>
    public void Add(SceneObject obj, FollowObject type)
    {
        obj.SetParent(Object);
        dics[type] = obj;
    }

    public SceneObject? Get(FollowObject type)
    {
        if (!dics.TryGetValue(type, out var obj)) Log.Error("Error when get Game Object from Car container");
        return obj;
    }

    public bool HaveContain(FollowObject type) => dics.ContainsKey(type);

    protected override void OnStep() => Follow();

    // The car has moved since the step began; without this its shield would trail behind it.
    protected override void OnLateFrame() => Follow();

    private void Follow()
    {
        if (RuntimeGameConfig.carCurrent.Exists()) Position = IsFollowYAxis ? center.Position : center.Position.Flat;
    }
}
