namespace Rumblegear.Game;

/// <summary>Frees an effect for <see cref="PoolByID"/> some seconds after its particles have run out.</summary>
public sealed class PSPushToPoolIDActionCallback : Component
{
    public float time;

    protected override void OnWake() =>
        Object.Require<ParticleSystem>().Stopped += () => PoolByID.Instance.PushToPoolAfterTime(Object, time);
}
