namespace Rumblegear.Game;

/// <summary>Returns an effect to a named pool some seconds after its particles have run out.</summary>
public sealed class PSPushToPoolActionCallback : Component
{
    public float time;
    public required PoolName poolName;

    protected override void OnWake()
    {
        var push = Push;
        Object.Require<ParticleSystem>().Stopped += () => CoroutineUtils.PlayCoroutine(push, time);
    }

    private void Push()
    {
        if (PoolManager.HasInstance) PoolManager.Instance.PushPool(Object, poolName);
    }
}
