namespace Rumblegear.Game;

/// <summary>Keeps a reused bullet from drawing a streak from its last flight.</summary>
public sealed class NClearTrail : Component
{
    protected override void OnDisable() => Object.Get<TrailRenderer>()?.Clear();
}
