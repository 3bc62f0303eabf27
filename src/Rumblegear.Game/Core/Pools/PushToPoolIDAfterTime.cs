namespace Rumblegear.Game;

/// <summary>Frees its object for <see cref="PoolByID"/> some seconds after it was enabled.</summary>
public sealed class PushToPoolIDAfterTime : Component
{
    public required float timeLife;

    private float time;

    protected override void OnEnable() => time = 0;

    protected override void OnFrame()
    {
        if (timeLife > time) time += Clock.Delta;
        else Object.SetActive(false);
    }
}
