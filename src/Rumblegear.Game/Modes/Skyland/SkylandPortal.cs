namespace Rumblegear.Game;

/// <summary>The way from the rest station to the next sky island.</summary>
public sealed class SkylandPortal : Portal
{
    protected override void Enter(Car car) => SceneFlow.ActiveScene(SceneName.SKYLAND_SCENE);
}
