namespace Rumblegear.Game;

/// <summary>Returns its object to a named pool some seconds after it was enabled.</summary>
public sealed class PushToPoolAfterTime : Component
{
    public required float time;
    public required PoolName poolName;

    private float timeCurrent;

    protected override void OnEnable() => timeCurrent = time;

    protected override void OnLateFrame()
    {
        if (timeCurrent > 0) timeCurrent -= Clock.Delta;
        else PoolManager.Instance.PushPool(Object, poolName);
    }
}
